using Harrowfield.Game.Player.Weapons.Presentation;

namespace Harrowfield.Game.Player.Weapons.Firing;

/// <summary>Whether a weapon is up and may shoot, or lowered for a sprint.</summary>
public sealed class Carry(WeaponBehavior weapon)
{
    /// <summary>A fall of more than this brings the weapon up.</summary>
    public const float FallHeight = 0.75f;

    private readonly WeaponRig rig = weapon.rig;
    private float recoveryTime = float.NegativeInfinity;
    private bool sprintAnimState;

    public bool canShoot { get; private set; } = true;

    /// <summary>Whether it has been up for long enough since the last sprint.</summary>
    public bool HasRecovered => Clock.Time >= recoveryTime + weapon.tuning.recoveryTimeAmt;

    private bool IsSprinting
    {
        get
        {
            var walker = rig.Walker;
            var airborne = (walker.jumping && !walker.grounded) || walker.fallingDistance > FallHeight;
            var wanted = rig.Buttons.fireHold || (rig.Player.zoomed && !weapon.tuning.IsMelee);
            return walker is { sprintActive: true, inputY: not 0 } && !airborne && !wanted;
        }
    }

    /// <summary>A weapon comes into the hand up, in its resting pose.</summary>
    public void Reset() => (canShoot, sprintAnimState) = (true, false);

    public void Update()
    {
        if (rig.Walker.hideWeapon)
        {
            weapon.CancelWeaponPull(neutralAnim: weapon.Release.IsBusy);
            rig.Inventory.CancelOffhandThrow();
        }

        var raised = !IsSprinting;
        if (raised && !canShoot)
        {
            recoveryTime = Clock.Time;
        }

        canShoot = raised;
        SetSprintPose(!raised && !rig.Sights.reloading && !weapon.Release.IsBusy);
    }

    private void SetSprintPose(bool on)
    {
        if (on != sprintAnimState)
        {
            sprintAnimState = on;
            weapon.AnimatorComponent.SetTrigger(on ? WeaponClips.Sprinting : WeaponClips.SprintingReverse);
        }
    }
}
