using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;

namespace Harrowfield.Content.Maps.Props;

public static class Ruins
{
    /// <summary>A broken wall whose top steps through the given heights. Where one is 0 there is a gap.</summary>
    public static void BrokenWall(this MapKit kit, Finish finish, Vector2 from, Vector2 to, params float[] heights)
    {
        const float Thickness = 0.45f;
        using var line = kit.Along(new(from.X, 0, from.Y), new(to.X, 0, to.Y), out var length);
        var step = length / heights.Length;
        foreach (var (index, height) in heights.Index().Where(part => part.Item > 0))
        {
            List<Vector2> outline = [new(index * step, 0)];
            foreach (var (start, end) in Sides.Spans(index * step, (index + 1) * step, 0.45f))
            {
                var next = end > (index + 0.6f) * step && index + 1 < heights.Length ? heights[index + 1] : height;
                var top = float.Lerp(height, next, 0.2f) + kit.Dice.Range(-0.16f, 0.16f);
                outline.AddRange([new(start, top), new(end, top)]);
            }

            kit.Draw(finish).Extrude([.. outline, new((index + 1) * step, 0)], Thickness);
            kit.Solid(Tags.Stone, new(0, 0, (index + 0.5f) * step), new(Thickness, height, step));
        }
    }

    /// <summary>A round column on a square base, with a capital if it still stands whole.</summary>
    public static void Pillar(this MapKit kit, float x, float z, float height, Finish stone, bool isWhole = true)
    {
        using var place = kit.At(x, z);
        kit.Box(stone, default, new(0.9f, 0.3f, 0.9f));
        kit.Draw(stone).Cylinder(default, new(0, height, 0), 0.36f, 0.3f, 8);
        kit.Solid(Tags.Stone, default, new(0.62f, height, 0.62f));
        if (isWhole)
        {
            kit.Box(stone, new(0, height - 0.24f, 0), new(0.85f, 0.25f, 0.85f));
        }
    }

    /// <summary>Masonry that spans a gap across the origin with a round arch, from its springing up to a level top.</summary>
    public static void Arch(this MapKit kit, Finish stone, float span, float springing, float top, float thickness)
    {
        var rise = Math.Min(span / 2, top - springing - 0.35f);
        var curve = Sides.Spread(0, MathF.PI, MathF.PI / 8).Select(
            angle => new Vector2(MathF.Cos(angle) * span / 2, springing + MathF.Sin(angle) * rise));
        kit.Solid(Tags.Stone, new(0, springing + rise - 0.1f, 0), new(span, top - springing - rise + 0.1f, thickness));
        using var across = kit.At(0, 0, 90);
        kit.Draw(stone).Extrude([.. curve, new(-span / 2, top), new(span / 2, top)], thickness);
    }
}
