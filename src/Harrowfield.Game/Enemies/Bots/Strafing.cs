/*
 * Keeps one bot's step count, timers and pause window for the wanderer that owns it.
 * ResumeStrafing must run first in a frame, since it may switch the mover's Strafe back on; Update
 * then picks a pause, a sidestep or a step along the bot's facing. An accepted step goes out
 * twice, as a destination for the agent and as a direction for the clips. Strafe is shared with
 * the mover: it is cleared here to pause and set to resume.
 */
namespace Harrowfield.Game.Enemies.Bots;

/// <summary>Chooses a fighting bot's short steps, and the pauses between runs of them.</summary>
internal sealed class Strafing
{
    private const float strafeAmount = 2;
    private const float StepInterval = 0.5f;
    private const int StepsBeforePause = 3;
    private const float PauseSeconds = 3;
    private const float PausedSpeed = 0.01f;

    /// <summary>No step is chosen while the agent has further than this to go.</summary>
    private const float stopingDistance = 3;

    private const float NearestSideStep = 3;
    private const float NearestAdvance = 5;

    /// <summary>An enemy nearer than this is only backed away from.</summary>
    private const float AdvanceBeyond = 8;

    /// <summary>Steps are tested for obstacles at this height, clear of the floor.</summary>
    private static readonly Vector3 KneeHeight = new(0, 0.5f, 0);

    /// <summary>
    /// Minus infinity makes a step due at once, at the start and after a broken path. After a step
    /// at 10 s the next is due past 10.5 s.
    /// </summary>
    private float timesincelastStrafeset = float.NegativeInfinity;
    private int animstatusCounter;
    private bool strafeRight;
    private bool backsOffNext;
    private bool hasselectedStrafePoint;
    private bool shouldResumeStrafing;
    private float resumesFrom = float.PositiveInfinity;
    private float resumesUntil;

    private bool StepIsDue => Clock.Time > timesincelastStrafeset + StepInterval;

    public void ResetCount() => animstatusCounter = 0;

    /// <summary>A pause ends three seconds after it began, and the bot then strafes on for as long as it stood.</summary>
    public void ResumeStrafing(wanderer mover)
    {
        if (Clock.Time >= resumesFrom)
        {
            (animstatusCounter, mover.Strafe) = (0, true);
            // For an unbroken pause begun at 10 s, resumesFrom is 13 and resumesUntil ends just
            // under 16. Between them each frame zeroes the count and forces Strafe on, so no new
            // pause takes hold; infinity then closes the window.
            resumesFrom = Clock.Time < resumesUntil ? resumesFrom : float.PositiveInfinity;
        }
    }

    public void Update(wanderer mover, NavAgent agent, Entity? enemy)
    {
        if (!mover.Strafe)
        {
            Pause(mover, agent);
        }
        else if (mover.sideStrafe)
        {
            StepSideways(mover, agent, enemy);
        }
        else
        {
            StepToAndFro(mover, agent, enemy);
        }
    }

    private static float DistanceTo(Entity? enemy, Vector3 from) => enemy?.Position.DistanceTo(from) ?? float.PositiveInfinity;

    private static bool IsBlocked(wanderer mover, Vector3 point) =>
        Physics.Linecast(mover.Entity.Position + KneeHeight, point + KneeHeight, out _, mover.Obstacles);

    private void Pause(wanderer mover, NavAgent agent)
    {
        mover.Step(0, 0);
        agent.Speed = PausedSpeed;
        if (shouldResumeStrafing)
        {
            // On each paused frame resumesUntil moves on with the clock, while the minimum holds
            // resumesFrom at its first value. Until a full step count has set
            // shouldResumeStrafing, no end to the pause is booked.
            resumesUntil = Clock.Time + PauseSeconds;
            resumesFrom = MathF.Min(resumesFrom, resumesUntil);
        }
    }

    private void StepSideways(wanderer mover, NavAgent agent, Entity? enemy)
    {
        // A run with more than 3 still to go is left to finish before any sidestep, unless its
        // path is broken.
        if (agent.Speed >= wanderer.MovingSpeed && agent.RemainingDistance > stopingDistance)
        {
            GiveUpBrokenPath(agent);
            return;
        }

        if (!StepIsDue)
        {
            return;
        }

        var side = strafeRight ? 1 : -1;
        var point = mover.Entity.Position + mover.Entity.Right * (side * strafeAmount);
        (strafeRight, timesincelastStrafeset) = (!strafeRight, Clock.Time);
        // Counting from 0, the fourth step clears Strafe but is still tried, and the pause starts
        // on the next frame. Blocked steps count too.
        if (animstatusCounter >= StepsBeforePause)
        {
            (animstatusCounter, mover.Strafe, shouldResumeStrafing) = (0, false, true);
        }

        animstatusCounter++;
        if (IsBlocked(mover, point) || DistanceTo(enemy, point) < NearestSideStep)
        {
            mover.Step(0, 0);
            return;
        }

        agent.SetDestination(point);
        mover.Step(side, 0);
    }

    private void StepToAndFro(wanderer mover, NavAgent agent, Entity? enemy)
    {
        var distance = DistanceTo(enemy, mover.Entity.Position);
        if (hasselectedStrafePoint && agent.Speed > PausedSpeed && agent.RemainingDistance > stopingDistance)
        {
            GiveUpBrokenPath(agent);
        }
        else if (StepIsDue)
        {
            // Beyond 8 the steps alternate, forward and then back; at 8 or nearer each one is
            // backward. With no enemy the distance is infinite, so they alternate.
            StepAlongTheLine(mover, agent, enemy, distance > AdvanceBeyond && !backsOffNext ? 1 : -1);
        }

        if (distance < NearestAdvance)
        {
            mover.Strafe = false;
            agent.Speed = wanderer.HoldingSpeed;
        }
    }

    private void StepAlongTheLine(wanderer mover, NavAgent agent, Entity? enemy, int way)
    {
        var point = mover.Entity.Position + mover.Entity.Forward * (way * strafeAmount);
        (hasselectedStrafePoint, backsOffNext) = (true, !backsOffNext);
        if (++animstatusCounter >= StepsBeforePause)
        {
            (mover.Strafe, shouldResumeStrafing) = (false, true);
        }

        // A refused step leaves the time unstamped, so the next frame may try again, yet it has
        // used up one count.
        if (IsBlocked(mover, point) || DistanceTo(enemy, point) <= NearestAdvance)
        {
            mover.Step(0, 0);
            return;
        }

        agent.SetDestination(point);
        mover.Step(0, way);
        timesincelastStrafeset = Clock.Time;
        agent.Speed = agent.PathStatus == PathStatus.Complete ? agent.Speed : wanderer.HoldingSpeed;
    }

    private void GiveUpBrokenPath(NavAgent agent)
    {
        if (agent.PathStatus != PathStatus.Complete)
        {
            agent.Speed = wanderer.HoldingSpeed;
            timesincelastStrafeset = float.NegativeInfinity;
        }
    }
}
