namespace Harrowfield.Desktop.Rendering;

/// <summary>Draws what a mesh renderer holds: posed, lit by its surroundings, and outlined if it asks.</summary>
internal sealed class MeshPainter(GpuAssets assets, SurfacePainter surfaces)
{
    private readonly Matrix4x4[] placement = new Matrix4x4[MeshRenderer.MostBones];

    public static SurfaceFeatures FeaturesOf(MeshRenderer renderer) =>
        SurfacePainter.FeaturesOf(renderer.Material) | (renderer.Bones.IsEmpty ? 0 : SurfaceFeatures.Skinned);

    public static SurfaceFeatures OutlineOf(SurfaceFeatures features) =>
        features & SurfaceFeatures.Skinned | SurfaceFeatures.Outline | SurfaceFeatures.Unlit;

    /// <summary>Only plain solids catch a flash, which keeps the shaders few.</summary>
    public static SurfaceFeatures InFlash(SurfaceFeatures features) =>
        (features & (SurfaceFeatures.Unlit | SurfaceFeatures.Cutout)) == 0 ? features | SurfaceFeatures.Flash : features;

    public void Draw(MeshRenderer renderer, in View view, LightGrid? light)
    {
        var (material, box) = (renderer.Material, Box.Round(renderer));
        var features = view.FlashReaches(box) ? InFlash(FeaturesOf(renderer)) : FeaturesOf(renderer);
        var surroundings = renderer.IsStatic || light is null ? LightGrid.OpenSky : light.At(box.Centre);
        var pose = PoseOf(renderer);
        var mesh = assets.Of(renderer.Mesh);
        surfaces.Prepare(material, features, new SurfaceLook(material.Tint, surroundings, !renderer.IsStatic), pose);
        mesh.Draw(renderer.Mesh.Indices.Length);
        if (renderer.Outline.A > 0 && material.Dissolve <= 0)
        {
            surfaces.Prepare(material, OutlineOf(features), new SurfaceLook(renderer.Outline, default), pose);
            mesh.Draw(renderer.Mesh.Indices.Length);
        }
    }

    private ReadOnlySpan<Matrix4x4> PoseOf(MeshRenderer renderer)
    {
        placement[0] = renderer.Entity.LocalToWorld;
        for (var bone = 0; bone < renderer.Bones.Length; bone++)
        {
            placement[bone] = renderer.BoneToWorld(bone);
        }

        return placement.AsSpan(0, Math.Max(1, renderer.Bones.Length));
    }
}
