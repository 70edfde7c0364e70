/*
 * Lays out a label's characters as lines and draws them as textured quads. Paint is the way in: it
 * refits only when the box or a type setting differs from the last fit, or after Invalidate, then
 * draws the lines once for the shadow and once for the text. Fit and Break leave the chosen size
 * and the lines in fields that PaintLines reads, so fitting has to come first.
 */
namespace Harrowfield.Engine.Ui.Drawing;

/// <summary>A label's text broken into lines at a size that fits, worked out again only when something changes.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.3f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 6;
    private const float ShadowAlpha = 0.65f;

    private readonly List<Line> lines = [];
    /// <summary>
    /// The characters are not part of this key, so whoever changes them must call Invalidate. Null
    /// matches no key and forces a fit.
    /// </summary>
    private (Vector2 Box, float Size, FontWeight Weight, float Tracking, bool Wraps, bool Shrinks)? fittedTo;
    private float size;

    public void Invalidate() => fittedTo = null;

    public void Paint(Label label, UiDrawList list)
    {
        var colour = label.Colour.WithAlpha(label.Colour.A * label.Frame.Alpha);
        if (colour.A <= 0)
        {
            return;
        }

        var wanted = (label.Frame.Size, label.Size, label.Weight, label.Tracking, label.Wraps, label.ShrinksToFit);
        if (fittedTo != wanted)
        {
            fittedTo = wanted;
            Fit(label, list.Typeface);
        }

        list.UseLetters(label.Frame.Clip);
        if (label.Shadow)
        {
            var drop = MathF.Max(1, MathF.Round(size * label.Frame.CanvasScale / 18));
            PaintLines(label, list, new(drop), Colour.Black.WithAlpha(colour.A * ShadowAlpha).ToPixel());
        }

        PaintLines(label, list, Vector2.Zero, colour.ToPixel());
    }

    private void Fit(Label label, ITypeface typeface)
    {
        var box = label.Frame.Size;
        for (size = label.Size; ; size *= ShrinkStep)
        {
            var widest = Break(label, typeface, label.Wraps ? box.X / size : float.MaxValue);
            // Widths are multiples of the type size, hence the scaling. Three lines at size 20
            // need (2 * 1.3 + 1) * 20 = 72 units of height; a single line is judged by width
            // alone.
            var fits = widest * size <= box.X && (lines.Count == 1 || ((lines.Count - 1) * LineHeight + 1) * size <= box.Y);
            // The size is tested after breaking, so shrinking can end slightly below the smallest
            // size, but the lines always match the final size.
            if (fits || !label.ShrinksToFit || size <= SmallestSize)
            {
                return;
            }
        }
    }

    /// <summary>Breaks at newlines, and at the last space before a line grows too wide. Returns the widest line.</summary>
    private float Break(Label label, ITypeface typeface, float limit)
    {
        var text = label.Characters;
        var (start, width, widest) = (0, 0f, 0f);
        var (space, widthAtSpace) = (-1, 0f);
        lines.Clear();
        for (var i = 0; i <= text.Length; i++)
        {
            // A line without a space since its start is left too wide, because there is nowhere to
            // break it. Otherwise the index goes back to that space, which is dropped, and the
            // next line starts after it.
            var overflows = width > limit && space >= start;
            if (overflows || i == text.Length || text[i] == '\n')
            {
                (i, width) = overflows ? (space, widthAtSpace) : (i, width);
                lines.Add(new(start, i, width - label.Tracking));
                (start, width, widest) = (i + 1, 0, MathF.Max(widest, width - label.Tracking));
                continue;
            }

            if (text[i] == ' ')
            {
                (space, widthAtSpace) = (i, width);
            }

            width += typeface.Advance(text[i], label.Weight) + label.Tracking;
        }

        return widest;
    }

    private void PaintLines(Label label, UiDrawList list, Vector2 offset, Pixel colour)
    {
        // Letters are rasterised for the canvas's own scale and set on whole pixels, so that still text is sharp.
        var (typeface, scale) = (list.Typeface, label.Frame.CanvasScale);
        // The pen works in pixels at the canvas scale, so this scale is undone before the frame's
        // own transform applies it again.
        var toScreen = Matrix3x2.CreateScale(1 / scale) * label.Frame.ToScreen;
        toScreen.Translation = Vector2.Round(toScreen.Translation) + offset;
        var (box, pixelSize) = (label.Frame.Size * scale, size * scale);
        var capHeight = typeface.CapHeight * pixelSize;
        var height = ((lines.Count - 1) * LineHeight + 1) * pixelSize;
        // The alignment's numeric values 0, 1 and 2 give none, half or all of the spare room, so
        // their order matters.
        var top = (box.Y - height) * (int)label.VerticalAlign / 2;
        var pen = new Vector2();
        for (var row = 0; row < lines.Count; row++)
        {
            var line = lines[row];
            pen.X = (box.X - line.Width * pixelSize) * (int)label.Align / 2;
            // Centres a capital in its row: at 20 pixels with capitals of 14, the baseline lies 17
            // down, leaving 3 above and below.
            pen.Y = MathF.Round(top + (pixelSize + capHeight) / 2 + row * LineHeight * pixelSize);
            foreach (var character in label.Characters[line.Start..line.End])
            {
                var corner = new Vector2(MathF.Floor(pen.X), pen.Y);
                var glyph = typeface.Glyph(character, label.Weight, pixelSize, pen.X - corner.X);
                if (!glyph.Pixels.IsEmpty)
                {
                    list.Quad(toScreen, new(corner + glyph.Pixels.Min, corner + glyph.Pixels.Max), glyph.Atlas, colour);
                }

                pen.X += (typeface.Advance(character, label.Weight) + label.Tracking) * pixelSize;
            }
        }

        if (label.ShowsCaret)
        {
            var corner = Vector2.Round(new(pen.X + 1, pen.Y - capHeight * 1.2f));
            // The default atlas area is the solid white corner, so the caret can share the
            // letters' batch.
            list.Quad(toScreen, UiRect.FromSize(corner, Vector2.Round(new(2, capHeight * 1.4f))), default, colour);
        }
    }

    /// <summary>A run of characters and its width as a multiple of the type's size.</summary>
    private readonly record struct Line(int Start, int End, float Width);
}
