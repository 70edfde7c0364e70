/*
 * Runs the monkey for the given game time in two halves, writing advanced progress to the settings
 * between them. Rampage alternates stretches of random play with a search for the main menu, which
 * shows that the game can still be steered. After each frame it checks for exceptions, negative
 * balances and a player off the map, and adds to the run's figures. Both halves share one monkey,
 * so its random sequence carries on from the first into the second.
 */
using System.CommandLine;
using Harrowfield.Content.Maps;
using Harrowfield.Game.Player;
using Harrowfield.Playtest.Runs;

namespace Harrowfield.Playtest.Monkeying;

/// <summary>Tries to break the game: half the time as a new player, and half with everything unlocked.</summary>
internal static class MonkeyCommand
{
    private const double SecondsToFindTheMenu = 90;
    private const double SettledSeconds = 60;

    /// <summary>The buttons that a lost player would try, in order of preference.</summary>
    private static readonly string[] WaysOut =
        ["Home", "Close rating", "Collect", "Continue", "Leave lobby", "Stay", "Not now", "Close", "Back"];

    public static Command Create()
    {
        var minutes = new Option<double>("--minutes")
        {
            Description = "Minutes of game time",
            HelpName = "M",
            DefaultValueFactory = _ => 5,
        }.Above(0.0);
        return RunOptions.Command("monkey", "Presses random keys and clicks across the whole game", Play, minutes);

        string Play(Run run, ParseResult given)
        {
            var monkey = new Monkey(run);
            // The default of 5 minutes gives 150 game seconds to each half.
            var half = given.GetValue(minutes) * 60 / 2;
            Rampage(run, monkey, half);
            SetUpAdvancedProgress(run, monkey.Whim);
            Rampage(run, monkey, half);
            MemoryNote.Take(run, "AtEnd");
            return "done";
        }
    }

    private static void Rampage(Run run, Monkey monkey, double seconds)
    {
        run.Start();
        for (var end = run.GameSeconds + seconds; run.GameSeconds < end;)
        {
            // A stretch is timed by run.Seconds but the half by run.GameSeconds, so either clock
            // may end it.
            for (var check = run.Seconds + monkey.Whim.Range(20f, 200f); run.Seconds < check && run.GameSeconds < end;)
            {
                monkey.PlayFrame();
                CheckSanity(run);
                NoteMemoryAtStart(run);
                NoteScene(run);
                // Random input may ask to quit, so the game is started again and the same stretch
                // goes on.
                if (run.App.QuitRequested)
                {
                    run.Start();
                }
            }

            // Keys left down or a window out of focus would hamper the search for the menu.
            monkey.Calm();
            run.Until(IsAtMenu, SecondsToFindTheMenu, "a way back to the menu", () => TryWayOut(run));
        }
    }

    private static void SetUpAdvancedProgress(Run run, RandomSource whim)
    {
        run.StartWithoutScene();
        Settings.SetInt(StoredKeys.HighestLevel(GameMode.compaign), whim.Range(12, 70));
        Settings.SetInt(StoredKeys.HighestLevel(GameMode.survival), whim.Range(1, 20));
        Settings.SetInt(StoredKeys.Cash, whim.Range(0, 40000));
        Settings.SetInt(StoredKeys.Gold, whim.Range(0, 500));
        string[] modes =
            [StoredKeys.TeamDeathmatchUnlocked, StoredKeys.SurvivalUnlocked, StoredKeys.FrontlineUnlocked,
                StoredKeys.FreeForAllUnlocked];
        Array.ForEach(modes, Settings.SetFlag);
    }

    private static void CheckSanity(Run run)
    {
        PlaytestFailure.Unless(run.ExceptionCount == 0, "An exception was raised.");
        PlaytestFailure.Unless(
            Settings.GetInt(StoredKeys.Cash) >= 0 && Settings.GetInt(StoredKeys.Gold) >= 0, "A balance is negative.");
        // The limits are negated as a whole so that a NaN coordinate, which fails every
        // comparison, also counts as outside.
        if (FPSPlayer.instance is { IsRunning: true, Feet: var feet }
            && !(MathF.Max(MathF.Abs(feet.X), MathF.Abs(feet.Z)) <= GameMap.Reach + 1 && feet.Y is > -1 and < 20))
        {
            throw new PlaytestFailure(PlaytestFailure.Broken, $"The player is outside the map, at {feet}.");
        }
    }

    /// <summary>Reports how the frames were spread over the scenes, since a run that never left the menu proves little.</summary>
    private static void NoteScene(Run run)
    {
        var figure = $"framesIn{Director.SceneName}";
        run.Figures[figure] = run.Figures.GetValueOrDefault(figure) + 1;
    }

    /// <summary>The first minute fills the caches and pools that are meant to last, so growth is counted from there.</summary>
    private static void NoteMemoryAtStart(Run run)
    {
        // A run that ends before 60 game seconds gets no starting figure.
        if (run.GameSeconds >= SettledSeconds && !run.Figures.ContainsKey("mbAtStart"))
        {
            MemoryNote.Take(run, "AtStart");
        }
    }

    /// <summary>
    /// The scene alone is not enough, since Campaign may not be clickable in it yet.
    /// </summary>
    private static bool IsAtMenu() => Director.SceneName == SceneNames.MainMenu && Clicks.CanClick("Campaign");

    private static void TryWayOut(Run run)
    {
        run.CloseAdvertisement();
        // The search follows the order of WaysOut, so Home wins over Back when both can be
        // clicked; Escape is left for when none can.
        if (Array.Find(WaysOut, Clicks.CanClick) is { } button)
        {
            run.Click(button);
        }
        else
        {
            run.Tap(Key.Escape);
        }

        run.Wait(0.5);
    }
}
