using Harrowfield.Game.Player;
using Harrowfield.Playtest.Runs;

namespace Harrowfield.Playtest.Piloting;

/// <summary>The move stick: follows a path over the walkable ground, and wriggles free when it is stuck.</summary>
internal sealed class Legs(Run run)
{
    private const float ReplanSeconds = 0.4f;
    private const float CornerReached = 0.35f;
    private const float StuckSeconds = 1.5f;
    private const float WriggleSeconds = 0.7f;

    private readonly List<Vector3> corners = [];
    private readonly RandomSource whim = new(0);
    private float nextPlanTime;
    private Vector3 lastPlace;
    private float stuckFor;
    private float wriggleUntil;
    private Vector3 wriggle;

    public void Rest()
    {
        run.Devices.LeftStick = default;
        run.Devices.Set(Key.Space, false);
    }

    /// <summary>Pushes the stick so as to move in a direction of the world, whichever way the player looks.</summary>
    public void Go(FPSPlayer player, Vector3 direction)
    {
        var local = player.Entity.DirectionToLocal(direction.Flat().Unit());

        // A full push forward would run straight ahead, whatever the sideways part.
        run.Devices.LeftStick = new Vector2(local.X, local.Z) * (local.Z > 0.97f ? 1 : 0.79f);
    }

    /// <summary>Takes the next step towards a place and returns its direction; null when it has arrived.</summary>
    public Vector3? WalkTo(FPSPlayer player, Vector3 goal)
    {
        var feet = player.Feet;
        if (Clock.Time >= nextPlanTime)
        {
            nextPlanTime = Clock.Time + ReplanSeconds;
            Navigation.FindPath(feet, goal, corners);
        }

        while (corners.Count > 0 && (corners[0] - feet).Flat().Length() < CornerReached)
        {
            corners.RemoveAt(0);
        }

        if (corners.Count == 0 && (goal - feet).Flat().Length() < 2 * CornerReached)
        {
            return null;
        }

        var heading = ((corners.Count > 0 ? corners[0] : goal) - feet).Flat().Unit();
        Go(player, IsWriggling(feet) ? wriggle : heading);
        return heading;
    }

    private bool IsWriggling(Vector3 feet)
    {
        stuckFor += Clock.Delta;
        if (feet.DistanceTo(lastPlace) > 0.7f)
        {
            (lastPlace, stuckFor) = (feet, 0);
        }
        else if (stuckFor > StuckSeconds)
        {
            (stuckFor, wriggleUntil, wriggle) = (0, Clock.Time + WriggleSeconds, whim.InsideSphere());
            run.Devices.Set(Key.Space, true);
        }

        return Clock.Time < wriggleUntil;
    }
}
