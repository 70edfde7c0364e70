/*
 * Stores the pose relative to the parent and caches the world pose derived from it. Setting a
 * local value marks this object and those below it stale; reading a world value goes through
 * Resolved, which brings the parents up to date first. World setters turn their value into a local
 * one through the parent, so they end in the same invalidation.
 */
namespace Harrowfield.Engine.Scenes;

// Where an object is: X right, Y up, Z forward, in metres. The world pose is worked out only when it is read.
public sealed partial class Entity
{
    private Vector3 worldPosition;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool poseIsStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Resolved().worldPosition;
        set => LocalPosition = Parent is null ? value : Parent.PointToLocal(value);
    }

    public Quaternion Rotation
    {
        get => Resolved().worldRotation;
        // World rotation is parent times local, so the parent's is undone from the left. The
        // conjugate is an inverse only at unit length, hence the normalising.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Scale => Resolved().worldScale;

    /// <summary>Pitch, yaw and roll in degrees. They read back in 0..360.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    public Vector3 LocalAngles
    {
        get => LocalRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);
    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            // Scale must be read first: it resolves the pose, which makes the two fields used
            // after it current.
            var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(worldRotation);
            matrix.Translation = worldPosition;
            return matrix;
        }
    }

    /// <summary>Set by a collider that has read the pose and must hear when it goes stale.</summary>
    internal bool HoldsColliders { get; set; }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void LookAt(Vector3 point) => Rotation = Rotations.Facing(point - Position);

    /// <summary>
    /// Position is evaluated before the bare fields and refreshes them.
    /// </summary>
    public Vector3 PointToWorld(Vector3 local) => Position + worldRotation.Turn(local * worldScale);

    /// <summary>
    /// At position (10, 0, 0) with scale 2 and no rotation, (14, 0, 0) gives (4, 0, 0) / 2 = (2, 0,
    /// 0).
    /// </summary>
    public Vector3 PointToLocal(Vector3 world) => DirectionToLocal(world - Position) / worldScale;

    /// <summary>
    /// Scale plays no part here, unlike in PointToWorld.
    /// </summary>
    public Vector3 DirectionToWorld(Vector3 local) => Rotation.Turn(local);

    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation).Turn(world);

    private void InvalidatePose()
    {
        // Resolving a child resolves its parents, so all below a stale object is stale already and
        // the walk can stop. Colliders are therefore told once, however many changes come before
        // the next read.
        if (poseIsStale)
        {
            return;
        }

        poseIsStale = true;
        for (var i = 0; HoldsColliders && i < components.Count; i++)
        {
            (components[i] as Collider)?.NoteMoved();
        }

        foreach (var child in children)
        {
            child.InvalidatePose();
        }
    }

    private Entity Resolved()
    {
        if (poseIsStale)
        {
            (worldPosition, worldRotation, worldScale) = Parent is null
                ? (LocalPosition, LocalRotation, LocalScale)
                : (Parent.PointToWorld(LocalPosition), Parent.Rotation * LocalRotation, Parent.Scale * LocalScale);
            poseIsStale = false;
        }

        return this;
    }
}
