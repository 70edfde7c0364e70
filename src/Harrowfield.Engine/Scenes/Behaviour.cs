namespace Harrowfield.Engine.Scenes;

/// <summary>A component that takes part in every frame and can run routines and delayed calls.</summary>
public abstract class Behaviour : Component
{
    /// <summary>Where this behaviour stands among the others in each phase of a frame.</summary>
    public virtual UpdateOrder Order => default;

    /// <summary>Whether this behaviour and its routines go on while <see cref="GameClock.Frozen"/> is set.</summary>
    public virtual bool RunsWhileFrozen => false;

    internal bool HasRun { get; private set; }
    internal bool AwaitsFirstRun { get; set; }

    /// <summary>The phases whose lists hold this behaviour.</summary>
    internal Phase Listed { get; set; }

    /// <summary>The phases it has no code for. The empty base methods report them, and they are not called again.</summary>
    internal Phase Unused { get; private set; }

    /// <summary>Raised to end all of this behaviour's routines at once: a routine of an older epoch is dead.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs a routine at once up to its first wait. It dies when the object is deactivated.</summary>
    public Routine Run(IEnumerator<Wait> steps) => App.Schedule.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls an action after the given game time, even if the object is switched off meanwhile.</summary>
    public void CallLater(Action action, float delay) => App.Schedule.CallLater(this, action, delay);

    /// <summary>Drops all this behaviour's pending calls.</summary>
    public void CancelCalls() => App.Schedule.CancelCalls(this);

    internal sealed override void Refresh()
    {
        if (!Entity.IsActive)
        {
            StopRoutines();
        }

        base.Refresh();
        if (IsRunning)
        {
            App.Behaviours.Enlist(this);
        }
    }

    internal void MakeFirstRun()
    {
        HasRun = true;
        OnFirstRun();
    }

    internal void Make(Phase phase)
    {
        switch (phase)
        {
            case Phase.PhysicsStep: OnPhysicsStep(); break;
            case Phase.Frame: OnFrame(); break;
            case Phase.AfterFrame: OnAfterFrame(); break;
        }
    }

    /// <summary>Runs once, after waking and before the first update.</summary>
    protected virtual void OnFirstRun()
    {
    }

    /// <summary>Runs before each physics step. An override must not call this base method.</summary>
    protected virtual void OnPhysicsStep() => Unused |= Phase.PhysicsStep;

    /// <summary>Runs once a frame. An override must not call this base method.</summary>
    protected virtual void OnFrame() => Unused |= Phase.Frame;

    /// <summary>Runs once a frame, after animation. An override must not call this base method.</summary>
    protected virtual void OnAfterFrame() => Unused |= Phase.AfterFrame;
}
