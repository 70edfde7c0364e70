using System.Runtime.InteropServices;
using Harrowfield.Desktop.Rendering.Culling;
using Harrowfield.Engine.Platform;

namespace Harrowfield.Desktop.Rendering;

/// <summary>Draws what a mesh renderer holds: posed, lit by its surroundings, and outlined if it asks.</summary>
internal sealed class MeshPainter(GpuAssets assets, SurfacePainter surfaces, PictureQuality quality)
{
    /// <summary>More than a wire's edges are pushed out by, so that the sieve keeps what will be drawn.</summary>
    private const float ThinReach = 1;

    /// <summary>Few enough that the crew's threads share a long run evenly, and enough to be worth handing out.</summary>
    private const int ClustersAPart = 8;

    private readonly Skinner skinner = new();
    private readonly TriangleSieve sieve = new();
    private readonly List<SiftedPart> parts = [];
    private readonly List<TriangleSieve> sieves = [];
    private readonly List<int> joined = [];
    private Action<int>? siftPart;
    private SceneryShells? siftedShells;
    private OcclusionBuffer? siftedWalls;
    private Matrix4x4 siftedClip;
    private PixelSize siftedSize;

    /// <summary>Only plain solids catch a flash, which keeps the shaders few.</summary>
    public static SurfaceFeatures InFlash(SurfaceFeatures features) =>
        (features & (SurfaceFeatures.Unlit | SurfaceFeatures.Cutout)) == 0 ? features | SurfaceFeatures.Flash : features;

    public void Draw(MeshRenderer renderer, in View view, LightGrid? light)
    {
        var (material, box, mesh) = (renderer.Material, Box.Round(renderer), assets.Of(renderer.Mesh));
        var isSkinned = !renderer.Bones.IsEmpty;
        var placement = isSkinned ? Matrix4x4.Identity : renderer.Entity.LocalToWorld;
        var vertices = isSkinned ? skinner.Pose(renderer) : renderer.Mesh.Vertices;
        if (isSkinned)
        {
            mesh.Rewrite(vertices);
        }

        // The outline is shaded into the body's own pixels, in the same draw; a dissolving body has lost it.
        var outline = renderer.Outline.A > 0 && material.Dissolve <= 0 ? renderer.Outline : default;
        // The weapon in hand takes the light where the eye is, not inside the wall that its barrel reaches into.
        var surroundings = renderer.IsStatic || light is null ? LightGrid.OpenSky : light.At(view.IsOverlay ? view.Eye : box.Centre);
        Prepare(
            material, view.FlashReaches(box), new SurfaceLook(material.Tint, surroundings, !renderer.IsStatic, outline, box.Centre), placement);
        if (quality.IsSoftware)
        {
            // An outlined body grows by the line's width on screen, so triangles that fall between pixels may not after.
            var widening = outline.A > 0 ? FrameData.OutlinePixels(view.Size) : Widening(material);
            sieve.Begin(placement * view.WorldToClip, view.Size, material.TwoSided, widening);
            sieve.Add(vertices, .., renderer.Mesh.Indices);
            mesh.Draw(sieve.Finish());
        }
        else
        {
            mesh.DrawAll();
        }
    }

    /// <summary>
    /// Sifts the triangles of the scenery's clusters that can be seen, shell by shell, on the work crew's threads. A run
    /// of clusters that belong to the same piece is drawn in one call; a long one is sifted in parts.
    /// </summary>
    public void Sift(SceneryShells shells, in View view, OcclusionBuffer walls)
    {
        parts.Clear();
        for (var shell = 0; shell < SceneryShells.Count; shell++)
        {
            var clusters = shells[shell];
            for (var next = 0; next < clusters.Length;)
            {
                var (start, piece) = (next, clusters[next].Piece);
                while (next < clusters.Length && ReferenceEquals(clusters[next].Piece, piece))
                {
                    next++;
                }

                for (var from = start; from < next; from += ClustersAPart)
                {
                    parts.Add(new SiftedPart(shell, from, Math.Min(from + ClustersAPart, next), from == start));
                }
            }
        }

        while (sieves.Count < parts.Count)
        {
            // A part is a few clusters, far fewer triangles than a whole mesh.
            sieves.Add(new TriangleSieve(usualTriangles: 256));
        }

        (siftedShells, siftedClip, siftedSize, siftedWalls) = (shells, view.WorldToClip, view.Size, walls);
        WorkCrew.Shared.For(parts.Count, siftPart ??= SiftPart);
    }

    /// <summary>Draws one shell's clusters as they were sifted, without the triangles that the walls hide.</summary>
    public void DrawSifted(int shell, in View view)
    {
        var clusters = siftedShells![shell];
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].Shell != shell || !parts[i].StartsRun)
            {
                continue;
            }

            var last = i;
            var indices = sieves[i].Finish();
            if (i + 1 < parts.Count && !parts[i + 1].StartsRun)
            {
                // The parts of one run are drawn together, so their triangles are gathered into one list.
                joined.Clear();
                joined.AddRange(indices);
                for (; last + 1 < parts.Count && !parts[last + 1].StartsRun; last++)
                {
                    joined.AddRange(sieves[last + 1].Finish());
                }

                indices = CollectionsMarshal.AsSpan(joined);
            }

            var (piece, inFlash) = (clusters[parts[i].From].Piece, false);
            foreach (var seen in clusters[parts[i].From..parts[last].To])
            {
                ref readonly var cluster = ref piece.Mesh.Clusters[seen.Index];
                inFlash = inFlash || view.FlashReaches(Box.Between(cluster.Min, cluster.Max));
            }

            if (!indices.IsEmpty)
            {
                Prepare(piece.Material, inFlash, new SurfaceLook(piece.Material.Tint, LightGrid.OpenSky), Matrix4x4.Identity);
                assets.Of(piece.Mesh).Draw(indices);
            }
        }
    }

    private void SiftPart(int i)
    {
        var (part, sieve) = (parts[i], sieves[i]);
        var clusters = siftedShells![part.Shell];
        var piece = clusters[part.From].Piece;
        sieve.Begin(siftedClip, siftedSize, piece.Material.TwoSided, Widening(piece.Material), siftedWalls);
        foreach (var seen in clusters[part.From..part.To])
        {
            ref readonly var cluster = ref piece.Mesh.Clusters[seen.Index];
            sieve.Add(piece.Mesh.Vertices, cluster.Vertices, piece.Mesh.Indices.AsSpan(cluster.Indices));
        }
    }

    /// <summary>Clusters in one part of a run, which the crew's threads take one at a time.</summary>
    private readonly record struct SiftedPart(int Shell, int From, int To, bool StartsRun);

    private static float Widening(Material material) => material.Thin ? ThinReach : 0;

    private void Prepare(Material material, bool inFlash, in SurfaceLook look, in Matrix4x4 placement)
    {
        var features = SurfacePainter.FeaturesOf(material) | (look.Outline.A > 0 ? SurfaceFeatures.Outline : 0);
        surfaces.Prepare(material, inFlash ? InFlash(features) : features, look, placement);
    }
}
