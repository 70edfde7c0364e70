namespace Harrowfield.Game.Menu.Catalogue;

/// <summary>An entry of the catalogue shop, with its stats before any upgrade. None of them reaches combat.</summary>
/// <param name="price">In coins.</param>
public sealed record Weapon(
    string Name, Weapon.WeaponType weaponType, int price,
    float accuracy, float fullZoom, float magSize, float reloadTime, float fireRate)
{
    public enum WeaponType
    {
        Sniper,
        Assult,
        Pistol,
    }
}
