namespace Harrowfield.Engine.Tweening;

public enum Ease
{
    OutQuad,
    Linear,
    InOutSine,
    OutBack,
    OutBounce,
    InOutBounce,
}

public static class Easing
{
    /// <summary>The eased progress for a linear one. It is 0 at 0 and 1 at 1, and may overshoot between.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        _ when t >= 1 => 1,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Ease.OutBounce => Bounce(t),
        Ease.InOutBounce => t < 0.5f ? (1 - Bounce(1 - 2 * t)) / 2 : (1 + Bounce(2 * t - 1)) / 2,
        _ => t,
    };

    /// <summary>A fall and three hops, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (top, halfLength) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (time - top) * (time - top);
    }
}
