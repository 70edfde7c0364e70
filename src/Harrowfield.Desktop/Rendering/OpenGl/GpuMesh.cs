using System.Runtime.InteropServices;

namespace Harrowfield.Desktop.Rendering.OpenGl;

/// <summary>Vertices and indices in the driver's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly int array = Gl.Make(Gl.GenVertexArrays);
    private readonly int vertexBuffer = Gl.Make(Gl.GenBuffers);
    private readonly int indexBuffer = Gl.Make(Gl.GenBuffers);

    public GpuMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        Gl.BindVertexArray(array);
        Gl.Fill(Gl.IndexBuffer, indexBuffer, indices, Gl.WrittenOnce);
        Gl.Fill(Gl.VertexBuffer, vertexBuffer, vertices, Gl.WrittenOnce);
        Describe(0, nameof(Vertex.Position), 3, Gl.Floats);
        Describe(1, nameof(Vertex.Normal), 3, Gl.Floats);
        Describe(2, nameof(Vertex.Uv), 2, Gl.Floats);
        Describe(3, nameof(Vertex.Colour), 4, Gl.Bytes);
        Describe(4, nameof(Vertex.Light), 4, Gl.Bytes);
        Describe(5, nameof(Vertex.Bone), 4, Gl.Bytes);
    }

    public void Rewrite(ReadOnlySpan<Vertex> vertices) => Gl.Fill(Gl.VertexBuffer, vertexBuffer, vertices, Gl.WrittenEachFrame);

    public void Draw(int indexCount, int firstIndex = 0)
    {
        Gl.BindVertexArray(array);
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.Ints, firstIndex * sizeof(int));
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, array);
        Gl.Free(Gl.DeleteBuffers, vertexBuffer);
        Gl.Free(Gl.DeleteBuffers, indexBuffer);
    }

    private static void Describe(int slot, string field, int count, int type)
    {
        Gl.EnableVertexAttribArray(slot);
        Gl.VertexAttribPointer(slot, count, type, (byte)(type == Gl.Bytes ? 1 : 0), sizeof(Vertex), Marshal.OffsetOf<Vertex>(field));
    }
}
