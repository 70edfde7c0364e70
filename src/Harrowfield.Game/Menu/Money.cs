namespace Harrowfield.Game.Menu;

public enum Currency
{
    Coins,
    Gold,
}

/// <summary>A price or a prize, paid out of or into the stored balance of its currency.</summary>
public readonly record struct Money(int Amount, Currency Currency)
{
    public bool IsAffordable => Settings.GetInt(Key) >= Amount;

    private string Key => Currency == Currency.Gold ? StoredKeys.Gold : StoredKeys.Cash;

    public static Money Coins(int amount) => new(amount, Currency.Coins);

    public static Money Gold(int amount) => new(amount, Currency.Gold);

    /// <summary>Takes the amount if the balance covers it, and says whether it did.</summary>
    public bool TrySpend()
    {
        if (!IsAffordable)
        {
            return false;
        }

        Settings.SetInt(Key, Settings.GetInt(Key) - Amount);
        return true;
    }

    public void Earn() => Settings.SetInt(Key, Settings.GetInt(Key) + Amount);
}
