namespace Harrowfield.Game.Player.Weapons.Presentation;

/// <summary>The two weapon slots of the HUD.</summary>
/// <param name="Primary">The first slot.</param>
/// <param name="Secondary">The second slot.</param>
/// <param name="selectedWeapon">The frame of the slot in hand.</param>
/// <param name="unselectedWeapon">The frame of the other.</param>
/// <param name="weaponSprite">Each weapon's picture, by weapon number.</param>
public sealed record WeaponHud(
    WeaponSlot Primary, WeaponSlot Secondary, Sprite selectedWeapon, Sprite unselectedWeapon, IReadOnlyList<Sprite> weaponSprite)
{
    public void Show(WeaponBehavior? primary, WeaponBehavior? secondary, bool primaryInHand)
    {
        Show(Primary, primary, primaryInHand);
        Show(Secondary, secondary, !primaryInHand);
    }

    private void Show(WeaponSlot slot, WeaponBehavior? weapon, bool inHand)
    {
        slot.Frame.Sprite = inHand ? selectedWeapon : unselectedWeapon;
        slot.Show(weapon, weapon is null ? null : weaponSprite[weapon.weaponNumber]);
    }
}
