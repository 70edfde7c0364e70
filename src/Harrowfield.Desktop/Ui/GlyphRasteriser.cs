using Raylib_cs;

namespace Harrowfield.Desktop.Ui;

/// <summary>A letter's coverage, row by row, and where its top left corner lies from the pen on the baseline.</summary>
/// <remarks>The coverage lasts until the next letter is drawn.</remarks>
internal readonly record struct GlyphBitmap(int Left, int Top, int Width, int Height, ReadOnlyMemory<byte> Coverage);

/// <summary>Draws single letters of one font file at any size, also at fractions of a pixel.</summary>
internal sealed unsafe class GlyphRasteriser(byte[] file)
{
    /// <summary>Letters are drawn this many times too large and averaged down, which is what allows the fractions.</summary>
    public const int Oversampling = 4;

    /// <summary>Inter's line and ascent as fractions of the type's size. Raylib sizes a font by its line.</summary>
    private const float LineHeight = 3408f / 2816, Ascent = 2728f / 2816;

    /// <summary>Raylib rounds advances down to whole pixels, so they are measured on a large letter.</summary>
    private const int MeasuringLine = 400;

    /// <summary>Below 1 it thickens thin strokes, which light text on a dark ground needs.</summary>
    private const float Gamma = 0.85f;

    private byte[] coverage = new byte[128 * 128];

    public float Advance(char character)
    {
        var glyph = Load(character, MeasuringLine);
        var advance = glyph->AdvanceX * LineHeight / MeasuringLine;
        Raylib.UnloadFontData(glyph, 1);
        return advance;
    }

    /// <summary>The shift moves the letter right by that many oversampled pixels.</summary>
    public GlyphBitmap Draw(char character, float pixelSize, int shift)
    {
        var line = Math.Max(1, (int)MathF.Round(pixelSize * LineHeight * Oversampling));
        var glyph = Load(character, line);
        var large = glyph->Image;
        var (x, y) = (glyph->OffsetX + shift, glyph->OffsetY - (int)(line * Ascent / LineHeight));
        var bitmap = large.Data is null || char.IsWhiteSpace(character) ? default : Shrink(large, x, y);
        Raylib.UnloadFontData(glyph, 1);
        return bitmap;
    }

    private static int PixelOf(int oversampled) => (int)MathF.Floor((float)oversampled / Oversampling);

    /// <summary>The average of the oversampled pixels from a corner on, which may lie outside the image.</summary>
    private static byte Average(Image large, int x, int y)
    {
        var sum = 0;
        for (var row = Math.Max(y, 0); row < Math.Min(y + Oversampling, large.Height); row++)
        {
            for (var column = Math.Max(x, 0); column < Math.Min(x + Oversampling, large.Width); column++)
            {
                sum += ((byte*)large.Data)[row * large.Width + column];
            }
        }

        const float Full = byte.MaxValue * Oversampling * Oversampling;
        return (byte)(MathF.Pow(sum / Full, Gamma) * byte.MaxValue);
    }

    private GlyphBitmap Shrink(Image large, int x, int y)
    {
        var (left, top) = (PixelOf(x), PixelOf(y));
        var (width, height) = (PixelOf(x + large.Width - 1) - left + 1, PixelOf(y + large.Height - 1) - top + 1);
        if (coverage.Length < width * height)
        {
            coverage = new byte[width * height * 2];
        }

        for (var i = 0; i < width * height; i++)
        {
            coverage[i] = Average(large, (left + i % width) * Oversampling - x, (top + i / width) * Oversampling - y);
        }

        return new(left, top, width, height, coverage.AsMemory(0, width * height));
    }

    /// <summary>A character that the font lacks is drawn as a question mark.</summary>
    private GlyphInfo* Load(char character, int line)
    {
        int codePoint = character;
        GlyphInfo* glyph;
        fixed (byte* data = file)
        {
            glyph = Raylib.LoadFontData(data, file.Length, line, &codePoint, 1, FontType.Default);
        }

        if (glyph->AdvanceX > 0 || glyph->Image.Data is not null || character == '?')
        {
            return glyph;
        }

        Raylib.UnloadFontData(glyph, 1);
        return Load('?', line);
    }
}
