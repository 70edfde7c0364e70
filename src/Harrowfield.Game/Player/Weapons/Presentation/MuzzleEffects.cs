namespace Harrowfield.Game.Player.Weapons.Presentation;

/// <summary>The visible side of a gun's shots: flash, smoke and tracers. It sits at the muzzle.</summary>
public sealed class MuzzleEffects : Behaviour
{
    /// <summary>Devices with less memory, in MB, draw no tracers and no barrel smoke.</summary>
    private const int MemoryForTrimmings = 2000;

    private const float WeakestFlash = 0.4f, StrongestFlash = 0.5f;

    /// <summary>The barrel starts to smoke this long after a long string of shots has begun to heat it.</summary>
    private const float SmokeDelay = 0.45f;

    /// <summary>A gap in the firing that is long enough for smoke to rise.</summary>
    private const float SmokePause = 0.1f;

    private const float WispsPerSecond = 30;

    /// <summary>The size of the flash behind the sights, where a full one would hide the target.</summary>
    private const float AimedFlash = 0.62f;

    /// <summary>The alpha that a flash loses each second: the spread of pellets lingers longest, an automatic's least.</summary>
    private const float PelletFlashFade = 2, SingleShotFlashFade = 3.5f, AutomaticFlashFade = 6.5f;

    /// <summary>A flash is turned at random about the barrel, anywhere in a whole turn.</summary>
    private const float FullTurn = 360;

    public required WeaponBehavior weapon;
    public required MeshRenderer muzzleFlash;
    public ParticleEmitter? muzzleSmokeParticles;
    public ParticleEmitter? barrelSmokeParticles;
    public float muzzleSmokeAlpha = 0.25f;
    public bool useTracers = true;
    public bool useBarrelSmoke = true;

    /// <summary>The string of shots after which the barrel smokes.</summary>
    public required int barrelSmokeShots;

    /// <summary>How long it does, the delay included.</summary>
    public float barrelSmokeDuration = 0.35f;

    /// <summary>How far ahead of the muzzle a tracer appears.</summary>
    public required float tracerDist;

    private Colour muzzleFlashColor;
    private Vector3 flashSize;
    private long flashFrame;
    private float heatedTime = float.NegativeInfinity;
    private float nextWispTime;

    /// <summary>The alpha that the flash loses each second.</summary>
    private float muzzleFlashReduction =>
        weapon.tuning.projectileCount > 1 ? PelletFlashFade : weapon.Trigger.semiAuto ? SingleShotFlashFade : AutomaticFlashFade;

    private WeaponRig Rig => weapon.rig;
    private Vector3 Tip => Rig.SeenInWorld(Entity.Position);
    private bool BarrelIsHot => Clock.Time < heatedTime + barrelSmokeDuration;

    public void Flash()
    {
        var size = Rig.Sights.IsAiming ? AimedFlash : 1;
        muzzleSmokeParticles?.Material.Tint = Colour.White.WithAlpha(muzzleSmokeAlpha * size);
        Puff(muzzleSmokeParticles, Rig.Eye.Forward);
        if (useBarrelSmoke && weapon.Recoil.bulletsJustFired >= barrelSmokeShots && !BarrelIsHot)
        {
            heatedTime = Clock.Time;
        }

        Tint(muzzleFlashColor.WithAlpha(CosmeticRng.Range(WeakestFlash, StrongestFlash)));
        muzzleFlash.Entity.LocalRotation = Rotations.FromAngles(0, 0, CosmeticRng.Range(0f, FullTurn));
        muzzleFlash.Entity.LocalScale = flashSize * size;
        flashFrame = Clock.Frame;
    }

    public void Trace(Vector3 direction)
    {
        if (useTracers)
        {
            Rig.Player.WeaponEffectsComponent.BulletTracers(
                weapon.weaponLookDirection + direction, Tip, tracerDist, isPlayer: true);
        }
    }

    protected override void OnWake()
    {
        (muzzleFlashColor, flashSize) = (muzzleFlash.Material.Tint, muzzleFlash.Entity.LocalScale);
        if (Device.MemoryMb < MemoryForTrimmings)
        {
            useTracers = useBarrelSmoke = false;
        }
    }

    protected override void OnEnable() => Tint(Colour.Clear);

    protected override void OnFrame()
    {
        // A flash is shown at full strength for one frame, however long that frame is.
        if (muzzleFlash.Enabled && Clock.Frame > flashFrame)
        {
            var tint = muzzleFlash.Material.Tint;
            Tint(tint.WithAlpha(MathF.Max(0, tint.A - muzzleFlashReduction * Clock.Delta)));
        }

        if (BarrelIsHot && Clock.Time >= heatedTime + SmokeDelay)
        {
            SmokeBarrel();
        }
    }

    private void SmokeBarrel()
    {
        var firing = Rig.Buttons.fireHold && !Rig.Sights.reloading && weapon.SinceLastShot <= SmokePause;
        if (weapon.meleeActive || Rig.Walker.sprintActive || Rig.Inventory.offhandThrowActive)
        {
            heatedTime = float.NegativeInfinity;
        }
        else if (!firing && Clock.Time > nextWispTime)
        {
            nextWispTime = Clock.Time + 1 / WispsPerSecond;
            Puff(barrelSmokeParticles, Vector3.UnitY);
        }
    }

    private void Puff(ParticleEmitter? smoke, Vector3 direction)
    {
        if (smoke is not null && !weapon.Scope.IsScoped)
        {
            smoke.Entity.Position = Tip;
            smoke.Burst(direction);
        }
    }

    private void Tint(Colour colour)
    {
        muzzleFlash.Material.Tint = colour;
        muzzleFlash.Enabled = colour.A > 0;
    }
}
