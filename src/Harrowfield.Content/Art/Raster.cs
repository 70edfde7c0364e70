/*
 * Finds the nearest triangle at each pixel centre with a depth buffer that covers only some rows
 * at a time. DrawBand must run before TrySample, and samples must then lie within that band,
 * because the same two arrays are cleared and used again for the next one.
 */
namespace Harrowfield.Content.Art;

/// <summary>Which of a list of projected triangles is nearest at each sample of a grid, a band of rows at a time.</summary>
internal sealed class Raster(int width, int rows, Vector3[] points, int[] indices)
{
    /// <summary>
    /// Triangles are known by their first place in the index list, which starts at 0, so -1 can't
    /// be one.
    /// </summary>
    private const int Nothing = -1;

    private readonly int[] nearest = new int[width * rows];
    private readonly float[] depths = new float[width * rows];
    private int top;

    public void DrawBand(int firstRow)
    {
        top = firstRow;
        Array.Fill(nearest, Nothing);
        Array.Fill(depths, float.MaxValue);
        for (var first = 0; first < indices.Length; first += 3)
        {
            Fill(first);
        }
    }

    /// <summary>Gives the triangle's first place in the index list, and the share of each corner at the sample.</summary>
    public bool TrySample(int x, int y, out int first, out Vector3 weights)
    {
        first = nearest[(y - top) * width + x];
        weights = first == Nothing ? default : Weights(Corner(first), Corner(first + 1), Corner(first + 2), x, y);
        return first != Nothing;
    }

    /// <summary>
    /// Twice the signed area: (0,0), (4,0), (0,4) gives 16, and swapping two corners gives -16.
    /// </summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector3 Weights(Vector3 a, Vector3 b, Vector3 c, int x, int y)
    {
        var sample = new Vector3(x + 0.5f, y + 0.5f, 0);
        // Each share is the area opposite its corner over the whole. In that triangle, sample
        // (0,0) gives 0.75, 0.125 and 0.125.
        return new Vector3(Area(sample, b, c), Area(sample, c, a), Area(sample, a, b)) / Area(a, b, c);
    }

    private Vector3 Corner(int index) => points[indices[index]];

    private void Fill(int first)
    {
        var (a, b, c) = (Corner(first), Corner(first + 1), Corner(first + 2));
        // Skips triangles that face away, and flat ones, which would make Weights divide by zero.
        if (Area(a, b, c) <= 0)
        {
            return;
        }

        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (var y = Math.Max(top, (int)min.Y); y <= Math.Min(top + rows - 1, (int)max.Y); y++)
        {
            for (var x = Math.Max(0, (int)min.X); x <= Math.Min(width - 1, (int)max.X); x++)
            {
                var weights = Weights(a, b, c, x, y);
                var depth = Vector3.Dot(weights, new Vector3(a.Z, b.Z, c.Z));
                var sample = (y - top) * width + x;
                // Zero weights count as inside, so neighbours leave no gap along a shared edge. At
                // equal depth the earlier triangle stays.
                if (weights is { X: >= 0, Y: >= 0, Z: >= 0 } && depth < depths[sample])
                {
                    (depths[sample], nearest[sample]) = (depth, first);
                }
            }
        }
    }
}
