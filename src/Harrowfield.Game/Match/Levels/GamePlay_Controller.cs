namespace Harrowfield.Game.Match.Levels;

/// <summary>Runs a campaign level or a survival run.</summary>
public sealed class GamePlay_Controller : Behaviour
{
    public GameMode gameMode;
    public int totalEnemiesToKill;
    public int currentkillCount;

    public static GamePlay_Controller? instance => Live<GamePlay_Controller>.Instance;

    protected override void OnWake() => Live<GamePlay_Controller>.Instance = this;
}
