using Harrowfield.Game.Player;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Match.Levels;

/// <summary>
/// Runs a campaign level or a survival run: builds it, counts its kills and ends it. The arena has one too, without
/// <see cref="scene"/>, because the player and the sounds ask it which kind of play this is.
/// </summary>
public sealed class GamePlay_Controller : Behaviour
{
    /// <summary>Later levels send no analytics events.</summary>
    private const int LastReportedLevel = 30;

    public LevelSceneParts? scene;
    public GameMode gameMode;
    /// <summary>The level being played, read from the stored progress when the controller wakes.</summary>
    public int levelNumber;

    /// <summary>A developer's switch: play the level and mode set here instead of the stored ones.</summary>
    public bool istestlevels;

    /// <summary>The seconds between a spawn point's start and its soldier, by level number; the last serves the rest.</summary>
    public float[] SpawnTimeEnemies = [];

    /// <summary>While this is set the soldiers hold their attack, so that a cut scene leaves the player unharmed.</summary>
    public bool isCamAnim_NotAttact;

    public int totalEnemiesToKill;
    public int currentkillCount;

    private readonly LevelStart start;

    public GamePlay_Controller()
    {
        ending = new LevelEnding(this);
        exits = new LevelExits(this);
        pause = new LevelPause(this);
        settings = new LevelSettings(this);
        items = new LevelItems(this);
        start = new LevelStart(this, settings, items);
    }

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

    internal LevelSceneParts Scene => scene ?? throw new InvalidOperationException("Only a level scene has this.");

    private static RunWide State => RunState<RunWide>.Value;

    public void IsEnemiesAttack(bool check) => isCamAnim_NotAttact = check;

    public void SolomoTimeScale(float value) => TimeKeeper.Current.SetPace(TimePace.CutScene, value);

    /// <summary>Sends the event of the level's start or end, under its campaign or its survival name.</summary>
    internal void Report(string campaignEvent, string survivalEvent)
    {
        if (levelNumber <= LastReportedLevel && gameMode != GameMode.multiplayer)
        {
            AdController.Instance?.LogEvent(gameMode == GameMode.survival ? survivalEvent : $"{campaignEvent}{levelNumber}");
        }
    }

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
        items.Restock();
        TimeKeeper.Current.Restart();
        if (scene is not null)
        {
            start.BeginLevel();
        }
    }

    // Winning, losing and skipping a level, which its own part keeps.
    private readonly LevelEnding ending;

    public bool islevelCompleted => ending.islevelCompleted;
    public bool levelFailed => ending.levelFailed;

    /// <summary>Shows the counts, and completes the level on the very kill that reaches the target.</summary>
    public void CheckLevelComplete() => ending.CheckLevelComplete();

    public void LevelComplete() => ending.LevelComplete();

    public void LevelFailed() => ending.LevelFailed();

    /// <summary>Counts the failed level as passed and moves on.</summary>
    public void SkipLevel() => ending.SkipLevel();

    // The buttons that leave the level scene, which its own part keeps.
    private readonly LevelExits exits;

    /// <summary>The page of the game that the pause screen recommends.</summary>
    public string LinkToOpen = "";

    public void OnNext() => exits.OnNext();

    public void OnRestart() => exits.OnRestart();

    public void OnMainMenu() => exits.OnMainMenu();

    public void OnMainMenuFromMultiPlayerPanel() => exits.OnMainMenuFromMultiPlayerPanel();

    public void ShowLoadOut() => exits.ShowLoadOut();

    public void ReplayTdm() => exits.ReplayTdm();

    public void OpenGameLink() => exits.OpenGameLink();

    public void interAd() => AdController.Instance?.ShowInterstitialAd();

    // Pausing, the pause screen's settings and the HUD's injection button, each kept by a part of its own.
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

    private sealed class RunWide
    {
        public bool RandomFailed, ReducedSize;
        public int Headshots;
    }
}
