namespace Harrowfield.Tests.Support;

public static class Ramps
{
    private const float Thickness = 0.5f;

    /// <summary>Makes an object a slope through its origin, which spans a box of the given size and rises towards +Z.</summary>
    public static BoxCollider AddRamp(this Entity entity, Vector3 size)
    {
        var slope = size with { X = 0 };
        entity.Rotation = Rotations.Facing(slope);
        return entity.Add(new BoxCollider { Size = new(size.X, Thickness, slope.Length()), Centre = new(0, -Thickness / 2, 0) });
    }
}
