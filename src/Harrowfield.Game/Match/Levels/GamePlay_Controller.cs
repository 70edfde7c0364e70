using Harrowfield.Game.Core.Loading;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Feedback;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Match.Levels;

/// <summary>
/// Runs a campaign level or a survival run: builds it, counts its kills and ends it. The arena has one too, without
/// <see cref="scene"/>, because the player and the sounds ask it which kind of play this is.
/// </summary>
public sealed partial class GamePlay_Controller : Behaviour
{
    private const float SurvivalHitPoints = 90;
    private const int ItemsAtStart = 3;

    /// <summary>Later levels send no analytics events.</summary>
    private const int LastReportedLevel = 30;

    public LevelSceneParts? scene;
    public GameMode gameMode;
    public int levelNumber = 1;

    /// <summary>A developer's switch: play the level and mode set here instead of the stored ones.</summary>
    public bool istestlevels;

    /// <summary>The seconds between a spawn point's start and its soldier, by level number.</summary>
    public float[] SpawnTimeEnemies = [0];

    /// <summary>While this is set the soldiers hold their attack, so that a cut scene leaves the player unharmed.</summary>
    public bool isCamAnim_NotAttact;

    public int totalEnemiesToKill;
    public int currentkillCount;
    public int totalInjection;

    public static GamePlay_Controller? instance => Live<GamePlay_Controller>.Instance;

    /// <summary>While set, a level past the last mission is the same random mission as last time.</summary>
    public static bool randomfailed { get => State.RandomFailed; set => State.RandomFailed = value; }

    /// <summary>Whether every level draws at the reduced render size.</summary>
    public static bool changeScreenResolution { get => State.ReducedSize; set => State.ReducedSize = value; }

    /// <summary>The head-shot kills of this level.</summary>
    public static int headshots { get => State.Headshots; set => State.Headshots = value; }

    /// <summary>The kills so far.</summary>
    public int TotalNumberOfEnemies => currentkillCount;

    public Entity? MainPlayer => scene?.MainPlayer;
    public FPSPlayer? playerMain => scene?.playerMain;
    public Camera? mainCamera => playerMain?.mainCamera;
    public Entity? killcamera => scene?.killcamera;
    public Picture? aiHealthbarBackground => scene?.aiHealthbarBackground;

    private static RunWide State => RunState<RunWide>.Value;

    private LevelSceneParts Scene => scene ?? throw new InvalidOperationException("Only a level scene has this.");

    public void IsEnemiesAttack(bool check) => isCamAnim_NotAttact = check;

    public void SolomoTimeScale(float value) => Clock.Scale = value;

    protected override void OnWake()
    {
        if (!Live<GamePlay_Controller>.Claim(this))
        {
            Entity.Destroy();
        }

        totalEnemiesToKill = currentkillCount = headshots = 0;
        if (istestlevels)
        {
            LevelProgress.Mode = gameMode;
            LevelProgress.SetLevelToPlay(gameMode, levelNumber);
        }

        // Read at once, since the sound manager and the player ask for the mode in their own first runs.
        gameMode = scene is null ? gameMode : LevelProgress.Mode;
        levelNumber = LevelProgress.LevelToPlay(gameMode);
    }

    protected override void OnFirstRun()
    {
        Preferences.ApplyToMixer();
        Settings.SetFlag(StoredKeys.UnlockPanelRequested);
        AdController.Instance?.HideRect();
        Settings.SetInt(StoredKeys.Injections, totalInjection = ItemsAtStart);
        Settings.SetInt(StoredKeys.Grenades, Settings.GetInt(StoredKeys.Grenades, ItemsAtStart));
        Clock.Scale = 1;
        if (scene is not null)
        {
            BeginLevel();
        }
    }

    private void BeginLevel()
    {
        VideoRewards.Register(RewardCode.SkipLevel, this, SkipLevel);
        ShowSettings();
        UpdateItems();
        Report("career_start", "survival_start");
        Scene.uiCamera.Hide();
        CallLater(DelayedBannerShow, 1.5f);
        CallLater(WaitGameStart, 0.05f);
        if (gameMode == GameMode.survival)
        {
            Scene.playerMain.hitPoints = Scene.playerMain.maximumHitPoints = SurvivalHitPoints;
        }

        var intro = DataManager.Current.gameData.currentfpsenv == CurrentFpsEnvironment.desert
            ? null
            : Scene.cutscenes.ElementAtOrDefault(levelNumber - 1);
        intro?.Show();
        isCamAnim_NotAttact &= intro is not null && gameMode != GameMode.survival;
        OnResume();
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
        Log.Write($"selected game mode {gameMode}");
        var environment = DataManager.Current.gameData.currentfpsenv;
        Scene.levels.BuildEnvironment(environment);
        Clock.Scale = 1;
        Scene.levels.Choose(gameMode, levelNumber, environment)?.Spawn();
        NavigationSystem.instance?.useIndicators = gameMode != GameMode.compaign;
        if (changeScreenResolution)
        {
            Display.RenderSize = new PixelSize(LoadingController.newWidth, LoadingController.newHeight);
        }

        Scene.damageIndicatorCanvasObj.Show();
    }

    private void Report(string campaignEvent, string survivalEvent)
    {
        if (levelNumber <= LastReportedLevel && gameMode != GameMode.multiplayer)
        {
            AdController.Instance?.LogEvent(gameMode == GameMode.survival ? survivalEvent : $"{campaignEvent}{levelNumber}");
        }
    }

    private sealed class RunWide
    {
        public bool RandomFailed, ReducedSize;
        public int Headshots;
    }
}
