namespace Harrowfield.Game.Match.Arena;

/// <summary>Runs a match against bots, from the countdown to the scoreboard.</summary>
public sealed partial class MultiplayerManager : Behaviour
{
    public bool gameEnd;
    public MPModes currentMode;
    public int maximumKillLimit = 50;
    public int _FFATargetAmount = 20;
    public MultiplayerModes multiplayerModes = null!;
    public Picture aiHealthbarBackground = null!, aiHealthbarfront = null!;
    public Label aiName = null!;

    public static event Action? onStartWander { add => State.Started += value; remove => State.Started -= value; }
    public static event Action? onGameEnd { add => State.Ended += value; remove => State.Ended -= value; }

    public static MultiplayerManager? instance => Live<MultiplayerManager>.Instance;
    public static int blueTeamKills { get => State.BlueKills; set => State.BlueKills = value; }
    public static int redTeamKills { get => State.RedKills; set => State.RedKills = value; }

    private static RunWide State => RunState<RunWide>.Value;

    public void UpdateScore(bool _bluteam, int _FFAKills)
    {
    }

    protected override void OnWake() => Live<MultiplayerManager>.Claim(this);

    private sealed class RunWide
    {
        public Action? Started, Ended;
        public int BlueKills, RedKills;
    }
}
