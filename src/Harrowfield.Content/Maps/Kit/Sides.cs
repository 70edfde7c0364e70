using Harrowfield.Content.Maps.Props;

namespace Harrowfield.Content.Maps.Kit;

/// <summary>Helps to repeat the parts of a piece.</summary>
internal static class Sides
{
    public static readonly int[] Both = [-1, 1];
    public static readonly (int X, int Z)[] Corners = [(-1, -1), (1, -1), (1, 1), (-1, 1)];
    public static readonly float[] Compass = [0, 90, 180, 270];

    /// <summary>Evenly spaced values from one end to the other, both included, about a given step apart.</summary>
    public static IEnumerable<float> Spread(float from, float to, float step)
    {
        var gaps = Math.Max(1, (int)MathF.Round(Math.Abs(to - from) / step));
        return Enumerable.Range(0, gaps + 1).Select(i => float.Lerp(from, to, (float)i / gaps));
    }

    /// <summary>The spans between the values of <see cref="Spread"/>.</summary>
    public static IEnumerable<(float From, float To)> Spans(float from, float to, float step) =>
        Spread(from, to, step).Zip(Spread(from, to, step).Skip(1));
}
