/*
 * Links the sliders to Preferences: the first run shows the stored values on them, and the Set
 * methods write a slider's value back. Music also drives the background source directly, so a
 * change is heard at once.
 */
namespace Harrowfield.Game.Menu;

/// <summary>The menu's volume and sensitivity sliders, which write straight to the settings store.</summary>
public sealed class SettingsPanel : Behaviour
{
    public required ExperienceReadout experience;
    public required Slider musicSlider;
    public required Slider SoundSlider;
    public required Slider voiceoverSlider;
    public required Slider sensivitySlider;
    public required SoundSource bgMusicAsource;

    public void SetMusicValue() => bgMusicAsource.Volume = Preferences.MusicVolume = musicSlider.Value;

    public void SetSoundValue() => Preferences.EffectsVolume = SoundSlider.Value;

    public void SetMouseSensitivity() => Preferences.Sensitivity = sensivitySlider.Value;

    public void SetVoiceOverValue() => Preferences.VoiceVolume = voiceoverSlider.Value;

    protected override void OnFirstRun()
    {
        experience.Refresh();
        Preferences.ShowOn(musicSlider, SoundSlider, voiceoverSlider, sensivitySlider);
        // Must follow ShowOn, so that the source starts at the volume the slider shows.
        bgMusicAsource.Volume = musicSlider.Value;
    }
}
