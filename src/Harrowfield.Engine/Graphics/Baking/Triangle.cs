/*
 * Holds a triangle as one corner and the two edges that leave it, works out its box, size and
 * facing from them on demand, and tests it against a single ray.
 */
namespace Harrowfield.Engine.Graphics.Baking;

internal readonly struct Triangle(Vector3 a, Vector3 b, Vector3 c)
{
    private readonly Vector3 toB = b - a, toC = c - a;

    /// <summary>
    /// The zero stands for corner a itself, whose offset is nothing.
    /// </summary>
    public Vector3 Min => a + Vector3.MinNative(Vector3.MinNative(toB, toC), Vector3.Zero);
    public Vector3 Max => a + Vector3.MaxNative(Vector3.MaxNative(toB, toC), Vector3.Zero);
    public Vector3 Centre => a + (toB + toC) / 3;
    public Vector3 Normal => Vector3.Cross(toB, toC).Unit();
    public float Area => Vector3.Cross(toB, toC).Length() / 2;
    public float Length => MathF.Sqrt(MathF.Max(MathF.Max(toB.LengthSquared(), toC.LengthSquared()), (toC - toB).LengthSquared()));

    /// <summary>Its extent across its longest side.</summary>
    public float Width => Area * 2 / MathF.Max(Length, 1e-6f);

    /// <summary>
    /// The index counts entries of the index list, not triangles, so the second triangle starts at
    /// 3.
    /// </summary>
    public static Triangle Of(Mesh mesh, int firstIndex) => new(
        mesh.Vertices[mesh.Indices[firstIndex]].Position,
        mesh.Vertices[mesh.Indices[firstIndex + 1]].Position,
        mesh.Vertices[mesh.Indices[firstIndex + 2]].Position);

    /// <summary>How far along a ray it lies; infinitely far if the ray misses.</summary>
    public float Meet(Vector3 origin, Vector3 direction, out bool fromBehind)
    {
        var across = Vector3.Cross(direction, toC);
        // Infinite if the ray is parallel to the triangle, which makes the tests on u and v fail.
        var scale = 1 / Vector3.Dot(toB, across);
        var offset = origin - a;
        var along = Vector3.Cross(offset, toB);
        var (u, v) = (Vector3.Dot(offset, across) * scale, Vector3.Dot(direction, along) * scale);
        var distance = Vector3.Dot(toC, along) * scale;
        // This is set on a miss as well, so it means something only with a finite distance.
        fromBehind = scale < 0;
        return u >= 0 & v >= 0 & u + v <= 1 & distance > 0 ? distance : float.PositiveInfinity;
    }
}
