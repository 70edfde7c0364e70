using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Harrowfield.Desktop.Ui;

/// <summary>The driver's copies of the interface's pictures, multiplied by their alpha so that edges shrink cleanly.</summary>
internal sealed unsafe class SpriteTextures : IDisposable
{
    /// <summary>In hundredths of a level. Leaning to the larger level keeps small icons sharp.</summary>
    private const int LevelBias = -60;

    private readonly Dictionary<Texture, Texture2D> copies = [];
    private readonly Queue<Sprite> expected = [];
    private Sprite? beingPainted;

    public uint Of(Texture texture) => (copies.TryGetValue(texture, out var copy) ? copy : copies[texture] = Upload(texture)).Id;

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
            Raylib.UnloadTexture(copy);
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

    private static Texture2D Upload(Texture texture)
    {
        var image = Raylib.GenImageColor(texture.Width, texture.Height, Color.Blank);
        Premultiply(texture.Pixels, (Pixel*)image.Data);
        var copy = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref copy);
        Raylib.SetTextureFilter(copy, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(copy, TextureWrap.Clamp);
        Rlgl.TextureParameters(copy.Id, Rlgl.TEXTURE_MIPMAP_BIAS_RATIO, LevelBias);
        return copy;
    }
}
