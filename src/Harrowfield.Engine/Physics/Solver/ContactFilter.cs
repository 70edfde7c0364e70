using Harrowfield.Engine.Physics.Geometry;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Harrowfield.Engine.Physics.Solver;

/// <summary>Decides which pairs the solver may part, smooths the seams of scenery, and notes contacts for listeners.</summary>
internal sealed class ContactFilter(PhysicsWorld physics) : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>How far past an edge, and below its face, a neighbour is looked for.</summary>
    private const float SeamProbe = 0.02f;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        physics.MayTouch(((ColliderShape)proxyA).Collider, ((ColliderShape)proxyB).Collider);

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB,
        ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var (first, second) = (((ColliderShape)shapeA).Collider, ((ColliderShape)shapeB).Collider);
        if (first.Body is null && second.Body is { LocksRotation: true })
        {
            normal = Smoothed(first, pointA, normal);
        }
        else if (second.Body is null && first.Body is { LocksRotation: true })
        {
            normal = -Smoothed(second, pointB, -normal);
        }

        physics.Contacts.Note(first, second, pointB, -normal);
        physics.Contacts.Note(second, first, pointA, normal);
        return true;
    }

    /// <summary>An edge that another piece of scenery lies flush against is no edge: it pushes as its face does.</summary>
    private Vector3 Smoothed(Collider scenery, Vector3 point, Vector3 normal)
    {
        var placed = scenery.Placed;
        if (placed.Solid is not Cuboid solid)
        {
            return normal;
        }

        var face = placed.Rotation.Turn(solid.FaceTowards(Quaternion.Conjugate(placed.Rotation).Turn(normal)));
        var lean = normal - face * Vector3.Dot(normal, face);
        var beyond = point + (lean.Unit() - face) * SeamProbe;
        return lean.Length() < SeamProbe || physics.IsInsideScenery(beyond, scenery) ? face : normal;
    }
}
