namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>The hit that killed a soldier, and how it throws his body.</summary>
/// <param name="Direction">A unit vector; zero for an explosion.</param>
/// <param name="Origin">The attacker's eye, or the centre of the explosion.</param>
public readonly record struct FatalBlow(Vector3 Direction, Vector3 Origin, bool IsExplosion)
{
    /// <summary>Metres a second given to a ragdoll's chest by a bullet: enough to topple him before his knees fold.</summary>
    private const float BulletShove = 6.5f;

    private const float BulletImpulse = 10;
    private const float BulletRadius = 0.2f, BulletRange = 750;
    private const float LeastBlastPush = 4.5f, MostBlastPush = 7.5f;

    /// <summary>A blast pushes from this far below its centre.</summary>
    private const float BlastLift = 2.5f;

    /// <summary>Lets a soldier's own limbs go limp and shoves them.</summary>
    public void Fell(List<Body> limbs)
    {
        foreach (var limb in limbs)
        {
            limb.IsKinematic = false;
            limb.AddForce(PushOn(limb, limb.Position, Direction * BulletShove), Push.VelocityChange);
        }
    }

    /// <summary>Pushes the limb of a replacement body that lies in the bullet's path, or else the body as a whole.</summary>
    public void FellReplacement(Entity dead)
    {
        var limbs = dead.AllBelow<Body>();
        limbs.ForEach(static limb => limb.IsKinematic = false);
        if (Direction.X != 0
            && Physics.SphereCast(Origin, BulletRadius, Direction, out var hit, BulletRange, LayerMask.Of(Layers.SoldierHitBoxes))
            && hit.Body is { } struck)
        {
            struck.AddForce(Direction * BulletImpulse, Push.Impulse);
            return;
        }

        foreach (var limb in limbs)
        {
            limb.AddForce(PushOn(limb, dead.Position, (dead.Position - Origin).Unit() * BulletImpulse), Push.Impulse);
        }
    }

    /// <summary>A blast pushes every limb, and a bullet the chest alone.</summary>
    private Vector3 PushOn(Body limb, Vector3 place, Vector3 bulletPush) => IsExplosion
        ? (place - Origin + Vector3.UnitY * BlastLift).Unit() * Rng.Range(LeastBlastPush, MostBlastPush)
        : limb.Entity.Name == "Chest" ? bulletPush : default;
}
