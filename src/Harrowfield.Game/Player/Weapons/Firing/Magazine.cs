using Harrowfield.Game.Player.Weapons.Tuning;

namespace Harrowfield.Game.Player.Weapons.Firing;

/// <summary>The rounds in a weapon and in reserve.</summary>
public sealed class Magazine(WeaponTuning tuning)
{
    public int bulletsLeft { get; private set; } = tuning.bulletsPerClip;

    /// <summary>The reserve.</summary>
    public int ammo { get; set => field = Math.Clamp(value, 0, tuning.maxAmmo); } = Math.Clamp(tuning.ammo, 0, tuning.maxAmmo);

    /// <summary>The shots that can be fired without reloading.</summary>
    public int Loaded => tuning.doReload ? bulletsLeft : ammo;

    public bool CanFire => tuning.IsMelee || Loaded > 0;
    public bool CanRefill => tuning.doReload && ammo > 0 && bulletsLeft < tuning.bulletsPerClip;
    public bool IsSpent => !CanFire && ammo == 0;

    public void Spend()
    {
        if (tuning.doReload)
        {
            bulletsLeft--;
        }
        else
        {
            ammo--;
        }
    }

    public void Refill()
    {
        // Rounds still in the gun are kept, so an early reload wastes nothing.
        var moved = Math.Min(tuning.bulletsPerClip - bulletsLeft, ammo);
        bulletsLeft += moved;
        ammo -= moved;
    }
}
