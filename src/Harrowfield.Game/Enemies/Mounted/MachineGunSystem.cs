using Harrowfield.Game.Enemies.Volleys;

namespace Harrowfield.Game.Enemies.Mounted;

/// <summary>A gun on a post or a vehicle. It cannot be destroyed, only avoided.</summary>
public sealed class MachineGunSystem : VolleyGun
{
    /// <summary>The part that turns.</summary>
    public required Entity weaponObj;

    public bool IsFiring() => isFiring;

    public void ChangeTargets(Entity lineOfSightTarget, Entity target) =>
        (LOSTargetTransform, targetTransform) = (lineOfSightTarget, target);

    public void AssignTarget(Entity target, Entity lineOfSightTarget)
    {
        ChangeTargets(lineOfSightTarget, target);
        SetAware();
    }

    protected override void OnVolley() => Log.Chatter("firing bullets");

    protected override void OnAfterFrame()
    {
        if (!stopFiring && aware && LOSTargetTransform != null)
        {
            weaponObj.LookAt(LOSTargetTransform.Position);
            KeepFiring();
        }
    }
}
