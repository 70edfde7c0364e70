namespace Harrowfield.Engine.Physics;

/// <summary>Where a cast met a collider, and how far it had come.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The object that carries the collider.</summary>
    public Entity Entity => Collider.Entity;

    public Body? Body => Collider.Body;
}
