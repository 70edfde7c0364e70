/*
 * Keeps one set of vertices with two index buffers: a fixed one filled at construction, and one
 * refilled by each Draw with the triangles chosen for it. The vertex array remembers the layout of
 * the vertices and also the last index buffer bound to it, so each draw binds the array and then
 * its own indices. Every draw reports its index count to the shared tally.
 */
using System.Runtime.InteropServices;

namespace Harrowfield.Desktop.Rendering.OpenGl;

/// <summary>Vertices and indices in the driver's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly DrawTally tally;
    private readonly int array = Gl.Make(Gl.GenVertexArrays);
    private readonly int vertexBuffer = Gl.Make(Gl.GenBuffers);
    private readonly int indexBuffer = Gl.Make(Gl.GenBuffers);
    private readonly int chosenBuffer = Gl.Make(Gl.GenBuffers);
    private readonly int indexCount;

    public GpuMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, DrawTally tally)
    {
        this.tally = tally;
        indexCount = indices.Length;
        // Bound first, because the index buffer and the descriptions below are recorded in
        // whichever array is bound.
        Gl.BindVertexArray(array);
        Gl.Fill(Gl.IndexBuffer, indexBuffer, indices, Gl.WrittenOnce);
        Gl.Fill(Gl.VertexBuffer, vertexBuffer, vertices, Gl.WrittenOnce);
        Describe(0, nameof(Vertex.Position), 3, Gl.Floats);
        Describe(1, nameof(Vertex.Normal), 3, Gl.Floats);
        Describe(2, nameof(Vertex.Uv), 2, Gl.Floats);
        Describe(3, nameof(Vertex.Colour), 4, Gl.Bytes);
        Describe(4, nameof(Vertex.Light), 4, Gl.Bytes);
        Describe(5, nameof(Vertex.Gloss), 1, Gl.Bytes);
    }

    /// <summary>
    /// The buffer keeps its name, so the recorded layout still holds. The indices are untouched and
    /// must still fall within the new vertices.
    /// </summary>
    public void Rewrite(ReadOnlySpan<Vertex> vertices) => Gl.Fill(Gl.VertexBuffer, vertexBuffer, vertices, Gl.WrittenEachFrame);

    public void DrawAll() => DrawFirst(indexCount);

    /// <summary>
    /// Counts indices, not triangles: 6 draws the first two. It must not exceed indexCount.
    /// </summary>
    public void DrawFirst(int count)
    {
        Gl.BindVertexArray(array);
        // An earlier Draw may have left chosenBuffer tied to this array.
        Gl.BindBuffer(Gl.IndexBuffer, indexBuffer);
        Gl.DrawElements(Gl.Triangles, count, Gl.Ints, 0);
        tally.Count(count);
    }

    /// <summary>Draws triangles that were chosen for this frame.</summary>
    public void Draw(ReadOnlySpan<int> chosen)
    {
        Gl.BindVertexArray(array);
        Gl.Fill(Gl.IndexBuffer, chosenBuffer, chosen, Gl.WrittenEachFrame);
        Gl.DrawElements(Gl.Triangles, chosen.Length, Gl.Ints, 0);
        tally.Count(chosen.Length);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, array);
        Gl.Free(Gl.DeleteBuffers, vertexBuffer);
        Gl.Free(Gl.DeleteBuffers, indexBuffer);
        Gl.Free(Gl.DeleteBuffers, chosenBuffer);
    }

    private static void Describe(int slot, string field, int count, int type) =>
        Gl.Describe<Vertex>(slot, Marshal.OffsetOf<Vertex>(field), count, type);
}
