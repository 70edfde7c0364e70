namespace Harrowfield.Game.Player.Movement;

/// <summary>
/// Turns a push into fixed walls into a slide along them, as a player expects: only the part of the motion that goes into
/// a wall is taken away, so a slant keeps its share of the speed and only a push square on, or into a corner, stops.
/// </summary>
public sealed class WallSlide(CapsuleCollider capsule, WalkerTuning tuning)
{
    /// <summary>The probe is a little slimmer than the body, so that a wall that the body presses into is still seen.</summary>
    private const float Slimness = 0.9f;

    /// <summary>How far ahead walls are felt for, beyond the gap that the slimmer probe leaves.</summary>
    private const float Reach = 0.08f;

    /// <summary>A face whose normal leans up by more than this is a slope or a tread, walked up and not slid along.</summary>
    private const float WallSteepness = 0.3f;

    private const int MostFaces = 3;

    /// <summary>What the lowered probe meets no higher than this above the top of a step belongs to the step.</summary>
    private const float StepClearance = 0.02f;

    /// <summary>A velocity whose square is below this is spent.</summary>
    private const float SpentSquared = 1e-6f;

    /// <summary>A velocity that meets a face less squarely than this grazes it, and is not pushing into it.</summary>
    private const float Grazing = -1e-4f;

    /// <summary>
    /// The part of a horizontal velocity that the walls in its way leave. Walls are felt for above what can be stepped onto
    /// from the step ahead, so that a low course of a wall that rises by steps is climbed and not slid along.
    /// </summary>
    internal Vector3 Along(Vector3 centre, Vector3 velocity, float stepAhead)
    {
        centre.Y += stepAhead;
        Span<Vector3> faces = stackalloc Vector3[MostFaces];
        var count = 0;
        var left = velocity;
        for (var i = 0; i < MostFaces && left.LengthSquared() > SpentSquared; i++)
        {
            if (Wall(centre, left) is not { } face)
            {
                return left;
            }

            faces[count++] = face;
            left -= Vector3.Dot(left, face) * face;
            if (IsInto(left, faces[..count]))
            {
                return Best(velocity, faces[..count]);
            }
        }

        return left;
    }

    /// <summary>
    /// Sliding off one face ran into another that it meets at a corner. A slide along a single face may still leave the
    /// corner behind, where the faces meet at a wide angle; the longest such slide is taken, and in a tight corner none.
    /// </summary>
    private static Vector3 Best(Vector3 velocity, ReadOnlySpan<Vector3> faces)
    {
        var best = Vector3.Zero;
        foreach (var face in faces)
        {
            var slide = velocity - Vector3.Dot(velocity, face) * face;
            if (!IsInto(slide, faces) && slide.LengthSquared() > best.LengthSquared())
            {
                best = slide;
            }
        }

        return best;
    }

    private static bool IsInto(Vector3 velocity, ReadOnlySpan<Vector3> faces)
    {
        foreach (var face in faces)
        {
            if (Vector3.Dot(velocity, face) < Grazing)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The level normal of a fixed wall that the body would run into, moving that way; above what it steps onto.</summary>
    private Vector3? Wall(Vector3 centre, Vector3 velocity)
    {
        // The probe is first lowered to end on the top of the highest step, so that it meets a wall only a little higher than
        // that square on, where its round end would touch only the wall's top edge, late and at a slant. What it meets there
        // that is no higher than a step is stepped onto, and the probe is raised clear of it.
        var stepTop = centre.Y - capsule.Height / 2 + tuning.maxStepHeight;
        if (!Cast(centre, velocity, stepTop, out var hit) || hit.Point.Y <= stepTop + StepClearance)
        {
            if (!Cast(centre, velocity, stepTop + capsule.Radius * Slimness, out hit))
            {
                return null;
            }
        }

        if (hit.Body is { IsKinematic: false } || MathF.Abs(hit.Normal.Y) > WallSteepness)
        {
            return null;
        }

        var face = hit.Normal.Flat().Unit();
        return Vector3.Dot(face, velocity) < 0 ? face : null;
    }

    /// <summary>Sweeps a probe a little slimmer than the body, from the given height of its lower end's centre to the head.</summary>
    private bool Cast(Vector3 centre, Vector3 velocity, float lowestY, out CastHit hit)
    {
        var radius = capsule.Radius * Slimness;
        var lowest = centre with { Y = lowestY };
        var highest = centre with { Y = MathF.Max(lowest.Y, centre.Y + capsule.Height / 2 - radius) };
        var reach = capsule.Radius - radius + Reach;
        return Physics.CapsuleCast(lowest, highest, radius, velocity, out hit, reach, GroundProbe.ClipMask, triggers: false);
    }
}
