using Harrowfield.Game.Player.Movement;

namespace Harrowfield.Playtest.Walling;

/// <summary>Plans a run at each side of every collider that a player can walk up to, from square on and from each slant.</summary>
internal static class Approaches
{
    /// <summary>How far from the face a run starts: far enough to be running when it gets there.</summary>
    private const float RunUp = 1.7f;

    /// <summary>How far a start may lie from walkable ground, and still be stood on.</summary>
    private const float StandingSlack = 0.3f;

    /// <summary>A face whose bottom is higher than this above the ground is overhead, and is not walked into.</summary>
    private const float HeadHeight = 1.9f;

    private const float SameStart = 0.5f, SameHeading = 10;

    private static readonly float[] Slants = [0, 35, -35, 65, -65];
    private static readonly Vector3[] Sides = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>Every approach that can be walked to from the given place, in an order that keeps each walk short.</summary>
    public static List<Approach> Plan(IEnumerable<BoxCollider> boxes, Vector3 from)
    {
        var planned = new List<Approach>();
        foreach (var box in boxes)
        {
            if (!box.IsTrigger)
            {
                AddFaces(box, from, planned);
            }
        }

        return InWalkingOrder(planned, from);
    }

    private static void AddFaces(BoxCollider box, Vector3 from, List<Approach> planned)
    {
        var entity = box.Entity;
        var (centre, half, bounds) = (entity.PointToWorld(box.Centre), box.Size * entity.Scale / 2, box.Bounds);
        foreach (var side in Sides)
        {
            var outward = entity.DirectionToWorld(side);
            if (MathF.Abs(outward.Y) > 0.2f)
            {
                continue;
            }

            var face = centre + entity.DirectionToWorld(side * half);
            foreach (var slant in Slants)
            {
                var back = Rotations.FromYaw(slant).Turn(outward.Flat().Unit());
                if (Stand(face + back * RunUp, bounds) is { } start && Walks(start, -back, box)
                    && Navigation.CanReach(from, start) && !IsKnown(planned, start, -back))
                {
                    planned.Add(new Approach(box, start, -back, slant));
                }
            }
        }
    }

    /// <summary>The walkable ground at a place, from which the face reaches over a player's feet.</summary>
    private static Vector3? Stand(Vector3 place, Bounds face)
    {
        var probe = place with { Y = face.Min.Y + 0.2f };
        if (!Navigation.Sample(probe, NavigationWorld.SnapRange, out var ground)
            || (ground - place).Flat().Length() > StandingSlack)
        {
            return null;
        }

        return ground.Y < face.Max.Y - 0.03f && face.Min.Y < ground.Y + HeadHeight ? ground : null;
    }

    /// <summary>Whether a straight walk from the start meets this collider before anything else.</summary>
    private static bool Walks(Vector3 start, Vector3 heading, BoxCollider box)
    {
        var bounds = box.Bounds;
        var height = Math.Clamp(start.Y + 1, bounds.Min.Y + 0.02f, bounds.Max.Y - 0.02f);
        return Physics.Raycast(start with { Y = height }, heading, out var hit, RunUp + 0.5f, GroundProbe.ClipMask, triggers: false)
            && hit.Collider == box;
    }

    private static bool IsKnown(List<Approach> planned, Vector3 start, Vector3 heading) => planned.Exists(known =>
        known.Start.DistanceTo(start) < SameStart && MathF.Abs(Scalar.AngleBetween(known.Heading.Yaw(), heading.Yaw())) < SameHeading);

    /// <summary>Nearest first, each from the end of the one before.</summary>
    private static List<Approach> InWalkingOrder(List<Approach> planned, Vector3 from)
    {
        var ordered = new List<Approach>(planned.Count);
        var left = new List<Approach>(planned);
        while (left.Count > 0)
        {
            var nearest = 0;
            for (var i = 1; i < left.Count; i++)
            {
                nearest = left[i].Start.DistanceTo(from) < left[nearest].Start.DistanceTo(from) ? i : nearest;
            }

            ordered.Add(left[nearest]);
            from = left[nearest].Start;
            left.RemoveAt(nearest);
        }

        return ordered;
    }
}
