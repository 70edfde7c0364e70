namespace Harrowfield.Game.Menu.Shops;

/// <summary>A weapon of the older shop and its upgrade screen. Nothing that is stored about it reaches combat.</summary>
public sealed class ShopWeapon
{
    private const int GroupSize = 5;

    /// <summary>The endings of the level keys, by <see cref="UpgradeStat"/>.</summary>
    private static readonly string[] StatSuffixes = ["D", "B", "Bu", "R"];

    private readonly string ownedKey;
    private readonly string[] levelKeys;

    private ShopWeapon(int number, string name, string ownedKey, string levelPrefix)
    {
        (Number, Name, this.ownedKey) = (number, name, ownedKey);
        levelKeys = Array.ConvertAll(StatSuffixes, suffix => levelPrefix + suffix);
    }

    public static IReadOnlyList<ShopWeapon> All { get; } =
    [
        new(1, "mp5", "rifle_1", "R1"),
        new(2, "ak47", "rifle2", "R2"),
        new(3, "m4", "rifle3", "R3"),
        new(4, "c46", "rifle4", "R4"),
        new(5, "mk16", "rifle5", "R5"),
        new(6, "AS50", "sniper1", "S1"),
        new(7, "32A", "sniper2", "S2"),
        new(8, "ksr-29", "sniper3", "S3"),
        new(9, "dragunov", "sniper4", "S4"),
        new(10, "msr-Elite", "sniper5", "S5"),
    ];

    /// <summary>The weapon that the upgrade screen is to show.</summary>
    public static ShopWeapon? OnShow => Numbered(Settings.GetInt(StoredKeys.WeaponOnShow));

    public int Number { get; }
    public string Name { get; }
    public bool IsSniper => Number > GroupSize;
    public string Type => IsSniper ? "Sniper" : "Assualt";

    /// <summary>Its place among the rifles or the snipers, from 1.</summary>
    public int Place => IsSniper ? Number - GroupSize : Number;

    public bool IsOwned => Settings.GetFlag(ownedKey);

    public static ShopWeapon? Numbered(int number) => number >= 1 && number <= All.Count ? All[number - 1] : null;

    public static ShopWeapon Rifle(int place) => All[place - 1];

    public static ShopWeapon Sniper(int place) => All[GroupSize + place - 1];

    /// <summary>A sniper has no burst to buy, so it counts as complete.</summary>
    public int Level(UpgradeStat stat) => IsSniper && stat == UpgradeStat.Burst
        ? 1
        : Math.Clamp(Settings.GetInt(levelKeys[(int)stat]), 0, UpgradeLadder.TopLevel(stat));

    /// <summary>Never lowers a level.</summary>
    public void RaiseTo(UpgradeStat stat, int level) => Settings.SetInt(levelKeys[(int)stat], Math.Max(Level(stat), level));

    /// <summary>The level at which a stat is sold.</summary>
    public int FirstLevel(UpgradeStat stat) => stat == UpgradeStat.Burst && !IsSniper ? 0 : 1;

    public void Grant()
    {
        Settings.SetFlag(ownedKey);
        foreach (var stat in Enum.GetValues<UpgradeStat>())
        {
            RaiseTo(stat, FirstLevel(stat));
        }
    }

    /// <summary>The nearest owned weapon of the same group, after this one for 1 and before it for -1.</summary>
    public ShopWeapon? OwnedNeighbour(int direction) => Numbered(Number + direction) is { } next && next.IsSniper == IsSniper
        ? next.IsOwned ? next : next.OwnedNeighbour(direction)
        : null;
}
