using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Match.Levels;

// Pausing, the pause screen's settings, and the HUD's injection button.
public sealed partial class GamePlay_Controller
{
    /// <summary>Every so many pauses of a level show the floor interstitial.</summary>
    private const int PausesPerFloorAd = 2;

    private int adscounternit;

    public void OnPause()
    {
        // Time stands for a cut scene's fade too, and the end of that would set it running under the panel.
        if (Clock.Scale == 0)
        {
            return;
        }

        ShowPauseAds();
        Clock.Scale = 1;
        CoverForAd(true);
        CallLater(WaitForNextAd, 0.15f);
    }

    /// <summary>Opens the pause panel behind an app-open advertisement, unless a panel is open already.</summary>
    public void OnPauseForAppOpen()
    {
        if (!Scene.pausePanel.IsOn && !Scene.levelCompletePanel.IsOn && !Scene.levelFailedPanel.IsOn)
        {
            AdController.Instance?.HideBanner();
            Clock.Scale = 1;
            CoverForAd(true);
            CallLater(WaitForNextAdOpen, 0);
        }
    }

    public void OnResume()
    {
        Clock.Scale = 1;
        Scene.pausePanel.Hide();
        AdController.Instance?.HideRect();
        AdController.Instance?.ShowBanner();
        AdjustSens();
    }

    public void OnInjection()
    {
        if (totalInjection > 0 && Scene.playerMain.Injector.TryInject())
        {
            totalInjection = Settings.GetInt(StoredKeys.Injections) - 1;
            Settings.SetInt(StoredKeys.Injections, totalInjection);
            UpdateItems();
        }
    }

    public void OnFireOn() => SwitchControls(FireModes.Automatic);

    public void OnFireOff() => SwitchControls(FireModes.Button);

    public void SwitchControls(int number)
    {
        Scene.playerMain.SetFireMode(number);
        Scene.autoFireOn1.SetActive(number != FireModes.Button);
        Scene.autoFireOff1.SetActive(number == FireModes.Button);
        Log.Write($"CurrentFireMode{Settings.GetInt(StoredKeys.FireMode)}");
    }

    public void SetSoundValue(float value) => Preferences.EffectsVolume = value;

    public void SetMusicValue(float value) => Preferences.MusicVolume = value;

    public void SetVoiceOverValue(float value) => Preferences.VoiceVolume = value;

    public void SetSensitivityValue(float value) => Preferences.Sensitivity = value;

    public void AdjustSens() => SetSensitivityValue(Scene.mouseSensitivityBar.Value);

    public void SetSounds()
    {
        Preferences.SoundOn = !Preferences.SoundOn;
        GameSound();
    }

    /// <summary>Asks for a rating, unless one was given. Time stands while the panel is open.</summary>
    public void CheckRateUsPanel()
    {
        if (!Settings.GetFlag(StoredKeys.RateUs))
        {
            Scene.RateUsPannel.Show();
            Run(StandStillWhile(Scene.RateUsPannel));
        }
    }

    private static IEnumerator<Wait> StandStillWhile(Entity panel)
    {
        var before = Clock.Scale;
        Clock.Scale = 0;
        while (panel.IsOn)
        {
            yield return Wait.NextFrame;
        }

        Clock.Scale = before;
    }

    private void GameSound() => Scene.SoundCheckPoint.SetActive(Preferences.SoundOn);

    private void ShowSettings()
    {
        GameSound();
        Preferences.ShowOn(Scene.MusicSlider, Scene.SoundSlider, Scene.voiceoverSlider, Scene.mouseSensitivityBar);
        SwitchControls(Settings.GetInt(StoredKeys.FireMode) == FireModes.Automatic ? FireModes.Automatic : FireModes.Button);
    }

    /// <summary>The grenade text is the inventory's, which knows how many are really left.</summary>
    private void UpdateItems() => Scene.playerMain.hud.injectionText.SetNumber(totalInjection);

    private void ShowPauseAds()
    {
        if (AdController.Instance is not { } ads)
        {
            return;
        }

        if (++adscounternit == PausesPerFloorAd)
        {
            adscounternit = 0;
            ads.ShowInterstitialAdFloor();
        }

        ads.HideBanner();
        ads.ShowRect();
        ads.ShowInterstitialAd();
    }

    private void WaitForNextAd()
    {
        CoverForAd(false);

        // The level may have ended in the moment between the key and the panel.
        if (!levelFailed && !Scene.levelCompletePanel.IsOn)
        {
            Scene.pausePanel.Show();
            Clock.Scale = 0;
        }
    }

    private void WaitForNextAdOpen()
    {
        CoverForAd(false);
        Scene.pausePanel.Show();
    }

    private void CoverForAd(bool covered)
    {
        Scene.MainUiCanvas.SetActive(!covered);
        Scene.LoadingAfterAd.SetActive(covered);
    }
}
