namespace Harrowfield.Engine.Maths;

/// <summary>Arithmetic on single numbers. Angles are in degrees and blend fractions clamp to 0..1.</summary>
public static class Scalar
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>Where a value lies between two others, 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary><see cref="Fraction"/> with both ends eased.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = Fraction(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float current, float target, float maxChange) =>
        MathF.Abs(target - current) <= maxChange ? target : current + MathF.CopySign(maxChange, target - current);

    /// <summary>Wraps a value into 0..length.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, above -180 and up to 180.</summary>
    public static float AngleBetween(float from, float to) => 180 - Wrap(180 - (to - from), 360);

    /// <summary>
    /// The share of the way to a target that a smooth approach closes in the given time, at a rate of shares a second.
    /// Unlike rate × seconds, it comes to the same however the time is cut into frames.
    /// </summary>
    public static float ApproachShare(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    /// <summary>Follows a target like a critically damped spring that takes about <paramref name="smoothTime"/>.</summary>
    public static float Damp(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-stiffness * delta);
        var offset = current - target;
        var drift = (velocity + stiffness * offset) * delta;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
