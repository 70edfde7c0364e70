namespace Harrowfield.Engine.Timing;

/// <summary>Keeps the delayed calls and the waiting routines, and runs each when its time comes.</summary>
internal sealed class Scheduler(GameClock clock, Logger log)
{
    /// <summary>Absorbs rounding, so that a wait of a whole number of frames does not slip into the next.</summary>
    public const double Tolerance = 1e-6;

    private readonly List<DelayedCall> calls = [];
    private readonly List<Routine> routines = [];

    public Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume(clock, log);
        if (routine.IsRunning)
        {
            routines.Add(routine);
        }

        return routine;
    }

    public void CallLater(SceneObject owner, Action action, float delay) =>
        calls.Add(new DelayedCall(owner, action, clock.PreciseTime + delay));

    public void CancelCalls(SceneObject owner)
    {
        for (var i = 0; i < calls.Count; i++)
        {
            if (ReferenceEquals(calls[i].Owner, owner))
            {
                calls[i] = default;
            }
        }
    }

    public void RunDue()
    {
        if (clock.Delta > 0)
        {
            RunDueCalls();
        }

        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsDue(clock))
            {
                routines[i].Resume(clock, log);
            }
        }

        calls.RemoveAll(static call => call.Owner == null);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void RunDueCalls()
    {
        // Calls made by these calls wait for the next frame, however short their delay.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.Owner != null && call.DueTime <= clock.PreciseTime + Tolerance)
            {
                calls[i] = default;
                log.Guard(call.Action);
            }
        }
    }

    private readonly record struct DelayedCall(SceneObject? Owner, Action? Action, double DueTime);
}
