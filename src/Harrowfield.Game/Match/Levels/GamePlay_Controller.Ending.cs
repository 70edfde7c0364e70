namespace Harrowfield.Game.Match.Levels;

// Winning, losing and skipping a level, which its own part keeps.
public sealed partial class GamePlay_Controller
{
    private readonly LevelEnding ending;

    public bool islevelCompleted => ending.islevelCompleted;
    public bool levelFailed => ending.levelFailed;

    /// <summary>Shows the counts, and completes the level on the very kill that reaches the target.</summary>
    public void CheckLevelComplete() => ending.CheckLevelComplete();

    public void LevelComplete() => ending.LevelComplete();

    public void LevelFailed() => ending.LevelFailed();

    /// <summary>Counts the failed level as passed and moves on.</summary>
    public void SkipLevel() => ending.SkipLevel();
}
