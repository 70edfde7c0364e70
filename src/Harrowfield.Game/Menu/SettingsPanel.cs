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

    public void SetMusicValue()
    {
        Settings.SetFloat(StoredKeys.MusicVolume, musicSlider.Value);
        bgMusicAsource.Volume = musicSlider.Value;
    }

    public void SetSoundValue()
    {
        Settings.SetFloat(StoredKeys.EffectsVolume, SoundSlider.Value);
        SoundGroups.Effects.Volume = SoundSlider.Value;
    }

    public void SetMouseSensitivity() => Settings.SetFloat(StoredKeys.MouseSensitivity, sensivitySlider.Value);

    public void SetVoiceOverValue() => Settings.SetFloat(StoredKeys.VoiceVolume, voiceoverSlider.Value);

    protected override void OnFirstRun()
    {
        experience.Refresh();
        musicSlider.Value = Settings.GetFloat(StoredKeys.MusicVolume);
        SoundSlider.Value = Settings.GetFloat(StoredKeys.EffectsVolume);
        sensivitySlider.Value = Settings.GetFloat(StoredKeys.MouseSensitivity);
        voiceoverSlider.Value = Settings.GetFloat(StoredKeys.VoiceVolume);
        bgMusicAsource.Volume = musicSlider.Value;
        SoundGroups.Effects.Volume = SoundSlider.Value;
    }
}
