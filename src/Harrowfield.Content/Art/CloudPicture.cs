using Harrowfield.Content.Art.Surfaces;

namespace Harrowfield.Content.Art;

/// <summary>The tiling picture of cloud that every sky shares.</summary>
internal static class CloudPicture
{
    private const int Size = 512;
    private const int Layers = 6;

    /// <summary>How many pixels away the cloud that shades a pixel lies.</summary>
    private const int ShadeReach = 5;

    public static Texture Paint()
    {
        var thickness = new float[Size * Size];
        Parallel.For(0, thickness.Length, i => thickness[i] = ThicknessAt((float)(i % Size) / Size, (float)(i / Size) / Size));
        return Texture.Painted(Size, Size, Shade, repeats: true);

        Colour Shade(Vector2 uv)
        {
            var (x, y) = ((int)(uv.X * Size), (int)(uv.Y * Size));
            var here = thickness[y * Size + x];
            var sunward = thickness[(y + Size - ShadeReach) % Size * Size + (x + Size - ShadeReach) % Size];
            return new Colour(here, 0.9f + (here - sunward) * 3.2f - MathF.Max(here - 0.6f, 0) * 3.4f, 0);
        }
    }

    private static float ThicknessAt(float u, float v)
    {
        var (sum, weight) = (0.5f, 0.26f);
        for (var layer = 0; layer < Layers; layer++)
        {
            // Shearing every other layer hides the lattice that the noise is made on.
            var cells = 5 << layer;
            sum += weight * TilingNoise.Smooth(u + layer % 2 * v + layer * 0.37f, v + layer * 0.61f, cells, cells, 40 + layer);
            weight *= 0.52f;
        }

        return sum;
    }
}
