/*
 * Computes the colour of each building material at a point (u, v) of a square tile. Surface passes
 * one of these methods to Draw, which paints it into a repeating texture. Most patterns start from
 * Block or Pebbles for their layout, add layers of noise to a brightness near 0.9, and let Tinted
 * turn that into a colour. To repeat without a seam, a pattern needs whole numbers of cells and
 * waves across the tile.
 */
using static Harrowfield.Content.Art.Surfaces.TilingNoise;

namespace Harrowfield.Content.Art.Surfaces;

/// <summary>
/// The pattern of each building material at a point of its tile. They are pale and nearly grey, so that a map's palette
/// decides the colour.
/// </summary>
internal static class SurfacePatterns
{
    private const int Size = 256;

    public static Texture Draw(Func<float, float, Colour> pattern) =>
        Texture.Painted(Size, Size, uv => pattern(uv.X, uv.Y), repeats: true);

    public static Colour Brick(float u, float v)
    {
        var brick = Block.At(u, v, 8, 24);
        var face = Tinted(0.84f + brick.Tone * 0.11f + Mottle(u, v, 4) * 0.06f + Grain(u, v) * 0.03f, brick.Hue * 0.035f);
        // Inside is a share of the tile, so the joint fades into the brick between 0.001 and 0.005
        // of its width.
        return Colour.Lerp(new Colour(0.86f, 1, 1), face, Scalar.SmoothStep(0.001f, 0.005f, brick.Inside));
    }

    public static Colour Masonry(float u, float v) => Jointed(u, v, Block.At(u, v, 5, 10), 0.075f, 0.66f);

    public static Colour Paving(float u, float v) => Jointed(u, v, Block.At(u, v, 4, 6), 0.04f, 0.68f);

    public static Colour FloorTiles(float u, float v)
    {
        var tile = Block.At(u, v, 6, 6, stagger: 0);
        // The 6 must match the block counts above, or the checks would drift off the joints. Being
        // even, it also keeps the checks alternating from one tile to the next.
        return Jointed(u, v, tile, 0.02f, 0.7f).Shade(((int)(u * 6) + (int)(v * 6)) % 2 == 0 ? 1 : 0.76f);
    }

    public static Colour Cobbles(float u, float v)
    {
        // Noise shifts the point before the lookup, which bends the joints. The noise repeats with
        // the tile, so the bent joints still meet at its edges.
        var sett = Block.At(u + Smooth(u, v, 9, 9) * 0.003f, v + Smooth(u, v, 5, 5, 4) * 0.005f, 10, 14);
        var dome = Scalar.SmoothStep(0, 0.014f, sett.Inside);
        return Tinted(0.64f + dome * (0.23f + sett.Tone * 0.075f) + Mottle(u, v, 5) * 0.05f, sett.Hue * 0.018f);
    }

    public static Colour Plaster(float u, float v) =>
        Tinted(0.92f + Mottle(u, v, 4) * 0.04f + Smooth(u, v, 26, 2) * 0.014f + Grain(u, v) * 0.014f);

    public static Colour Adobe(float u, float v)
    {
        // Where the render has fallen off, the mud bricks show.
        var brick = Block.At(u, v, 10, 26);
        var bare = Scalar.SmoothStep(0.36f, 0.43f, Mottle(u, v, 3, 11));
        var bricks = 0.7f + Scalar.SmoothStep(0, 0.005f, brick.Inside) * (0.14f + brick.Tone * 0.05f);
        var render = 0.91f + Mottle(u, v, 5) * 0.05f + Smooth(u, v, 7, 44) * 0.014f;
        return Tinted(float.Lerp(render, bricks, bare) + Grain(u, v) * 0.018f, bare * 0.02f);
    }

    public static Colour Concrete(float u, float v)
    {
        // One column and two rows put seams on the tile's edges and halfway down: panels of 4 by 2
        // metres at the size Surface gives concrete.
        var seam = 1 - Scalar.SmoothStep(0, 0.004f, Block.At(u, v, 1, 2, stagger: 0).Inside);
        return Tinted(0.88f + Mottle(u, v, 4, 5) * 0.065f + Smooth(u, v, 30, 2) * 0.02f + Grain(u, v) * 0.025f - seam * 0.12f);
    }

