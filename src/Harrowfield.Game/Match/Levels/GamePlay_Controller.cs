namespace Harrowfield.Game.Match.Levels;

public sealed class GamePlay_Controller : Behaviour
{
    public GameMode gameMode;
    public int levelNumber = 1;
    public int totalEnemiesToKill, currentkillCount;
    public bool islevelCompleted, levelFailed;

    public static GamePlay_Controller? instance => Live<GamePlay_Controller>.Instance;

    public static bool changeScreenResolution { get; set; }

    public void LevelFailed() => levelFailed = true;

    protected override void OnWake() => Live<GamePlay_Controller>.Instance = this;
}
