using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Match.Arena;

/// <summary>The settings that the pause key opens in a match, which plays on behind them.</summary>
public sealed class TdmSettingsPanel : Behaviour
{
    public required Slider sfxSlider, musicSlider, voiceoverSlider, sensitivitySlider;

    /// <summary>Shown while sound is on.</summary>
    public required Entity SoundCheckPoint;

    public required FireModeMarks controls;

    /// <summary>A panel that shows no advertisement, and leaves them alone when it closes.</summary>
    public bool isForOpenAds;

    private static MultiplayerManager Match => MultiplayerManager.Current;

    public void OnClickControls(int fireMode)
    {
        if (fireMode is FireModes.Automatic or FireModes.Button)
        {
            Match.fpsPlayerComponent.SetFireMode(fireMode);
            controls.Show(fireMode);
        }
    }

    public void SetSounds()
    {
        Preferences.SoundOn = !Preferences.SoundOn;
        SoundCheckPoint.SetActive(Preferences.SoundOn);
    }

    public void MusicVolume() => Preferences.MusicVolume = musicSlider.Value;

    public void SFXVolume(float value)
    {
        Preferences.EffectsVolume = value;
        Log.Chatter($"volume value{value}");
    }

    public void VoicOverVolume(float value) => Preferences.VoiceVolume = value;

    public void Sensitivity() => Preferences.Sensitivity = sensitivitySlider.Value;

    public void Home()
    {
        Save();
        Match.Home();
        MatchAds.OnHome(Match.currentMode);
    }

    public void Loadout()
    {
        Save();
        Match.ShowLoadout();
    }

    public void Replay()
    {
        Save();
        Match.Replay();
    }

    public void Resume()
    {
        Save();
        Entity.Hide();
        AdController.Instance?.ShowBanner();
    }

    protected override void OnEnable()
    {
        Preferences.ShowOn(musicSlider, sfxSlider, voiceoverSlider, sensitivitySlider);
        SoundCheckPoint.SetActive(Preferences.SoundOn);

        // The HUD has a fire-mode key of its own, so the mode may have changed since the last pause.
        OnClickControls(Settings.GetInt(StoredKeys.FireMode));
        if (isForOpenAds)
        {
            MatchAds.HideBoth();
        }
        else
        {
            MatchAds.SwapBannerForRectangle();
        }
    }

    protected override void OnDisable()
    {
        if (!isForOpenAds)
        {
            MatchAds.HideBoth();
        }
    }

    private void Save()
    {
        DataManager.Current.SavePlayerData();
        Sensitivity();
    }
}
