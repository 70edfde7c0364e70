using Harrowfield.Engine.Physics.Geometry;

namespace Harrowfield.Engine.Physics;

public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

public sealed class CapsuleCollider : Collider
{
    private readonly Pill pill = new();

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>The length from tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    public CapsuleAxis Axis { get; set => Reshape(ref field, value); } = CapsuleAxis.Y;

    private protected override Solid Fit(Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        var along = (int)Axis;
        var radius = Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        return pill.Resize(Vector3.Zero.WithElement(along, MathF.Max(0, Height * scale[along] / 2 - radius)), radius);
    }
}
