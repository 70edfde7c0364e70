/*
 * Turns an aware soldier towards his line-of-sight target after each frame and keeps him firing,
 * with bullets drawn from the shared pool.
 */
using Harrowfield.Game.Enemies.Volleys;
using Harrowfield.Game.Player.Effects;

namespace Harrowfield.Game.Enemies.Corvance;

/// <summary>A squad soldier's gun. Its bullets come from the scene's pool.</summary>
public sealed class GunScript : VolleyGun
{
    private const float DegreesPerSecond = 420;

    /// <summary>
    /// Without a pool MakeBullet could only return null.
    /// </summary>
    protected override bool IsLoaded => ObjectPool.instance != null;

    protected override Entity? MakeBullet(Vector3 position, Quaternion rotation) =>
        ObjectPool.instance?.SpawnPooledObj(PoolIndex.SquadBullet, position, rotation);

    protected override void OnAfterFrame()
    {
        if (aware && LOSTargetTransform != null)
        {
            var facing = Rotations.FromYaw((LOSTargetTransform.Position - Entity.Position).Yaw());
            // At 420 degrees a second a half turn takes about 0.43 seconds, and firing does not
            // wait for it.
            Entity.Rotation = Rotations.TurnTowards(Entity.Rotation, facing, DegreesPerSecond * Clock.Delta);
            KeepFiring();
        }
    }
}
