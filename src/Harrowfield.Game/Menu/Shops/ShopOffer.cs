using static Harrowfield.Game.Menu.Shops.ShopWeapon;

namespace Harrowfield.Game.Menu.Shops;

/// <summary>Something that the older shop sells.</summary>
public sealed record ShopOffer(Money Price, IReadOnlyList<ShopWeapon> Weapons, int Grenades = 0, int Injections = 0)
{
    public static IReadOnlyList<ShopOffer> SingleWeapons { get; } =
    [
        new(Money.Coins(1000), [Rifle(1)]),
        new(Money.Coins(1500), [Rifle(2)]),
        new(Money.Coins(5000), [Rifle(3)]),
        new(Money.Coins(2500), [Sniper(2)]),
        new(Money.Coins(7500), [Sniper(3)]),
    ];

    public static ShopOffer HealthBox { get; } = new(Money.Coins(2500), [], Injections: 3);
    public static ShopOffer Grenade { get; } = new(Money.Coins(2000), [], Grenades: 1);
    public static ShopOffer FresherPackage { get; } = new(Money.Gold(120), [Rifle(2), Sniper(2)], Grenades: 10, Injections: 10);
    public static ShopOffer LuxuryPackage { get; } = new(Money.Gold(300), [Rifle(5), Sniper(5)], Grenades: 30, Injections: 30);

    /// <summary>Pays and hands the goods over if the balance allows, and says whether it did.</summary>
    internal bool TryBuy()
    {
        if (!Price.TrySpend())
        {
            return false;
        }

        Stock(StoredKeys.Grenades, Grenades);
        Stock(StoredKeys.Injections, Injections);
        foreach (var weapon in Weapons)
        {
            weapon.Grant();
        }

        return true;
    }

    /// <summary>A key that gains nothing stays unwritten, because a level takes a missing one for its usual issue.</summary>
    private static void Stock(string key, int amount)
    {
        if (amount > 0)
        {
            Settings.SetInt(key, Settings.GetInt(key) + amount);
        }
    }
}
