/*
 * Describes one test that a transition must pass, built by the static members and evaluated by
 * Holds against the parameter values, the trigger and the state's time. Set and Clear compare with
 * 0, so any other number counts as a set flag.
 */
namespace Harrowfield.Engine.Animation;

/// <summary>A condition of a transition. Every parameter is a number; a flag is 0 or 1.</summary>
public readonly record struct When
{
    private When(Test kind, string parameter, float value = 0) => (Kind, Parameter, Value) = (kind, parameter, value);

    internal enum Test
    {
        Triggered,
        Played,
        Equal,
        Unequal,
        Above,
        Below,
    }

    /// <summary>The state has played once through.</summary>
    public static When Finished => Played(1);

    internal Test Kind { get; }
    internal string Parameter { get; }
    internal float Value { get; }

    /// <summary>The parameter's place in its graph.</summary>
    internal int Slot { get; init; }

    public static When Triggered(string trigger) => new(Test.Triggered, trigger);

    public static When Played(float normalisedTime) => new(Test.Played, "", normalisedTime);

    public static When Set(string flag) => Unequal(flag, 0);

    public static When Clear(string flag) => Equal(flag, 0);

    public static When Equal(string parameter, int value) => new(Test.Equal, parameter, value);

    public static When Unequal(string parameter, int value) => new(Test.Unequal, parameter, value);

    public static When Above(string parameter, float value) => new(Test.Above, parameter, value);

    public static When Below(string parameter, float value) => new(Test.Below, parameter, value);

    /// <summary>
    /// Slot is the index into values or, for Triggered, the number compared with the trigger;
    /// Played does not use it. Above and Below are strict, so a value equal to the limit meets
    /// neither, while Played includes its limit: Finished holds from exactly 1 onwards.
    /// </summary>
    internal bool Holds(float[] values, int trigger, float normalisedTime) => Kind switch
    {
        Test.Triggered => trigger == Slot,
        Test.Played => normalisedTime >= Value,
        Test.Equal => values[Slot] == Value,
        Test.Unequal => values[Slot] != Value,
        Test.Above => values[Slot] > Value,
        _ => values[Slot] < Value,
    };
}
