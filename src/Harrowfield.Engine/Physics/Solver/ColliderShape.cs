using Harrowfield.Engine.Physics.Geometry;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Harrowfield.Engine.Physics.Solver;

/// <summary>A collider as the solver sees it, placed in the space of the solver's body that carries it.</summary>
internal sealed class ColliderShape(Collider collider) : RigidBodyShape
{
    private PlacedSolid local;

    public Collider Collider => collider;

    /// <summary>Whether it stands in the solver as an immovable obstacle.</summary>
    public bool IsObstacle { get; set; }

    public void PlaceIn(Vector3 origin, Quaternion rotation)
    {
        var (placed, toLocal) = (collider.Placed, Quaternion.Conjugate(rotation));
        local = new PlacedSolid(placed.Solid, toLocal.Turn(placed.Position - origin), toLocal * placed.Rotation);
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var farthest = local.Solid.Farthest(Quaternion.Conjugate(local.Rotation).Turn(direction));
        var length = direction.Length();
        var rim = length > 0 ? (Vector3)direction * (local.Solid.Radius / length) : default;
        result = local.Position + local.Rotation.Turn(farthest) + rim;
    }

    public override void GetCenter(out JVector point) => point = local.Position;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        var bounds = local.Solid.BoundsAt((Vector3)position + rotation.Turn(local.Position), rotation * local.Rotation);
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }

    /// <summary>The size of a box about the carrying body's centre that holds this shape.</summary>
    public Vector3 Span => local.Bounds.Size + 2 * Vector3.Abs(local.Position);
}
