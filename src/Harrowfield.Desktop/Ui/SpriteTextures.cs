using Raylib_cs;

namespace Harrowfield.Desktop.Ui;

/// <summary>The driver's copies of the interface's pictures, multiplied by their alpha so that edges shrink cleanly.</summary>
internal sealed unsafe class SpriteTextures : IDisposable
{
    /// <summary>In hundredths of a level. Leaning to the larger level keeps small icons sharp.</summary>
    private const int LevelBias = -60;

    private readonly Dictionary<Texture, Texture2D> copies = [];

    public uint Of(Texture texture) => (copies.TryGetValue(texture, out var copy) ? copy : copies[texture] = Upload(texture)).Id;

    public void Dispose()
    {
        foreach (var copy in copies.Values)
        {
            Raylib.UnloadTexture(copy);
        }

        copies.Clear();
    }

    private static Pixel Premultiplied(Pixel pixel) => pixel.A == byte.MaxValue
        ? pixel
        : new((byte)(pixel.R * pixel.A / 255), (byte)(pixel.G * pixel.A / 255), (byte)(pixel.B * pixel.A / 255), pixel.A);

    private static Texture2D Upload(Texture texture)
    {
        var pixels = Array.ConvertAll(texture.Pixels, Premultiplied);
        fixed (Pixel* first = pixels)
        {
            var copy = Raylib.LoadTextureFromImage(new Image
            {
                Data = first,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
            Raylib.GenTextureMipmaps(ref copy);
            Raylib.SetTextureFilter(copy, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(copy, TextureWrap.Clamp);
            Rlgl.TextureParameters(copy.Id, Rlgl.TEXTURE_MIPMAP_BIAS_RATIO, LevelBias);
            return copy;
        }
    }
}
