using Harrowfield.Game.Core.Loading;
using Harrowfield.Game.Player.Feedback;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Match.Levels;

/// <summary>Builds the level once its scene is up: the environment, the level's own objects, the intro and the HUD.</summary>
internal sealed class LevelStart(GamePlay_Controller owner, LevelSettings settings, LevelItems items)
{
    private const float SurvivalHitPoints = 90;

    /// <summary>The banner waits until the start has settled, and stays away if the player paused by then.</summary>
    private const float BannerDelay = 1.5f;

    /// <summary>The level is built a moment after the scene's first frame.</summary>
    private const float BuildDelay = 0.05f;

    private LevelSceneParts Scene => owner.Scene;

    public void BeginLevel()
    {
        VideoRewards.Register(RewardCode.SkipLevel, owner, owner.SkipLevel);
        settings.ShowSettings();
        items.UpdateItems();
        owner.Report("career_start", "survival_start");
        Scene.uiCamera.Hide();
        owner.CallLater(DelayedBannerShow, BannerDelay);
        owner.CallLater(WaitGameStart, BuildDelay);
        if (owner.gameMode == GameMode.survival)
        {
            Scene.playerMain.hitPoints = Scene.playerMain.maximumHitPoints = SurvivalHitPoints;
        }

        var intro = DataManager.Current.gameData.currentfpsenv == CurrentFpsEnvironment.desert
            ? null
            : Scene.cutscenes.ElementAtOrDefault(owner.levelNumber - 1);
        intro?.Show();
        owner.isCamAnim_NotAttact &= intro is not null && owner.gameMode != GameMode.survival;
        owner.OnResume();
    }

    private void DelayedBannerShow()
    {
        if (!Scene.pausePanel.IsOn)
        {
            AdController.Instance?.ShowBanner();
        }
    }

    private void WaitGameStart()
    {
        Log.Chatter($"selected game mode {owner.gameMode}");
        var environment = DataManager.Current.gameData.currentfpsenv;
        Scene.levels.BuildEnvironment(environment);
        TimeKeeper.Current.Restart();
        Scene.levels.Choose(owner.gameMode, owner.levelNumber, environment)?.Spawn();
        NavigationSystem.instance?.useIndicators = owner.gameMode != GameMode.compaign;
        if (GamePlay_Controller.changeScreenResolution)
        {
            Display.RenderSize = new PixelSize(LoadingController.newWidth, LoadingController.newHeight);
        }

        Scene.damageIndicatorCanvasObj.Show();
    }
}
