namespace Harrowfield.Game.Match.Levels;

// Pausing, the pause screen's settings and the HUD's injection button, each kept by a part of its own.
public sealed partial class GamePlay_Controller
{
    private readonly LevelPause pause;
    private readonly LevelSettings settings;
    private readonly LevelItems items;

    public int totalInjection => items.totalInjection;

    public void OnPause() => pause.OnPause();

    /// <summary>Opens the pause panel behind an app-open advertisement, unless a panel is open already.</summary>
    public void OnPauseForAppOpen() => pause.OnPauseForAppOpen();

    public void OnResume() => pause.OnResume();

    /// <summary>Asks for a rating, unless one was given. Time stands while the panel is open.</summary>
    public void CheckRateUsPanel() => pause.CheckRateUsPanel();

    public void OnInjection() => items.OnInjection();

    public void OnFireOn() => SwitchControls(FireModes.Automatic);

    public void OnFireOff() => SwitchControls(FireModes.Button);

    public void SwitchControls(int number) => settings.SwitchControls(number);

    public void SetSoundValue(float value) => Preferences.EffectsVolume = value;

    public void SetMusicValue(float value) => Preferences.MusicVolume = value;

    public void SetVoiceOverValue(float value) => Preferences.VoiceVolume = value;

    public void SetSensitivityValue(float value) => Preferences.Sensitivity = value;

    public void AdjustSens() => settings.AdjustSens();

    public void SetSounds() => settings.SetSounds();
}
