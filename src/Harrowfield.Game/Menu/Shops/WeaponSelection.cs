namespace Harrowfield.Game.Menu.Shops;

/// <summary>Shows the model of the weapon on the upgrade screen.</summary>
public sealed class WeaponSelection : Behaviour
{
    /// <summary>A model for each of <see cref="ShopWeapon.All"/>.</summary>
    public required Entity[] weapons;

    protected override void OnFrame()
    {
        if (ShopWeapon.OnShow is { } weapon && !weapons[weapon.Number - 1].IsOn)
        {
            weapons.ShowOnly(weapon.Number - 1);
        }
    }
}
