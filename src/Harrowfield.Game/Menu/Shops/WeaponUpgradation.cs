/*
 * Runs the upgrade screen by polling: OnFrame reads the weapon on show from the settings and
 * redraws its name, arrows, stat rows and price. The button handlers therefore change only stored
 * values, the selected stat or a panel, and leave the redrawing to the next frame. Prices and top
 * levels come from UpgradeLadder, indexed by the weapon's current level.
 */
namespace Harrowfield.Game.Menu.Shops;

/// <summary>The older shop's upgrade screen. It holds the selected stat and reads the rest from the store.</summary>
public sealed class WeaponUpgradation : Behaviour
{
    private const float EffectSeconds = 0.28f;

    public required BalanceReadout balances;
    public required Label GunName;
    public required Label gunType;
    public required Entity left;
    public required Entity right;
    public required Entity equip;
    public required Entity equiped;
    public required StatRow[] Stats;
    public required Entity buyUpgrade;
    public required Entity fullyUpgraded;

    /// <summary>The icons of the two currencies, and the price that stands beside them.</summary>
    public required Entity cash;
    public required Entity gold;
    public required Label Rate;

    public required Entity weaponUpPanel;
    public required Entity weaponBuyPanel;
    public required Entity particleEffect;
    public required SoundSource cam;
    public required SoundClip clickSound;

    /// <summary>
    /// Starts as Damage, the enum's zero value, and is kept when the player steps to another
    /// weapon.
    /// </summary>
    private UpgradeStat selected;

    /// <summary>The price of the selected stat's next level, or none at the top.</summary>
    public Money? NextPrice => Shown is { } weapon ? UpgradeLadder.NextPrice(weapon, selected) : null;

    /// <summary>
    /// Null unless the weapon on show is owned. OnFrame then leaves the weapon and price widgets as
    /// they were, and the upgrade, equip and arrow buttons do no more than click.
    /// </summary>
    private static ShopWeapon? Shown => ShopWeapon.OnShow is { IsOwned: true } weapon ? weapon : null;

    public void Select(UpgradeStat stat)
    {
        Click();
        selected = stat;
    }

    public void OnUpgrade()
    {
        Click();
        // TrySpend has to come last: the earlier tests make sure that there is an owned weapon and
        // a level left to buy before money is taken.
        if (Shown is { } weapon && NextPrice is { } price && price.TrySpend())
        {
            // With Damage at level 2, a weapon in place 1 pays 900 coins, the third row's first
            // price, and goes to level 3.
            weapon.RaiseTo(selected, weapon.Level(selected) + 1);
            particleEffect.Show();
            CallLater(particleEffect.Hide, EffectSeconds);
        }
    }

    public void OnEquip()
    {
        Click();
        if (Shown is { } weapon)
        {
            Settings.SetInt(weapon.IsSniper ? StoredKeys.SecondaryWeapon : StoredKeys.PrimaryWeapon, weapon.Number);
        }
    }

    public void OnLeft() => Step(-1);

    public void OnRight() => Step(1);

    public void OnBack()
    {
        Click();
        weaponUpPanel.Hide();
        weaponBuyPanel.Show();
    }

    protected override void OnFirstRun()
    {
        // Burst has a single step, so level 1 is its top and snipers are offered no price for it.
        foreach (var sniper in ShopWeapon.All.Where(weapon => weapon.IsSniper))
        {
            sniper.RaiseTo(UpgradeStat.Burst, 1);
        }
    }

    protected override void OnFrame()
    {
        balances.Refresh();
        if (Shown is { } weapon)
        {
            ShowWeapon(weapon);
            ShowPrice();
        }
    }

    private void Step(int direction)
    {
        Click();
        // No owned neighbour on that side means no move, which matches the arrow that ShowWeapon
        // hides.
        if (Shown?.OwnedNeighbour(direction) is { } next)
        {
            Settings.SetInt(StoredKeys.WeaponOnShow, next.Number);
        }
    }

    private void ShowWeapon(ShopWeapon weapon)
    {
        (GunName.Text, gunType.Text) = (weapon.Name, weapon.Type);
        left.SetActive(weapon.OwnedNeighbour(-1) is not null);
        right.SetActive(weapon.OwnedNeighbour(1) is not null);
        var carried = Settings.GetInt(StoredKeys.PrimaryWeapon) == weapon.Number
            || Settings.GetInt(StoredKeys.SecondaryWeapon) == weapon.Number;
        equiped.SetActive(carried);
        equip.SetActive(!carried);
        foreach (var row in Stats)
        {
            var (level, top) = (weapon.Level(row.Stat), UpgradeLadder.TopLevel(row.Stat));
            // Without the cast this would be integer division, and the bar would stay empty until
            // the top; level 2 of 5 gives 0.4.
            row.Bar.Fill = (float)level / top;
            row.Level.Write($"{level}/{top}");
            row.CanUpgrade.SetActive(level < top);
            row.Selected.SetActive(row.Stat == selected);
        }
    }

    private void ShowPrice()
    {
        // At the top the price is null, so both currency comparisons are false, which hides both
        // icons, and the number falls back to 0.
        var price = NextPrice;
        buyUpgrade.SetActive(price is not null);
        fullyUpgraded.SetActive(price is null);
        cash.SetActive(price?.Currency == Currency.Coins);
        gold.SetActive(price?.Currency == Currency.Gold);
        Rate.SetNumber(price?.Amount ?? 0);
    }

    private void Click() => cam.PlayOneShot(clickSound);

    /// <summary>A stat's widgets: the marks of being selected and of having levels left, its bar and its level.</summary>
    public sealed record StatRow(UpgradeStat Stat, Entity Selected, Entity CanUpgrade, Picture Bar, Label Level);
}
