using Harrowfield.Game.Match.Arena.Respawn;
using Harrowfield.Game.Player;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Match.Arena;

/// <summary>Runs a match against bots, from the countdown to the scoreboard.</summary>
public sealed partial class MultiplayerManager : Behaviour
{
    private const int FramesPerSecond = 60;
    private const int LeastMemoryForFogMb = 2501;

    /// <summary>The arena settles for a second before the countdown shows its first number.</summary>
    private const float CountdownDelay = 1;

    private static readonly FogRange Fog = new(17.4f, 128.2f);

    public required ArenaTemplates templates;
    public required ArenaHud hud;
    public required Announcer announcer;

    /// <summary>The names and faces handed to the bots of each side.</summary>
    public required PlayerProfile[] blueTeamData, redTeamData, FFAData;

    /// <summary>A developer's switch: play <see cref="currentMode"/> as it is set here instead of the stored mode.</summary>
    public bool testMode;

    public MPModes currentMode;

    /// <summary>The steps of the start countdown.</summary>
    public int starCountdown = StartCountdown.UsualSteps;

    /// <summary>The seconds that a free-for-all and a domination match last, the countdown included.</summary>
    public int _FFAMatchTime = 300, _CTFMatchTime = 300;

    /// <summary>The rig of spectator cameras. Without one, the map's is made.</summary>
    public Entity? Cams;

    private Entity? settingsPanel;

    /// <summary>Raised when the countdown ends.</summary>
    public static event Action? onStartWander { add => State.Started += value; remove => State.Started -= value; }

    /// <summary>Raised when the result is announced.</summary>
    public static event Action? onGameEnd { add => State.Ended += value; remove => State.Ended -= value; }

    public static MultiplayerManager? instance => Live<MultiplayerManager>.Instance;

    /// <summary>The controller, for code that only runs inside a match.</summary>
    public static MultiplayerManager Current => instance ?? throw new InvalidOperationException("No match is running.");

    // These are made at set-up, in the controller's first run.
    public FPSPlayer fpsPlayerComponent { get; private set; } = null!;
    public MultiplayerModes multiplayerModes { get; private set; } = null!;
    public PlayerRespawn Respawn { get; private set; } = null!;

    /// <summary>Whether the countdown is over and the bots are loose.</summary>
    public bool HasStarted { get; private set; }

    private static RunWide State => RunState<RunWide>.Value;
    private ClockFace ShownClock => currentMode == MPModes.FreeForAll ? hud.FreeForAllClock : hud.TeamClock;

    private int? TimeLimit => currentMode switch
    {
        MPModes.FreeForAll => _FFAMatchTime,
        MPModes.Domination => _CTFMatchTime,
        _ => null,
    };

    /// <summary>Opens the settings. The match goes on behind them.</summary>
    public void ShowSettingsPanel()
    {
        (settingsPanel ??= templates.settingsPanelTemplate()).Show();
        MatchAds.OnPause(currentMode);
    }

    protected override void OnWake()
    {
        Live<MultiplayerManager>.Claim(this);
        (blueTeamKills, redTeamKills, IsTimeUpFFA, gameresult) = (0, 0, false, "");
    }

    protected override void OnEnable() => FPSPlayer.onGamePause += ShowSettingsPanel;

    protected override void OnDisable() => FPSPlayer.onGamePause -= ShowSettingsPanel;

    protected override void OnFirstRun()
    {
        Display.TargetFrameRate = FramesPerSecond;
        currentMode = testMode ? currentMode : DataManager.Current.gameData.multiplayerMode;
        TdmStartSettings();
        LogMatchEvent(completed: false);
    }

    private static void SetFog(FogRange range)
    {
        if (Device.MemoryMb >= LeastMemoryForFogMb)
        {
            (Visuals.FogOn, Visuals.FogRange) = (true, range);
        }
    }

    private void TdmStartSettings()
    {
        var desert = DataManager.Current.gameData.currentfpsenv == CurrentFpsEnvironment.desert;
        fpsPlayerComponent = templates.fpsPlayerTemplate.Spawn().FindBelow<FPSPlayer>()!;
        fpsPlayerComponent.PlayerWeaponsComponent.MatchIsRunning = true;
        AdController.Instance?.ShowBanner();
        multiplayerModes = templates.LevelsObj[desert ? 1 : 0].Spawn().Get<MultiplayerModes>();

        // The result screens name the map from the record, so it has to say which of the two is played.
        DataManager.Current.gameData.multiplayerEnv = desert ? MPEnvironment.EagleNest : MPEnvironment.DeadTrap;
        SetFog(Fog);

        hud.startcounterPanel.Show();
        hud.gameplayPanel.Hide();
        Run(StartDelay());
        if (TimeLimit is { } seconds)
        {
            Run(ShownClock.TimeCountDown(seconds, () => gameEnd, EndByTime));
        }

        Cams ??= (desert ? templates.desertCamsTemplate : templates.defaultCamsTemplate).Spawn();
        Respawn = Entity.Add(new PlayerRespawn
        {
            match = this,
            cameras = new SpectatorCameras(Cams),
            respawnCounterPanel = templates.respawnCounterPanelTemplate(),
        });
        announcer.AnnounceMatch(currentMode);
    }

    private IEnumerator<Wait> StartDelay()
    {
        yield return Wait.Seconds(CountdownDelay);
        yield return Wait.For(Run(StartCountdown.Count(hud.DelayTimer, starCountdown, announcer.Tick)));
        StartPlay();
    }

    private void StartPlay()
    {
        hud.ShowPlay(currentMode, _FFATargetAmount);
        announcer.CallStart();
        if (TimeLimit is null)
        {
            Run(ShownClock.Timer(() => gameEnd));
        }

        HasStarted = true;
        State.Started?.Invoke();
    }

    private void LogMatchEvent(bool completed)
    {
        // The first two are crossed, and the reports that read them count on it.
        var mode = currentMode switch
        {
            MPModes.Frontline => "tdm",
            MPModes.TeamDeathMatch => "FRLine",
            MPModes.FreeForAll => "FFA",
            _ => "flag",
        };
        AdController.Instance?.LogEvent($"MP_{mode}_{(completed ? "com" : "st")}");
    }

    private sealed class RunWide
    {
        public Action? Started, Ended;
        public int BlueKills, RedKills;
        public string Result = "";
        public bool TimeUp;
    }
}
