namespace Harrowfield.Game.Match.Arena;

/// <summary>The big number that counts down to the start of play.</summary>
public static class StartCountdown
{
    public const int UsualSteps = 5;

    private const float SwollenScale = 2;
    private const float SwellSeconds = 0.3f;
    private const float StepSeconds = 1;

    /// <summary>A routine of one step a second, which ends as the number reaches 0.</summary>
    public static IEnumerator<Wait> Count(Label number, int steps, Action tick)
    {
        while (steps > 0)
        {
            yield return Wait.Seconds(StepSeconds);
            Pop(number, --steps, SwellSeconds);
            tick();
        }
    }

    /// <summary>Shows a value at its natural size and swells it.</summary>
    public static void Pop(Label number, int value, float seconds)
    {
        number.SetNumber(value);
        number.Entity.LocalScale = Vector3.One;
        number.Entity.ScaleTo(SwollenScale, seconds);
    }
}
