using Harrowfield.Game.Combat;
using Harrowfield.Game.Player.Weapons.Firing;
using Harrowfield.Game.Player.Weapons.Hits;
using Harrowfield.Game.Player.Weapons.Presentation;
using Harrowfield.Game.Player.Weapons.Tuning;

namespace Harrowfield.Game.Player.Weapons;

/// <summary>
/// One weapon of the inventory; only the one in hand is switched on. It decides when a shot may leave and runs the
/// parts that each see to one side of it.
/// </summary>
public sealed class WeaponBehavior : Behaviour
{
    /// <summary>The share of its draw time that a weapon needs when it returns after a grenade.</summary>
    private const float offhandThrowReadyMod = 0.4f;

    /// <summary>How long after a shot the weapon counts as firing.</summary>
    private const float ShotLength = 0.2f;

    public readonly WeaponRig rig;
    public readonly WeaponTuning tuning;
    public readonly int weaponNumber;
    public bool haveWeapon;
    public bool showAimingCrosshair = true;

    /// <summary>The flash, smoke and tracers of a gun.</summary>
    public MuzzleEffects? Muzzle;

    private readonly Cadence cadence;
    private readonly Carry carry;
    private readonly Melee melee;
    private readonly AimAssist assist;
    private WeaponLean? lean;
    private float readyAt = float.NegativeInfinity;

    public WeaponBehavior(WeaponRig rig, int weaponNumber, WeaponTuning tuning, IReadOnlyList<Scopes> scopes, int firstScope = 0)
    {
        (this.rig, this.weaponNumber, this.tuning) = (rig, weaponNumber, tuning);
        Magazine = new Magazine(tuning);
        cadence = new Cadence(tuning.fireRate);
        Trigger = new Trigger(this);
        Recoil = new Recoil(this);
        Reloader = new Reloader(this);
        Hits = new HitDelivery(this);
        Release = new ReleaseFire(this);
        Scope = new ScopeSelector(this, scopes, firstScope);
        carry = new Carry(this);
        melee = new Melee(this);
        assist = new AimAssist(this);
    }

    public override UpdateOrder Order => UpdateOrder.Weapon;

    public required GunSounds sounds { get; init; }
    public required Entity weaponMesh { get; init; }
    public Entity? shotOrigin { get; init; }

    /// <summary>Plays how the weapon is carried: at rest, in a sprint, on its way down.</summary>
    public required Animator AnimatorComponent { get; init; }

    /// <summary>Plays what the hands do with it.</summary>
    public required Animator WeaponAnimatorComponent { get; init; }

    public Magazine Magazine { get; }
    public Trigger Trigger { get; }
    public Recoil Recoil { get; }
    public Reloader Reloader { get; }
    public HitDelivery Hits { get; }
    public ReleaseFire Release { get; }
    public ScopeSelector Scope { get; }

    /// <summary>The game time of the last shot or swing.</summary>
    public float shootStartTime { get; private set; } = float.NegativeInfinity;

    /// <summary>Whether soldiers failed to hear the last attack.</summary>
    public bool silentShots { get; private set; }

    public int ammo { get => Magazine.ammo; set => Magazine.ammo = value; }
    public int bulletsLeft => Magazine.bulletsLeft;
    public float SinceLastShot => Clock.Time - shootStartTime;
    public bool shooting => SinceLastShot < ShotLength;
    public bool canShoot => carry.canShoot;
    public bool canautofire => assist.canautofire;
    public bool meleeActive => melee.meleeActive;

    /// <summary>Whether an attack made now is a swing rather than a shot.</summary>
    public bool IsSwinging => tuning.IsMelee || meleeActive;

    /// <summary>Whether the draw is over.</summary>
    public bool IsReady => Clock.Time > readyAt;

    public Vector3 weaponLookDirection => rig.Pivot.Entity.Forward;

