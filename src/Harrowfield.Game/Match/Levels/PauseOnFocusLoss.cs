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

    // Minimising takes the focus away too, but no frame runs while the window is down to see that happen.
    protected override void OnEnable() => App.BackgroundChanged += PauseWhenMinimised;

    protected override void OnDisable() => App.BackgroundChanged -= PauseWhenMinimised;

    protected override void OnFrame()
    {
        var focused = App.Devices.Focused;

        // Play input stops with the focus, so whether it flowed is read from the frame before.
        if (wasFocused && !focused)
        {
            PauseIfPlaying();
        }

        wasFocused = focused;
        wasPlaying = Input.IsFlowing;
    }

    private void PauseWhenMinimised(bool minimised)
    {
        if (minimised)
        {
            PauseIfPlaying();

            // The pause takes a moment to open, and a window given back without its focus must not ask for it again.
            wasPlaying = false;
        }
    }

    private void PauseIfPlaying()
    {
        if (wasPlaying && !Clock.Frozen)
        {
            level.OnPause();
        }
    }
}
