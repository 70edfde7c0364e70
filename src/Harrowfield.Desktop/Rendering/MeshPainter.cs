using Harrowfield.Desktop.Rendering.Culling;

namespace Harrowfield.Desktop.Rendering;

/// <summary>Draws what a mesh renderer holds: posed, lit by its surroundings, and outlined if it asks.</summary>
internal sealed class MeshPainter(GpuAssets assets, SurfacePainter surfaces, PictureQuality quality)
{
    public const SurfaceFeatures OutlineFeatures = SurfaceFeatures.Outline | SurfaceFeatures.Unlit;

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

        var surroundings = renderer.IsStatic || light is null ? LightGrid.OpenSky : light.At(box.Centre);
        Prepare(material, view.FlashReaches(box), new SurfaceLook(material.Tint, surroundings, !renderer.IsStatic), placement);
        if (quality.IsSoftware)
        {
            sieve.Begin(placement * view.WorldToClip, view.Size, material.TwoSided);
            sieve.Add(vertices, .., renderer.Mesh.Indices);
            mesh.Draw(sieve.Finish());
        }
        else
        {
            mesh.DrawAll();
        }

        if (renderer.Outline.A > 0 && material.Dissolve <= 0)
        {
            surfaces.Prepare(material, OutlineFeatures, new SurfaceLook(renderer.Outline, default), placement);
            mesh.DrawAll();
        }
    }

    /// <summary>Draws those clusters of baked scenery that can be seen and lie between two distances.</summary>
    public void DrawClusters(MeshRenderer renderer, in View view, OcclusionBuffer walls, float from, float to)
    {
        var (mesh, material, inFlash) = (renderer.Mesh, renderer.Material, false);
        sieve.Begin(view.WorldToClip, view.Size, material.TwoSided);
        foreach (ref readonly var cluster in mesh.Clusters.AsSpan())
        {
            var box = Box.Between(cluster.Min, cluster.Max);
            if (box.DistanceTo(view.Eye) is var distance && distance >= from && distance < to
                && view.Sees(box) && !walls.Hides(cluster.Min, cluster.Max))
            {
                sieve.Add(mesh.Vertices, cluster.Vertices, mesh.Indices.AsSpan(cluster.Indices));
                inFlash |= view.FlashReaches(box);
            }
        }

        if (sieve.Finish() is { IsEmpty: false } indices)
        {
            Prepare(material, inFlash, new SurfaceLook(material.Tint, LightGrid.OpenSky), Matrix4x4.Identity);
            assets.Of(mesh).Draw(indices);
        }
    }

    private void Prepare(Material material, bool inFlash, in SurfaceLook look, in Matrix4x4 placement)
    {
        var features = SurfacePainter.FeaturesOf(material);
        surfaces.Prepare(material, inFlash ? InFlash(features) : features, look, placement);
    }
}
