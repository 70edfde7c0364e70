using Harrowfield.Game.Player.Weapons;

namespace Harrowfield.Game.Player.Sights;

/// <summary>Keeps the weapon holder at the eye and along the aim, and lets the weapon lag behind a turn.</summary>
public sealed class GunSway(WeaponRig rig) : Behaviour
{
    /// <summary>A turn this soon after the player was placed is not the player's own.</summary>
    private const float SettleTime = 0.2f;

    /// <summary>The furthest the weapon lags, in metres, while running, while aiming and at the hip.</summary>
    private const float RunningLag = 0.02f, AimedLag = 0.025f, HipLag = 0.035f;

    /// <summary>Its lag for each degree a second of turning, likewise.</summary>
    private const float RunningLagRate = 0.000025f, AimedLagRate = 0.0001f, HipLagRate = 0.00015f;

    public float swayAmount = 1;

    private Vector3 lastAngles;

    // After the look and before the weapon, so that a shot goes where the player aims in this very frame.
    public override UpdateOrder Order => UpdateOrder.Inventory;

    protected override void OnEnable() => lastAngles = rig.Look.Entity.Angles;

    protected override void OnFrame()
    {
        Entity.SetPose(rig.Eye.Position, rig.Look.Entity.Rotation);
        if (Clock.Delta <= 0)
        {
            return;
        }

        var angles = Entity.Angles;
        if (Clock.Time > rig.Look.playerMovedTime + SettleTime * Clock.Scale)
        {
            var (swingAmt, swingSpeed) = Swing();
            var lag = swingSpeed / Clock.Delta;
            rig.Sights.side = Math.Clamp(-lag * Scalar.AngleBetween(lastAngles.Y, angles.Y), -swingAmt, swingAmt);
            rig.Sights.raise = Math.Clamp(lag * Scalar.AngleBetween(lastAngles.X, angles.X), -swingAmt, swingAmt);
        }

        lastAngles = angles;
    }

    protected override void OnAfterFrame()
    {
        Entity.Position = rig.Eye.Position;
        rig.WeaponCamera.Enabled = rig.MainCamera.IsRunning;
    }

    /// <summary>The furthest the weapon lags, in metres, and its lag for each degree a second of turning.</summary>
    private (float Limit, float Rate) Swing()
    {
        var tuning = rig.Weapon.tuning;
        var (limit, rate, weight) = rig.Sights.IsSprinting ? (RunningLag, RunningLagRate, tuning.Motion.swayAmountUnzoomed) :
            rig.Sights.IsAiming && !tuning.IsMelee ? (AimedLag, AimedLagRate, tuning.Motion.swayAmountZoomed) :
            (HipLag, HipLagRate, tuning.Motion.swayAmountUnzoomed);
        var swayVal = swayAmount * (rig.Player.zoomed ? 0.5f : 1) * weight;
        return (limit * swayVal, rate * swayVal);
    }
}
