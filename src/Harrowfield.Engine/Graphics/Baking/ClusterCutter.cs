namespace Harrowfield.Engine.Graphics.Baking;

/// <summary>Joins lit patches into one mesh whose triangles are sorted into small clusters of neighbours.</summary>
internal static class ClusterCutter
{
    public static Mesh Join(IEnumerable<LitPatch> patches, BakeArea area)
    {
        var cells = new Dictionary<Vector3, List<(LitPatch Patch, int FirstIndex)>>();
        foreach (var patch in patches)
        {
            for (var i = 0; i < patch.Indices.Length; i += 3)
            {
                var cell = area.CellOf(Triangle.Of(patch.Vertices, patch.Indices[i..]).Centre);
                (cells.TryGetValue(cell, out var known) ? known : cells[cell] = []).Add((patch, i));
            }
        }

        var (vertices, indices, clusters) = (new List<Vertex>(), new List<int>(), new List<Cluster>());
        var copies = new Dictionary<(LitPatch, int), int>();
        foreach (var triangles in cells.Values)
        {
            var (firstVertex, firstIndex) = (vertices.Count, indices.Count);
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            copies.Clear();
            foreach (var (patch, first) in triangles)
            {
                foreach (var corner in patch.Indices.Slice(first, 3))
                {
                    if (copies.TryAdd((patch, corner), vertices.Count))
                    {
                        vertices.Add(patch.Vertices[corner]);
                        (min, max) =
                            (Vector3.MinNative(min, vertices[^1].Position), Vector3.MaxNative(max, vertices[^1].Position));
                    }

                    indices.Add(copies[(patch, corner)]);
                }
            }

            clusters.Add(new Cluster(min, max, firstVertex..vertices.Count, firstIndex..indices.Count));
        }

        return new Mesh([.. vertices], [.. indices]) { Clusters = [.. clusters] };
    }
}
