namespace Harrowfield.Game.Match.Levels;

/// <summary>
/// Pauses the level, as Esc does, when the window loses its focus in the midst of play, so that a player who has
/// switched to another window comes back to the pause screen and not to a lost fight.
/// </summary>
public sealed class PauseOnFocusLoss : Behaviour
{
    public required GamePlay_Controller level;

    private bool wasFocused = true, wasPlaying;

    public override bool RunsWhileFrozen => true;

    protected override void OnFrame()
    {
        var focused = App.Devices.Focused;

        // Play input stops with the focus, so whether it flowed is read from the frame before.
        if (wasFocused && !focused && wasPlaying && !Clock.Frozen)
        {
            level.OnPause();
        }

        wasFocused = focused;
        wasPlaying = Input.IsFlowing;
    }
}
