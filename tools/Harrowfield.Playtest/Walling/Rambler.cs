using Harrowfield.Game.Player;
using Harrowfield.Playtest.Piloting;
using Harrowfield.Playtest.Runs;

namespace Harrowfield.Playtest.Walling;

/// <summary>
/// Takes the player about a map by the move stick and the mouse alone: walks to a place, turns to a heading and runs
/// into whatever lies there. It remembers the way it came, so that when a way the ground's map promised turns out to
/// be too low or too tight for the body, it can go back the way it knows.
/// </summary>
internal sealed class Rambler(Run run, FPSPlayer player)
{
    /// <summary>How long forward is held at each face: time to get there and to slide a good way along it.</summary>
    private const double PushSeconds = 1.6;

    /// <summary>The start of a push, while the run builds up, is not judged.</summary>
    private const float SpeedingUp = 0.3f;

    private const float Arrived = 0.3f;
    private const float ReplanSeconds = 0.3f;
    private const float TurnedTo = 1.5f, TurningSeconds = 1.5f;
    private const float DegreesPerSecond = 540;

    /// <summary>A walk that makes no headway for this long is given up.</summary>
    private const float LostSeconds = 3;

    private const float CrumbSpacing = 0.5f;

    private readonly Legs legs = new(run);
    private readonly Hands hands = new(run);
    private readonly List<Vector3> corners = [];
    private readonly List<Vector3> crumbs = [];

    public Stillness Stillness { get; } = new(player);

    /// <summary>Where it was held still last, if it was.</summary>
    public Vector3 HeldAt { get; private set; }

    /// <summary>Walks along the walkable ground to a place.</summary>
    public Walk WalkTo(Vector3 goal)
    {
        var (best, bestTime, nextPlan) = (float.MaxValue, Clock.Time, 0f);
        Stillness.Reset();
        while ((goal - player.Feet).Flat().Length() > Arrived)
        {
            if (Clock.Time >= nextPlan)
            {
                nextPlan = Clock.Time + ReplanSeconds;
                Navigation.FindPath(player.Feet, goal, corners);
            }

            var remaining = (goal - player.Feet).Length();
            (best, bestTime) = remaining < best - 0.2f ? (remaining, Clock.Time) : (best, bestTime);
            if (Clock.Time - bestTime > LostSeconds || corners.Count == 0)
            {
                legs.Rest();
                return Walk.Lost;
            }

            var next = corners.Find(corner => (corner - player.Feet).Flat().Length() > 0.1f);
            var way = ((next == default ? goal : next) - player.Feet).Flat();
            if (Step(way))
            {
                return Walk.Held;
            }
        }

        legs.Rest();
        crumbs.Clear();
        crumbs.Add(player.Feet);
        return Walk.Arrived;
    }

    /// <summary>Goes back the way it came since it last arrived anywhere, as far as it can.</summary>
    public void Retrace()
    {
        Stillness.Reset();
        for (var i = crumbs.Count - 1; i >= 0; i--)
        {
            for (var end = Clock.Time + LostSeconds; (crumbs[i] - player.Feet).Flat().Length() > Arrived && Clock.Time < end;)
            {
                if (Step((crumbs[i] - player.Feet).Flat()))
                {
                    break;
                }
            }
        }

        legs.Rest();
        crumbs.RemoveRange(1, Math.Max(crumbs.Count - 1, 0));
    }

    public void TurnTo(Vector3 heading)
    {
        for (var end = Clock.Time + TurningSeconds; MathF.Abs(Error(heading)) > TurnedTo && Clock.Time < end;)
        {
            hands.TurnBy(player, Turn(heading), 0);
            run.Step();
        }

        run.Devices.MouseMovement = default;
    }

    /// <summary>Holds forward for a while, and says whether the player was held still with the way open.</summary>
    public bool Push()
    {
        run.Devices.Set(Key.W, true);
        Stillness.Reset();
        var held = false;
        for (var start = Clock.Time; !held && Clock.Time - start < PushSeconds; run.Step())
        {
            held = Clock.Time - start > SpeedingUp && Stillness.IsHeld(player.Entity.Forward);
            DropCrumb();
        }

        run.Devices.Set(Key.W, false);
        HeldAt = player.Feet;
        return held;
    }

    /// <summary>Pushes the stick one frame's worth that way, facing it, and says whether the player was held still.</summary>
    private bool Step(Vector3 way)
    {
        hands.TurnBy(player, Turn(way), 0);
        legs.Go(player, way);
        run.Step();
        DropCrumb();

        if (Stillness.IsHeld(way))
        {
            legs.Rest();
            HeldAt = player.Feet;
            return true;
        }

        return false;
    }

    private void DropCrumb()
    {
        if (crumbs.Count == 0 || crumbs[^1].DistanceTo(player.Feet) > CrumbSpacing)
        {
            crumbs.Add(player.Feet);
        }
    }

    private float Turn(Vector3 heading) =>
        Math.Clamp(Error(heading), -DegreesPerSecond * Clock.RealDelta, DegreesPerSecond * Clock.RealDelta);

    private float Error(Vector3 heading) => Scalar.AngleBetween(player.Entity.Forward.Yaw(), heading.Yaw());
}
