namespace Harrowfield.Game.Player.Weapons.Presentation;

/// <summary>The widgets of one weapon slot on the HUD.</summary>
/// <param name="Frame">Shows whether the slot is in hand.</param>
/// <param name="Icon">The weapon's picture.</param>
/// <param name="BulletsLeft">The rounds in the weapon.</param>
/// <param name="Backslash">Stands between the two numbers.</param>
/// <param name="MaxBullets">The size of its magazine.</param>
public sealed record WeaponSlot(Picture Frame, Picture Icon, Label BulletsLeft, Entity Backslash, Label MaxBullets)
{
    /// <summary>Shows a weapon, or an empty slot.</summary>
    public void Show(WeaponBehavior? weapon, Sprite? icon)
    {
        var countsRounds = weapon is { tuning: { unarmed: false, IsMelee: false } };
        Icon.Entity.SetActive(weapon is { tuning.unarmed: false });
        Icon.Sprite = icon;
        BulletsLeft.Entity.SetActive(countsRounds);
        Backslash.SetActive(countsRounds);
        MaxBullets.Entity.SetActive(countsRounds);
        if (weapon is not null)
        {
            BulletsLeft.SetNumber(weapon.Magazine.Loaded);
            MaxBullets.SetNumber(weapon.tuning.bulletsPerClip);
        }
    }
}
