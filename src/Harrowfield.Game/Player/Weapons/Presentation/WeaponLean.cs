/*
 * Computes two things each frame: the weapon entity's yaw, and its model's roll with the position
 * that goes with it. WeaponBehavior creates it on waking, calls Reset when the weapon is drawn,
 * and calls Update after the frame while the player is alive. The damped values carry over between
 * calls.
 */
using Harrowfield.Game.Player.Weapons.Tuning;

namespace Harrowfield.Game.Player.Weapons.Presentation;

/// <summary>Turns a weapon with the pivot's animations, and rolls its model about the barrel.</summary>
public sealed class WeaponLean(WeaponBehavior weapon)
{
    private const float TurnTime = 0.14f, GuardTime = 0.1f;
    private const float StrafeResponse = 7;

    private readonly WeaponMotion motion = weapon.tuning.Motion;
    private readonly WeaponRig rig = weapon.rig;
    private readonly Vector3 restPosition = weapon.weaponMesh.LocalPosition;

    /// <summary>The point that the model rolls about, in the model's space.</summary>
    private readonly Vector3 rollCentre =
        weapon.shotOrigin is { } muzzle ? weapon.weaponMesh.PointToLocal(muzzle.Position) : default;

    private float yaw, yawSpeed;
    private float guardRoll, guardRollSpeed;
    private float strafeSmoothed;

    /// <summary>
    /// Clears only the yaw; the guard roll and smoothed strafe carry on from their last values.
    /// </summary>
    public void Reset()
    {
        yaw = yawSpeed = 0;
        weapon.Entity.LocalRotation = Quaternion.Identity;
    }

    public void Update()
    {
        var delta = Clock.Delta;
        yaw = Scalar.Damp(yaw, rig.Pivot.animOffsetTarg.Y, ref yawSpeed, TurnTime, delta);
        weapon.Entity.LocalRotation = Rotations.FromYaw(yaw);

        // A shot or swing drops the guard until fireRate seconds have passed, so the roll eases
        // out and back.
        var guarding = weapon.tuning.zoomIsBlock && rig.Player.zoomed && weapon.SinceLastShot > weapon.tuning.fireRate;
        guardRoll = Scalar.Damp(guardRoll, guarding ? motion.blockRoll : 0, ref guardRollSpeed, GuardTime, delta);
        strafeSmoothed = Scalar.Lerp(strafeSmoothed, rig.Walker.inputX, StrafeResponse * Clock.SmoothDelta);
        var roll = guardRoll + rig.Sights.side * motion.rollSwayAmt + rig.Pivot.animOffsetTarg.Z -
            strafeSmoothed * motion.strafeRoll - rig.Anims.weapAngleAnim.Z * rig.Sights.weapAngleBobAmt.Z;

        var held = Rotations.FromAngles(rig.Sights.IsAiming ? weapon.Scope.zoomedWeaponAngle : default);
        var rolled = held * Rotations.FromAngles(0, 0, roll);
        weapon.weaponMesh.LocalRotation = rolled;
        // Rolling would carry the centre from held.Turn to rolled.Turn, so the difference is added
        // back. With zero roll, or no muzzle, the model stays at its rest position.
        weapon.weaponMesh.LocalPosition = restPosition + held.Turn(rollCentre) - rolled.Turn(rollCentre);
    }
}
