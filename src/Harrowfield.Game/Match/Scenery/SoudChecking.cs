namespace Harrowfield.Game.Match.Scenery;

/// <summary>Silences a scene when the player has switched the sound off.</summary>
public sealed class SoudChecking : Behaviour
{
    protected override void OnFirstRun() => Mixer.Paused = !Preferences.SoundOn;
}
