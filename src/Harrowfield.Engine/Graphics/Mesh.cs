using System.Runtime.InteropServices;

namespace Harrowfield.Engine.Graphics;

[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;

    /// <summary>The paint, multiplied with the material's texture and tint.</summary>
    public Pixel Colour;

    /// <summary>Baked light: lamp light in the colour channels, and in alpha how much of the sky the vertex sees.</summary>
    public Pixel Light;

    /// <summary>The bones that move this vertex in a skinned mesh, and the second one's share out of 255.</summary>
    public byte Bone, SecondBone, SecondBoneShare;

    /// <summary>How much of a highlight the surface shows, out of 255.</summary>
    public byte Gloss;
}

/// <summary>Neighbouring triangles of a large mesh, which are drawn or skipped together.</summary>
public readonly record struct Cluster(Vector3 Min, Vector3 Max, Range Vertices, Range Indices);

/// <summary>Triangles. The side of a, b, c that (b - a) × (c - a) points to is the front. Runs may share a mesh.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        Min = Max = vertices.Length > 0 ? vertices[0].Position : default;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
        }
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }

    /// <summary>Only baked scenery has these.</summary>
    public Cluster[] Clusters { get; init; } = [];
}
