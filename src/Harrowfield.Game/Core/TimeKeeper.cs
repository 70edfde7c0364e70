namespace Harrowfield.Game.Core;

/// <summary>
/// The one owner of the time scale. Rules ask it by name to stop time or to run it at a pace, and it decides the scale
/// in force: any hold stops time whatever the pace, and of the paces the latest asked for runs.
/// </summary>
public sealed class TimeKeeper : ITimeScaleOwner
{
    private int holds;

    /// <summary>The run's keeper, which owns the clock's scale from the moment it is first asked for.</summary>
    public static TimeKeeper Current => RunState<Owned>.Value.Keeper;

    public float Scale => holds != 0 ? 0 : Pace;

    /// <summary>The speed of game time whenever nothing holds it.</summary>
    public float Pace { get; private set; } = 1;

    public TimePace PacedBy { get; private set; } = TimePace.Normal;

    public bool IsHeld => holds != 0;

    public bool IsHeldBy(TimeHold hold) => (holds & Bit(hold)) != 0;

    public void Hold(TimeHold hold) => holds |= Bit(hold);

    public void Release(TimeHold hold) => holds &= ~Bit(hold);

    /// <summary>Runs time at <paramref name="scale"/> on behalf of <paramref name="by"/>, until another pace is set.</summary>
    public void SetPace(TimePace by, float scale) => (PacedBy, Pace) = (by, by == TimePace.Normal ? 1 : scale);

    public void FullSpeed() => SetPace(TimePace.Normal, 1);

    /// <summary>Back to full speed, but only if <paramref name="by"/> set the pace in force.</summary>
    public void EndPace(TimePace by)
    {
        if (PacedBy == by)
        {
            FullSpeed();
        }
    }

    /// <summary>Nothing held and full speed: a scene begins, or play is left.</summary>
    public void Restart()
    {
        holds = 0;
        FullSpeed();
    }

    private static int Bit(TimeHold hold) => 1 << (int)hold;

    private sealed class Owned
    {
        public Owned() => Clock.GiveScaleTo(Keeper);

        public TimeKeeper Keeper { get; } = new();
    }
}
