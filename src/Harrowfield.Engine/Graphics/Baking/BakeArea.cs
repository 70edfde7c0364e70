namespace Harrowfield.Engine.Graphics.Baking;

/// <summary>The box that can be walked in. Detail falls away with the distance from it.</summary>
internal readonly record struct BakeArea(Vector3 Min, Vector3 Max)
{
    private const float ChunkSize = 20;

    /// <summary>No eye is ever lower than this above the floor of the box.</summary>
    private const float LowestEye = 0.15f;

    public float DistanceTo(Vector3 point) => point.DistanceTo(Vector3.Clamp(point, Min, Max));

    /// <summary>How many times longer than inside the box an edge may be here.</summary>
    public float Coarseness(Vector3 point) => 1 + DistanceTo(point) * 0.3f;

    /// <summary>Whether a triangle is the underside of something that stands on the floor.</summary>
    public bool Hides(in Triangle triangle) => triangle.Max.Y < Min.Y + LowestEye && triangle.Normal.Y < -0.99f;

    /// <summary>The square that a point is drawn with. Those at the rim take in everything beyond them.</summary>
    public (int X, int Z) ChunkOf(Vector3 point)
    {
        var cell = (Vector3.Clamp(point, Min - Vector3.One, Max + Vector3.One) - Min) / ChunkSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z));
    }
}
