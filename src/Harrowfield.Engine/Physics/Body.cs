using Harrowfield.Engine.Physics.Solver;

namespace Harrowfield.Engine.Physics;

public enum Push
{
    /// <summary>Newtons, acting for one physics step.</summary>
    Force,

    /// <summary>Metres a second squared, whatever the mass, acting for one physics step.</summary>
    Acceleration,

    Impulse,
    VelocityChange,
}

/// <summary>
/// Makes its object, with the colliders on and below it, move by physics. Setting the object's position or rotation
/// puts the body there. A kinematic body only follows its object, and costs nothing until something comes near it.
/// </summary>
public sealed class Body : Component
{
    public Body() => Motion = new BodyMotion(this);

    public float Mass { get; set => Retune(ref field, value); } = 1;
    public bool UsesGravity { get; set => Retune(ref field, value); } = true;

    /// <summary>The rate at which speed is lost, a second.</summary>
    public float Damping { get; set => Retune(ref field, value); }

    public float AngularDamping { get; set => Retune(ref field, value); } = 0.05f;

    /// <summary>0 slides freely over scenery.</summary>
    public float Friction { get; set => Retune(ref field, value); } = 0.6f;

    public float Bounciness { get; set => Retune(ref field, value); }

    /// <summary>Leaves the object's rotation to the game, as a walking character needs.</summary>
    public bool LocksRotation
    {
        get;
        set
        {
            field = value;
            NoteReshaped();
        }
    }

    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            FollowSwitches();
        }
    }

    public Vector3 Velocity
    {
        get => Motion.Velocity;
        set => Motion.Velocity = value;
    }

    /// <summary>Radians a second about each of the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Motion.AngularVelocity;
        set => Motion.AngularVelocity = value;
    }

    /// <summary>Where the simulation has the object. The object itself is drawn up to one step behind.</summary>
    public Vector3 Position => IsSimulated ? Motion.TruePosition : Entity.Position;

    public bool IsAsleep => Motion.IsAsleep;

    internal BodyMotion Motion { get; }
    internal List<Collider> Colliders { get; } = [];
    internal bool IsSimulated { get; private set; }

    /// <summary>The body that the others of a jointed group hang from.</summary>
    internal Body GroupRoot => Joint?.ConnectedTo.GroupRoot ?? this;

    internal Joint? Joint { get; set; }

    public void AddForce(Vector3 amount, Push push = Push.Force) => Motion.Kick(ToImpulse(amount, push), null);

    public void AddForceAt(Vector3 amount, Vector3 point, Push push = Push.Force) => Motion.Kick(ToImpulse(amount, push), point);

    /// <summary>Pushes away from a blast, fading to nothing at its radius.</summary>
    /// <param name="lift">Makes the push come from this far below the centre, which throws things up.</param>
    public void AddExplosionForce(float force, Vector3 centre, float radius, float lift = 0, Push push = Push.Force)
    {
        var middle = Colliders.Count > 0 ? Colliders[0].Bounds.Centre : Position;
        var strength = radius > 0 ? 1 - Scalar.Clamp01(middle.DistanceTo(centre) / radius) : 1;
        AddForce((middle - centre + Vector3.UnitY * lift).Unit() * force * strength, push);
    }

    internal void Claim(Collider collider)
    {
        Colliders.Add(collider);
        NoteReshaped();
    }

    internal void Release(Collider collider)
    {
        Colliders.Remove(collider);
        NoteReshaped();
    }

    internal void NoteReshaped() => Motion.NeedsShapes = true;

    protected override void OnWake() => ClaimBelow(Entity);

    protected override void OnEnable() => FollowSwitches();

    protected override void OnDisable() => FollowSwitches();

    /// <summary>Takes over colliders that were already running when this body was added.</summary>
    private static void ClaimBelow(Entity entity)
    {
        foreach (var component in entity.Components)
        {
            if (component is Collider { IsRegistered: true } collider)
            {
                collider.FindBody();
            }
        }

        foreach (var child in entity.Children)
        {
            ClaimBelow(child);
        }
    }

    private Vector3 ToImpulse(Vector3 amount, Push push) => push switch
    {
        Push.Force => amount * App.Clock.PhysicsStep,
        Push.Acceleration => amount * App.Clock.PhysicsStep * Mass,
        Push.VelocityChange => amount * Mass,
        _ => amount,
    };

    private void FollowSwitches()
    {
        if (IsSimulated == (IsRunning && !IsKinematic))
        {
            return;
        }

        IsSimulated = !IsSimulated;
        if (IsSimulated)
        {
            App.Physics.Simulation.Add(this);
        }
        else
        {
            App.Physics.Simulation.Remove(this);
        }
    }

    private void Retune<T>(ref T setting, T value)
    {
        setting = value;
        Motion.NeedsTuning = true;
    }
}
