namespace Harrowfield.Content.Sounds.Synthesis;

/// <summary>A frequency in hertz that slides from one value and has all but reached another after the given seconds.</summary>
internal readonly record struct Sweep(float From, float To, float Seconds)
{
    public static implicit operator Sweep(float steady) => new(steady, steady, 1);

    public float At(float time) => From == To ? To : To + (From - To) * MathF.Exp(-3 * time / Seconds);
}
