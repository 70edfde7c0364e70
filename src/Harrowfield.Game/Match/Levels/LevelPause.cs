using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Match.Levels;

/// <summary>The level's pause: the moment an advertisement may take, the panel, and the floor interstitial's count.</summary>
internal sealed class LevelPause(GamePlay_Controller owner)
{
    /// <summary>Every so many pauses of a level show the floor interstitial.</summary>
    private const int PausesPerFloorAd = 2;

    /// <summary>How long the cover stays up for an advertisement to open before the panel comes.</summary>
    private const float PanelDelay = 0.15f;

    /// <summary>An app-open advertisement has shown itself already, so the panel follows in the next frame.</summary>
    private const float AppOpenPanelDelay = 0;

    private int adscounternit;

    private LevelSceneParts Scene => owner.Scene;

    /// <summary>Puts the cover up over the HUD, or takes it down again.</summary>
    public static void CoverForAd(LevelSceneParts scene, bool covered)
    {
        scene.MainUiCanvas.SetActive(!covered);
        scene.LoadingAfterAd.SetActive(covered);
    }

    public void OnPause()
    {
        // Time stands for a cut scene's fade too, and the end of that would set it running under the panel.
        if (Clock.Scale == 0)
        {
            return;
        }

        ShowPauseAds();
        TimeKeeper.Current.FullSpeed();
        CoverForAd(Scene, true);
        owner.CallLater(WaitForNextAd, PanelDelay);
    }

    public void OnPauseForAppOpen()
    {
        if (!Scene.pausePanel.IsOn && !Scene.levelCompletePanel.IsOn && !Scene.levelFailedPanel.IsOn)
        {
            AdController.Instance?.HideBanner();
            TimeKeeper.Current.FullSpeed();
            CoverForAd(Scene, true);
            owner.CallLater(WaitForNextAdOpen, AppOpenPanelDelay);
        }
    }

    public void OnResume()
    {
        TimeKeeper.Current.Release(TimeHold.Pause);
        TimeKeeper.Current.FullSpeed();
        Scene.pausePanel.Hide();
        AdController.Instance?.HideRect();
        AdController.Instance?.ShowBanner();
        owner.AdjustSens();
    }

    public void CheckRateUsPanel()
    {
        if (!Settings.GetFlag(StoredKeys.RateUs))
        {
            Scene.RateUsPannel.Show();
            owner.Run(StandStillWhile(Scene.RateUsPannel));
        }
    }

    private static IEnumerator<Wait> StandStillWhile(Entity panel)
    {
        TimeKeeper.Current.Hold(TimeHold.Panel);
        while (panel.IsOn)
        {
            yield return Wait.NextFrame;
        }

        TimeKeeper.Current.Release(TimeHold.Panel);
    }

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
        CoverForAd(Scene, false);

        // The level may have ended in the moment between the key and the panel.
        if (!owner.levelFailed && !Scene.levelCompletePanel.IsOn)
        {
            Scene.pausePanel.Show();
            TimeKeeper.Current.Hold(TimeHold.Pause);
        }
    }

    private void WaitForNextAdOpen()
    {
        CoverForAd(Scene, false);
        Scene.pausePanel.Show();
    }
}
