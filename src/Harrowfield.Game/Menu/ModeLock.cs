using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Menu;

/// <summary>A mode that opens at a campaign level, or sooner for a video.</summary>
public sealed record ModeLock(int Level, string UnlockedKey, string TutorialKey, RewardCode Video)
{
    public static ModeLock TeamDeathmatch { get; } =
        new(4, StoredKeys.TeamDeathmatchUnlocked, StoredKeys.TeamDeathmatchTutorial, RewardCode.UnlockTeamDeathMatch);

    public static ModeLock Survival { get; } =
        new(7, StoredKeys.SurvivalUnlocked, StoredKeys.SurvivalTutorial, RewardCode.UnlockSurvival);

    public static ModeLock Frontline { get; } =
        new(9, StoredKeys.FrontlineUnlocked, StoredKeys.FrontlineTutorial, RewardCode.UnlockFrontline);

    public static ModeLock FreeForAll { get; } =
        new(12, StoredKeys.FreeForAllUnlocked, StoredKeys.FreeForAllTutorial, RewardCode.UnlockFreeForAll);

    public bool IsOpen => Settings.GetFlag(UnlockedKey);

    /// <summary>The mode that the menu opens at this campaign progress. The last holds for all later levels too.</summary>
    public static ModeLock? ReachedAt(int progress) => progress >= FreeForAll.Level
        ? FreeForAll
        : Array.Find([TeamDeathmatch, Survival, Frontline], mode => mode.Level == progress);

    public void Open() => Settings.SetFlag(UnlockedKey);
}

/// <summary>The menu's objects for one locked mode: the lock on its card, its video offer and its first-time notice.</summary>
public sealed record ModeLockView(ModeLock Mode, Entity Lock, Entity Offer, Entity Tutorial);
