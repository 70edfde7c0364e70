using Harrowfield.Engine.Physics.Geometry;

namespace Harrowfield.Engine.Physics;

// Casts and overlaps see every collider where it is right now. A cast normalises its direction and skips colliders that
// it starts inside. Without a mask they look at LayerMask.DefaultCasts. Those that fill a buffer return the count.
public sealed partial class PhysicsWorld
{
    private const float Endless = float.MaxValue;

    private readonly List<Collider> candidates = new(256);
    private readonly Pill probe = new();

    /// <summary>
    /// Lists kept between queries to spare the heap, and the tree of scenery until it is next rebuilt, would otherwise hold
    /// the last scene's colliders and with them the whole of that scene.
    /// </summary>
    internal void ForgetLastScene()
    {
        candidates.Clear();
        Simulation.ForgetNearby();
        Triggers.ForgetNearby();
        Index.Replant();
    }

    public bool Raycast(
        Vector3 origin, Vector3 direction, out CastHit hit,
        float range = Endless, LayerMask? mask = null, bool triggers = true) =>
        CapsuleCast(origin, origin, 0, direction, out hit, range, mask, triggers);

    /// <summary>Whether anything lies between two points.</summary>
    public bool Linecast(Vector3 from, Vector3 to, out CastHit hit, LayerMask? mask = null, bool triggers = true) =>
        Raycast(from, to - from, out hit, from.DistanceTo(to), mask, triggers);

    public bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out CastHit hit,
        float range = Endless, LayerMask? mask = null, bool triggers = true) =>
        CapsuleCast(origin, origin, radius, direction, out hit, range, mask, triggers);

    /// <summary>Casts the capsule whose end caps are centred on two points.</summary>
    public bool CapsuleCast(
        Vector3 first, Vector3 second, float radius, Vector3 direction, out CastHit hit,
        float range = Endless, LayerMask? mask = null, bool triggers = true)
    {
        hit = default;
        return Cast(Probe(first, second, radius), direction, new Span<CastHit>(ref hit), range, mask, triggers) > 0;
    }

    /// <summary>As many hits as the buffer holds, nearest first.</summary>
    public int RaycastAll(
        Vector3 origin, Vector3 direction, Span<CastHit> hits,
        float range = Endless, LayerMask? mask = null, bool triggers = true) =>
        SphereCastAll(origin, 0, direction, hits, range, mask, triggers);

    /// <inheritdoc cref="RaycastAll"/>
    public int SphereCastAll(
        Vector3 origin, float radius, Vector3 direction, Span<CastHit> hits,
        float range = Endless, LayerMask? mask = null, bool triggers = true) =>
        Cast(Probe(origin, origin, radius), direction, hits, range, mask, triggers);

    public int OverlapSphere(Vector3 centre, float radius, Span<Collider> found, LayerMask? mask = null, bool triggers = true) =>
        Overlap(Probe(centre, centre, radius), found, mask, triggers);

    public bool CheckSphere(Vector3 centre, float radius, LayerMask? mask = null, bool triggers = true) =>
        CheckCapsule(centre, centre, radius, mask, triggers);

    /// <summary>Whether anything overlaps the capsule whose end caps are centred on two points.</summary>
    public bool CheckCapsule(Vector3 first, Vector3 second, float radius, LayerMask? mask = null, bool triggers = true)
    {
        Collider any = null!;
        return Overlap(Probe(first, second, radius), new Span<Collider>(ref any), mask, triggers) > 0;
    }

    /// <summary>A capsule to ask questions with. It holds until the next is made.</summary>
    internal PlacedSolid Probe(Vector3 first, Vector3 second, float radius) =>
        new(probe.Resize((second - first) / 2, radius), (first + second) / 2, Quaternion.Identity);

    internal bool IsInsideScenery(Vector3 point, Collider except)
    {
        var speck = Probe(point, point, 1e-3f);
        foreach (var collider in Index.Gather(new BoxRegion(speck.Bounds), candidates))
        {
            if (collider is { IsTrigger: false, Body: null } && collider != except && collider.Placed.Overlaps(speck))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Counts(Collider collider, LayerMask? mask, bool triggers) =>
        (mask ?? LayerMask.DefaultCasts).Contains(collider.Layer) && (triggers || !collider.IsTrigger);

    private static bool Meets(Collider collider, in PlacedSolid mover, Vector3 direction, float range, out CastHit hit)
    {
        bool meets;
        float distance;
        Vector3 point, normal;
        if (mover.Solid.Radius > 0)
        {
            meets = collider.Placed.Stops(mover, direction, range, out distance, out point, out normal);
        }
        else
        {
            meets = collider.Placed.Raycast(mover.Position, direction, out distance, out normal) && distance <= range;
            point = mover.Position + direction * distance;
        }

        hit = new CastHit(collider, point, normal, distance);
        return meets;
    }

    private int Cast(in PlacedSolid mover, Vector3 direction, Span<CastHit> hits, float range, LayerMask? mask, bool triggers)
    {
        direction = direction.Unit();
        if (direction == default || hits.IsEmpty)
        {
            return 0;
        }

        var count = 0;
        foreach (var collider in Index.Gather(new SweptRegion(mover.Bounds, direction, range), candidates))
        {
            if (!Counts(collider, mask, triggers) || !Meets(collider, mover, direction, range, out var hit))
            {
                continue;
            }

            // A full buffer shortens the range to its last hit, so that one is always the one to drop.
            count = Math.Min(count + 1, hits.Length);
            var place = count - 1;
            for (; place > 0 && hits[place - 1].Distance > hit.Distance; place--)
            {
                hits[place] = hits[place - 1];
            }

            hits[place] = hit;
            range = count == hits.Length ? hits[^1].Distance : range;
        }

        return count;
    }

    private int Overlap(in PlacedSolid shape, Span<Collider> found, LayerMask? mask, bool triggers)
    {
        var count = 0;
        foreach (var collider in Index.Gather(new BoxRegion(shape.Bounds), candidates))
        {
            if (count < found.Length && Counts(collider, mask, triggers) && collider.Placed.Overlaps(shape))
            {
                found[count++] = collider;
            }
        }

        return count;
    }
}
