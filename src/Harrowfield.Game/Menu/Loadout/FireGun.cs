namespace Harrowfield.Game.Menu.Loadout;

/// <summary>A weapon that the loadout sells. Its six ratings run from 0 to 1, and higher is better.</summary>
public sealed record FireGun
{
    public required string Name { get; init; }

    /// <summary>Its place in the player's weapon list and its key in the weapon store.</summary>
    public required int WeponNumber { get; init; }

    public int Price { get; init; }
    public float Damage { get; init; }
    public float Accuracy { get; init; }
    public float MagSize { get; init; }
    public float Reload { get; init; }
    public float FireRate { get; init; }
    public float Ammunition { get; init; }

    /// <summary>The showcase model. Its first child is the part that turns.</summary>
    public required Template GunModel { get; init; }

    public required Sprite wepaonIcon { get; init; }

    /// <summary>Whether the player owns it. This is the saved record itself, so it is right on every screen.</summary>
    public bool Purchased
    {
        get => WeponNumber == WeaponStoreData.defaultWeaponNumber || Store.weaponPurchaseStatus.GetValueOrDefault(WeponNumber);
        set => Store.SetPurchaseState(WeponNumber, value);
    }

    /// <summary>Whether it is the weapon carried into play.</summary>
    public bool IsSelected => Purchased && Store.selectedWeapon == WeponNumber;

    private static WeaponStoreData Store => DataManager.Current.weaponStoreData;
}
