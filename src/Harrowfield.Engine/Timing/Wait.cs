namespace Harrowfield.Engine.Timing;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Routine? other = null) => (Kind, Duration, Other) = (kind, duration, other);

    public static Wait NextFrame => default;

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Routine? Other { get; }

    /// <summary>Game time. A wait of 0 or less is one frame.</summary>
    public static Wait Seconds(float seconds) => seconds > 0 ? new(WaitKind.GameTime, seconds) : NextFrame;

    /// <summary>Real time, which passes whatever the time scale is.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>The end of another routine: <c>yield return Wait.For(Run(Inner()))</c>.</summary>
    public static Wait For(Routine other) => new(WaitKind.Routine, other: other);
}

internal enum WaitKind
{
    Frame,
    GameTime,
    RealTime,
    Routine,
}
