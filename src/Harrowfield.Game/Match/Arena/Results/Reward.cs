using Harrowfield.Game.Menu.Loadout;

namespace Harrowfield.Game.Match.Arena.Results;

public enum RewardType
{
    None,
    Weapon,
    Coins,
    Grenades,
    Injections,
}

/// <summary>What reaching a match level brings.</summary>
public sealed record Reward(RewardType rewardtype)
{
    /// <summary>Also what is paid in place of a weapon that the player already owns.</summary>
    public int coinsReward { get; init; }

    public FireGun? weapon { get; init; }
    public int grenadeAmount { get; init; }
    public int injectionAmount { get; init; }
}
