using Harrowfield.Game.Player.Effects;
using Harrowfield.Game.Player.Weapons.Tuning;

namespace Harrowfield.Game.Player.Weapons.Firing;

/// <summary>Sends a pooled arrow or grenade on its way.</summary>
public static class Launcher
{
    /// <summary>What is left of a fuse however long it was cooked.</summary>
    private const float ShortestFuse = 0.2f;

    /// <summary>A camera that sees closer than this would show a new arrow from inside.</summary>
    private const float CloseClip = 0.1f, HiddenFlight = 0.2f;

    private const float FastestSpin = 10;

    /// <summary>A launch spins up to this many times the least tumble and spin of its weapon.</summary>
    private const float MostSpin = 1.5f;

    public static void Launch(WeaponRig rig, LaunchTuning launch, Vector3 direction, float fireHoldMult)
    {
        var start = rig.Eye.Position + rig.Eye.Forward * launch.projSpawnForward;
        if (ObjectPool.instance?.SpawnPooledObj(launch.projectilePoolIndex, start, rig.Eye.Rotation) is not { } projectile)
        {
            return;
        }

        if (projectile.Find<ArrowObject>() is { } arrow)
        {
            arrow.InitializeProjectile(rig.Eye.Position);
            arrow.damageAddAmt = arrow.damageAdd * fireHoldMult;
            arrow.velFactor = fireHoldMult;
            arrow.visibleDelay = rig.MainCamera.NearClip < CloseClip ? HiddenFlight : 0;
        }

        if (projectile.Find<GrenadeObject>() is { } grenade)
        {
            grenade.fuseTimeAmt = launch.fuseTime * (1 - fireHoldMult) + ShortestFuse;
        }

        var impulse = launch.pullProjectileForce
            ? launch.projectileForce * fireHoldMult + launch.minimumProjForce
            : launch.projectileForce;
        var spin = new Vector3(launch.projRotUp * Rng.Range(1, MostSpin), launch.projRotSide * Rng.Range(1, MostSpin), 0);
        var body = projectile.Get<Body>();
        body.Velocity = direction * impulse / body.Mass;
        body.AngularVelocity = projectile.DirectionToWorld(Vectors.MoveTowards(Vector3.Zero, spin, FastestSpin));
    }
}
