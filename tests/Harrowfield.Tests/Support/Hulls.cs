namespace Harrowfield.Tests.Support;

public static class Hulls
{
    /// <summary>Half of a box of the given size about the origin, rising towards +Z.</summary>
    public static HullCollider Wedge(Vector3 size)
    {
        var (x, y, z) = (size.X / 2, size.Y / 2, size.Z / 2);
        return new(new(-x, -y, -z), new(x, -y, -z), new(-x, -y, z), new(x, -y, z), new(-x, y, z), new(x, y, z));
    }
}
