/*
 * Draws the sky as one triangle, with a program chosen by whether the sky has stars. View and
 * colours are sent as uniforms, and the cloud picture is bound only if there is one. Depth testing
 * is left as the caller set it, while blending, culling and depth offset are switched off and stay
 * off.
 */
namespace Harrowfield.Desktop.Rendering;

/// <summary>Fills whatever the solid world left empty with sky.</summary>
internal sealed unsafe class SkyPainter(GpuAssets assets)
{
    /// <summary>Repeats of the cloud picture that pass overhead in a second.</summary>
    private const float Wind = 0.0011f;

    private static readonly ShaderSource Starless = new("screen.vert", "sky.frag"), Starry = new("screen.vert", "sky.frag", "STARS");

    private readonly (ShaderProgram, int, int) starless = Load(Starless), starry = Load(Starry);
    private readonly int noVertices = Gl.Make(Gl.GenVertexArrays);

    public static IEnumerable<ShaderSource> Sources => [Starless, Starry];

    public void Draw(Sky sky, in View view, float time)
    {
        var (program, viewPlace, skyPlace) = sky.Stars > 0 ? starry : starless;
        program.Use();
        ShaderProgram.Set(
            viewPlace,
            (view.Right * view.HalfExtent.X).AsVector4(),
            (view.Up * view.HalfExtent.Y).AsVector4(),
            view.Forward.AsVector4());
        // Alphas carry separate numbers: star strength, disc radius in radians, cloud cover (-1
        // without clouds) and drift. Drift wraps at a whole repeat: after 1000 seconds, 1.1
        // becomes 0.1.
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
        // The sky leaves the stored depth untouched.
        Gl.DepthMask(0);
        // No vertex data is supplied, so the shader must place the three corners itself.
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }

    private static (ShaderProgram Program, int ViewPlace, int SkyPlace) Load(ShaderSource source)
    {
        var program = new ShaderProgram(source);
        return (program, program.Find("view"), program.Find("sky"));
    }
}
