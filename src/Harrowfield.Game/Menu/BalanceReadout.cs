using Harrowfield.Game.Menu.Rewards;

namespace Harrowfield.Game.Menu;

/// <summary>The texts in which a screen shows the coins, the gold and perhaps the energy.</summary>
public sealed record BalanceReadout(Label cashCount, Label goldCount, Label? energyCount = null)
{
    public void Refresh()
    {
        cashCount.SetNumber(PrizeWheel.Shown(Currency.Coins, Settings.GetInt(StoredKeys.Cash)));
        goldCount.SetNumber(PrizeWheel.Shown(Currency.Gold, Settings.GetInt(StoredKeys.Gold)));
        energyCount?.SetNumber(Settings.GetInt(StoredKeys.Energy));
    }
}
