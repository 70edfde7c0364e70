using System.Runtime.CompilerServices;

namespace Harrowfield.Desktop.Rendering;

/// <summary>Moves a mesh with its bones. Done here it is many times faster than in a software driver's shader.</summary>
internal sealed class Skinner
{
    private const int UsualVertices = 8192;

    private readonly Matrix4x4[] bones = new Matrix4x4[MeshRenderer.MostBones];
    private Vertex[] posed = new Vertex[UsualVertices];

    /// <summary>The vertices in world space. They last until the next call.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<Vertex> Pose(MeshRenderer renderer)
    {
        for (var bone = 0; bone < renderer.Bones.Length; bone++)
        {
            bones[bone] = renderer.BoneToWorld(bone);
        }

        var modelled = renderer.Mesh.Vertices;
        if (posed.Length < modelled.Length)
        {
            posed = new Vertex[modelled.Length];
        }

        modelled.CopyTo(posed, 0);
        foreach (ref var vertex in posed.AsSpan(0, modelled.Length))
        {
            var pose = vertex.SecondBoneShare == 0
                ? bones[vertex.Bone]
                : Matrix4x4.Lerp(bones[vertex.Bone], bones[vertex.SecondBone], vertex.SecondBoneShare / 255f);
            vertex.Position = Vector3.Transform(vertex.Position, pose);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, pose);
        }

        return posed.AsSpan(0, modelled.Length);
    }
}
