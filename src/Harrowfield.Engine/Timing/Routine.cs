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

            wait = steps.Current;
            waitFrame = clock.Frame;
            dueTime = (wait.Kind == WaitKind.RealTime ? clock.RealTime : clock.PreciseTime) + wait.Duration;
        }
        catch (Exception exception)
        {
            ended = true;
            log.Exception(exception);
        }
    }
}
