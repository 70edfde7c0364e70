using Harrowfield.Engine.Physics.Geometry;

namespace Harrowfield.Engine.Physics;

/// <summary>The convex hull of a few points, for ramps, roofs and rocks.</summary>
public sealed class HullCollider : Collider
{
    private readonly Polyhedron hull;

    public HullCollider(params Vector3[] points)
    {
        Offset = points.Aggregate(Vector3.Add) / points.Length;
        hull = Polyhedron.Around([.. points.Select(point => point - Offset)]);
    }

    private protected override Vector3 Offset { get; }

    /// <summary>Half of a box of the given size about the origin, rising towards +Z.</summary>
    public static HullCollider Wedge(Vector3 size)
    {
        var (x, y, z) = (size.X / 2, size.Y / 2, size.Z / 2);
        return new(new(-x, -y, -z), new(x, -y, -z), new(-x, -y, z), new(x, -y, z), new(-x, y, z), new(x, y, z));
    }

    private protected override Solid Fit(Vector3 scale) => hull.Resize(scale);
}
