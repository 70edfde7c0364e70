using Harrowfield.Content.Weapons.Models.Arms;

namespace Harrowfield.Content.Weapons.Models;

/// <summary>Every weapon's model, by weapon number.</summary>
public static class WeaponModels
{
    public static IReadOnlyList<WeaponModel> All { get; } =
    [
        EmptyHand.Model, Knife.Model, SubmachineGun.Model, Shotgun.Model, Carbine.Model, AssaultRifle.Model,
        SniperRifle.Model, Bow.Model, Pistol.Model, MachineGun.Model, Grenade.Model,
    ];

    public static WeaponModel Of(int weaponNumber) => All[weaponNumber];
}
