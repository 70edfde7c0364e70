namespace Harrowfield.Game.Menu.Rewards;

/// <summary>All achievements, in the order of <see cref="AchievementsID"/>.</summary>
public sealed record Achievement(IReadOnlyList<AchievementList> achiementList);

/// <summary>One achievement.</summary>
public sealed record AchievementList
{
    public required AchievementsID myAchievementID { get; init; }

    /// <summary>The stored key that holds 1 once it is unlocked.</summary>
    public required string achievementID { get; init; }

    public required string achievementName { get; init; }
    public required string description { get; init; }
    public float minSliderValue { get; init; }

    /// <summary>The progress that earns it.</summary>
    public required float maxSliderValue { get; init; }

    public required float rewardAmount { get; init; }
    public required AchievementListView.RewardType rewardType { get; init; }
    public required Sprite rewardIconSprite { get; init; }
    public required Sprite Emblem { get; init; }

    /// <summary>Reads how far the player has come.</summary>
    public required Func<int> Progress { get; init; }

    public string ClaimKey => StoredKeys.AchievementClaimed(myAchievementID.ToString());
    public bool IsEarned => Settings.GetFlag(achievementID) || Progress() >= maxSliderValue;
    public bool IsClaimed => Settings.GetFlag(ClaimKey);
    public bool AwaitsClaim => IsEarned && !IsClaimed;

    public Money Reward =>
        new((int)rewardAmount, rewardType == AchievementListView.RewardType.Gold ? Currency.Gold : Currency.Coins);
}
