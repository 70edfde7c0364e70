using System.Runtime.CompilerServices;

namespace Harrowfield.Engine.Graphics.Baking;

/// <summary>Joins lit patches into one mesh whose triangles are sorted into small clusters of neighbours.</summary>
internal static class ClusterCutter
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Mesh Join(IReadOnlyList<LitPatch> patches, BakeArea area)
    {
        var (all, cells) = SortIntoCells(patches, area);
        var (vertices, indices, clusters) = (new List<Vertex>(all.Length), new List<int>(), new List<Cluster>());

        // Where each vertex was last copied to. A cluster takes its own copy of one that it shares with an earlier cluster.
        var copies = new int[all.Length];
        Array.Fill(copies, -1);
        foreach (var corners in cells)
        {
            var (firstVertex, firstIndex) = (vertices.Count, indices.Count);
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var corner in corners)
            {
                if (copies[corner] < firstVertex)
                {
                    copies[corner] = vertices.Count;
                    vertices.Add(all[corner]);
                    (min, max) = (Vector3.MinNative(min, all[corner].Position), Vector3.MaxNative(max, all[corner].Position));
                }

                indices.Add(copies[corner]);
            }

            clusters.Add(new Cluster(min, max, firstVertex..vertices.Count, firstIndex..indices.Count));
        }

        return new Mesh([.. vertices], [.. indices]) { Clusters = [.. clusters] };
    }

    /// <summary>The vertices of all patches, and for each cell the corners of its triangles among them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (Vertex[] All, IEnumerable<List<int>> Cells) SortIntoCells(IReadOnlyList<LitPatch> patches, BakeArea area)
    {
        var all = new Vertex[patches.Sum(patch => patch.Vertices.Length)];
        var cells = new Dictionary<Vector3, List<int>>();
        var first = 0;
        foreach (var patch in patches)
        {
            patch.Vertices.CopyTo(all.AsSpan(first));
            var corners = patch.Indices;
            for (var i = 0; i < corners.Length; i += 3)
            {
                var cell = area.CellOf(Triangle.Of(patch.Vertices, corners[i..]).Centre);
                (cells.TryGetValue(cell, out var known) ? known : cells[cell] = [])
                    .AddRange([first + corners[i], first + corners[i + 1], first + corners[i + 2]]);
            }

            first += patch.Vertices.Length;
        }

        return (all, cells.Values);
    }
}
