/*
 * Blends the eight lattice points around a position: along X within a row, then between rows along
 * Z, then between layers along Y.
 */
namespace Harrowfield.Engine.Graphics;

/// <summary>Baked light at the points of a lattice, in the form of <see cref="Vertex.Light"/>, for things that move.</summary>
public sealed class LightGrid(Vector3 origin, float spacing, int width, int height, int depth, Vector4[] points)
{
    public static Vector4 OpenSky => Vector4.UnitW;

    public Vector3 Min => origin;
    public Vector3 Max => origin + new Vector3(width - 1, height - 1, depth - 1) * spacing;

    public Vector4 At(Vector3 position)
    {
        // Keeps the cell short of the last point, so that its next neighbour exists: a width of 5
        // allows 3.999, which reads points 3 and 4. Each side needs at least two points.
        var last = new Vector3(width, height, depth) - new Vector3(1.001f);
        var cell = Vector3.Clamp((position - origin) / spacing, Vector3.Zero, last);
        var (x, y, z) = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        return Vector4.Lerp(Layer(y), Layer(y + 1), cell.Y - y);

        Vector4 Layer(int level) => Vector4.Lerp(Row(level, z), Row(level, z + 1), cell.Z - z);

        Vector4 Row(int level, int row)
        {
            var first = (level * depth + row) * width + x;
            return Vector4.Lerp(points[first], points[first + 1], cell.X - x);
        }
    }
}
