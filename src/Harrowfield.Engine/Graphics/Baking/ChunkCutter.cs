/*
 * Each triangle goes whole to the square under its centre, and its corners are copied into that
 * square's own lists. Patches that meet in a square share its mesh, and their materials are not
 * looked at.
 */
namespace Harrowfield.Engine.Graphics.Baking;

/// <summary>Sorts lit triangles into one mesh for each square of the map, so that what is out of view can be skipped.</summary>
internal static class ChunkCutter
{
    public static IEnumerable<Mesh> Cut(IEnumerable<LitPatch> patches, BakeArea area)
    {
        var chunks = new Dictionary<(int, int), Chunk>();
        foreach (var patch in patches)
        {
            // Where each vertex of this patch was last copied to. Only the latest chunk is
            // remembered, so a vertex used in chunks A, B and A again gets three copies. A new
            // entry holds null, which matches no chunk and forces the first copy.
            var copies = new (Chunk? In, int Index)[patch.Vertices.Length];
            for (var i = 0; i < patch.Indices.Length; i += 3)
            {
                var corners = patch.Indices.Slice(i, 3);
                var sum = patch.Vertices[corners[0]].Position + patch.Vertices[corners[1]].Position + patch.Vertices[corners[2]].Position;
                var square = area.ChunkOf(sum / 3);
                var chunk = chunks.TryGetValue(square, out var known) ? known : chunks[square] = new Chunk([], []);
                foreach (var corner in corners)
                {
                    if (!ReferenceEquals(copies[corner].In, chunk))
                    {
                        copies[corner] = (chunk, chunk.Vertices.Count);
                        chunk.Vertices.Add(patch.Vertices[corner]);
                    }

                    chunk.Indices.Add(copies[corner].Index);
                }
            }
        }

        return [.. chunks.Values.Select(chunk => new Mesh([.. chunk.Vertices], [.. chunk.Indices]))];
    }

    private sealed record Chunk(List<Vertex> Vertices, List<int> Indices);
}
