namespace Harrowfield.Content.Art.Surfaces;

/// <summary>Noise from -1 to 1 that repeats as u and v go from 0 to 1.</summary>
internal static class TilingNoise
{
    /// <summary>One unrelated value for each pair of whole numbers.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = unchecked((uint)(x * 374761393 + y * 668265263 + seed * 1442695041));
        bits = unchecked((bits ^ bits >> 13) * 1274126177);
        return ((bits ^ bits >> 16) & 0xFFFF) / 32767.5f - 1;
    }

    /// <summary>Soft blobs, the given number of them across and down.</summary>
    public static float Smooth(float u, float v, int across, int down, int seed = 0)
    {
        var (x, y) = (Scalar.Wrap(u, 1) * across, Scalar.Wrap(v, 1) * down);
        var (left, top) = ((int)x % across, (int)y % down);
        var (right, bottom) = ((left + 1) % across, (top + 1) % down);
        var (s, t) = (Scalar.SmoothStep(0, 1, x % 1), Scalar.SmoothStep(0, 1, y % 1));
        return float.Lerp(
            float.Lerp(Hash(left, top, seed), Hash(right, top, seed), s),
            float.Lerp(Hash(left, bottom, seed), Hash(right, bottom, seed), s),
            t);
    }

    /// <summary>Blobs with two layers of finer ones on top.</summary>
    public static float Mottle(float u, float v, int cells, int seed = 0) =>
        0.5f * Smooth(u, v, cells, cells, seed)
        + 0.3f * Smooth(u, v, cells * 3, cells * 3, seed + 1)
        + 0.2f * Smooth(u, v, cells * 8, cells * 8, seed + 2);

    /// <summary>Packed pebbles: a value of the pebble under the point, and how far inside its outline the point lies.</summary>
    public static (float Tone, float Inside) Pebbles(float u, float v, int cells, float scatter)
    {
        var point = new Vector2(u, v) * cells;
        var (nearest, second, tone) = (9f, 9f, 0f);
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)point.X + i % 3 - 1, (int)point.Y + i / 3 - 1);
            var (column, row) = ((x + cells) % cells, (y + cells) % cells);
            var centre = new Vector2(x + 0.5f + Hash(column, row, 1) * scatter, y + 0.5f + Hash(column, row, 2) * scatter);
            var distance = Vector2.Distance(point, centre);
            second = Math.Min(second, Math.Max(distance, nearest));
            if (distance < nearest)
            {
                (nearest, tone) = (distance, Hash(column, row, 3));
            }
        }

        return (tone, second - nearest);
    }
}