    public static Colour Corrugated(float u, float v)
    {
        // Scaling the sine past 1 and clamping it gives flat crests and troughs with steep sides.
        var rib = Math.Clamp(MathF.Sin(u * MathF.Tau * 10) * 1.6f, -1, 1);
        var rust = Scalar.SmoothStep(0.25f, 0.9f, Smooth(u, v, 22, 2) * 0.5f + Mottle(u, v, 3) * 0.7f);
        return Tinted(0.86f + rib * 0.085f + Mottle(u, v, 3, 7) * 0.04f - rust * 0.1f, rust * 0.09f);
    }

    public static Colour Steel(float u, float v)
    {
        var wear = Scalar.SmoothStep(0.35f, 0.7f, Mottle(u, v, 6, 9));
        return Tinted(0.92f + Mottle(u, v, 3) * 0.04f + Smooth(u, v, 20, 2) * 0.015f - wear * 0.09f, wear * 0.04f);
    }

    public static Colour Planks(float u, float v)
    {
        var board = Block.At(u, v, 1, 10, stagger: 0.37f);
        // Shifting u by the board's own tone stops the grain from running on from one board to the
        // next. Smooth wraps u, so the shift may leave the tile.
        var grain = Smooth(u + board.Tone, v, 4, 110) * 0.05f + Smooth(u, v, 14, 200) * 0.025f;
        var face = 0.87f + board.Tone * 0.07f + grain;
        return Tinted(float.Lerp(0.52f, face, Scalar.SmoothStep(0, 0.005f, board.Inside)), board.Hue * 0.02f);
    }

    public static Colour RoofTiles(float u, float v)
    {
        var tile = Block.At(u, v, 8, 8);
        // Brightness climbs from 0.72 to 0.9 through each row and drops back at the next, which
        // looks like the shadow of an overlap. The 8 must match the rows above.
        var lap = 0.72f + 0.18f * MathF.Sqrt(v * 8 % 1);
        var gap = 1 - Scalar.SmoothStep(0, 0.007f, tile.Inside);
        return Tinted(lap + tile.Tone * 0.06f + Mottle(u, v, 3) * 0.06f - gap * 0.18f, tile.Hue * 0.025f);
    }

    public static Colour Asphalt(float u, float v)
    {
        // Cracks follow the lines where the mottling passes through zero. The second noise clamps
        // to 0 where it is negative, which breaks them into separate stretches.
        var crack =
            (1 - Scalar.SmoothStep(0, 0.012f, Math.Abs(Mottle(u, v, 3, 21)))) * Scalar.Clamp01(Smooth(u, v, 3, 3, 8) * 2);
        return Tinted(0.86f + Mottle(u, v, 4) * 0.05f + Grain(u, v) * 0.06f - crack * 0.16f);
    }

    public static Colour Gravel(float u, float v)
    {
        // Here inside is measured in cells, not in shares of the tile, and is 0 on the border
        // between two pebbles, hence limits far larger than those for blocks.
        var (tone, inside) = Pebbles(u, v, 36, 0.45f);
        return Tinted(
            0.7f + Scalar.SmoothStep(0, 0.3f, inside) * (0.17f + tone * 0.12f) + Mottle(u, v, 4) * 0.04f, tone * 0.012f);
    }

    public static Colour Earth(float u, float v)
    {
        var (tone, inside) = Pebbles(u, v, 44, 0.5f);
        // Tones spread evenly from -1 to 1, so about one pebble in eight shows. The tone's sign
        // makes it lighter or darker than the earth.
        var stone = Math.Abs(tone) > 0.88f ? Scalar.SmoothStep(0.1f, 0.35f, inside) * tone : 0;
        return Tinted(0.87f + Mottle(u, v, 6) * 0.07f + Grain(u, v) * 0.03f + stone * 0.11f);
    }

