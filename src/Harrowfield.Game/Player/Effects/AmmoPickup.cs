/*
 * Adds rounds to the weapon that weaponNumber indexes in the player's inventory, then has the
 * bullet stats updated, plays the sound and, if removeOnUse is set, stores the object in the pool.
 */
namespace Harrowfield.Game.Player.Effects;

/// <summary>Rounds for one weapon's reserve.</summary>
public sealed class AmmoPickup : Component
{
    public required int weaponNumber;
    public required int ammoToAdd;
    public required bool removeOnUse;
    public SoundClip? pickupSound;

    public void PickUpItem()
    {
        // Without a player or an inventory the pickup stays unused and silent.
        if (FPSPlayer.instance?.PlayerWeaponsComponent is not { } inventory)
        {
            return;
        }

        inventory.weaponBehaviors[weaponNumber].ammo += ammoToAdd;
        inventory.UpdateWeaponBulletStats();
        PlayAudioAtPos.PlayClipAt(pickupSound, Entity.Position);
        if (removeOnUse)
        {
            ObjectPool.instance?.Store(Entity);
        }
    }
}
