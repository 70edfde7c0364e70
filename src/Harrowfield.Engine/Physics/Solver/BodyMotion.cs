/*
 * Carries pose and velocity both ways between a game object and its rigid body in the solver.
 * Before a step, Prepare takes in any move by the game, rebuilds shapes and mass where flagged,
 * and decides on the sweep. After it, ReadStep fetches the solver's pose and Show writes a blend
 * of the last two poses to the object. The pose last shown is what tells a move by the game from
 * one made here. Begin has to come before Prepare, FollowObject and ReadStep, which take Rigid to
 * be set.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Harrowfield.Engine.Physics.Solver;

/// <summary>Keeps a body's object and its counterpart in the solver in step with each other.</summary>
internal sealed class BodyMotion(Body body)
{
    /// <summary>Slender limbs spin wildly with their true inertia, so none is taken as thinner than this.</summary>
    private const float LeastGirth = 0.3f;

    /// <summary>
    /// Caps the spin that Kick leaves behind; spin set directly or gained in the solver is not held
    /// to it.
    /// </summary>
    private const float TopSpin = 30;

    /// <summary>Nothing is thin enough to be jumped in a step this short, so the costly sweep is spared.</summary>
    private const float SafeStride = 0.05f;

    /// <summary>
    /// Offset from the object's position to the point the solver turns the body about, in the
    /// object's own axes.
    /// </summary>
    private Vector3 centreOfMass;
    private (Vector3 Position, Quaternion Rotation) previous;
    private (Vector3 Position, Quaternion Rotation) current;
    /// <summary>
    /// The object's pose when last written or read here. Any difference from it means that the game
    /// has moved the object.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation) shown;
    private float tunedStep;

    public RigidBody? Rigid { get; private set; }
    public bool NeedsShapes { get; set; }
    public bool NeedsTuning { get; set; }
    public bool IsAsleep => Rigid is { IsActive: false };

    /// <summary>How many objects lie above the body's.</summary>
    public int Depth { get; private set; }

    /// <summary>
    /// Between steps the object stands at a blended pose, so the last stepped position is given
    /// unless the game has since moved the object.
    /// </summary>
    public Vector3 TruePosition => body.Entity.Position == shown.Position ? current.Position : body.Entity.Position;

    public Vector3 Velocity
    {
        get => Rigid?.Velocity ?? default(Vector3);
        // Without a rigid body the value is dropped, and reading gives zero.
        set => Rigid?.Velocity = value;
    }

    public Vector3 AngularVelocity
    {
        get => Rigid?.AngularVelocity ?? default(Vector3);
        set => Rigid?.AngularVelocity = body.LocksRotation ? default : value;
    }

    public void Begin(RigidBody rigid)
    {
        Rigid = rigid;
        previous = current = shown = (body.Entity.Position, body.Entity.Rotation);
        NeedsShapes = true;
        Depth = 0;
        // Counted once, here; Simulation.Add sorts by it so that parents are handled before their
        // children.
        for (var above = body.Entity.Parent; above is not null; above = above.Parent)
        {
            Depth++;
        }
    }

    public void End() => Rigid = null;

    public void Kick(Vector3 impulse, Vector3? point)
    {
        if (Rigid is null || impulse == default)
        {
            return;
        }

        Velocity += impulse / body.Mass;
        if (point is { } at && !body.LocksRotation)
        {
            // Brings the rigid body's position and inertia up to date first, as the twist below is
            // worked out from both.
            Prepare(body.Entity.App.Clock.PhysicsStep);
            var twist = Vector3.Cross(at - (Vector3)Rigid.Position, impulse);
            Vector3 spin = JVector.Transform(twist, Rigid.Data.InverseInertiaWorld);
            // Moving from zero by at most TopSpin shortens the vector and keeps its axis: a spin
            // of 45 becomes 30, one of 12 stays 12.
            AngularVelocity = Vectors.MoveTowards(default, AngularVelocity + spin, TopSpin);
        }
    }

    /// <summary>Hands the solver whatever the game has changed since the last step.</summary>
    public void Prepare(float step)
    {
        // The order matters: shapes are placed about the pose taken in here, and rebuilding them
        // sets NeedsTuning, which the next check picks up.
        FollowObject();
        if (NeedsShapes)
        {
            RebuildShapes(Rigid!);
        }

        if (NeedsTuning || step != tunedStep)
        {
            Tune(Rigid!, step);
        }

        // With a step of 0.02 the sweep starts above a speed of 2.5.
        Rigid!.EnableCcd = !body.LocksRotation && Velocity.Length() * step > SafeStride;
    }

    /// <summary>Moves the body to its object if the game has put that somewhere else.</summary>
    public void FollowObject()
    {
        var (position, rotation) = (body.Entity.Position, body.Entity.Rotation);
        var (moved, turned) = (position != shown.Position, rotation != shown.Rotation);
        if (moved)
        {
            // Both poses jump together, so Show does not draw the object sliding across the gap.
            previous.Position = current.Position = position;
            Rigid!.ClearContactCache();
        }

        if (turned)
        {
            previous.Rotation = current.Rotation = rotation;
        }

        if (moved || turned)
        {
            shown = (position, rotation);
            PlaceRigid(Rigid!);
        }
    }

    public void ReadStep()
    {
        previous = current;
        if (Rigid!.IsActive)
        {
            // With rotation locked the object's own rotation stands, and the solver's is not read.
            current.Rotation = body.LocksRotation ? current.Rotation : Rigid.Orientation;
            // Undoes the offset that PlaceRigid adds. A sleeping body skips this, so its two poses
            // become equal and Show can leave it alone.
            current.Position = (Vector3)Rigid.Position - current.Rotation.Turn(centreOfMass);
        }
    }

    /// <summary>Puts the object a fraction of the way from the last step's pose to this one's.</summary>
    public void Show(float blend)
    {
        var entity = body.Entity;
        if (IsAsleep && previous == current && entity.Position == shown.Position)
        {
            return;
        }

        entity.Position = Vector3.Lerp(previous.Position, current.Position, blend);
        if (!body.LocksRotation)
        {
            entity.Rotation = Quaternion.Lerp(previous.Rotation, current.Rotation, blend);
        }

        // Read back from the object rather than kept from the blend, because FollowObject tests
        // for exact equality with what the object returns.
        shown = (entity.Position, entity.Rotation);
    }

    private void PlaceRigid(RigidBody rigid)
    {
        rigid.Position = current.Position + current.Rotation.Turn(centreOfMass);
        rigid.Orientation = Quaternion.Normalize(current.Rotation);
    }

    private void RebuildShapes(RigidBody rigid)
    {
        (NeedsShapes, NeedsTuning) = (false, true);
        while (rigid.Shapes.Count > 0)
        {
            rigid.RemoveShape(rigid.Shapes[^1], MassInertiaUpdateMode.Preserve);
        }

        var entity = body.Entity;
        // A body free to turn does so about its first collider; one with locked rotation, or
        // without colliders, keeps the object's position as its centre.
        var centre = body.LocksRotation || body.Colliders.Count == 0 ? entity.Position : body.Colliders[0].Placed.Position;
        centreOfMass = entity.DirectionToLocal(centre - entity.Position);
        PlaceRigid(rigid);
        foreach (var collider in body.Colliders)
        {
            if (!collider.IsTrigger)
            {
                // The collider may still stand in the solver as an obstacle, and has to leave that
                // body before it joins this one.
                entity.App.Physics.Simulation.Withdraw(collider);
                collider.Shape.PlaceIn(centre, entity.Rotation);
                rigid.AddShape(collider.Shape, MassInertiaUpdateMode.Preserve);
            }
        }
    }

    private void Tune(RigidBody rigid, float step)
    {
        (NeedsTuning, tunedStep) = (false, step);
        // A body that is its own group's root may be as thin as 0.1; the others in a group are
        // held to 0.3.
        var size = new Vector3(body.GroupRoot == body ? LeastGirth / 3 : LeastGirth);
        foreach (var shape in rigid.Shapes)
        {
            size = Vector3.Max(size, ((ColliderShape)shape).Span);
        }

        // Inertia of a solid box as large as the widest shape on each axis: mass 12 and size (1,
        // 2, 3) give squares (1, 4, 9) and inertia (13, 10, 5).
        var squares = size * size * (body.Mass / 12);
        var inertia = new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
        // Zero inverse inertia means that no torque can turn the body.
        var inverse = body.LocksRotation ? default : Vector3.One / inertia;
        rigid.SetMassInertia(new JSymmetricMatrix { M11 = inverse.X, M22 = inverse.Y, M33 = inverse.Z }, 1 / body.Mass, true);
        rigid.AffectedByGravity = body.UsesGravity;
        // Damping is a rate per second, so it depends on the step and is set again when that
        // changes: 0.5 at a step of 0.02 gives 0.01.
        rigid.Damping = (Scalar.Clamp01(body.Damping * step), Scalar.Clamp01(body.AngularDamping * step));
        (rigid.Friction, rigid.Restitution) = (body.Friction, body.Bounciness);

        // A character never sleeps; anything else does once it has all but stopped.
        rigid.DeactivationThreshold = body.LocksRotation ? (0, 0) : (0.6f, 0.15f);
        rigid.SetActivationState(true);
    }
}
