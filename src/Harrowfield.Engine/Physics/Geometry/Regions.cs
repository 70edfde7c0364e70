namespace Harrowfield.Engine.Physics.Geometry;

/// <summary>A part of space that colliders are looked for in.</summary>
internal interface IRegion
{
    bool Touches(in Bounds bounds);
}

internal readonly struct BoxRegion(Bounds box) : IRegion
{
    public bool Touches(in Bounds bounds) => box.Overlaps(bounds);
}

/// <summary>The space that a box passes through as it slides along a unit direction.</summary>
internal readonly struct SweptRegion(Bounds start, Vector3 direction, float range) : IRegion
{
    private const float Tiny = 1e-12f;

    private readonly Vector3 inverse = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new(Tiny)), direction);
    private readonly Bounds padded = start.Grown(new Vector3(1e-3f));

    public bool Touches(in Bounds bounds)
    {
        var (first, second) = ((bounds.Min - padded.Max) * inverse, (bounds.Max - padded.Min) * inverse);
        var (near, far) = (Vector3.MinNative(first, second), Vector3.MaxNative(first, second));
        var entry = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        return entry <= float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, range));
    }
}
