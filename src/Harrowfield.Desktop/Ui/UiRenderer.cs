/*
 * Turns the interface of an App into triangles and draws them with OpenGL over the current
 * picture. Prepare has to run before Draw in a frame: it fills the shared draw list with vertices
 * and batches, which Draw then uploads and walks in order. Letters come from the typeface's atlas
 * and pictures from the sprite copies, so a batch needs at most one texture.
 */
using Harrowfield.Engine.Ui.Drawing;

namespace Harrowfield.Desktop.Ui;

/// <summary>Draws an application's interface over whatever is in the window.</summary>
internal sealed unsafe class UiRenderer : IDisposable
{
    private readonly Typeface typeface = new();
    private readonly SpriteTextures sprites = new();
    private static readonly ShaderSource Plain = new("interface.vert", "interface.frag"),
        Textured = new("interface.vert", "interface.frag", "TEXTURED");

    private readonly Brush plain = new(Plain), textured = new(Textured);
    private readonly int vertexArray = Gl.Make(Gl.GenVertexArrays), vertexBuffer = Gl.Make(Gl.GenBuffers);
    private readonly UiDrawList list;
    private (App? App, int Load) scene;
    private Camera? lastMainCamera;

    public UiRenderer()
    {
        list = new UiDrawList(typeface);
        Gl.BindVertexArray(vertexArray);
        // The attributes remember the buffer bound while they are described, so it is bound first.
        // Each vertex holds two floats at byte 0, two at 8 and four bytes at 16, which must match
        // UiVertex and the shader's inputs.
        Gl.BindBuffer(Gl.VertexBuffer, vertexBuffer);
        Gl.Describe<UiVertex>(0, 0, 2, Gl.Floats);
        Gl.Describe<UiVertex>(1, sizeof(Vector2), 2, Gl.Floats);
        Gl.Describe<UiVertex>(2, 2 * sizeof(Vector2), 4, Gl.Bytes);
    }

    public static IEnumerable<ShaderSource> Sources => [Plain, Textured];

    /// <summary>Whether the prepared interface fills the window, so that the world need not be drawn.</summary>
    public bool HidesScene => list.HidesScene;

    /// <summary>Works out this frame's triangles.</summary>
    public void Prepare(App app)
    {
        // Disposing also empties the queue of expected sprites, so this has to come before the
        // camera check below fills it. The sprites object stays usable and uploads again on
        // demand.
        if (scene != (app, app.Director.LoadCount))
        {
            scene = (app, app.Director.LoadCount);
            sprites.Dispose();
        }

        // A new main camera comes with a new player, whose HUD holds pictures that are first shown in mid-fight.
        if (app.Visuals.MainCamera is { } camera && !ReferenceEquals(camera, lastMainCamera))
        {
            lastMainCamera = camera;
            app.Director.All<Picture>().ForEach(picture => sprites.Expect(picture.Sprite));
        }

        sprites.UploadNextExpected();
        // Emptying the atlas lets new letters overwrite old ones, so it must happen before the
        // list takes any texture coordinates from it.
        typeface.MakeRoom();
        app.Interface.Draw(list);
    }

    public void Draw(PixelSize window)
    {
        plain.Fit(window);
        textured.Fit(window);
        Gl.Enable(Gl.Blending);
        // Sprites and letters arrive already multiplied by their alpha, so the source is added at
        // full strength.
        Gl.BlendFunc(Gl.One, Gl.RestOfSourceAlpha);
        Gl.Disable(Gl.Culling);
        Gl.Enable(Gl.Scissoring);
        Gl.BindVertexArray(vertexArray);

        // The buffer is replaced whole: writing into it would wait until the driver had finished the world.
        Gl.Fill(Gl.VertexBuffer, vertexBuffer, list.Vertices, Gl.WrittenEachFrame);
        foreach (var batch in list.Batches)
        {
            if (!batch.Clip.IsEmpty)
            {
                Draw(batch, window);
            }
        }

        Gl.Disable(Gl.Scissoring);
    }

    public void Dispose()
    {
        sprites.Dispose();
        typeface.Dispose();
        Gl.Free(Gl.DeleteBuffers, vertexBuffer);
        Gl.Free(Gl.DeleteVertexArrays, vertexArray);
    }

    private void Draw(in UiBatch batch, PixelSize window)
    {
        var (min, max) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
        // OpenGL counts scissor rows from the bottom: in a window 1080 high, a clip from y 100 to
        // 300 starts at 780 and is 200 high.
        Gl.Scissor((int)min.X, window.Height - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        if (batch.IsPlain)
        {
            plain.Program.Use();
        }
        else
        {
            textured.Program.Use();
            // A textured batch without a texture of its own holds letters.
            Gl.BindTexture(Gl.Texture2D, batch.Texture is null ? (int)typeface.Atlas : sprites.Of(batch.Texture));
        }

        Gl.DrawArrays(Gl.Triangles, batch.Start, batch.Count);
    }

    private sealed class Brush(ShaderSource source)
    {
        private PixelSize fitted;

        public ShaderProgram Program { get; } = new(source);

        public void Fit(PixelSize window)
        {
            // A uniform keeps its value in its program, so it is set only when the size changes.
            if (window != fitted)
            {
                fitted = window;
                Program.Use();
                ShaderProgram.Set(Program.Find("window"), new Vector4(window.Width, window.Height, 0, 0));
            }
        }
    }
}
