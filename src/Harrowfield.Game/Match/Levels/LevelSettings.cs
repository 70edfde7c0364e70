namespace Harrowfield.Game.Match.Levels;

/// <summary>The pause screen's settings: the sliders, the sound switch and the fire mode. The stored preferences hold them.</summary>
internal sealed class LevelSettings(GamePlay_Controller owner)
{
    private LevelSceneParts Scene => owner.Scene;

    public void SwitchControls(int number)
    {
        Scene.playerMain.SetFireMode(number);
        Scene.autoFireOn1.SetActive(number != FireModes.Button);
        Scene.autoFireOff1.SetActive(number == FireModes.Button);
        Log.Chatter($"CurrentFireMode{Settings.GetInt(StoredKeys.FireMode)}");
    }

    public void AdjustSens() => Preferences.Sensitivity = Scene.mouseSensitivityBar.Value;

    public void SetSounds()
    {
        Preferences.SoundOn = !Preferences.SoundOn;
        GameSound();
    }

    public void GameSound() => Scene.SoundCheckPoint.SetActive(Preferences.SoundOn);

    /// <summary>Puts the stored settings on the pause screen's controls.</summary>
    public void ShowSettings()
    {
        GameSound();
        Preferences.ShowOn(Scene.MusicSlider, Scene.SoundSlider, Scene.voiceoverSlider, Scene.mouseSensitivityBar);
        SwitchControls(Settings.GetInt(StoredKeys.FireMode) == FireModes.Automatic ? FireModes.Automatic : FireModes.Button);
    }
}
