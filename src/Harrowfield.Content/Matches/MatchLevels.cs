using Harrowfield.Content.Screens.Loadout;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Match.Arena.Results;

namespace Harrowfield.Content.Matches;

/// <summary>The ladder of levels that matches climb.</summary>
public static class MatchLevels
{
    /// <summary>The experience that ends each level. A fair first match is enough for the first.</summary>
    public static readonly int[] Experience = [800, 1200, 1600, 2000, 2400, 2800, 3200, 3600, 4000, 4500, 5000];

    /// <summary>
    /// By the level reached: the weapons at the ranks that their definitions name, and these in the ranks between, in
    /// order. A weapon that is already owned pays half its price.
    /// </summary>
    public static readonly Reward[] Rewards = Ladder(
    [
        new(RewardType.None),
        Coins(500),
        new(RewardType.Injections) { injectionAmount = 5 },
        new(RewardType.Grenades) { grenadeAmount = 5 },
        Coins(1000),
        new(RewardType.Injections) { injectionAmount = 10 },
        Coins(1500),
        new(RewardType.Grenades) { grenadeAmount = 10 },
        Coins(2500),
        Coins(3000),
        Coins(4000),
    ]);

    private static Reward[] Ladder(Reward[] between)
    {
        var weapons = WeaponTable.All.Where(weapon => weapon.RewardRank is not null)
            .ToDictionary(weapon => weapon.RewardRank!.Value);
        var next = 0;
        return [.. Enumerable.Range(0, between.Length + weapons.Count)
            .Select(rank => weapons.TryGetValue(rank, out var weapon) ? Weapon(weapon.Number) : between[next++])];
    }

    private static Reward Coins(int coins) => new(RewardType.Coins) { coinsReward = coins };

    private static Reward Weapon(int number) =>
        new(RewardType.Weapon) { weapon = Armoury.Of(number), coinsReward = Armoury.Of(number).Price / 2 };
}
