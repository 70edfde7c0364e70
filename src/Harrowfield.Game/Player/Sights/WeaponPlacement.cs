using Harrowfield.Game.Player.Weapons;
using Harrowfield.Game.Player.Weapons.Tuning;

namespace Harrowfield.Game.Player.Sights;

/// <summary>Works out where in front of the eye the weapon is held, and eases it there.</summary>
public sealed class WeaponPlacement(WeaponRig rig)
{
    private const float KickBackLength = 0.1f, KickBackTime = 0.25f;
    private const float WalkDrop = -0.01f;
    private const float StrafeShift = 0.1f;

    /// <summary>The share of the sway that is left while aiming.</summary>
    private const float AimedSway = 1 / 1.5f;

    /// <summary>The weapon lifts for this long after the feet leave the ground, and then sinks.</summary>
    private const float LiftTime = 0.175f;

    private const float LongFall = 1.25f;

    /// <summary>How the weapon rises as the feet leave the ground, sinks while in the air, and dips when aimed.</summary>
    private const float JumpLift = 0.015f, JumpSink = -0.025f, AimedJumpDip = -0.01f;

    /// <summary>How long an aimed weapon takes to ease to its place: across and up, and along the view.</summary>
    private const float AimedHeightTime = 0.09f, AimedDepthTime = 0.15f;

    /// <summary>The same at the hip, and across and up while a switch lasts.</summary>
    private const float HipHeightTime = 0.18f, SwitchHeightTime = 0.2f, HipDepthTime = 0.1f;

    /// <summary>The breathing of a player who stands still: its size at the hip and aimed, in metres.</summary>
    private const float HipBreath = 0.0012f, AimedBreath = 0.0005f;

    /// <summary>Its paces across and up, in radians a second.</summary>
    private const float BreathPaceAcross = 1.25f, BreathPaceUp = 1.5f;

    private Vector3 newPos, velocity;
    private float zPosRec, zPosRecSpeed;
    private float yDampSpeedAmt = HipHeightTime;
    private bool placed;

    public void Update(WeaponBehavior weapon)
    {
        if (weapon.tuning.unarmed)
        {
            return;
        }

        var (sights, delta) = (rig.Sights, Clock.Delta);
        var lift = sights.switchMove + sights.jumpAmt + JumpMove();
        var held = sights.IsAiming ? Aimed(weapon) : AtHip(weapon.tuning.Motion);
        var nextPos = held + Vector3.UnitY * lift + IdleSway(weapon.tuning);
        if (!placed)
        {
            (newPos, placed) = (nextPos, true);
        }

        var (yDampSpeed, zDampSpeed) = sights.IsAiming
            ? (AimedHeightTime, AimedDepthTime)
            : (rig.Inventory.switching ? SwitchHeightTime : HipHeightTime, HipDepthTime);
        yDampSpeedAmt = Scalar.MoveTowards(yDampSpeedAmt, yDampSpeed, delta);
        newPos.X = Scalar.Damp(newPos.X, nextPos.X, ref velocity.X, yDampSpeedAmt, delta);
        newPos.Y = Scalar.Damp(newPos.Y, nextPos.Y, ref velocity.Y, yDampSpeedAmt, delta);
        newPos.Z = Scalar.Damp(newPos.Z, nextPos.Z, ref velocity.Z, zDampSpeed, delta);
        zPosRec = Scalar.Damp(zPosRec, KickBack(weapon), ref zPosRecSpeed, KickBackTime, delta);

        var bob = rig.Anims.weapPosAnim * sights.weapPositionBobAmt;
        weapon.Entity.LocalPosition = newPos + bob with { Z = zPosRec - bob.Z };
    }

    private Vector3 Aimed(WeaponBehavior weapon)
    {
        var strafe = rig.Walker.inputX * StrafeShift * weapon.tuning.Motion.strafeSideZoom;
        return weapon.Scope.zoomPosition + new Vector3(rig.Sights.side * AimedSway + strafe, rig.Sights.raise * AimedSway, 0);
    }

    private Vector3 AtHip(WeaponMotion motion)
    {
        var (sights, walker) = (rig.Sights, rig.Walker);
        var stance = sights.IsSprinting ? motion.sprintPosition : walker.moving ? new Vector2(0, WalkDrop) :
            walker.crouched ? motion.crouchPosition : default;
        var sway = new Vector2(sights.side + walker.inputX * StrafeShift * motion.strafeSideUnzoom, sights.raise);
        return motion.unzoomPosition + new Vector3(sway + (sights.reloading ? default : stance), 0);
    }

    /// <summary>The breathing of a player who stands still.</summary>
    private Vector3 IdleSway(WeaponTuning tuning)
    {
        var amount = rig.Sights.IsAiming && !tuning.IsMelee
            ? AimedBreath * tuning.Motion.zoomIdleSwayAmt
            : HipBreath * tuning.Motion.idleSwayAmt;
        var breath = new Vector3(MathF.Sin(Clock.Time * BreathPaceAcross), MathF.Sin(Clock.Time * BreathPaceUp), 0);
        return rig.Walker.moving ? default : breath * amount;
    }

    private float JumpMove()
    {
        if (!rig.Walker.jumping && rig.Walker.fallingDistance <= LongFall)
        {
            return 0;
        }

        return rig.Sights.IsAiming ? AimedJumpDip : Clock.Time < rig.Walker.airTime + LiftTime ? JumpLift : JumpSink;
    }

    private float KickBack(WeaponBehavior weapon)
    {
        var motion = weapon.tuning.Motion;
        return weapon.SinceLastShot >= KickBackLength ? motion.pullBackAmt * weapon.Release.fireHoldMult :
            rig.Sights.IsAiming ? motion.kickBackAmtZoom : motion.kickBackAmtUnzoom;
    }
}
