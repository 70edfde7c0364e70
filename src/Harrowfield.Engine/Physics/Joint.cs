using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Harrowfield.Engine.Physics;

/// <summary>
/// Pins its object's body, at the object's origin, to another body while both are simulated. Limits count from the pose
/// that the two had when the joint woke. Bodies that joints link into one group never collide with each other.
/// </summary>
public abstract class Joint : Component
{
    private Quaternion restRotation;
    private Constraint? pin;

    public required Body ConnectedTo { get; init; }

    /// <summary>In this object's space: the line of a hinge, or the direction of a limb.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitX;

    internal void Connect(World world, RigidBody own)
    {
        if (pin is { IsValid: true } || ConnectedTo.Motion.Rigid is not { } other)
        {
            return;
        }

        var socket = world.CreateConstraint<BallSocket>(other, own);
        socket.Initialize(Entity.Position);
        pin = socket;

        // The solver measures angles from the pose it is first shown, and an animation has bent the limb since it woke.
        var bent = own.Orientation;
        var rest = Quaternion.Normalize((Quaternion)other.Orientation * restRotation);
        own.Orientation = rest;
        Limit(world, other, own, rest.Turn(Axis.Unit()));
        own.Orientation = bent;
    }

    protected override void OnWake()
    {
        restRotation = Quaternion.Conjugate(ConnectedTo.Entity.Rotation) * Entity.Rotation;
        Entity.Get<Body>().Joint = this;
    }

    private protected abstract void Limit(World world, RigidBody other, RigidBody own, Vector3 axis);
}

/// <summary>A shoulder, hip, waist or neck: the limb swings within a cone and twists about itself.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>Degrees.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>Degrees either way.</summary>
    public float Twist { get; init; } = 20;

    private protected override void Limit(World world, RigidBody other, RigidBody own, Vector3 axis)
    {
        world.CreateConstraint<ConeLimit>(other, own).Initialize(axis, AngularLimit.FromDegree(0, Swing));
        world.CreateConstraint<TwistAngle>(other, own).Initialize(axis, axis, AngularLimit.FromDegree(-Twist, Twist));
    }
}

/// <summary>A knee or an elbow. Its angles are degrees about the axis, in the sense of <see cref="Rotations.About"/>.</summary>
public sealed class HingeJoint : Joint
{
    public float MinAngle { get; init; }
    public float MaxAngle { get; init; } = 120;

    private protected override void Limit(World world, RigidBody other, RigidBody own, Vector3 axis) =>
        world.CreateConstraint<HingeAngle>(other, own).Initialize(axis, AngularLimit.FromDegree(MinAngle, MaxAngle));
}
