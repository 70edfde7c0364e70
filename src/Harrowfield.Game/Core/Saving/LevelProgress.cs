namespace Harrowfield.Game.Core.Saving;

/// <summary>Which mode and level are to be played, and how far each mode is unlocked.</summary>
public static class LevelProgress
{
    /// <summary>The result panels offer no level after this one.</summary>
    public const int LastOfferedLevel = 60;

    public static GameMode Mode
    {
        get => (GameMode)Settings.GetInt(StoredKeys.GameMode) is var mode && Enum.IsDefined(mode) ? mode : GameMode.compaign;
        set => Settings.SetInt(StoredKeys.GameMode, (int)value);
    }

    public static int LevelToPlay(GameMode mode) => Settings.GetInt(StoredKeys.LevelToPlay(mode));

    public static void SetLevelToPlay(GameMode mode, int level) => Settings.SetInt(StoredKeys.LevelToPlay(mode), level);

    public static int HighestUnlocked(GameMode mode) => Settings.GetInt(StoredKeys.HighestLevel(mode), 1);

    /// <summary>Counts the level being played as passed. Replaying an earlier one unlocks nothing.</summary>
    public static void PassLevel(GameMode mode)
    {
        if (LevelToPlay(mode) >= Settings.GetInt(StoredKeys.HighestLevel(mode)))
        {
            Settings.SetInt(StoredKeys.HighestLevel(mode), HighestUnlocked(mode) + 1);
        }
    }
}
