using Harrowfield.Game.Player.Weapons;
using Harrowfield.Game.Player.Weapons.Firing;
using Harrowfield.Game.Player.Weapons.Tuning;

namespace Harrowfield.Game.Player.Sights;

/// <summary>Turns the zoom state into the view: field of view, look sensitivity, bob and the weapon's place.</summary>
public sealed class Ironsights(WeaponRig rig) : Behaviour
{
    private const float ZoomInTime = 0.09f, ZoomOutTime = 0.18f;
    private const float BobResponse = 16, QuickBobResponse = 24;

    /// <summary>Under a scope's overlay the weapon is not seen, so it need not be magnified with the world.</summary>
    private const float NarrowestWeaponFov = 30;

    public ZoomMode zoomMode = ZoomMode.both;

    /// <summary>The fields of view, in degrees, at rest and while running.</summary>
    public required float defaultFov, sprintFov;

    /// <summary>How much narrower the weapon camera's field of view is than the main camera's.</summary>
    public required float weaponCamFovDiff;

    public StanceBobs ViewBobs = new();
    public required SoundSource aSource;
    public SoundClip? sightsUpSnd, sightsDownSnd;

    /// <summary>Whether the weapon in hand is being reloaded.</summary>
    public bool reloading;

    /// <summary>Vertical offsets of the weapon: for a switch and for a landing.</summary>
    public float switchMove, jumpAmt;

    /// <summary>How far the weapon lags behind a turn of the view.</summary>
    public float side, raise;

    private readonly WeaponPlacement placement = new(rig);
    private Bob viewBob, weaponBob;
    private float fovSpeed;

    /// <summary>Whether the player is zoomed with a weapon that is ready for it.</summary>
    public bool IsAiming { get; private set; }

    /// <summary>Whether the player is running with both feet under them.</summary>
    public bool IsSprinting { get; private set; }

    public Vector3 camPositionBobAmt => viewBob.Position;
    public Vector3 camAngleBobAmt => viewBob.Angles;
    public Vector3 weapPositionBobAmt => weaponBob.Position;
    public Vector3 weapAngleBobAmt => weaponBob.Angles;

    protected override void OnWake() => SetFieldOfView(defaultFov);

    protected override void OnFrame()
    {
        if (Clock.Delta <= 0)
        {
            return;
        }

        var (player, walker, weapon) = (rig.Player, rig.Walker, rig.Weapon);
        SetAiming(player.zoomed && player.IsAlive && weapon.IsReady && !reloading, weapon.tuning);
        IsSprinting = !player.zoomed &&
            walker is { moving: true, sprintActive: true, jumping: false, fallingDistance: < Carry.FallHeight };

        walker.zoomSpeed = IsAiming;
        var slowsLook = IsAiming && !weapon.tuning.zoomIsBlock;
        rig.Look.sensitivityAmt = rig.Look.sensitivity * (slowsLook ? weapon.tuning.zoomSensitivity : 1);

        var nextFov = IsAiming ? weapon.Scope.zoomFOV : IsSprinting && walker.inputY > 0 ? sprintFov : defaultFov;
        var smoothTime = IsAiming ? ZoomInTime : ZoomOutTime;
        SetFieldOfView(Scalar.Damp(rig.MainCamera.FieldOfView, nextFov, ref fovSpeed, smoothTime, Clock.Delta));

        var viewResponse = IsAiming ? QuickBobResponse : BobResponse;
        viewBob = viewBob.Towards(BobOf(ViewBobs), viewResponse * Clock.SmoothDelta);
        weaponBob = weaponBob.Towards(BobOf(weapon.tuning.Motion.Bobs), QuickBobResponse * Clock.SmoothDelta);
        placement.Update(weapon);
    }

    private Bob BobOf(StanceBobs bobs) => bobs.For(IsAiming, IsSprinting, rig.Walker.crouched);

    private void SetAiming(bool aiming, WeaponTuning tuning)
    {
        if (aiming != IsAiming && tuning is { IsMelee: false, unarmed: false })
        {
            aSource.Pitch = Clock.Scale;
            aSource.PlayOneShot(aiming ? sightsUpSnd : sightsDownSnd);
        }

        IsAiming = aiming;
    }

    private void SetFieldOfView(float degrees)
    {
        rig.MainCamera.FieldOfView = degrees;
        rig.WeaponCamera.FieldOfView = MathF.Max(NarrowestWeaponFov, degrees - weaponCamFovDiff);
    }
}
