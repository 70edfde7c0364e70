using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Game.Enemies.Volleys;

/// <summary>
/// A gun that fires visible bullets for as long as it is aware: a volley of bursts, a pause, another volley, and a reload
/// when it is empty. A burst whose line of sight is blocked is skipped.
/// </summary>
public abstract class VolleyGun : Behaviour
{
    private const float TargetDelay = 0.5f;
    private const int BurstsAfterReload = 3;

    public bool aware;
    public bool canCurrentlyFire = true;

    /// <summary>No new cycle starts. One that is running goes on.</summary>
    public bool stopFiring;

    /// <summary>What it aims at, and what it must be able to see. Both become the player soon after it starts.</summary>
    public Entity? targetTransform, LOSTargetTransform;

    public LayerMask LOSLayermask = LayerMask.Of(Layers.Scenery);

    /// <summary>Outside this band of distances a volley has only the bursts left over from before.</summary>
    public float minimumDistToFireGun, maximumDistToFireGun = 9999;

    /// <summary>The upper bound is never reached.</summary>
    public int minRoundsPerVolley = 1, maxRoundsPerVolley = 10;

    public int shotsPerBurst = 1;

    /// <summary>Bursts a second, and shots a second within a burst.</summary>
    public float rateOfFire = 2, burstFireRate = 12;

    /// <summary>The least pause after a volley, and the most that is added to it.</summary>
    public float minPauseTime = 1, randomPauseTimeAdd = 2;

    public int bulletsUntilReload = 60;

    /// <summary>With 0 or less it reloads after every volley.</summary>
    public float reloadTime = 2;

    public SoundClip? reloadSound;
    public float reloadSoundVolume = 1;

    public bool isFiring { get; private set; }
    public bool isWaiting { get; private set; }
    public int currentBulletsUntilReload { get; private set; }

    /// <summary>The bursts left in the volley.</summary>
    public int currentRoundsPerVolley { get; private set; }

    public int reloadingCounter { get; protected set; }

    /// <summary>Nobody shoots at a player who is watching a cut scene or has already won.</summary>
    private static bool IsTruce => SoldierCombat.IsCeasefire || GamePlay_Controller.instance is { islevelCompleted: true };

    public void SetAware(bool value = true) => aware = value;

    public void EndEngage() => aware = false;

    public void SetCanCurrentlyFire(bool value) => canCurrentlyFire = value;

    protected override void OnWake()
    {
        audioSource ??= bulletSpawn.Find<SoundSource>();
        currentBulletsUntilReload = bulletsUntilReload;
    }

    protected override void OnFirstRun() => CallLater(Delayed, TargetDelay);

    /// <summary>Starts a firing cycle unless one is running.</summary>
    protected void KeepFiring()
    {
        if (isFiring || isWaiting)
        {
            return;
        }

        if (!IsLoaded)
        {
            Log.Chatter("Can't fire because there is no bullet object selected!");
            return;
        }

        Run(Cycle());
    }

    protected virtual void OnVolley()
    {
    }

    protected virtual void OnReloadStart()
    {
    }

    protected virtual void OnReloadEnd()
    {
    }

    private void Delayed() => targetTransform = LOSTargetTransform = Quarry.Entity;

    private IEnumerator<Wait> Cycle()
    {
        isFiring = true;
        if (currentBulletsUntilReload > 0)
        {
            foreach (var wait in Volley())
            {
                yield return wait;
            }
        }

        (isFiring, isWaiting) = (false, true);
        if (currentBulletsUntilReload > 0 && reloadTime > 0)
        {
            yield return Wait.Seconds(minPauseTime + Rng.Value() * randomPauseTimeAdd);
        }
        else if (Enabled)
        {
            audioSource?.PlayOneShot(reloadSound, reloadSoundVolume);
            reloadingCounter++;
            OnReloadStart();
            yield return Wait.Seconds(reloadTime);

            (currentBulletsUntilReload, currentRoundsPerVolley) = (bulletsUntilReload, BurstsAfterReload);
            OnReloadEnd();
        }

        isWaiting = false;
    }

    private IEnumerable<Wait> Volley()
    {
        OnVolley();
        var distance = bulletSpawn.Position.DistanceTo(LOSTargetTransform!.Position);
        if (distance >= minimumDistToFireGun && distance <= maximumDistToFireGun)
        {
            var bursts =
                shotsPerBurst == 0 ? 0 : Rng.Range(minRoundsPerVolley / shotsPerBurst, maxRoundsPerVolley / shotsPerBurst);
            currentRoundsPerVolley = Math.Min(bursts, currentBulletsUntilReload);
        }

        while (currentRoundsPerVolley > 0 && Enabled && LOSTargetTransform != null && canCurrentlyFire && !IsTruce)
        {
            var blocked = Physics.Linecast(bulletSpawn.Position, LOSTargetTransform.Position, out _, LOSLayermask);
            for (var left = blocked ? 0 : shotsPerBurst; left > 0; left--)
            {
                if (left > 1)
                {
                    yield return Wait.Seconds(1 / burstFireRate);
                }

                currentBulletsUntilReload--;
                FireOneShot();
            }

            if (--currentRoundsPerVolley > 0)
            {
                yield return Wait.Seconds(1 / rateOfFire);
            }
        }
    }

    // One shot: its bullets, its report and its flash.
    private const float bulletSoundVolume = 0.25f;

    public required Entity bulletSpawn;
    public Template? bulletObject;
    public int pelletsPerShot = 1;

    /// <summary>The greatest error about each of two axes, in degrees.</summary>
    public float inaccuracy = 1;

    /// <summary>The full width of the cone in which shots are aimed at the target. Outside it they follow the barrel.</summary>
    public float maxFiringAngle = 10;

    /// <summary>Without one, the source on <see cref="bulletSpawn"/> is used.</summary>
    public SoundSource? audioSource;

    public SoundClip? bulletSound;
    public Template? muzzleFlash;
    public Entity? muzzleFlashSpawn;
    public float flashDestroyTime = 0.3f;

    protected virtual bool IsLoaded => bulletObject is not null;

    protected virtual Entity? MakeBullet(Vector3 position, Quaternion rotation) => bulletObject?.Spawn(position, rotation);

    /// <summary>Runs in place of a shot that has nothing to aim at.</summary>
    protected virtual void OnNoTarget()
    {
    }

    protected virtual void OnShot()
    {
    }

    private void FireOneShot()
    {
        if (!Enabled)
        {
            return;
        }

        if (targetTransform == null)
        {
            OnNoTarget();
            return;
        }

        var line = targetTransform.Position - bulletSpawn.Position;
        var aim = Rotations.Facing(bulletSpawn.Forward.AngleTo(line) < maxFiringAngle / 2 ? line : bulletSpawn.Forward);
        for (var pellet = 0; pellet < pelletsPerShot; pellet++)
        {
            var spread = Rotations.FromAngles(Rng.Range(-inaccuracy, inaccuracy), Rng.Range(-inaccuracy, inaccuracy));
            MakeBullet(bulletSpawn.Position, aim * spread)?.Find<BulletScript>()?.Shooter = Entity;
        }

        audioSource?.PlayOneShot(bulletSound, bulletSoundVolume);
        var muzzle = muzzleFlashSpawn ?? bulletSpawn;
        muzzleFlash?.Spawn(muzzle.Position, muzzle.Rotation, muzzle).Destroy(flashDestroyTime);
        OnShot();
    }
}
