namespace Harrowfield.Game.Menu.Shops;

/// <summary>What the steps of the upgrade screen cost. A row is a step, a column the weapon's place in its group.</summary>
public static class UpgradeLadder
{
    private static readonly Step[] Common =
    [
        new(Currency.Coins, [300, 400, 500, 600, 700]),
        new(Currency.Coins, [600, 700, 900, 1000, 1200]),
        new(Currency.Coins, [900, 1000, 1200, 1400, 1500]),
        new(Currency.Gold, [30, 40, 50, 60, 70]),
        new(Currency.Gold, [40, 60, 70, 80, 100]),
    ];

    private static readonly Step[] Burst = [new(Currency.Gold, [30, 50, 80, 120, 150])];

    public static int TopLevel(UpgradeStat stat) => StepsOf(stat).Length;

    /// <summary>The price of the stat's next level, or none at the top.</summary>
    public static Money? NextPrice(ShopWeapon weapon, UpgradeStat stat) =>
        weapon.Level(stat) is var level && level < TopLevel(stat)
        ? new Money(StepsOf(stat)[level].Prices[weapon.Place - 1], StepsOf(stat)[level].Currency)
        : null;

    private static Step[] StepsOf(UpgradeStat stat) => stat == UpgradeStat.Burst ? Burst : Common;

    private sealed record Step(Currency Currency, int[] Prices);
}
