namespace Harrowfield.Desktop.Rendering;

/// <summary>Fills whatever the solid world left empty with sky.</summary>
internal sealed unsafe class SkyPainter
{
    /// <summary>Repeats of the cloud picture that pass overhead in a second.</summary>
    private const float Wind = 0.0011f;

    private readonly GpuAssets assets;
    private readonly ShaderProgram program = new("screen.vert", "sky.frag");
    private readonly int noVertices = Gl.Make(Gl.GenVertexArrays);
    private readonly int viewPlace, skyPlace;

    public SkyPainter(GpuAssets assets) => (this.assets, viewPlace, skyPlace) = (assets, program.Find("view"), program.Find("sky"));

    public void Draw(Sky sky, in View view, float time)
    {
        program.Use();
        ShaderProgram.Set(
            viewPlace,
            (view.Right * view.HalfExtent.X).AsVector4(),
            (view.Up * view.HalfExtent.Y).AsVector4(),
            view.Forward.AsVector4());
        ShaderProgram.Set(
            skyPlace,
            sky.Zenith.WithAlpha(sky.Stars).ToVector(),
            sky.Disc.WithAlpha(sky.DiscRadius * Scalar.DegToRad).ToVector(),
            sky.Halo.ToVector(),
            sky.CloudLight.WithAlpha(sky.Clouds is null ? -1 : sky.CloudCover).ToVector(),
            sky.CloudShade.WithAlpha(time * Wind % 1).ToVector());
        if (sky.Clouds is { } clouds)
        {
            assets.Bind(clouds);
        }

        Gl.Disable(Gl.Blending);
        Gl.Disable(Gl.Culling);
        Gl.Disable(Gl.DepthOffset);
        Gl.DepthMask(0);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }
}
