using Harrowfield.Content.Weapons.Models;
using Harrowfield.Game.Menu.Catalogue;
using Harrowfield.Game.Menu.Shops;
using static Harrowfield.Content.Weapons.Models.Extras;
using static Harrowfield.Game.Core.WeaponNumbers;
using Category = Harrowfield.Game.Menu.Catalogue.Weapon.WeaponType;

namespace Harrowfield.Content.Screens.Collection;

/// <summary>What the collection's two shops sell, and how it looks.</summary>
internal static class Showpieces
{
    /// <summary>The highest level that the catalogue sells, counted from 0.</summary>
    public const int UpgradeLimit = 3;

    /// <summary>In the order of <see cref="ShopWeapon.All"/>.</summary>
    public static IReadOnlyList<Showpiece> Locker { get; } =
    [
        new(SubmachineGun, Livery.Navy, Suppressor),
        new(Ak47, Livery.Nickel),
        new(Carbine, Livery.Arctic, Foregrip),
        new(Ak47, Livery.Forest, Suppressor),
        new(Carbine, Livery.Gilded, BestSight | Suppressor | Foregrip),
        new(SniperRifle, Livery.Desert),
        new(SniperRifle, Livery.Hunter),
        new(SniperRifle, Livery.Arctic, BestSight | Suppressor),
        new(SniperRifle, Livery.Forest, BestSight),
        new(SniperRifle, Livery.Royal, BestSight | Suppressor),
    ];

    /// <summary>Entries are stored by their place. A new player owns the seventh and is shown the third.</summary>
    public static IReadOnlyList<(Weapon Weapon, Showpiece Model)> Catalogue { get; } =
    [
        (new("Osprey", Category.Sniper, 4200, 86, 10, 8, 3.25f, 50), new(SniperRifle, Livery.Crimson, BestSight | Suppressor)),
        (new("Heron", Category.Sniper, 2200, 80, 8, 6, 3.5f, 45), new(SniperRifle, Livery.Navy, BestSight)),
        (new("Plover", Category.Sniper, 600, 74, 6, 5, 3.75f, 40), new(SniperRifle, Livery.Nickel)),
        (new("Jackal", Category.Assult, 1200, 48, 1.5f, 30, 2.25f, 700), new(SubmachineGun, Livery.Desert, Foregrip)),
        (new("Lynx", Category.Assult, 2600, 64, 2.5f, 30, 2.5f, 650), new(Carbine, Livery.Ember, BestSight | Foregrip)),
        (new("Lion", Category.Assult, 4800, 58, 2, 40, 2.75f, 600), new(Ak47, Livery.Gilded)),
        (new("Adder", Category.Pistol, 0, 44, 1, 12, 2, 280), new(Pistol, Livery.Forest)),
        (new("Viper", Category.Pistol, 900, 52, 1.5f, 15, 1.75f, 320), new(Pistol, Livery.Crimson, Torch)),
        (new("Cobra", Category.Pistol, 2000, 60, 1.5f, 17, 1.5f, 360), new(Pistol, Livery.Gilded, Suppressor | Torch)),
    ];

    /// <summary>Coins by level, for every stat of every catalogue weapon.</summary>
    public static IReadOnlyList<int> UpgradePrices { get; } = [150, 300, 500, 800];

    /// <summary>By feature number.</summary>
    public static IReadOnlyList<StatLook> Stats { get; } =
    [
        new(CatalogueStat.Accuracy, "Accuracy", "%", 100, 3),
        new(CatalogueStat.FullZoom, "Full zoom", "times", 12, 0.5f),
        new(CatalogueStat.MagSize, "Magazine", "rounds", 48, 2),
        new(CatalogueStat.ReloadTime, "Reload time", "seconds", 4, -0.25f),
        new(CatalogueStat.FireRate, "Fire rate", "a minute", 800, 20),
    ];

    public static Showpiece Of(ShopWeapon weapon) => Locker[weapon.Number - 1];

    /// <param name="Most">The value that fills the stat's bar.</param>
    /// <param name="Step">What one level adds.</param>
    public sealed record StatLook(CatalogueStat Stat, string Name, string Unit, float Most, float Step);
}
