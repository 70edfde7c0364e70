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

    private protected override Solid Fit(Vector3 scale) => hull.Resize(scale);
}
