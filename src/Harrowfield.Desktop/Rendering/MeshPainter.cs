using Harrowfield.Desktop.Rendering.Culling;

namespace Harrowfield.Desktop.Rendering;

/// <summary>Draws what a mesh renderer holds: posed, lit by its surroundings, and outlined if it asks.</summary>
internal sealed class MeshPainter(GpuAssets assets, SurfacePainter surfaces, PictureQuality quality)
{
    /// <summary>More than a wire's edges are pushed out by, so that the sieve keeps what will be drawn.</summary>
    private const float ThinReach = 1;

    private readonly Skinner skinner = new();
    private readonly TriangleSieve sieve = new();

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
    /// Draws clusters of baked scenery, in one call for each run of them that belongs to the same piece, without the
    /// triangles that the walls hide.
    /// </summary>
    public void Draw(ReadOnlySpan<SeenCluster> clusters, in View view, OcclusionBuffer walls)
    {
        for (var next = 0; next < clusters.Length;)
        {
            var (piece, inFlash) = (clusters[next].Piece, false);
            sieve.Begin(view.WorldToClip, view.Size, piece.Material.TwoSided, Widening(piece.Material), walls);
            for (; next < clusters.Length && ReferenceEquals(clusters[next].Piece, piece); next++)
            {
                ref readonly var cluster = ref piece.Mesh.Clusters[clusters[next].Index];
                sieve.Add(piece.Mesh.Vertices, cluster.Vertices, piece.Mesh.Indices.AsSpan(cluster.Indices));
                inFlash = inFlash || view.FlashReaches(Box.Between(cluster.Min, cluster.Max));
            }

            if (sieve.Finish() is { IsEmpty: false } indices)
            {
                Prepare(piece.Material, inFlash, new SurfaceLook(piece.Material.Tint, LightGrid.OpenSky), Matrix4x4.Identity);
                assets.Of(piece.Mesh).Draw(indices);
            }
        }
    }

    private static float Widening(Material material) => material.Thin ? ThinReach : 0;

    private void Prepare(Material material, bool inFlash, in SurfaceLook look, in Matrix4x4 placement)
    {
        var features = SurfacePainter.FeaturesOf(material) | (look.Outline.A > 0 ? SurfaceFeatures.Outline : 0);
        surfaces.Prepare(material, inFlash ? InFlash(features) : features, look, placement);
    }
}
