namespace Harrowfield.Engine.Tweening;

public enum Repeat
{
    Never,
    BackAndForth,

    /// <summary>Each lap starts where the last ended, so progress grows past 1.</summary>
    Onward,
}

/// <summary>A value on its way to a goal. It dies with its target, and does not care whether the target is active.</summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Action<float> apply;
    private Ease ease;
    private Repeat repeat;
    private bool inRealTime;
    private Action? completed;
    private double elapsed;
    private bool ended;

    internal Tween(SceneObject target, float duration, Action<float> apply) =>
        (Target, this.duration, this.apply) = (target, duration, apply);

    public bool IsRunning => !ended && !Target.IsDestroyed;

    internal SceneObject Target { get; }

    public Tween With(Ease easing)
    {
        ease = easing;
        return this;
    }

    public Tween Repeating(Repeat kind)
    {
        repeat = kind;
        return this;
    }

    /// <summary>Makes the tween run whatever the time scale is.</summary>
    public Tween InRealTime()
    {
        inRealTime = true;
        return this;
    }

    /// <summary>Runs an action when the tween reaches its end.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    public void Stop() => ended = true;

    internal void Advance(GameClock clock)
    {
        var delta = inRealTime ? clock.RealDelta : clock.Delta;
        if (delta <= 0 || !IsRunning)
        {
            return;
        }

        elapsed += delta;
        var laps = duration > 0 ? (elapsed + Scheduler.Tolerance) / duration : 1;
        var (whole, part) = ((int)laps, (float)(laps % 1));
        ended = repeat == Repeat.Never && whole >= 1;
        apply(repeat switch
        {
            Repeat.BackAndForth => ease.At(whole % 2 == 0 ? part : 1 - part),
            Repeat.Onward => whole + ease.At(part),
            _ => ease.At((float)laps),
        });
        if (ended)
        {
            completed?.Invoke();
        }
    }
}