    /// <summary>Takes the weapon in hand; it returns faster, and in silence, after an offhand throw.</summary>
    public void InitializeWeapon(bool isOffhandThrow = false)
    {
        CancelWeaponPull(neutralAnim: false);
        rig.Player.hud.canvasObj.Show();
        if (tuning.unarmed)
        {
            return;
        }

        carry.Reset();
        lean?.Reset();
        if (!WeaponRig.LevelHasSettled)
        {
            return;
        }

        readyAt = Clock.Time + tuning.readyTime * (isOffhandThrow ? offhandThrowReadyMod : 1);
        if (!isOffhandThrow)
        {
            rig.Audio.PlayHandling(sounds.readySnd);
        }

        if (!isOffhandThrow && !rig.Inventory.offhandThrowActive)
        {
            WeaponAnimatorComponent.SetTrigger(WeaponClips.Ready);
        }
    }

    public void CancelWeaponPull(bool neutralAnim)
    {
        Release.Cancel();
        rig.Audio.StopHandling();
        if (neutralAnim)
        {
            WeaponAnimatorComponent.SetTrigger(WeaponClips.Neutral);
        }
    }

    public bool CheckForReload() => !tuning.unarmed && rig.Player.IsAlive && Reloader.CheckForReload();

    public void NextScope() => Scope.NextScope();

    public Vector3 SprayDirection() => Recoil.SprayDirection();

    /// <summary>Fires or swings if everything allows it now, and says whether it did.</summary>
    public bool Fire()
    {
        if (meleeActive)
        {
            rig.Audio.PlayStrike(sounds);
        }
        else if (MayFire() && cadence.TryTakeSlot(out var playTime))
        {
            rig.Audio.PlayShot(sounds, playTime);
        }
        else
        {
            return false;
        }

        (shootStartTime, silentShots) = (Clock.Time, meleeActive || tuning.silentShots);
        Hits.BeginShot();
        if (IsSwinging)
        {
            melee.Begin();
        }
        else
        {
            FireOneShot();
        }

        return true;
    }

    /// <summary>Drops whatever the weapon was in the middle of.</summary>
    public void StandDown()
    {
        if (Release.IsBusy)
        {
            CancelWeaponPull(neutralAnim: true);
        }

        Reloader.Cancel();
        Trigger.EndBurst();
        melee.Cancel();
        assist.Stop();
        Scope.Leave();
    }

    protected override void OnWake()
    {
        lean = new WeaponLean(this);
        Scope.EnableScopeObj();
    }

    protected override void OnDisable() => StandDown();

    protected override void OnFrame()
    {
        if (tuning.unarmed || Clock.Scale <= 0 || Clock.Delta <= 0)
        {
            return;
        }

        if (!rig.Player.IsAlive)
        {
            StandDown();
            return;
        }

        carry.Update();
        Recoil.Update();
        assist.Update();
        Reloader.Update();
        Release.Update();
        melee.Update();
        Trigger.Update();
    }

    protected override void OnAfterFrame()
    {
        if (!tuning.unarmed && Clock.Delta > 0 && rig.Player.IsAlive)
        {
            lean?.Update();
            Scope.Update();
            assist.WatchAhead();
        }
    }

    private bool MayFire()
    {
        if (!rig.Player.IsAlive || !Magazine.CanFire || Trigger.semiState || rig.Sights.reloading || !IsReady)
        {
            return false;
        }

        if (rig.Walker.hideWeapon)
        {
            Trigger.Click();
            return false;
        }

        return Release.doReleaseFire || (canShoot && carry.HasRecovered && !rig.Inventory.switching);
    }

    private void FireOneShot()
    {
        Recoil.CountShot();
        Trigger.CountShot();
        Magazine.Spend();
        Muzzle?.Flash();
        if (tuning.useWeaponKick)
        {
            Recoil.WeaponKick();
            WeaponAnimatorComponent.SetTrigger(WeaponClips.Fire);
        }

        for (var pellet = 0; pellet < tuning.projectileCount; pellet++)
        {
            var direction = SprayDirection();
            if (tuning.Launch is { } launch)
            {
                Launcher.Launch(rig, launch, direction, Release.fireHoldMult);
            }
            else
            {
                Hits.CastBullet(direction);
                Muzzle?.Trace(direction);
            }
        }

        Release.Finish();
        rig.Inventory.UpdateWeaponBulletStats();
    }
}
