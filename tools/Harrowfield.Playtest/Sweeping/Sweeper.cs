using Harrowfield.Playtest.Runs;

namespace Harrowfield.Playtest.Sweeping;

/// <summary>
/// Presses every button that the interface shows, screen after screen, and after each press finds the way back to the
/// screen it was pressed on, by Esc or by a visible button. A press that throws, a screen with no way on or back, and a
/// Home that does not lead to the main menu fail the sweep. The buttons come from the interface's own tree, so a new one
/// is swept too.
/// </summary>
internal sealed class Sweeper(Run run)
{
    /// <summary>How long a press is given to show its effect, as a player waits for a panel to slide in.</summary>
    private const double Settle = 0.7;

    /// <summary>How long a scene may take to load.</summary>
    private const double LongestLoad = 30;

    /// <summary>How many screens deep the sweep goes from where it starts.</summary>
    private const int DeepestScreen = 8;

    /// <summary>How many presses the way back may take.</summary>
    private const int LongestWayBack = 4;

    /// <summary>How often a starting point is opened afresh once the way to a screen has gone, as a one-time offer goes.</summary>
    private const int MostRestarts = 12;

    /// <summary>What a button that closes or goes back is called, tried after Esc on the way back.</summary>
    private static readonly string[] Closing =
        ["Close", "Back", "Not now", "Stay", "Got it", "Cancel", "Done", "Skip tour", "Resume", "Continue", "OK"];

    /// <summary>The button that leads to the main menu from every other scene.</summary>
    private const string Home = "Home";

    private readonly HashSet<string> pressed = [];

    /// <summary>Buttons whose every screen beyond has been swept.</summary>
    private readonly HashSet<string> finished = [];

    private readonly List<string> path = [];
    private readonly List<ScreenPrint> stack = [];
    private Action open = () => { };

    /// <summary>The starting point, and the scene it opens, whose buttons are swept afresh from each starting point.</summary>
    private (string Name, string Scene) start = ("", "");

    public int Presses { get; private set; }

    /// <summary>Presses after which the screen looked just as before, as a locked level's does.</summary>
    public int Unchanged { get; private set; }

    /// <summary>Opens a starting point, and sweeps every screen that can be reached from it.</summary>
    public void Sweep(string where, Action opening)
    {
        open = opening;
        for (var restarts = 0; ; restarts++)
        {
            path.Clear();
            stack.Clear();
            open();
            Wait();
            start = (where, Director.SceneName);
            try
            {
                Explore(where, 0);
                return;
            }
            catch (LostWay lost) when (restarts < MostRestarts)
            {
                Console.Error.WriteLine($"The way to {lost.Message} was gone; the sweep opens {where} again.");
            }
        }
    }

    /// <summary>Which showing of a scene this is: a new load, or a new start of the game, is another.</summary>
    private (App, int) Visit() => (run.App, Director.LoadCount);

    /// <summary>A button is known by where it sits in the tree, so that two Home buttons on two panels are two buttons.</summary>
    private string KeyOf(ClickTarget target)
    {
        var names = new List<string> { target.Label };
        for (var entity = target.Button.Entity; entity is not null; entity = entity.Parent)
        {
            names.Add(entity.Name);
        }

        names.Add(Director.SceneName);
        names.Add(Director.SceneName == start.Scene ? start.Name : "");
        names.Reverse();
        return string.Join("/", names);
    }

    private ClickTarget? Next()
    {
        var buttons = Interface.ClickableButtons();
        return buttons.Cast<ClickTarget?>().FirstOrDefault(target => !pressed.Contains(KeyOf(target!.Value)))
            ?? buttons.Cast<ClickTarget?>().FirstOrDefault(target => KeyOf(target!.Value) is var key
                && !finished.Contains(key) && !path.Contains(key));
    }

