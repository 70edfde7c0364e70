/*
 * Builds waiting, tip clearing and balance checks on top of the run's single clicks. Choose is the
 * centre: it waits for each button and calls DismissTips meanwhile, and Expect wraps it between
 * two readings of a balance.
 */
using Harrowfield.Playtest.Runs;

namespace Harrowfield.Playtest.Journeying;

/// <summary>
/// The values match the sign of comparing the balance after with the one before: from 500 to 200
/// gives -1, which is Falls. Expect casts to int, so the numbers must stay.
/// </summary>
internal enum Change
{
    Falls = -1,
    Stays,
    Rises,
}

/// <summary>What a player does in the menus, a step above single clicks.</summary>
internal static class MenuMoves
{
    private const string Tip = "Got it";

    public static void AwaitMenu(this Run run)
    {
        run.Until(() => Director.SceneName == SceneNames.MainMenu && Clock.SceneTime > 1, 30, "the menu", run.CloseAdvertisement);
        run.DismissTips();
    }

    /// <summary>
    /// Clears at most one tip a call; waits that repeat it work through several. It uses Click
    /// because Choose would call back into it.
    /// </summary>
    public static void DismissTips(this Run run)
    {
        run.CloseAdvertisement();
        if (Clicks.CanClick(Tip))
        {
            run.Click(Tip);
            run.Wait(0.3);
        }
    }

    /// <summary>Clicks the buttons in turn, reading whatever tips stand in the way.</summary>
    public static void Choose(this Run run, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            run.Until(() => Clicks.CanClick(button), 20, $"the button \"{button}\"", run.DismissTips);
            run.Click(button);
            run.Wait(0.4);
            run.Shoot(button);
        }
    }

    /// <summary>Clicks a button and checks what that does to a balance.</summary>
    public static void Expect(this Run run, string balance, Change change, string button)
    {
        var before = Settings.GetInt(balance);
        run.Choose(button);
        var after = Settings.GetInt(balance);
        PlaytestFailure.Unless(after.CompareTo(before) == (int)change, $"\"{button}\" took {balance} from {before} to {after}.");
    }

    public static void WatchVideo(this Run run, string button)
    {
        run.Click(button);
        // The frozen clock marks the video. Without this first wait, the one for its end could be
        // met before it began.
        run.Until(() => Clock.Frozen, 5, "the video");
        run.Until(() => !Clock.Frozen, 10, "the video's end");
        run.Wait(0.5);
    }

    public static void Slide(this Run run, string name, float fraction)
    {
        var track = Interface.Showing<Slider>().First(slider => slider.Entity.Name == name).ScreenRect;
        // Works on each axis alone: 0.3 of a track from x 100 to 300 is 160, at half its height.
        run.ClickAt(Vector2.Lerp(track.Min, track.Max, new Vector2(fraction, 0.5f)));
    }
}
