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

    private Vector3 newPos, velocity;
    private float zPosRec, zPosRecSpeed;
    private float yDampSpeedAmt = 0.18f;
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

        var (yDampSpeed, zDampSpeed) = sights.IsAiming ? (0.09f, 0.15f) : (rig.Inventory.switching ? 0.2f : 0.18f, 0.1f);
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
            ? 0.0005f * tuning.Motion.zoomIdleSwayAmt
            : 0.0012f * tuning.Motion.idleSwayAmt;
        return rig.Walker.moving ? default : new Vector3(MathF.Sin(Clock.Time * 1.25f), MathF.Sin(Clock.Time * 1.5f), 0) * amount;
    }

    private float JumpMove()
    {
        if (!rig.Walker.jumping && rig.Walker.fallingDistance <= LongFall)
        {
            return 0;
        }

        return rig.Sights.IsAiming ? -0.01f : Clock.Time < rig.Walker.airTime + LiftTime ? 0.015f : -0.025f;
    }

    private float KickBack(WeaponBehavior weapon)
    {
        var motion = weapon.tuning.Motion;
        return weapon.SinceLastShot >= KickBackLength ? motion.pullBackAmt * weapon.Release.fireHoldMult :
            rig.Sights.IsAiming ? motion.kickBackAmtZoom : motion.kickBackAmtUnzoom;
    }
}
