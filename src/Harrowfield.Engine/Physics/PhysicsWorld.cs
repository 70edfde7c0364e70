using Harrowfield.Engine.Physics.Geometry;
using Harrowfield.Engine.Physics.Solver;

namespace Harrowfield.Engine.Physics;

/// <summary>The colliders and bodies of one application, and the rules for which of them meet.</summary>
public sealed partial class PhysicsWorld : IDisposable
{
    /// <summary>For each layer, the layers that it passes through.</summary>
    private readonly LayerMask[] passesThrough = new LayerMask[32];

    internal PhysicsWorld(Logger log)
    {
        Simulation = new Simulation(this);
        Triggers = new TriggerReports(this, log);
        Contacts = new ContactReports(log);
    }

    public Vector3 Gravity { get; } = new(0, -9.81f, 0);

    internal ColliderIndex Index { get; } = new();
    internal Simulation Simulation { get; }
    internal TriggerReports Triggers { get; }
    internal ContactReports Contacts { get; }

    /// <summary>Stops two layers from colliding and from setting off each other's triggers. Casts take no notice.</summary>
    public void IgnoreLayers(int first, int second)
    {
        passesThrough[first] = passesThrough[first].With(second);
        passesThrough[second] = passesThrough[second].With(first);
    }

    /// <summary>Lets two colliders pass through each other, however often they are switched off and on.</summary>
    public void IgnorePair(Collider first, Collider second) => first.Ignore(second);

    public void Dispose() => Simulation.Dispose();

    internal bool MayTouch(Collider first, Collider second) =>
        !passesThrough[first.Layer].Contains(second.Layer)
        && !ReferenceEquals(first.Body?.GroupRoot, second.Body?.GroupRoot)
        && !first.Ignores(second);

    internal void Step(float seconds)
    {
        Simulation.Step(seconds);
        Contacts.Deliver();
        Triggers.Deliver();
    }

    internal void Interpolate(float blend) => Simulation.Interpolate(blend);
}
