using Harrowfield.Game.Menu;
using Harrowfield.Game.Services;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Match.Levels;

// The buttons that leave the level scene.
public sealed partial class GamePlay_Controller
{
    // Build indices, counted from the level scene's own.
    private const int ToLoadout = -1, ToMainMenu = -2;

    /// <summary>The page of the game that the pause screen recommends.</summary>
    public string LinkToOpen = "";

    public void OnNext()
    {
        if (LevelProgress.LevelToPlay(gameMode) >= LevelProgress.LastOfferedLevel)
        {
            Scene.nextBtn.Hide();
        }

        AdController.Instance?.islevelNext = true;
        LevelProgress.SetLevelToPlay(gameMode, levelNumber + 1);
        CoverForAd(true);
        Reload();
    }

    public void OnRestart()
    {
        randomfailed |= Scene.levels.IsRandom(levelNumber);
        Reload();
    }

    public void OnMainMenu()
    {
        BeginLeaving();
        interAd();
        LevelProgress.SetLevelToPlay(gameMode, levelNumber + 1);
        CallLater(Home, 0.3f);
    }

    public void OnMainMenuFromMultiPlayerPanel()
    {
        BeginLeaving();
        interAd();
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

    public void OpenGameLink() => Links.OpenWithReferrer(LinkToOpen);

    public void interAd() => AdController.Instance?.ShowInterstitialAd();

    private void Reload()
    {
        BeginLeaving();
        CallLater(LoadScene, 0.5f);
        interAd();
    }

    private void BeginLeaving()
    {
        AdController.Instance?.HideRect();
        (gameMode == GameMode.survival ? Scene.loadingScreenSurvival : Scene.loadingScreenMission).Show();
        Clock.Scale = 1;
    }

    private void LoadScene()
    {
        Clock.Scale = 1;
        Director.Load(Director.SceneIndex);
    }

    private void Home()
    {
        if (gameMode == GameMode.compaign && AdController.Instance is { isComMainMenuAd: false, pauseCounter: 2 } campaign)
        {
            campaign.ShowInterstitialAdFloor();
            campaign.pauseCounter = 3;
        }
        else if (gameMode == GameMode.survival
            && AdController.Instance is { isSurMainMenuAd: false, survivalPauseCounter: 2 } survival)
        {
            survival.ShowInterstitialAdFloor();
            survival.survivalPauseCounter = 3;
            Log.Write("SurvivalPause");
        }

        Director.Load(Director.SceneIndex + ToMainMenu);
    }
}
