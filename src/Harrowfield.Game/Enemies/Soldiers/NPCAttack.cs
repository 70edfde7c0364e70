using Harrowfield.Game.Combat;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Effects;
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>A gun that a soldier may turn out to carry.</summary>
/// <param name="fireRate">Seconds between shots.</param>
public sealed record AIWeapon(SoundClip firesound, float fireRate);

/// <summary>A soldier's gun. One order from the brain fires a burst; only the player is ever hurt by it.</summary>
public sealed class NPCAttack : Behaviour
{
    /// <summary>Within this distance there is no spread.</summary>
    private const float PointBlank = 2.5f;

    /// <summary>The share of the time between shots for which the flash shows.</summary>
    private const float FlashShare = 0.33f;

    // A soldier's damage is fixed for life by how near the player he first ran: within each reach, that many points.
    private const float CloseReach = 10, CloseDamage = 3;
    private const float NearDamage = 1.5f;
    private const float MidReach = 20, MidDamage = 1;
    private const float FarDamage = 0.5f;

    /// <summary>A soldier who first runs within this distance of the player hits at least three times as hard as one from afar.</summary>
    public const float NearReach = 15;

    /// <summary>A gun's force is given in hundredths of the push of one physics step.</summary>
    private const float ForceScale = 100;

    /// <summary>Each time the gun is switched on its clip shrinks by at least the first and less than the second.</summary>
    private const int LeastClipShrink = 2, ClipShrinkBound = 6;

    private const float CrouchedReloadChance = 0.5f;
    private const float QuietVolume = 0.2f;
    private const float MissVolume = 0.25f;

    private AIWeapon weapon = null!;
    private SoundSource missBulletSounds = null!;
    private float shootStartTime;
    private int shotsToGo;
    private bool mFlashState;

    public required AIWeapon[] aiweapons;
    public required SoundSource aSource;
    public SoundClip? reloadsnd;
    public float fireVolume = 0.4f;

    /// <summary>At the end of the barrel. Tracers leave from it.</summary>
    public MeshRenderer? muzzleFlash;

    /// <summary>Tracers pass this far from the aim point, to stay out of the player's eyes.</summary>
    public Vector3 bullettargetOffset = new(0, -0.2f, 0);

    /// <summary>The greatest error of aim along each axis, in metres.</summary>
    public float inaccuracy = 0.5f;

    public int burstShots;

    /// <summary>A burst has fewer than this many shots extra.</summary>
    public int randomShots;

    public float force = 20;
    public bool isMeleeAttack;
    public int bulletsPerClip = 50;
    public int ammo = 150;
    public float reloadTime = 1.75f;

    /// <summary>A hit does from once to twice this. It is fixed for life by how near the player the soldier appeared.</summary>
    public float damage { get; private set; }

    public int bulletsLeft { get; private set; }
    public bool reloading { get; private set; }

    private AI AIComponent => field ??= Entity.Get<AI>();

    /// <summary>Starts a burst, if the gun is ready.</summary>
    public void Fire()
    {
        if (!IsRunning || bulletsLeft == 0 || reloading || Clock.Time < shootStartTime + weapon.fireRate)
        {
            return;
        }

        shotsToGo = (shotsToGo > 0 ? shotsToGo : burstShots + Rng.Range(0, randomShots)) - 1;
        shootStartTime = Clock.DueOrNow(shootStartTime + weapon.fireRate);
        Log.Chatter("shooting in npcattack");
        FireOneShot();
    }

    public void FireOneShot()
    {
        var targetPos = ChooseAimPoint();
        ShowTracer(targetPos);
        if (Sight.FirstHit(Entity, AIComponent.Eye, targetPos, Sight.Mask, out var hit))
        {
            Strike(hit, (targetPos - AIComponent.Eye).Unit());
        }
        else if (WeaponEffects.instance is { } effects)
        {
            missBulletSounds.PlayOneShot(CosmeticRng.Pick(effects.stoneImpactSounds));
        }

        aSource.PlayOneShot(weapon.firesound, fireVolume);
        AIComponent.AnimatorComponent.SetTrigger(SoldierAnimation.Recoil);
        mFlashState = true;
        if (--bulletsLeft <= 0 && !reloading && ammo > 0)
        {
            Run(Reload());
        }
    }

