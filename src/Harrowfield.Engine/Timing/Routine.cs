namespace Harrowfield.Engine.Timing;

/// <summary>A sequence of steps with waits between them, owned by a behaviour.</summary>
public sealed class Routine
{
    private readonly Behaviour owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private bool ended;
    private Wait wait;
    private long waitFrame;
    private double dueTime;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
        ended = !owner.Entity.IsActive;
    }

    public bool IsRunning => !ended && epoch == owner.RoutineEpoch;

    internal bool IsDue(GameClock clock) => (!clock.Frozen || owner.RunsWhileFrozen) && wait.Kind switch
    {
        WaitKind.Frame => clock.Frame > waitFrame,
        WaitKind.GameTime => clock.PreciseTime + Scheduler.Tolerance >= dueTime && clock.Frame > waitFrame,
        WaitKind.RealTime => clock.RealTime + Scheduler.Tolerance >= dueTime && clock.Frame > waitFrame,
        WaitKind.Routine => !wait.Other!.IsRunning,
        _ => false,
    };

    internal void Resume(GameClock clock, Logger log)
    {
        try
        {
            if (!IsRunning || !steps.MoveNext())
            {
                ended = true;
                return;
            }

            var last = wait.Kind;
            wait = steps.Current;
            waitFrame = clock.Frame;
            dueTime = StartOfWait(clock, last) + wait.Duration;
        }
        catch (Exception exception)
        {
            ended = true;
            log.Exception(exception);
        }
    }

    /// <summary>
    /// Now, unless a wait of the same clock fell due during this frame: then its moment, so that a loop of short waits
    /// keeps its pace at any frame rate instead of losing part of a frame each time round.
    /// </summary>
    private double StartOfWait(GameClock clock, WaitKind last)
    {
        var isReal = wait.Kind == WaitKind.RealTime;
        var (now, frame) = isReal ? (clock.RealTime, clock.RealDelta) : (clock.PreciseTime, clock.Delta);
        return last == wait.Kind && last is WaitKind.GameTime or WaitKind.RealTime && now - dueTime < frame
            ? Math.Min(now, dueTime)
            : now;
    }
}
