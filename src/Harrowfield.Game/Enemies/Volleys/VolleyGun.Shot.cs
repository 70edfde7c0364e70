namespace Harrowfield.Game.Enemies.Volleys;

// One shot: its bullets, its report and its flash.
public abstract partial class VolleyGun
{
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
