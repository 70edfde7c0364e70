namespace Harrowfield.Content.Art;

/// <summary>Paints figures with smooth edges on a clear picture. Figures are given in units, not pixels.</summary>
public sealed class Painter(int width, int height, float pixelsPerUnit = 1)
{
    private const int RowsPerPixel = 5;

    /// <summary>Bands of this many pixels' height are painted side by side.</summary>
    private const int BandHeight = 90;

    /// <summary>Colours multiplied by their alpha, which makes laying one over another a plain blend.</summary>
    private readonly Vector4[] pixels = new Vector4[width * height];

    /// <summary>Fills with one colour, white unless given.</summary>
    public Painter Fill(Figure figure, Colour? colour = null) => Fill(figure, _ => colour ?? Colour.White);

    /// <summary>Fills with a colour that runs from the figure's top to its bottom.</summary>
    public Painter Fill(Figure figure, Colour top, Colour bottom)
    {
        var heights = figure.Contours.SelectMany(contour => contour).Select(point => point.Y).ToArray();
        var (from, to) = (heights.Min(), heights.Max());
        return Fill(figure, point => Colour.Lerp(top, bottom, Scalar.Fraction(from, to, point.Y)));
    }

    /// <summary>Fills with a colour for each point, which is asked for on several threads at once.</summary>
    public Painter Fill(Figure figure, Func<Vector2, Colour> colourAt) => Cover(figure, (index, point, coverage) =>
    {
        var colour = colourAt(point);
        pixels[index] = Vector4.Lerp(pixels[index], new(colour.R, colour.G, colour.B, 1), colour.A * coverage);
    });

    public Painter Stroke(Figure figure, float penWidth, Colour? colour = null) => Fill(figure.Stroked(penWidth), colour);

    /// <summary>Fills a figure and rounds its corners with a pen.</summary>
    public Painter Solid(Figure figure, float penWidth, Colour? colour = null) =>
        Fill(figure, colour).Stroke(figure, penWidth, colour);

    public Painter Erase(Figure figure) => Cover(figure, (index, _, coverage) => pixels[index] *= 1 - coverage);

    /// <summary>Cuts a line out of what has been painted.</summary>
    public Painter Erase(Figure figure, float penWidth) => Erase(figure.Stroked(penWidth));

    public Texture ToTexture()
    {
        var straight = new Pixel[pixels.Length];
        InBands((top, end) =>
        {
            for (var i = top * width; i < end * width; i++)
            {
                var pixel = pixels[i];
                straight[i] = pixel.W <= 0
                    ? new Pixel(255, 255, 255, 0)
                    : new Colour(pixel.X / pixel.W, pixel.Y / pixel.W, pixel.Z / pixel.W, pixel.W).ToPixel();
            }
        });
        return new(width, height, straight);
    }

    /// <summary>Visits each pixel that the figure touches. A point is inside where the outlines wind round it.</summary>
    private Painter Cover(Figure figure, Action<int, Vector2, float> visit)
    {
        var crossings = Crossings(figure);
        InBands((top, end) => CoverBand(crossings, top, end, visit));
        return this;
    }

    private void InBands(Action<int, int> paint) => Parallel.For(
        0, (height + BandHeight - 1) / BandHeight, band => paint(band * BandHeight, Math.Min(height, (band + 1) * BandHeight)));

    private void CoverBand(List<(float X, int Winding)>?[] crossings, int top, int end, Action<int, Vector2, float> visit)
    {
        var coverage = new float[width];
        for (var y = top; y < end; y++)
        {
            var touched = false;
            for (var row = y * RowsPerPixel; row < (y + 1) * RowsPerPixel; row++)
            {
                touched |= crossings[row] is { } line && AddRow(line, coverage);
            }

            for (var x = 0; touched && x < width; x++)
            {
                if (coverage[x] > 0)
                {
                    visit(y * width + x, new Vector2(x + 0.5f, y + 0.5f) / pixelsPerUnit, MathF.Min(1, coverage[x]));
                    coverage[x] = 0;
                }
            }
        }
    }

    private List<(float X, int Winding)>?[] Crossings(Figure figure)
    {
        var rows = new List<(float X, int Winding)>?[height * RowsPerPixel];
        var scale = new Vector2(1, RowsPerPixel) * pixelsPerUnit;
        foreach (var contour in figure.Contours)
        {
            for (var i = 0; i < contour.Length; i++)
            {
                var (from, to) = (contour[i] * scale, contour[(i + 1) % contour.Length] * scale);
                var first = Math.Max(0, (int)MathF.Ceiling(MathF.Min(from.Y, to.Y) - 0.5f));
                var end = Math.Min(rows.Length, (int)MathF.Ceiling(MathF.Max(from.Y, to.Y) - 0.5f));
                for (var row = first; row < end; row++)
                {
                    var x = from.X + (to.X - from.X) * (row + 0.5f - from.Y) / (to.Y - from.Y);
                    (rows[row] ??= []).Add((Math.Clamp(x, 0, width), to.Y > from.Y ? 1 : -1));
                }
            }
        }

        return rows;
    }

    private static bool AddRow(List<(float X, int Winding)> crossings, float[] coverage)
    {
        crossings.Sort();
        var winding = 0;
        for (var i = 0; i < crossings.Count - 1; i++)
        {
            winding += crossings[i].Winding;
            var (from, to) = (crossings[i].X, crossings[i + 1].X);
            for (var x = (int)from; winding != 0 && x < to; x++)
            {
                coverage[x] += (MathF.Min(to, x + 1) - MathF.Max(from, x)) / RowsPerPixel;
            }
        }

        return true;
    }
}
