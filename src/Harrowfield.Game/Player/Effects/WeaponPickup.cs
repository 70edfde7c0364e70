namespace Harrowfield.Game.Player.Effects;

/// <summary>A weapon on the ground, which the player takes by walking up to it, unless its like is in their hands.</summary>
public sealed class WeaponPickup : Behaviour, ITouchable, IPooled
{
    private const float SoundVolume = 0.75f;
    private const float Reach = 0.5f;

    public required int weaponNumber;
    public required bool removeOnUse;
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

    // The player would step up onto something this flat without ever bumping it, so it feels for the player itself.
    protected override void OnPhysicsStep()
    {
        if (FPSPlayer.instance is { IsRunning: true } player && player.PlayerWeaponsComponent.currentWeapon != weaponNumber &&
            player.FPSWalkerComponent.capsule.ClosestPoint(Entity.Position).DistanceTo(Entity.Position) < Reach)
        {
            player.Touch(this);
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
