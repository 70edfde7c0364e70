namespace Harrowfield.Desktop.Rendering;

/// <summary>A box along the world's axes.</summary>
internal readonly record struct Box(Vector3 Centre, Vector3 Half)
{
    public Vector3 Min => Centre - Half;
    public Vector3 Max => Centre + Half;

    public static Box Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public static Box Round(MeshRenderer renderer)
    {
        var local = Between(renderer.Mesh.Min, renderer.Mesh.Max);
        if (!renderer.Bones.IsEmpty)
        {
            // However the limbs lie, they stay within about half a body of the first bone.
            return new Box(renderer.Bones[0].Position, new Vector3(local.Half.Length() * 1.25f * renderer.Entity.Scale.Y));
        }

        var pose = renderer.Entity.LocalToWorld;
        var half = Vector4.Abs(pose.X) * local.Half.X + Vector4.Abs(pose.Y) * local.Half.Y + Vector4.Abs(pose.Z) * local.Half.Z;
        return new Box(Vector3.Transform(local.Centre, pose), half.AsVector3());
    }

    public float DistanceTo(Vector3 point) => Vector3.MaxNative(Vector3.Abs(point - Centre) - Half, Vector3.Zero).Length();
}
