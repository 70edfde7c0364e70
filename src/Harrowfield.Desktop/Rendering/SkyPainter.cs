using System.Runtime.InteropServices;

namespace Harrowfield.Desktop.Rendering;

/// <summary>Fills whatever the solid world left empty with sky.</summary>
internal sealed unsafe class SkyPainter
{
    /// <summary>Repeats of the cloud picture that pass overhead in a second.</summary>
    private const float Wind = 0.0011f;

    private static readonly ShaderSource Starless = new("sky.vert", "sky.frag"), Starry = new("sky.vert", "sky.frag", "STARS");

    /// <summary>One triangle that covers the whole picture.</summary>
    private static readonly Vector2[] Whole = [new(-1, -1), new(3, -1), new(-1, 3)];

    private readonly (ShaderProgram, int, int) starless = Load(Starless), starry = Load(Starry);
    private readonly int vertexArray = Gl.Make(Gl.GenVertexArrays), vertexBuffer = Gl.Make(Gl.GenBuffers);
    private readonly List<Vector2> corners = [];

    private readonly GpuAssets assets;

    public SkyPainter(GpuAssets assets)
    {
        this.assets = assets;
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(Gl.VertexBuffer, vertexBuffer);
        Gl.Describe<Vector2>(0, 0, 2, Gl.Floats);
        Gl.BindVertexArray(0);
    }

    public static IEnumerable<ShaderSource> Sources => [Starless, Starry];

    /// <summary>Paints the sky over the whole picture.</summary>
    public void Draw(Sky sky, in View view, float time) => Draw(sky, view, time, Whole);

    /// <summary>Paints the sky in the given rectangles of clip space: left, bottom, right and top.</summary>
    public void Draw(Sky sky, in View view, float time, ReadOnlySpan<Vector4> windows)
    {
        corners.Clear();
        foreach (var window in windows)
        {
            var (lowLeft, highRight) = (new Vector2(window.X, window.Y), new Vector2(window.Z, window.W));
            var (lowRight, highLeft) = (new Vector2(window.Z, window.Y), new Vector2(window.X, window.W));
            corners.Add(lowLeft);
            corners.Add(lowRight);
            corners.Add(highRight);
            corners.Add(lowLeft);
            corners.Add(highRight);
            corners.Add(highLeft);
        }

        if (corners.Count > 0)
        {
            Draw(sky, view, time, CollectionsMarshal.AsSpan(corners));
        }
    }

    private void Draw(Sky sky, in View view, float time, ReadOnlySpan<Vector2> triangles)
    {
        var (program, viewPlace, skyPlace) = sky.Stars > 0 ? starry : starless;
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
        Gl.BindVertexArray(vertexArray);

        // The buffer is replaced whole: writing into it would wait until the driver had finished the last frame.
        Gl.Fill(Gl.VertexBuffer, vertexBuffer, triangles, Gl.WrittenEachFrame);
        Gl.DrawArrays(Gl.Triangles, 0, triangles.Length);
    }

    private static (ShaderProgram Program, int ViewPlace, int SkyPlace) Load(ShaderSource source)
    {
        var program = new ShaderProgram(source);
        return (program, program.Find("view"), program.Find("sky"));
    }
}
