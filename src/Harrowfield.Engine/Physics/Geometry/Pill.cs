namespace Harrowfield.Engine.Physics.Geometry;

/// <summary>A capsule, or a sphere when its core has no length.</summary>
internal sealed class Pill : Solid
{
    /// <summary>The centre of one end cap; the other is opposite.</summary>
    private Vector3 end;

    public Pill Resize(Vector3 endCentre, float radius)
    {
        (end, Radius, CoreReach) = (endCentre, radius, Vector3.Abs(endCentre));
        return this;
    }

    public override Vector3 Farthest(Vector3 direction) => Vector3.Dot(direction, end) < 0 ? -end : end;

    public override bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        if (FromCore(origin).LengthSquared() <= Radius * Radius)
        {
            return false;
        }

        // Squaring the distance of a far origin would drown a thin limb in rounding errors.
        var skipped = MathF.Max(0, -Vector3.Dot(origin, direction) - end.Length() - 2 * Radius);
        origin += direction * skipped;

        var axis = end.Unit();
        var entry = Entry(origin - axis * Vector3.Dot(origin, axis), direction - axis * Vector3.Dot(direction, axis));
        if (!float.IsFinite(entry) || MathF.Abs(Vector3.Dot(origin + direction * entry, axis)) > end.Length())
        {
            entry = MathF.Min(Entry(origin - end, direction), Entry(origin + end, direction));
        }

        distance = skipped + entry;
        normal = FromCore(origin + direction * entry).Unit();
        return float.IsFinite(entry);
    }

    private Vector3 FromCore(Vector3 point) =>
        end == default ? point : point - end * Math.Clamp(Vector3.Dot(point, end) / end.LengthSquared(), -1, 1);

    /// <summary>When a moving point first comes within the radius of the origin; infinite if it never does.</summary>
    private float Entry(Vector3 point, Vector3 velocity)
    {
        var (a, b) = (velocity.LengthSquared(), Vector3.Dot(point, velocity));
        var time = (-b - MathF.Sqrt(b * b - a * (point.LengthSquared() - Radius * Radius))) / a;
        return time >= 0 ? time : float.PositiveInfinity;
    }
}
