using Harrowfield.Game.Player.Weapons;
using Harrowfield.Game.Player.Weapons.Presentation;

namespace Harrowfield.Game.Player.Sights;

/// <summary>The parent of every weapon. It nods with each step, jump and landing, and rolls with each shot.</summary>
public sealed class WeaponPivot(WeaponRig rig) : Behaviour
{
    private const float JoltDegrees = 6, StepDegrees = 6.5f;
    private const float NodTime = 0.04f, RollTime = 0.075f;

    public required Animator PivotAnimatorComponent;

    /// <summary>The object that the animator moves; its position stands for pitch, yaw and roll.</summary>
    public required Entity AnimatedOffset;

    private float pivotAmt, pivotSpeed;
    private float zDamp, rollSpeed;

    public Vector3 animOffsetTarg => AnimatedOffset.LocalPosition;

    public void PlayJumpAnim() => PivotAnimatorComponent.SetTrigger(WeaponClips.Jump);

    public void PlayLandAnim() => PivotAnimatorComponent.SetTrigger(WeaponClips.Land);

    protected override void OnFrame()
    {
        var nod = JoltDegrees * animOffsetTarg.X + StepDegrees * rig.Anims.weapAngleAnim.X * rig.Sights.weapAngleBobAmt.X;
        pivotAmt = Scalar.Damp(pivotAmt, nod, ref pivotSpeed, NodTime, Clock.Delta);
        zDamp = Scalar.Damp(zDamp, rig.Weapon.shooting ? rig.Weapon.Recoil.randZkick : 0, ref rollSpeed, RollTime, Clock.Delta);
        Entity.LocalRotation = Rotations.FromAngles(pivotAmt, 0, zDamp);
    }
}
