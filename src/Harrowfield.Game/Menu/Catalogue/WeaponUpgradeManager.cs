namespace Harrowfield.Game.Menu.Catalogue;

/// <summary>The catalogue's upgrade panel, which sells the levels of each stat from one ladder of prices.</summary>
public sealed class WeaponUpgradeManager : Behaviour
{
    public required WeaponManager Shop;

    /// <summary>By feature number: accuracy, full zoom, magazine size, reload time, fire rate.</summary>
    public required Feature[] Features;

    /// <summary>Coins by level.</summary>
    public required IReadOnlyList<int> upgradePrices;

    public required Label upgradepriceTxt;
    public required Entity upgradePricecontainerObj;
    public required Entity upgradeEffectPanel;

    private int featureNumber;

    public static WeaponUpgradeManager? instance => Live<WeaponUpgradeManager>.Instance;

    /// <summary>The feature and level whose price is in the price box.</summary>
    public (int Feature, int Level) Offer { get; private set; }

    /// <summary>The level of the chosen stat that a purchase would buy.</summary>
    public int NextLevel => Features[featureNumber].Readout.Stat.NextLevel(Shop.currentWeapon);

    /// <summary>How many levels of a stat are sold. Levels count from 0, and the zoom stops one short of the limit.</summary>
    public static int LevelsOf(CatalogueStat stat, int upgradeLimit) =>
        stat == CatalogueStat.FullZoom ? upgradeLimit : upgradeLimit + 1;

    public void SetFeatureToUpdate(int feature) => featureNumber = feature;

    public void SelectUpgrade(int level)
    {
        Offer = (featureNumber, level);
        upgradepriceTxt.SetNumber(upgradePrices[level]);
        upgradePricecontainerObj.Show();
    }

    public void UpdateWeaponFeature()
    {
        var (feature, level) = (Features[featureNumber], NextLevel);
        if (level < Math.Min(feature.Buttons.Length, upgradePrices.Count) && CashManager.TrySpend(upgradePrices[level]))
        {
            feature.Readout.Stat.Raise(Shop.currentWeapon, Shop.Shown, feature.UpgradeAmount);
            upgradePricecontainerObj.Hide();
            upgradeEffectPanel.Show();
            Refresh();
        }
    }

    protected override void OnWake() => Live<WeaponUpgradeManager>.Instance = this;

    protected override void OnEnable()
    {
        // A price left from an earlier visit may be another weapon's.
        upgradePricecontainerObj.Hide();
        Refresh();
    }

    private void Refresh()
    {
        Shop.ShowStats();
        foreach (var feature in Features)
        {
            feature.Readout.Show(Shop.currentWeapon, Shop.Shown);
            var bought = feature.Readout.Stat.NextLevel(Shop.currentWeapon);
            for (var level = 0; level < feature.Buttons.Length; level++)
            {
                feature.Buttons[level].Interactable = level >= bought;
                feature.UpgradedFlags[level].SetActive(level < bought);
            }
        }
    }

    /// <summary>A stat on the panel: what a level adds to it, and a button and a "bought" mark for each of its levels.</summary>
    public sealed record Feature(StatReadout Readout, float UpgradeAmount, Button[] Buttons, Entity[] UpgradedFlags);
}
