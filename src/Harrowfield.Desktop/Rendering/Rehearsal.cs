namespace Harrowfield.Desktop.Rendering;

/// <summary>
/// Drivers compile a shader anew for each way it is used, at the first draw. So that this never happens in a fight, a
/// new scene's meshes are uploaded, and each way of drawing them is tried on a triangle of no size.
/// </summary>
internal sealed class Rehearsal(GpuAssets assets, SurfacePainter surfaces) : IDisposable
{
    /// <summary>Stands in for the soldiers, who are made only after play has begun.</summary>
    private static readonly Material Cloth = new() { Texture = Texture.Painted(4, 4, _ => Colour.White, repeats: true) };

    private readonly GpuMesh nothing = new([default], [0, 0, 0], assets.Tally);
    private readonly HashSet<(SurfaceFeatures, Blend, bool TwoSided, bool? Repeats)> tried = [];

    public void Run(SceneDirector scene)
    {
        surfaces.ForgetState();
        TryEveryUse(Cloth);
        Try(Cloth, SurfaceFeatures.Textured | SurfaceFeatures.Cutout);
        Try(Cloth, SurfaceFeatures.Textured | SurfaceFeatures.Outline);
        Try(Cloth, MeshPainter.InFlash(SurfaceFeatures.Textured | SurfaceFeatures.Outline));
        foreach (var renderer in scene.All<MeshRenderer>())
        {
            assets.Of(renderer.Mesh);
            TryEveryUse(renderer.Material);
        }

        foreach (var emitter in scene.All<ParticleEmitter>())
        {
            Try(emitter.Material, QuadBatch.FeaturesOf(emitter.Material));
        }
    }

    public void Dispose() => nothing.Dispose();

    private void TryEveryUse(Material material)
    {
        Try(material, SurfacePainter.FeaturesOf(material));
        Try(material, MeshPainter.InFlash(SurfacePainter.FeaturesOf(material)));
    }

    private void Try(Material material, SurfaceFeatures features)
    {
        surfaces.Prepare(material, features, default, Matrix4x4.Identity);
        if (tried.Add((features, material.Blend, material.TwoSided, material.Texture?.Repeats)))
        {
            nothing.DrawAll();
        }
    }
}
