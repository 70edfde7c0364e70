namespace Harrowfield.Engine.Audio;

/// <summary>The ears. Of several that are running, the one enabled last hears.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnable() => App.Mixer.Listeners.Add(this);

    protected override void OnDisable() => App.Mixer.Listeners.Remove(this);
}
