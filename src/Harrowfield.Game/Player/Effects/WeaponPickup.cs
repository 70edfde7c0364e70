namespace Harrowfield.Game.Player.Effects;

/// <summary>A weapon on the ground, which the player takes by walking into it.</summary>
public sealed class WeaponPickup : Behaviour, ITouchable, IPooled
{
    private const float SoundVolume = 0.75f;

    public required int weaponNumber;
    public bool removeOnUse = true;
    public SoundClip? pickupSound;

    public int objectPoolIndex { get; set; }

    public void OnPlayerTouch() => PickUpItem();

    public void PickUpItem()
    {
        if (FPSPlayer.instance is not { IsAlive: true } player || !Entity.IsActive)
        {
            return;
        }

        player.PlayerWeaponsComponent.PickUp(weaponNumber);
        PlayAudioAtPos.PlayClipAt(pickupSound, Entity.Position, SoundVolume, blend: 1);
        if (removeOnUse)
        {
            DestroyWeapon1();
        }
    }

    /// <summary>Returns the pick-up to its ring after a while, unless it has gone back or been reused by then.</summary>
    public void WeaponDestroyer(float waitTime, int poolIndex)
    {
        objectPoolIndex = poolIndex;
        CallLater(DestroyWeapon1, waitTime);
    }

    protected override void OnEnable()
    {
        // The weapon that the player holds as this one drops is of no use to them, so they walk through it.
        if (FPSPlayer.instance is { } player)
        {
            var held = player.PlayerWeaponsComponent.currentWeapon == weaponNumber;
            Physics.IgnorePair(Entity.Get<Collider>(), player.FPSWalkerComponent.capsule, held);
        }
    }

    protected override void OnDisable() => CancelCalls();

    private void DestroyWeapon1()
    {
        FadeOutDecals.ReleaseBelow(Entity);
        Entity.Hide();
        ObjectPool.instance?.RecyclePooledObj(objectPoolIndex, Entity);
    }
}
