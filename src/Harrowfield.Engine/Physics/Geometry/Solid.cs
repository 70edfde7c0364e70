using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Harrowfield.Engine.Physics.Geometry;

/// <summary>A convex shape about its own centre, in metres: all that lies within <see cref="Radius"/> of a core.</summary>
internal abstract class Solid : ISupportMappable
{
    public float Radius { get; protected set; }

    /// <summary>Half the size of a box that holds the core.</summary>
    public Vector3 CoreReach { get; protected set; }

    /// <summary>The point of the core that lies farthest along a direction.</summary>
    public abstract Vector3 Farthest(Vector3 direction);

    /// <summary>Where a ray with a unit direction enters. A ray that starts inside misses.</summary>
    public abstract bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal);

    public Bounds BoundsAt(Vector3 position, Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        var reach = Vector4.Abs(axes.X) * CoreReach.X + Vector4.Abs(axes.Y) * CoreReach.Y + Vector4.Abs(axes.Z) * CoreReach.Z;
        return Bounds.Around(position, reach.AsVector3() + new Vector3(Radius));
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = default;
}
