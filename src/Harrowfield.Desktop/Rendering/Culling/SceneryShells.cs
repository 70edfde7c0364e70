using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Harrowfield.Desktop.Rendering.Culling;

/// <summary>A cluster that can be seen.</summary>
internal readonly record struct SeenCluster(MeshRenderer Piece, int Index);

/// <summary>
/// The visible clusters of the scenery, in shells round the eye so that near walls spare the pixels of far ones.
/// </summary>
internal sealed class SceneryShells
{
    public const int Count = 3;

    private const float FirstEnd = 7, SecondEnd = 20;

    private readonly List<SeenCluster>[] shells = [[], [], []];

    /// <summary>The clusters of one shell, piece by piece.</summary>
    public ReadOnlySpan<SeenCluster> this[int shell] => CollectionsMarshal.AsSpan(shells[shell]);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(MeshRenderer piece, in View view, OcclusionBuffer walls)
    {
        var clusters = piece.Mesh.Clusters;
        for (var i = 0; i < clusters.Length; i++)
        {
            var box = Box.Between(clusters[i].Min, clusters[i].Max);
            if (view.Sees(box) && !walls.Hides(clusters[i].Min, clusters[i].Max))
            {
                var shell = box.DistanceTo(view.Eye) switch { < FirstEnd => 0, < SecondEnd => 1, _ => 2 };
                shells[shell].Add(new SeenCluster(piece, i));
            }
        }
    }

    public void Clear() => Array.ForEach(shells, static shell => shell.Clear());

    /// <summary>Becomes the clusters of the other shells that the view's flash lights, each in its shell.</summary>
    public void KeepFlashed(SceneryShells all, in View view)
    {
        Clear();
        for (var shell = 0; view.Flash is not null && shell < Count; shell++)
        {
            foreach (var seen in all[shell])
            {
                ref readonly var cluster = ref seen.Piece.Mesh.Clusters[seen.Index];
                if (view.FlashReaches(Box.Between(cluster.Min, cluster.Max)))
                {
                    shells[shell].Add(seen);
                }
            }
        }
    }

    public bool IsEmpty => Array.TrueForAll(shells, static shell => shell.Count == 0);
}
