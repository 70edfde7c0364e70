/*
 * Keeps each catalogue entry's five upgradable stats in Settings, under keys made of a prefix and
 * the entry's number. Reads fall back to the weapon's own figure until Seed or Raise has stored
 * one. Raise adds to that value and moves the level on by one, and StatReadout draws the current
 * value as text and slider when Show is called.
 */
namespace Harrowfield.Game.Menu.Catalogue;

/// <summary>One of a catalogue weapon's five stats, and where its value and its upgrade level are stored.</summary>
public sealed class CatalogueStat
{
    /// <summary>
    /// Stored levels count from 0, so an entry with no stored level reads -1 and NextLevel gives 0;
    /// after one Raise it stores 0 and NextLevel gives 1.
    /// </summary>
    private const int NoUpgrade = -1;

    private readonly string valuePrefix;
    private readonly string levelPrefix;
    private readonly Func<Weapon, float> baseValue;

    private CatalogueStat(string valuePrefix, string feature, Func<Weapon, float> baseValue) =>
        (this.valuePrefix, levelPrefix, this.baseValue) = (valuePrefix, $"upgradekey{feature}", baseValue);

    public static CatalogueStat Accuracy { get; } = new("accuracyvalue", "accuracy", weapon => weapon.accuracy);
    /// <summary>
    /// The prefixes are storage keys, spelling included: changing one would leave values already
    /// saved under it unread.
    /// </summary>
    public static CatalogueStat FullZoom { get; } = new("fullzomevalue", "fullzoom", weapon => weapon.fullZoom);
    public static CatalogueStat MagSize { get; } = new("magsizevalue", "magsize", weapon => weapon.magSize);
    public static CatalogueStat ReloadTime { get; } = new("reloadtimevalue", "reloadtime", weapon => weapon.reloadTime);
    public static CatalogueStat FireRate { get; } = new("fireratevalue", "firerate", weapon => weapon.fireRate);

    public static IReadOnlyList<CatalogueStat> All { get; } = [Accuracy, FullZoom, MagSize, ReloadTime, FireRate];

    /// <summary>The upgrade level that an entry would buy next, from 0.</summary>
    public int NextLevel(int entry) => Math.Max(NoUpgrade, Settings.GetInt(levelPrefix + entry, NoUpgrade)) + 1;

    internal bool IsStored(int entry) => Settings.Has(valuePrefix + entry);

    internal float Value(int entry, Weapon weapon) => Settings.GetFloat(valuePrefix + entry, baseValue(weapon));

    internal void Seed(int entry, Weapon weapon) => Settings.SetFloat(valuePrefix + entry, baseValue(weapon));

    internal void Raise(int entry, Weapon weapon, float amount)
    {
        Settings.SetFloat(valuePrefix + entry, Value(entry, weapon) + amount);
        Settings.SetInt(levelPrefix + entry, NextLevel(entry));
    }
}

/// <summary>A stat as a figure and a bar.</summary>
public sealed record StatReadout(CatalogueStat Stat, Label Text, Slider Slider)
{
    internal void Show(int entry, Weapon weapon)
    {
        var value = Stat.Value(entry, weapon);
        Slider.Value = value;
        Text.Write($"{value}");
    }
}
