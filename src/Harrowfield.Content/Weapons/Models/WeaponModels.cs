namespace Harrowfield.Content.Weapons.Models;

/// <summary>Every weapon's model, by weapon number, as the weapons' definitions give them.</summary>
public static class WeaponModels
{
    public static IReadOnlyList<WeaponModel> All { get; } = [.. WeaponTable.All.Select(weapon => weapon.Model)];

    public static WeaponModel Of(int weaponNumber) => All[weaponNumber];
}
