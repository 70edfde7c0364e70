/*
 * Fits one reused Pill to the object's scale, rewriting it in place.
 */
using Harrowfield.Engine.Physics.Geometry;

namespace Harrowfield.Engine.Physics;

/// <summary>A capsule along its object's Y.</summary>
public sealed class CapsuleCollider : Collider
{
    private readonly Pill pill = new();

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>The length from tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override Solid Fit(Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // Height 2 and radius 0.5 at scale 1 put the cap centre at 0.5; a height below the
        // diameter gives 0, a sphere.
        return pill.Resize(Vector3.UnitY * MathF.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