    private void Explore(string where, int depth)
    {
        LeavePlay();
        var origin = ScreenPrint.Now();
        stack.Add(origin);
        while (Next() is { } next)
        {
            var key = KeyOf(next);
            var first = pressed.Add(key);
            var (before, scene) = (ScreenPrint.Now(), Visit());
            Press(next, where);
            var onward = $"{where} > {next.Name}";
            var leftForHome = Director.SceneName == SceneNames.MainMenu || next.Name != Home;
            PlaytestFailure.Unless(
                leftForHome || (run.HasStarted && Director.SceneName == SceneNames.MainMenu),
                $"\"{Home}\" ({where}) left the player in {ScreenPrint.Now()}.");
            path.Add(key);
            if (Visit() != scene || run.App.QuitRequested)
            {
                // A way onward into another scene: its screens are swept from here, then the way here is taken again.
                if (depth < DeepestScreen && !run.App.QuitRequested)
                {
                    Explore(onward, depth + 1);
                }

                finished.Add(key);
                path.RemoveAt(path.Count - 1);
                Reopen();
                continue;
            }

            var after = ScreenPrint.Now();
            if (after.SameScreen(origin))
            {
                Unchanged += first && after == before ? 1 : 0;
                finished.Add(key);
                path.RemoveAt(path.Count - 1);
                continue;
            }

            if (depth < DeepestScreen && !stack.Exists(after.SameScreen))
            {
                Explore(onward, depth + 1);
            }

            finished.Add(key);
            path.RemoveAt(path.Count - 1);
            if (Visit() != scene)
            {
                Reopen();
                continue;
            }

            // A screen that only leads onward, as the panels at the end of a match do, is left by the way it was reached.
            if (!WayBack(origin))
            {
                PlaytestFailure.Unless(
                    Interface.ClickableButtons().Count > 0,
                    $"After \"{next.Name}\" ({where}) there was no way back: neither Esc nor any button left {ScreenPrint.Now()}.");
                Reopen();
            }
        }

        stack.RemoveAt(stack.Count - 1);
    }

    /// <summary>Clicks the button as a player does, and fails the sweep if anything threw meanwhile.</summary>
    private void Press(ClickTarget target, string where)
    {
        var exceptions = run.ExceptionCount;
        run.Devices.ReleaseAll();
        run.ClickAt(target.Point);
        Presses++;
        Console.Error.WriteLine($"{where}: {target.Name}");
        Wait();
        PlaytestFailure.Unless(
            run.ExceptionCount == exceptions,
            $"Pressing \"{target.Name}\" ({where}) raised {run.Exceptions.LastOrDefault()?.GetType().Name ?? "an exception"}.");
    }

    /// <summary>Lets a press take effect, and any scene that it loads come in, closing advertisements meanwhile.</summary>
    private void Wait()
    {
        for (var end = run.Seconds + Settle; run.Seconds < end || Loading(); run.Step())
        {
            PlaytestFailure.Unless(run.Seconds < end + LongestLoad, $"The {Director.SceneName} scene took too long to come in.");
            run.CloseAdvertisement();
        }

        static bool Loading() => Director.IsLoadPending || Director.SceneName is SceneNames.Loading or SceneNames.Splash;
    }

    /// <summary>While the game is played, the buttons sleep: Esc brings up the pause screen, as it does for a player.</summary>
    private void LeavePlay()
    {
        if (Input.IsFlowing)
        {
            run.Tap(Key.Escape);
            Wait();
        }
    }

    private bool WayBack(ScreenPrint origin)
    {
        for (var tries = 0; tries < LongestWayBack && !ScreenPrint.Now().SameScreen(origin); tries++)
        {
            var scene = Visit();
            run.Tap(Key.Escape);
            Wait();
            if (ScreenPrint.Now().SameScreen(origin) || Visit() != scene)
            {
                break;
            }

            LeavePlay();
            if (Interface.ClickableButtons().Cast<ClickTarget?>()
                .FirstOrDefault(target => Closing.Contains(target!.Value.Name) || Closing.Contains(target!.Value.Label)) is { } closing)
            {
                run.ClickAt(closing.Point);
                Wait();
            }
        }

        return ScreenPrint.Now().SameScreen(origin);
    }

    /// <summary>Opens the starting point again and takes the same presses to where the sweep was.</summary>
    private void Reopen()
    {
        open();
        Wait();
        foreach (var key in path)
        {
            LeavePlay();
            var button = Interface.ClickableButtons().Cast<ClickTarget?>().FirstOrDefault(target => KeyOf(target!.Value) == key)
                ?? throw new LostWay(key);
            run.ClickAt(button.Point);
            Wait();
        }

        LeavePlay();
    }

    private sealed class LostWay(string key) : Exception(key);
}
