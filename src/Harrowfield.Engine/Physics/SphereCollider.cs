/*
 * Fits a ball to its object by the largest scale, sign ignored: radius 0.5 under (1, -3, 2)
 * becomes 1.5.
 */
using Harrowfield.Engine.Physics.Geometry;

namespace Harrowfield.Engine.Physics;

public sealed class SphereCollider : Collider
{
    private readonly Pill ball = new();

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Solid Fit(Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        return ball.Resize(default, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
