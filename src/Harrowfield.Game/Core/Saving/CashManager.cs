namespace Harrowfield.Game.Core.Saving;

/// <summary>A scene's access to the coins and diamonds. As in a ledger of assets, a debit earns and a credit spends.</summary>
public sealed class CashManager : Behaviour
{
    private const int FreeGold = 20000;

    /// <summary>A developer's switch: every wake adds a heap of coins.</summary>
    public bool giveFreeGold;

    public static CashManager? instance => Live<CashManager>.Instance;

    public void DebitCoins(int amount) => Settings.SetInt(StoredKeys.Cash, CheckCoins() + amount);

    /// <summary>Spends coins. The caller first checks that there are enough.</summary>
    public void CreditCoins(int amount) => Settings.SetInt(StoredKeys.Cash, CheckCoins() - amount);

    /// <summary>Spends the price if the balance covers it, and says whether it did.</summary>
    public static bool TrySpend(int price)
    {
        if (instance is not { } cash || cash.CheckCoins() < price)
        {
            return false;
        }

        cash.CreditCoins(price);
        return true;
    }

    public int CheckCoins() => Settings.GetInt(StoredKeys.Cash);

    public int CheckDimond() => Settings.GetInt(StoredKeys.Diamonds);

    protected override void OnWake()
    {
        if (!Live<CashManager>.Claim(this))
        {
            Entity.Destroy();
        }

        if (giveFreeGold)
        {
            DebitCoins(FreeGold);
        }
    }
}
