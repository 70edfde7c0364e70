using Harrowfield.Content.Screens.Loadout;
using Harrowfield.Game.Match.Arena.Results;

namespace Harrowfield.Content.Matches;

/// <summary>The ladder of levels that matches climb.</summary>
public static class MatchLevels
{
    /// <summary>The experience that ends each level. A fair first match is enough for the first.</summary>
    public static readonly int[] Experience = [800, 1200, 1600, 2000, 2400, 2800, 3200, 3600, 4000, 4500, 5000];

    /// <summary>By the level reached. A weapon that is already owned pays half its price.</summary>
    public static readonly Reward[] Rewards =
    [
        new(RewardType.None),
        Coins(500),
        new(RewardType.Injections) { injectionAmount = 5 },
        Weapon(WeaponNumbers.Shotgun),
        new(RewardType.Grenades) { grenadeAmount = 5 },
        Coins(1000),
        Weapon(WeaponNumbers.Carbine),
        new(RewardType.Injections) { injectionAmount = 10 },
        Coins(1500),
        Weapon(WeaponNumbers.Ak47),
        new(RewardType.Grenades) { grenadeAmount = 10 },
        Coins(2500),
        Weapon(WeaponNumbers.SniperRifle),
        Coins(3000),
        Coins(4000),
        Weapon(WeaponNumbers.MachineGun),
    ];

    private static Reward Coins(int coins) => new(RewardType.Coins) { coinsReward = coins };

    private static Reward Weapon(int number) =>
        new(RewardType.Weapon) { weapon = Armoury.Of(number), coinsReward = Armoury.Of(number).Price / 2 };
}
