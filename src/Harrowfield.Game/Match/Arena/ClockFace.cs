namespace Harrowfield.Game.Match.Arena;

/// <summary>A clock on the HUD, with the two routines that can drive it. Both stop once the match has ended.</summary>
public sealed record ClockFace(Label timeMinutes, Label timeSeconds)
{
    private const float TickSeconds = 1;
    private const int SecondsPerMinute = 60;

    /// <summary>Counts up from nothing.</summary>
    public IEnumerator<Wait> Timer(Func<bool> hasEnded)
    {
        for (var elapsed = 0; !hasEnded(); elapsed++)
        {
            Show(elapsed);
            yield return Wait.Seconds(TickSeconds);
        }
    }

    /// <summary>Counts down, and reports when no time is left.</summary>
    public IEnumerator<Wait> TimeCountDown(int seconds, Func<bool> hasEnded, Action timeUp)
    {
        for (var left = seconds; !hasEnded(); left--)
        {
            Show(left);
            if (left <= 0)
            {
                timeUp();
                yield break;
            }

            yield return Wait.Seconds(TickSeconds);
        }
    }

    private void Show(int seconds)
    {
        timeMinutes.Write($"{seconds / SecondsPerMinute:00}");
        timeSeconds.Write($"{seconds % SecondsPerMinute:00}");
    }
}
