using Jitter2.Collision;

namespace Harrowfield.Engine.Physics.Geometry;

/// <summary>A shape at a place in the world.</summary>
internal readonly record struct PlacedSolid(Solid Solid, Vector3 Position, Quaternion Rotation)
{
    private const float Touching = 1e-3f;
    private const int MostSweepSteps = 24;

    public Bounds Bounds => Solid.BoundsAt(Position, Rotation);

    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var toLocal = Quaternion.Conjugate(Rotation);
        var hit = Solid.Raycast(toLocal.Turn(origin - Position), toLocal.Turn(direction), out distance, out normal);
        normal = Rotation.Turn(normal);
        return hit;
    }

    public bool Overlaps(in PlacedSolid other) => GapTo(other, out _, out _) <= 0;

    /// <summary>The room between two shapes, at most 0 on overlap, with this one's nearest point and normal.</summary>
    public float GapTo(in PlacedSolid other, out Vector3 point, out Vector3 normal)
    {
        var apart = NarrowPhase.Distance(
            Solid, other.Solid, Rotation, other.Rotation, Position, other.Position,
            out var near, out _, out var away, out var gap);
        normal = away;
        point = (Vector3)near + normal * Solid.Radius;
        return apart ? gap - Solid.Radius - other.Solid.Radius : -1;
    }

    /// <summary>Slides another shape along a unit direction until it touches this one. One that starts inside misses.</summary>
    public bool Stops(
        PlacedSolid mover, Vector3 direction, float range, out float distance, out Vector3 point, out Vector3 normal)
    {
        distance = 0;
        var gap = GapTo(mover, out point, out normal);
        if (gap <= 0)
        {
            return false;
        }

        // A convex shape lies wholly behind the plane through its nearest point, so the mover can jump to that plane.
        for (var step = 0; step < MostSweepSteps; step++)
        {
            var closing = -Vector3.Dot(direction, normal);
            if (closing <= 1e-5f || (distance += gap / closing) > range)
            {
                return false;
            }

            var moved = mover with { Position = mover.Position + direction * distance };
            var next = GapTo(moved, out var nextPoint, out var nextNormal);
            if (next > -Touching)
            {
                (point, normal) = (nextPoint, nextNormal);
            }

            if ((gap = next) < Touching)
            {
                return true;
            }
        }

        return false;
    }
}
