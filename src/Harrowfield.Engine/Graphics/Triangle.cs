namespace Harrowfield.Engine.Graphics;

public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    public Vector3 Min => Vector3.MinNative(Vector3.MinNative(A, B), C);
    public Vector3 Max => Vector3.MaxNative(Vector3.MaxNative(A, B), C);
    public Vector3 Centre => (A + B + C) / 3;

    /// <summary>Points out of the front, and is as long as the triangle's area.</summary>
    public Vector3 Facing => Vector3.Cross(B - A, C - A) / 2;

    public float Area => Facing.Length();
    public float Length =>
        MathF.Sqrt(MathF.Max(MathF.Max((B - A).LengthSquared(), (C - A).LengthSquared()), (C - B).LengthSquared()));

    /// <summary>Its extent across its longest side.</summary>
    public float Width => Area * 2 / MathF.Max(Length, 1e-6f);

    public static Triangle Of(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> corners) =>
        new(vertices[corners[0]].Position, vertices[corners[1]].Position, vertices[corners[2]].Position);
}
