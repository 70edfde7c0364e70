using Harrowfield.Engine.Physics.Geometry;
using Jitter2;
using Jitter2.Dynamics;

namespace Harrowfield.Engine.Physics.Solver;

/// <summary>
/// Runs the solver. It is shown only the simulated bodies and the colliders that have come within their reach, so
/// neither a map's scenery nor a crowd's hit boxes cost anything by merely being there.
/// </summary>
internal sealed class Simulation(PhysicsWorld physics) : IDisposable
{
    /// <summary>Covers what a body may gain within one step from gravity, spin and being struck.</summary>
    private const float ReachMargin = 0.25f;

    private readonly List<Body> bodies = [];
    private readonly List<Collider> movedObstacles = [];
    private readonly List<Collider> nearby = new(64);
    private World? world;

    public void ForgetNearby() => nearby.Clear();

    /// <summary>Parents come before their children, because placing an object shifts all below it.</summary>
    public List<Body> Bodies => bodies;

    private World World => world ??= CreateWorld();

    public void Add(Body body)
    {
        body.Motion.Begin(World.CreateRigidBody());
        var place = bodies.Count;
        while (place > 0 && bodies[place - 1].Motion.Depth > body.Motion.Depth)
        {
            place--;
        }

        bodies.Insert(place, body);
    }

    public void Remove(Body body)
    {
        var rigid = body.Motion.Rigid!;
        while (rigid.Shapes.Count > 0)
        {
            rigid.RemoveShape(rigid.Shapes[^1], MassInertiaUpdateMode.Preserve);
        }

        World.Remove(rigid);
        body.Motion.End();
        bodies.Remove(body);
    }

    public void NoteMoved(Collider collider)
    {
        if (collider.Shape.IsObstacle)
        {
            collider.Shape.IsObstacle = false;
            movedObstacles.Add(collider);
        }
    }

    /// <summary>Takes a collider out of the solver, along with its contacts.</summary>
    public void Withdraw(Collider collider)
    {
        collider.Shape.IsObstacle = false;
        collider.Shape.RigidBody?.RemoveShape(collider.Shape, MassInertiaUpdateMode.Preserve);
    }

    public void Step(float seconds)
    {
        foreach (var collider in movedObstacles)
        {
            if (collider.Shape.RigidBody == World.NullBody)
            {
                Withdraw(collider);
            }
        }

        movedObstacles.Clear();
        if (bodies.Count == 0)
        {
            return;
        }

        foreach (var body in bodies)
        {
            body.Motion.Prepare(seconds);
        }

        foreach (var body in bodies)
        {
            body.Joint?.Connect(World, body.Motion.Rigid!);
            if (!body.IsAsleep || body.Velocity != default)
            {
                ShowSurroundings(body, seconds);
            }
        }

        World.Gravity = physics.Gravity;
        World.Step(seconds, multiThread: false);
        foreach (var body in bodies)
        {
            body.Motion.ReadStep();
            body.Motion.Show(1);
        }
    }

    public void Interpolate(float blend)
    {
        foreach (var body in bodies)
        {
            body.Motion.FollowObject();
        }

        foreach (var body in bodies)
        {
            body.Motion.Show(blend);
        }
    }

    public void Dispose()
    {
        world?.Dispose();
        world = null;
    }

    private void ShowSurroundings(Body body, float seconds)
    {
        var margin = new Vector3(ReachMargin + body.Velocity.Length() * seconds);
        foreach (var shape in body.Motion.Rigid!.Shapes)
        {
            var reach = new Bounds(shape.WorldBoundingBox.Min, shape.WorldBoundingBox.Max).Grown(margin);
            foreach (var other in physics.Index.Gather(new BoxRegion(reach), nearby))
            {
                if (other is { IsTrigger: false, Shape.RigidBody: null, Body: not { IsSimulated: true } }
                    && physics.MayTouch(((ColliderShape)shape).Collider, other))
                {
                    other.Shape.PlaceIn(default, Quaternion.Identity);
                    other.Shape.IsObstacle = true;
                    World.NullBody.AddShape(other.Shape, MassInertiaUpdateMode.Preserve);
                }
            }
        }
    }

    private World CreateWorld()
    {
        var filter = new ContactFilter(physics);
        var created = new World { BroadPhaseFilter = filter, NarrowPhaseFilter = filter, SolverIterations = (10, 4) };

        // Otherwise contacts that begin in the same step are solved in an order that differs from process to process.
        created.SolveMode = SolveMode.Deterministic;

        // The solver takes the greater friction of a pair, which leaves the choice to the moving body.
        created.NullBody.Friction = 0;
        return created;
    }
}