    public static Colour Grass(float u, float v)
    {
        var blades = Smooth(u, v, 120, 50) * 0.06f + Smooth(u, v, 50, 120, 3) * 0.06f;
        return Tinted(0.85f + blades + Mottle(u, v, 6) * 0.07f + Grain(u, v) * 0.04f, Mottle(u, v, 4, 6) * 0.09f);
    }

    public static Colour Sand(float u, float v)
    {
        // The whole numbers 13 and 3 make the slanted ripples meet at the tile's edges. The last
        // factor varies their strength from 0.2 to 1.
        var ripple = MathF.Sin((v * 13 + u * 3 + Smooth(u, v, 5, 4) * 0.8f) * MathF.Tau) * (0.6f + Smooth(u, v, 3, 3, 5) * 0.4f);
        return Tinted(0.92f + ripple * 0.018f + Mottle(u, v, 4) * 0.035f + Grain(u, v) * 0.035f);
    }

    public static Colour Rock(float u, float v) =>
        Tinted(0.86f + Smooth(u, v, 3, 18) * 0.06f + Mottle(u, v, 6) * 0.08f + Grain(u, v) * 0.02f, Smooth(u, v, 1, 7) * 0.025f);

    public static Colour Canvas(float u, float v) =>
        Tinted(0.9f + Mottle(u, v, 4) * 0.06f + Smooth(u, v, 128, 8) * 0.02f + Smooth(u, v, 8, 128) * 0.02f);

    public static Colour Leaves(float u, float v)
    {
        var (tone, inside) = Pebbles(u, v, 16, 0.5f);
        return Tinted(0.72f + Scalar.SmoothStep(0, 0.35f, inside) * (0.15f + tone * 0.12f), tone * 0.04f);
    }

    /// <summary>Earth packed in sacking behind a wire grid.</summary>
    public static Colour Gabion(float u, float v)
    {
        var wire = 1 - Scalar.SmoothStep(0.002f, 0.006f, Block.At(u, v, 10, 10, stagger: 0).Inside);
        return Canvas(u, v).Shade(1 - wire * 0.3f);
    }

    /// <summary>
    /// Blends from the joint's brightness to the face's. Variety sets how far blocks differ from
    /// each other, as Tone runs from -1 to 1.
    /// </summary>
    private static Colour Jointed(float u, float v, Block block, float variety, float joint)
    {
        var face = 0.88f + block.Tone * variety + Mottle(u, v, 5) * 0.05f + Grain(u, v) * 0.022f;
        return Tinted(float.Lerp(joint, face, Scalar.SmoothStep(0.0005f, 0.005f, block.Inside)), block.Hue * 0.012f);
    }

    /// <summary>
    /// One value for each of the 256 by 256 squares of the tile, to match the texture that Draw
    /// paints.
    /// </summary>
    private static float Grain(float u, float v) => Hash((int)(u * Size), (int)(v * Size), 99);

    /// <summary>
    /// Warmth moves red and blue apart about an unchanged green: level 0.8 with warmth 0.02 gives
    /// 0.82, 0.8, 0.78.
    /// </summary>
    private static Colour Tinted(float level, float warmth = 0) => new(level + warmth, level, level - warmth);

    /// <summary>The brick, slab or board under a point: two values of its own, and the distance to its nearest edge.</summary>
    private readonly record struct Block(float Tone, float Hue, float Inside)
    {
        public static Block At(float u, float v, int columns, int rows, float stagger = 0.5f)
        {
            var y = Scalar.Wrap(v, 1) * rows;
            // Each row starts a further stagger along. With a stagger of a half, an even number of
            // rows keeps the offset going where the tile repeats.
            var x = Scalar.Wrap(u * columns + (int)y * stagger, columns);
            // For 8 columns and 24 rows, u 0.1 and v 0.05 give x 1.3 and y 1.2. The edges are 0.3
            // / 8 = 0.0375 and 0.2 / 24 = 0.0083 away, so inside is 0.0083.
            var inside = Math.Min((0.5f - Math.Abs(x % 1 - 0.5f)) / columns, (0.5f - Math.Abs(y % 1 - 0.5f)) / rows);
            return new Block(Hash((int)x, (int)y), Hash((int)x, (int)y, 7), inside);
        }
    }
}
