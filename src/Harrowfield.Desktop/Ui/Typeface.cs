using System.Buffers;
using Harrowfield.Engine.Ui.Drawing;
using Raylib_cs;

namespace Harrowfield.Desktop.Ui;

/// <summary>The game's typeface. Each letter is drawn into the atlas when it is first needed at a size.</summary>
internal sealed unsafe class Typeface : ITypeface, IDisposable
{
    private const int AtlasSize = 2048;
    private const int WhiteSize = 2;

    /// <summary>Room for this many from the start spares a fight the growing of the table.</summary>
    private const int UsualGlyphs = 4096;

    /// <summary>Above this size a letter half a pixel out of place cannot be seen.</summary>
    private const float LargestShiftedSize = 32;

    private readonly GlyphRasteriser[] fonts = [.. FontFiles.Read().Select(file => new GlyphRasteriser(file))];
    private readonly Dictionary<(char, FontWeight), float> advances = [];
    private readonly Dictionary<(char, FontWeight, float Size, int Shift), Glyph> glyphs = new(UsualGlyphs);
    private (int X, int Y, int Height) shelf;

    public Typeface()
    {
        Atlas = Rlgl.LoadTexture(null, AtlasSize, AtlasSize, PixelFormat.UncompressedGrayAlpha, 1);
        Raylib.SetTextureFilter(new Texture2D { Id = Atlas, Mipmaps = 1 }, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(new Texture2D { Id = Atlas }, TextureWrap.Clamp);
        Upload(0, 0, WhiteSize, WhiteSize, [.. Enumerable.Repeat(ushort.MaxValue, WhiteSize * WhiteSize)]);
        Empty();
    }

    public uint Atlas { get; }
    public float CapHeight => 2048f / 2816;

    /// <summary>Starts the atlas afresh between frames if it is filling up, as it does while the window is resized.</summary>
    public void MakeRoom()
    {
        if (shelf.Y > AtlasSize * 3 / 4)
        {
            Empty();
        }
    }

    public float Advance(char character, FontWeight weight) => advances.TryGetValue((character, weight), out var advance)
        ? advance
        : advances[(character, weight)] = fonts[(int)weight].Advance(character);

    public Glyph Glyph(char character, FontWeight weight, float pixelSize, float penFraction)
    {
        var steps = GlyphRasteriser.Oversampling;
        var shift = pixelSize > LargestShiftedSize ? steps / 2 : (int)(penFraction * steps);
        var key = (character, weight, pixelSize, shift);
        return glyphs.TryGetValue(key, out var glyph)
            ? glyph
            : glyphs[key] = Store(fonts[(int)weight].Draw(character, pixelSize, shift));
    }

    public void Dispose() => Rlgl.UnloadTexture(Atlas);

    private void Empty()
    {
        glyphs.Clear();
        shelf = (WhiteSize, 0, WhiteSize);
    }

    private Glyph Store(GlyphBitmap bitmap)
    {
        // A clear border keeps neighbours out of a letter that is drawn scaled or turned.
        var (width, height) = (bitmap.Width + 2, bitmap.Height + 2);
        if (shelf.X + width > AtlasSize)
        {
            shelf = (0, shelf.Y + shelf.Height, 0);
        }

        if (bitmap.Width == 0 || shelf.Y + height > AtlasSize)
        {
            return default;
        }

        var texels = ArrayPool<ushort>.Shared.Rent(width * height);
        var coverage = bitmap.Coverage.Span;
        Array.Clear(texels);
        for (var i = 0; i < coverage.Length; i++)
        {
            // Grey and alpha are the same byte: white multiplied by its coverage.
            texels[(i / bitmap.Width + 1) * width + i % bitmap.Width + 1] = (ushort)(coverage[i] * 0x0101);
        }

        Upload(shelf.X, shelf.Y, width, height, texels);
        ArrayPool<ushort>.Shared.Return(texels);
        var (corner, size) = (new Vector2(shelf.X, shelf.Y), new Vector2(width, height));
        shelf = (shelf.X + width, shelf.Y, Math.Max(shelf.Height, height));
        return new(
            UiRect.FromSize(new(bitmap.Left - 1, bitmap.Top - 1), size), UiRect.FromSize(corner / AtlasSize, size / AtlasSize));
    }

    private void Upload(int x, int y, int width, int height, ushort[] texels)
    {
        fixed (ushort* first = texels)
        {
            Rlgl.UpdateTexture(Atlas, x, y, width, height, PixelFormat.UncompressedGrayAlpha, first);
        }
    }
}
