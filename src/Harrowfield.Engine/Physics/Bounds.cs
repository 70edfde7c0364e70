/*
 * Immutable box arithmetic from two corners; nothing here sorts them, so callers must keep Min at
 * or below Max on each axis for Overlaps to work.
 */
namespace Harrowfield.Engine.Physics;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 centre, Vector3 halfSize) => new(centre - halfSize, centre + halfSize);

    public Bounds Grown(Vector3 margin) => new(Min - margin, Max + margin);

    public Bounds Joined(in Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Equality counts, so boxes that merely share a face overlap.
    /// </summary>
    public bool Overlaps(in Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Z <= other.Max.Z && Max.Z >= other.Min.Z
        && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;
}
