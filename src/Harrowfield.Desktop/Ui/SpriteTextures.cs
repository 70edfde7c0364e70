using System.Runtime.CompilerServices;

namespace Harrowfield.Desktop.Ui;

/// <summary>The driver's copies of the interface's pictures, multiplied by their alpha so that edges shrink cleanly.</summary>
internal sealed unsafe class SpriteTextures : IDisposable
{
    /// <summary>Leaning to the larger level keeps small icons sharp.</summary>
    private const float LevelBias = -0.6f;

    private readonly Dictionary<Texture, int> copies = [];
    private readonly Queue<Sprite> expected = [];
    private Sprite? beingPainted;
    private Pixel[] scratch = [];

    public int Of(Texture texture) => copies.TryGetValue(texture, out var copy) ? copy : copies[texture] = Upload(texture);

    /// <summary>Has a sprite painted and uploaded over the next frames, so that its first showing costs nothing.</summary>
    public void Expect(Sprite? sprite)
    {
        if (sprite is not null && !(sprite.IsPainted && copies.ContainsKey(sprite.Texture)) && !expected.Contains(sprite))
        {
            expected.Enqueue(sprite);
        }
    }

    /// <summary>They are taken one at a time, which leaves the other cores, and the memory, to the game.</summary>
    public void UploadNextExpected()
    {
        if (expected.TryPeek(out var sprite) && sprite.IsPainted)
        {
            Of(expected.Dequeue().Texture);
        }

        if (expected.TryPeek(out var next) && next != beingPainted)
        {
            (beingPainted = next).PaintAhead();
        }
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
        {
            Gl.Free(Gl.DeleteTextures, copy);
        }

        copies.Clear();
        expected.Clear();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Premultiply(Pixel[] pixels, Pixel* result)
    {
        foreach (var (red, green, blue, alpha) in pixels)
        {
            *result++ = new((byte)(red * alpha / 255), (byte)(green * alpha / 255), (byte)(blue * alpha / 255), alpha);
        }
    }

    /// <summary>Shrinks a picture in place, each new pixel being the average of the four round its centre.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static PixelSize Halve(Pixel* pixels, PixelSize from)
    {
        var to = new PixelSize(Math.Max(1, from.Width / 2), Math.Max(1, from.Height / 2));
        var (across, down) = (from.Width > 1 ? 1 : 0, from.Height > 1 ? from.Width : 0);
        for (var y = 0; y < to.Height; y++)
        {
            var row = pixels + Source(y, from.Height, to.Height) * from.Width;
            for (var x = 0; x < to.Width; x++)
            {
                var first = row + Source(x, from.Width, to.Width);
                var (a, b, c, d) = (first[0], first[across], first[down], first[down + across]);
                pixels[y * to.Width + x] = new(
                    Mean(a.R + b.R + c.R + d.R), Mean(a.G + b.G + c.G + d.G),
                    Mean(a.B + b.B + c.B + d.B), Mean(a.A + b.A + c.A + d.A));
            }
        }

        return to;

        // An odd side has one pixel too many, and the middle one is left out.
        static int Source(int place, int before, int after) => place * 2 + (place * 2 >= after ? before % 2 : 0);
        static byte Mean(int sumOfFour) => (byte)((sumOfFour + 2) / 4);
    }

    /// <summary>The smaller levels are made here, as a software driver takes several frames over a large picture's.</summary>
    private int Upload(Texture texture)
    {
        var name = Gl.MakeTexture(Gl.LinearAcrossLevels, Gl.HoldEdge);
        Gl.TexParameterf(Gl.Texture2D, Gl.LevelBias, LevelBias);
        if (scratch.Length < texture.Pixels.Length)
        {
            scratch = new Pixel[texture.Pixels.Length];
        }

        fixed (Pixel* pixels = scratch)
        {
            Premultiply(texture.Pixels, pixels);
            var size = new PixelSize(texture.Width, texture.Height);
            for (var level = 0; level <= int.Log2(Math.Max(texture.Width, texture.Height)); level++)
            {
                size = level == 0 ? size : Halve(pixels, size);
                Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, size.Width, size.Height, 0, Gl.Rgba, Gl.Bytes, pixels);
            }
        }

        return name;
    }
}
