/*
 * Finds the overlaps between triggers and bodies after each step and turns changes since the last
 * one into enter, stay and exit calls. Deliver swaps the two lists, has FindPairs refill the
 * current one through Search, and compares them. Pairs are gathered before any listener is called,
 * so what a listener does cannot disturb the search.
 */
using Harrowfield.Engine.Physics.Geometry;

namespace Harrowfield.Engine.Physics.Solver;

/// <summary>Works out after each step what is inside which trigger, and tells the listeners.</summary>
internal sealed class TriggerReports(PhysicsWorld physics, Logger log)
{
    private readonly List<Collider> triggers = [];
    private readonly List<Collider> nearby = new(64);
    private List<Pair> inside = new(32);
    private List<Pair> wasInside = new(32);

    public void ForgetNearby() => nearby.Clear();

    /// <summary>
    /// A trigger stays listed until FindPairs sees that it has stopped running or is no longer a
    /// trigger.
    /// </summary>
    public void Add(Collider trigger)
    {
        if (!triggers.Contains(trigger))
        {
            triggers.Add(trigger);
        }
    }

    public void Deliver()
    {
        (wasInside, inside) = (inside, wasInside);
        inside.Clear();
        FindPairs();
        foreach (var pair in wasInside)
        {
            // A destroyed collider leaves without an exit call.
            if (!pair.Other.IsDestroyed && !inside.Contains(pair))
            {
                Tell(pair, static call => call.Listener.OnTriggerExit(call.Other));
            }
        }

        foreach (var pair in inside)
        {
            if (!wasInside.Contains(pair))
            {
                Tell(pair, static call => call.Listener.OnTriggerEnter(call.Other));
            }

            // Stay also follows Enter in the step where the overlap begins.
            Tell(pair, static call => call.Listener.OnTriggerStay(call.Other));
        }
    }

    private void FindPairs()
    {
        triggers.RemoveAll(static trigger => !trigger.IsRunning || !trigger.IsTrigger);
        foreach (var trigger in triggers)
        {
            // A trigger reports to its own object, while a body's solid colliders report to the
            // body's object.
            Search(trigger, trigger.Entity);
        }

        foreach (var body in physics.Simulation.Bodies)
        {
            foreach (var collider in body.Colliders)
            {
                if (!collider.IsTrigger)
                {
                    Search(collider, body.Entity);
                }
            }
        }
    }

    private void Search(Collider own, Entity listeners)
    {
        if (listeners.Find<ITriggerListener>() is null)
        {
            return;
        }

        foreach (var other in physics.Index.Gather(new BoxRegion(own.Bounds), nearby))
        {
            // A trigger looks for colliders that belong to a body, and a solid collider looks for
            // triggers, so each side finds the other in its own search.
            var counts = own.IsTrigger ? other.Body is not null : other.IsTrigger;
            if (counts && physics.MayTouch(own, other) && own.Placed.Overlaps(other.Placed))
            {
                inside.Add(new Pair(own, other, listeners));
            }
        }
    }

    private void Tell(Pair pair, Action<(ITriggerListener Listener, Collider Other)> call)
    {
        // Stops once the pair's own collider is no longer running, which also withholds the exit
        // call from a trigger switched off.
        for (var i = 0; i < pair.Listeners.Components.Length && pair.Own.IsRunning; i++)
        {
            if (pair.Listeners.Components[i] is ITriggerListener listener)
            {
                log.Guard((listener, pair.Other), call);
            }
        }
    }

    private readonly record struct Pair(Collider Own, Collider Other, Entity Listeners);
}