    protected override void OnWake() =>
        missBulletSounds = Entity.Add(new SoundSource { Volume = MissVolume, Group = SoundGroups.Effects });

    protected override void OnEnable()
    {
        (aSource.Volume, aSource.Group) = (QuietVolume, SoundGroups.Effects);

        // Clips of slightly different sizes keep a squad from reloading all at once.
        bulletsLeft = bulletsPerClip -= Rng.Range(LeastClipShrink, ClipShrinkBound);
        weapon = Rng.Pick(aiweapons);
        shootStartTime = float.NegativeInfinity;
    }

    protected override void OnDisable()
    {
        StopRoutines();
        (shotsToGo, reloading) = (0, false);
        muzzleFlash?.Enabled = false;
    }

    protected override void OnFirstRun() => damage = Quarry.DistanceFrom(Entity.Position) switch
    {
        <= CloseReach => CloseDamage,
        <= NearReach => NearDamage,
        <= MidReach => MidDamage,
        _ => FarDamage,
    };

    protected override void OnFrame()
    {
        shotsToGo = AIComponent.HasLiveTarget && !SoldierCombat.IsCeasefire ? shotsToGo : 0;
        if (shotsToGo > 0 && ActionCameraScript.Instance == null)
        {
            Fire();
        }
    }

    protected override void OnAfterFrame()
    {
        // Every shot is seen for at least a frame, however long that frame is.
        muzzleFlash?.Enabled = mFlashState || Clock.Time < shootStartTime + FlashShare * weapon.fireRate;
        mFlashState = false;
    }

    private Vector3 ChooseAimPoint()
    {
        var point = AIComponent.Knows.lastVisibleTargetPosition;
        if (Entity.Position.DistanceTo(point) <= PointBlank)
        {
            return point;
        }

        var error = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * inaccuracy;
        var lift = AIComponent.TargetsPlayer && !Quarry.IsCrouched ? AIComponent.Knows.targetEyeHeight : 0;
        return point + error + Vector3.UnitY * lift;
    }

    private void ShowTracer(Vector3 targetPos)
    {
        if (muzzleFlash?.Entity is { } muzzle && AIComponent.Knows.targetVisible)
        {
            muzzle.LookAt(targetPos + bullettargetOffset);
            ObjectPool.instance?.SpawnPooledObj(PoolIndex.SoldierTracer, muzzle.Position, muzzle.Rotation);
        }
    }

    private void Strike(in CastHit hit, Vector3 direction)
    {
        hit.Body?.AddForceAt(direction * force / (ForceScale * Clock.PhysicsStep), hit.Point);
        if (hit.Entity.Layer is not (Layers.Player or Layers.PlayerLean))
        {
            WeaponEffects.instance?.ImpactEffects(hit.Collider, hit.Point, NpcAttack: true, isMeleeAttack, hit.Normal);
            return;
        }

        var damageAmt = Rng.Range(damage, 2 * damage);
        var kind = isMeleeAttack ? BlowKind.Strike : BlowKind.Gunfire;
        var blow = new Blow(damageAmt, kind, BlowSide.Npc, direction, Entity.Position, Attacker: Entity);
        Receivers.Deliver(hit.Entity, blow, Receivers.BySoldier);
        if (hit.Entity.Layer == Layers.Player)
        {
            DamageIndicator.instance?.PointAt(Entity);
        }
    }

    private IEnumerator<Wait> Reload()
    {
        var brain = AIComponent;
        var crouched = (Rng.Chance(CrouchedReloadChance) || brain.crouchfire) && !MoveFireAI.allowLeftRightMovement;
        var pose = crouched ? SoldierAnimation.ReloadingCrouched : SoldierAnimation.Reloading;
        brain.AnimatorComponent.SetBool(pose, true);
        brain.agent.IsStopped |= crouched;
        aSource.Volume = 1;
        aSource.PlayOneShot(reloadsnd);
        reloading = true;
        yield return Wait.Seconds(reloadTime);

        brain.AnimatorComponent.SetBool(pose, false);
        brain.agent.IsStopped = false;
        bulletsLeft = Math.Min(ammo, bulletsPerClip);
        ammo -= bulletsLeft;
        brain.ChangeCoverPoint();
        reloading = false;
    }
}
