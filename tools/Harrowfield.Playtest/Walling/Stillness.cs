using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Movement;

namespace Harrowfield.Playtest.Walling;

/// <summary>
/// Watches a player who holds forward, and says when he has stood still for too long while the way he pushes is open:
/// straight ahead, or along the face that stops him, as a player expects to slide.
/// </summary>
internal sealed class Stillness(FPSPlayer player)
{
    public const float TooLong = 0.5f;

    /// <summary>Moving less than this in <see cref="TooLong"/> is standing still.</summary>
    private const float Budge = 0.1f;

    /// <summary>How far the way must be clear to count as open.</summary>
    private const float Clearance = 0.6f;

    /// <summary>Nearer square on than this, a face stops the player, and rightly so.</summary>
    private const float SquareOn = 15;

    /// <summary>Where the body is tried along a way, it is this much of its girth, so that a face it touches does not count.</summary>
    private const float Fullness = 0.95f;

    /// <summary>The sweep that finds the face in the way is slimmer, so that it starts clear of a face that the body presses into.</summary>
    private const float Slimness = 0.8f;

    private const int Samples = 3;

    /// <summary>A round-bottomed body rides over an edge that is too high to step on; a ring of balls this big finds it.</summary>
    private const float Ankle = 0.06f;

    private const int AnkleBalls = 12;

    /// <summary>A body pressed into a corner shakes in and out of it, so the way must stay open this long to count.</summary>
    private const float SteadilyOpen = 0.25f;

    private const int MostFaces = 3;

    /// <summary>A push that swings by more than this while it is watched is no steady push, and is not judged.</summary>
    private const float Swing = 20;

    private readonly List<(float Time, Vector3 Feet, Vector3 Push)> trail = [];

    private float openSince;

    public void Reset()
    {
        trail.Clear();
        openSince = float.PositiveInfinity;
    }

    /// <summary>Notes where the player is, and says whether he has been still too long with the way he pushes open.</summary>
    public bool IsHeld(Vector3 push)
    {
        var feet = player.Feet;
        push = push.Flat().Unit();
        trail.Add((Clock.Time, feet, push));
        var old = trail.FindLastIndex(mark => Clock.Time - mark.Time >= TooLong);
        trail.RemoveRange(0, Math.Max(old, 0));

        var (time, then) = (trail[0].Time, trail[0].Feet);
        var steady = trail.TrueForAll(mark => Vector3.Dot(mark.Push, push) > MathF.Cos(Swing * Scalar.DegToRad));
        openSince = steady && OpenWay(push) is not null ? MathF.Min(openSince, Clock.Time) : float.PositiveInfinity;
        return Clock.Time - time >= TooLong && (feet - then).Flat().Length() < Budge && Clock.Time - openSince >= SteadilyOpen;
    }

    /// <summary>The open way that a push in that direction would take, if there is one, after sliding off what stops it.</summary>
    public Vector3? OpenWay(Vector3 push)
    {
        var (forward, way) = (push.Flat().Unit(), push.Flat().Unit());
        for (var face = 0; face < MostFaces; face++)
        {
            if (IsOpen(way, out var normal))
            {
                return way;
            }

            way -= Vector3.Dot(way, normal) * normal;
            if (Vector3.Dot(way, forward) < MathF.Sin(SquareOn * Scalar.DegToRad))
            {
                return null;
            }

            way = way.Unit();
        }

        return null;
    }

    /// <summary>
    /// Whether the body, lifted over what it can step onto, fits at each point along a way, with ground under it at the end;
    /// if not, the face that stops it. Points are tried, where a sweep would skip a face that the body already presses into.
    /// </summary>
    private bool IsOpen(Vector3 way, out Vector3 face)
    {
        var walker = player.FPSWalkerComponent;
        var (feet, height, step) = (player.Feet, walker.capsule.Height, walker.tuning.maxStepHeight);
        var radius = walker.capsule.Radius * Fullness;
        var (lowest, highest) = (Vector3.UnitY * (step - 0.02f + radius), Vector3.UnitY * (height - radius - 0.05f));
        face = -way;
        for (var i = 1; i <= Samples; i++)
        {
            var at = Footing(feet + way * (Clearance * i / Samples), step);
            if (Physics.CheckCapsule(at + lowest, at + highest, radius, GroundProbe.ClipMask, triggers: false)
                || IsAnkleDeep(at + Vector3.UnitY * (step + Ankle), radius - Ankle))
            {
                var slim = walker.capsule.Radius * Slimness;
                var (low, high) = (Vector3.UnitY * (step + slim), Vector3.UnitY * (height - slim - 0.05f));
                face = Physics.CapsuleCast(feet + low, feet + high, slim, way, out var stop, Clearance, GroundProbe.ClipMask, false)
                    ? stop.Normal.Flat().Unit()
                    : -way;
                return false;
            }
        }

        var above = feet + way * Clearance + Vector3.UnitY * (step + 0.1f);
        return Physics.Raycast(above, -Vector3.UnitY, out var ground, step + 0.1f + Clearance, GroundProbe.ClipMask, triggers: false)
            && ground.Normal.Y > MathF.Cos(walker.tuning.slopeLimit * Scalar.DegToRad);
    }

    /// <summary>Whether anything solid stands in a ring at the edge of the body, just above the highest step.</summary>
    private static bool IsAnkleDeep(Vector3 middle, float ring)
    {
        for (var i = 0; i < AnkleBalls; i++)
        {
            var turn = MathF.Tau * i / AnkleBalls;
            var ball = middle + new Vector3(MathF.Sin(turn), 0, MathF.Cos(turn)) * ring;
            if (Physics.CheckSphere(ball, Ankle, GroundProbe.ClipMask, triggers: false))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Where the feet would be at a place: up on what can be stepped onto there, else level with them now.</summary>
    private static Vector3 Footing(Vector3 place, float step) =>
        Physics.Raycast(place + Vector3.UnitY * step, -Vector3.UnitY, out var tread, step, GroundProbe.ClipMask, triggers: false)
            ? place with { Y = tread.Point.Y }
            : place;
}
