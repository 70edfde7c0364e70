/*
 * Fits one reused Cuboid, resized in place, to Size times the object's scale, axis by axis.
 */
using Harrowfield.Engine.Physics.Geometry;

namespace Harrowfield.Engine.Physics;

public sealed class BoxCollider : Collider
{
    private readonly Cuboid box = new();

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Solid Fit(Vector3 scale) => box.Resize(Size * scale);
}
