namespace Harrowfield.Engine.Navigation;

public sealed partial class NavAgent
{
    private const float CornerReached = 0.15f;
    private const float GoalReached = 0.05f;

    /// <summary>A move of the object longer than this is a jump, not a step.</summary>
    private const float LongestShove = 1;

    /// <summary>How far ahead, between their rims, another agent starts to be walked round.</summary>
    private const float LookAhead = 1.2f;

    /// <summary>Metres a second at which agents that overlap are eased apart.</summary>
    private const float PartingSpeed = 2;

    private const float ProgressInterval = 0.75f;

    /// <summary>The share of its speed below which it is getting nowhere.</summary>
    private const float LeastProgress = 0.15f;

    private Vector3 placedAt;
    private Vector3 progressMark;
    private float sinceProgressCheck;

    internal void Advance(float seconds)
    {
        if (!FollowObject())
        {
            return;
        }

        var wish = HasPath && !IsStopped ? FollowPath(seconds) : default;
        var parting = KeepApart(ref wish);
        DesiredVelocity = wish;
        if (!isDriven)
        {
            velocity = Vectors.MoveTowards(velocity, wish, Acceleration * seconds);
        }

        isDriven = false;
        if (velocity != default)
        {
            var (before, step) = (spot.Point, velocity * seconds);
            spot = Ground.Slide(spot, step);
            velocity = MadeGood(spot.Point - before, step) / seconds;
        }

        if (parting != default)
        {
            spot = Ground.Slide(spot, parting * seconds);
        }

        if (spot.Point != placedAt)
        {
            Place();
        }

        if (TurnsObject && wish != default)
        {
            Entity.Rotation = Rotations.TurnTowards(Entity.Rotation, Rotations.FromYaw(wish.Yaw()), TurnSpeed * seconds);
        }
    }

    /// <summary>
    /// The part of a step that the ground let it take. Only what a wall refused is lost, so it slides along the wall as
    /// fast at any frame rate; the hair it skips at the rim of a cell adds nothing.
    /// </summary>
    private static Vector3 MadeGood(Vector3 moved, Vector3 step) => new(Part(moved.X, step.X), 0, Part(moved.Z, step.Z));

    private static float Part(float moved, float wanted) => wanted < 0 ? Math.Clamp(moved, wanted, 0) : Math.Clamp(moved, 0, wanted);

    private void Place()
    {
        Entity.Position = spot.Point;
        placedAt = Entity.Position;
    }

    /// <summary>Catches up with a move that the game made itself. True if it is on the ground afterwards.</summary>
    private bool FollowObject()
    {
        var position = Entity.Position;
        if (position == placedAt)
        {
            return IsOnGround;
        }

        if (!IsOnGround || position.DistanceTo(placedAt) > LongestShove)
        {
            return Warp(position);
        }

        spot = Ground.Slide(spot, position - placedAt);
        Place();
        return true;
    }

    private Vector3 FollowPath(float seconds)
    {
        WatchProgress(seconds);
        while (nextCorner + 1 < corners.Count && HasRounded(corners[nextCorner], corners[nextCorner + 1], seconds))
        {
            nextCorner++;
        }

        var remaining = RemainingDistance;
        if (remaining > MathF.Max(StoppingDistance, GoalReached))
        {
            var braking = MathF.Sqrt(Acceleration * (remaining - StoppingDistance + GoalReached));
            return (SteeringTarget - spot.Point).Flat().Unit() * MathF.Min(Speed, MathF.Min(braking, remaining / seconds));
        }

        ClearPath();
        if (Destination != plannedGoal)
        {
            Plan();
        }

        return default;
    }

    private bool HasRounded(Foothold corner, Foothold following, float seconds)
    {
        var distance = spot.Point.DistanceTo(corner.Point);
        return distance < CornerReached + Speed * seconds
            || (distance < LookAhead && Ground.IsStraightWalk(spot, following, roomy: true));
    }

    private void WatchProgress(float seconds)
    {
        if ((sinceProgressCheck += seconds) < ProgressInterval)
        {
            return;
        }

        var stuck = spot.Point.DistanceTo(progressMark) < LeastProgress * Speed * ProgressInterval;
        (progressMark, sinceProgressCheck) = (spot.Point, 0);
        if (stuck && Speed > LeastProgress)
        {
            Plan();
        }
    }

    /// <summary>Bends a wish round the agents ahead, and returns the push from those that are too close already.</summary>
    private Vector3 KeepApart(ref Vector3 wish)
    {
        var (heading, swerve, parting) = (wish.Unit(), 0f, Vector3.Zero);
        var right = new Vector3(heading.Z, 0, -heading.X);
        foreach (var other in App.Navigation.Agents)
        {
            var (offset, room) = (other.spot.Point - spot.Point, Radius + other.Radius);
            if (offset.LengthSquared() > (room + LookAhead) * (room + LookAhead)
                || ReferenceEquals(other, this) || Radius * other.Radius == 0)
            {
                continue;
            }

            var distance = offset.Length();
            if (distance < room)
            {
                var away = distance > 1e-3f ? -offset.Flat().Unit() : Vector3.UnitX * Serial.CompareTo(other.Serial);
                var pressure = MathF.Min(1, 3 * (1 - distance / room));
                parting += away * pressure * (PartingSpeed + MathF.Max(0, -Vector3.Dot(velocity, away)) / 2);
            }

            var aside = Vector3.Dot(offset, right);
            if (Vector3.Dot(offset, heading) > 0 && MathF.Abs(aside) < room && Vector3.Dot(wish - other.velocity, heading) > 0.1f)
            {
                // Someone dead ahead is passed on the right, so two who meet choose opposite sides.
                swerve += (aside > GoalReached ? -1 : 1) * (1 - (distance - room) / LookAhead);
            }
        }

        if (swerve != 0 && RemainingDistance > 2 * Radius)
        {
            wish = (heading + right * Math.Clamp(swerve, -1, 1)).Unit() * wish.Length();
        }

        return parting;
    }
}
