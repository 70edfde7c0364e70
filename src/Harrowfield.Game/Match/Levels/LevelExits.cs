using Harrowfield.Game.Menu;
using Harrowfield.Game.Services;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Match.Levels;

/// <summary>The buttons that leave the level scene: to the next level, the same one again, the loadout or the menu.</summary>
internal sealed class LevelExits(GamePlay_Controller owner)
{
    // Build indices, counted from the level scene's own.
    private const int ToLoadout = -1, ToMainMenu = -2;

    // The loading screen has this long to come up before the scene goes.
    private const float ReloadDelay = 0.5f, HomeDelay = 0.3f;

    /// <summary>The count of pauses after which leaving for the menu shows the floor interstitial.</summary>
    private const int PausesBeforeHomeAd = 2;

    /// <summary>Set once leaving has shown it, so that it shows once.</summary>
    private const int HomeAdShown = 3;

    private LevelSceneParts Scene => owner.Scene;

    public void OnNext()
    {
        if (LevelProgress.LevelToPlay(owner.gameMode) >= LevelProgress.LastOfferedLevel)
        {
            Scene.nextBtn.Hide();
        }

        AdController.Instance?.Screens.islevelNext = true;
        LevelProgress.SetLevelToPlay(owner.gameMode, owner.levelNumber + 1);
        LevelPause.CoverForAd(Scene, true);
        Reload();
    }

    public void OnRestart()
    {
        GamePlay_Controller.randomfailed |= Scene.levels.IsRandom(owner.levelNumber);
        Reload();
    }

    public void OnMainMenu()
    {
        BeginLeaving();
        owner.interAd();
        LevelProgress.SetLevelToPlay(owner.gameMode, owner.levelNumber + 1);
        owner.CallLater(Home, HomeDelay);
    }

    public void OnMainMenuFromMultiPlayerPanel()
    {
        BeginLeaving();
        owner.interAd();
        Director.Load(Director.SceneIndex + ToMainMenu);
    }

    public void ShowLoadOut()
    {
        BeginLeaving();
        Director.Load(Director.SceneIndex + ToLoadout);
    }

    public void ReplayTdm()
    {
        DataManager.Current.gameData.multiplayerMode = MPModes.TeamDeathMatch;
        MainMenuUI.replayTdm = true;
        OnMainMenu();
    }

    public void OpenGameLink() => Links.OpenWithReferrer(owner.LinkToOpen);

    private void Reload()
    {
        BeginLeaving();
        owner.CallLater(LoadScene, ReloadDelay);
        owner.interAd();
    }

    private void BeginLeaving()
    {
        AdController.Instance?.HideRect();
        (owner.gameMode == GameMode.survival ? Scene.loadingScreenSurvival : Scene.loadingScreenMission).Show();
        TimeKeeper.Current.Restart();
    }

    private static void LoadScene()
    {
        TimeKeeper.Current.Restart();
        Director.Load(Director.SceneIndex);
    }

    private void Home()
    {
        if (owner.gameMode == GameMode.compaign
            && AdController.Instance is { Screens.isComMainMenuAd: false, Screens.pauseCounter: PausesBeforeHomeAd } campaign)
        {
            campaign.ShowInterstitialAdFloor();
            campaign.Screens.pauseCounter = HomeAdShown;
        }
        else if (owner.gameMode == GameMode.survival
            && AdController.Instance is
            { Screens.isSurMainMenuAd: false, Screens.survivalPauseCounter: PausesBeforeHomeAd } survival)
        {
            survival.ShowInterstitialAdFloor();
            survival.Screens.survivalPauseCounter = HomeAdShown;
            Log.Chatter("SurvivalPause");
        }

        Director.Load(Director.SceneIndex + ToMainMenu);
    }
}
