namespace Harrowfield.Engine.Graphics.Baking;

/// <summary>The box that can be walked in. Detail falls away with the distance from it.</summary>
internal readonly record struct BakeArea(Vector3 Min, Vector3 Max)
{
    private const float CellSize = 4;

    /// <summary>No eye is ever lower than this above the floor of the box.</summary>
    private const float LowestEye = 0.15f;

    public float DistanceTo(Vector3 point) => point.DistanceTo(Vector3.Clamp(point, Min, Max));

    /// <summary>How many times longer than inside the box an edge may be here.</summary>
    public float Coarseness(Vector3 point) => 1 + DistanceTo(point) * 0.3f;

    /// <summary>Whether a triangle is the underside of something that stands on the floor.</summary>
    public bool Hides(in Triangle triangle) => triangle.Max.Y < Min.Y + LowestEye && triangle.Facing.Unit().Y < -0.99f;

    /// <summary>The corner of the cube whose cluster a point belongs to. Cubes are larger far outside the box.</summary>
    public Vector3 CellOf(Vector3 point)
    {
        var size = DistanceTo(point) < CellSize * 4 ? CellSize : CellSize * 4;
        return Vector3.Round((point - Min) / size, MidpointRounding.ToNegativeInfinity) * size;
    }
}
