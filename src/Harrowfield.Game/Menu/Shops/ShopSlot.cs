namespace Harrowfield.Game.Menu.Shops;

/// <summary>A weapon's place in the older shop's lists, with its buttons and its mark.</summary>
public sealed record ShopSlot(ShopWeapon Weapon, Entity Buy, Entity Equip, Entity Equipped, Entity Upgrade)
{
    private string EquippedKey => Weapon.IsSniper ? StoredKeys.EquippedSniper : StoredKeys.EquippedRifle;

    /// <summary>Snipers count from 0 and rifles from 1, so a new player has a sniper equipped and no rifle.</summary>
    private int StoredAs => Weapon.IsSniper ? Weapon.Place - 1 : Weapon.Place;

    internal void MakeEquipped()
    {
        Settings.SetInt(EquippedKey, StoredAs);
        Settings.SetInt(Weapon.IsSniper ? StoredKeys.NewSecondary : StoredKeys.NewPrimary, StoredAs);
    }

    internal bool IsMarked => Settings.GetInt(EquippedKey) == StoredAs;

    /// <summary>Once a list has an equipped weapon, only that one offers its upgrades.</summary>
    internal void Refresh(bool listHasEquipped)
    {
        var owned = Weapon.IsOwned;
        Buy.SetActive(!owned);
        Equip.SetActive(owned && !IsMarked);
        Equipped.SetActive(owned && IsMarked);
        Upgrade.SetActive(owned && (IsMarked || !listHasEquipped));
    }
}
