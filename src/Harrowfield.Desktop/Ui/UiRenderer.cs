using Harrowfield.Engine.Ui.Drawing;
using Raylib_cs;

namespace Harrowfield.Desktop.Ui;

/// <summary>Draws an application's interface over whatever is in the window.</summary>
internal sealed unsafe class UiRenderer : IDisposable
{
    private const string VertexShader = """
        #version 330
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 colour;
        uniform vec2 window;
        out vec2 place;
        out vec4 tint;
        void main()
        {
            place = uv;
            tint = vec4(colour.rgb * colour.a, colour.a);
            gl_Position = vec4(position / window * vec2(2, -2) + vec2(-1, 1), 0, 1);
        }
        """;

    private const string FragmentShader = """
        #version 330
        uniform sampler2D picture;
        in vec2 place;
        in vec4 tint;
        out vec4 result;
        void main()
        {
            result = texture(picture, place) * tint;
        }
        """;

    private readonly Typeface typeface = new();
    private readonly SpriteTextures sprites = new();
    private readonly Shader shader = Raylib.LoadShaderFromMemory(VertexShader, FragmentShader);
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly UiDrawList list;
    private readonly int windowUniform;
    private (uint Name, int Capacity) buffer;
    private (App? App, int Load) scene;
    private Camera? lastMainCamera;

    public UiRenderer()
    {
        list = new UiDrawList(typeface);
        windowUniform = Raylib.GetShaderLocation(shader, "window");
    }

    /// <summary>Whether the prepared interface fills the window, so that the world need not be drawn.</summary>
    public bool HidesScene => list.HidesScene;

    /// <summary>Works out this frame's triangles.</summary>
    public void Prepare(App app)
    {
        if (scene != (app, app.Director.LoadCount))
        {
            scene = (app, app.Director.LoadCount);
            sprites.Dispose();
        }

        // A new main camera comes with a new player, whose HUD holds pictures that are first shown in mid-fight.
        if (app.Visuals.MainCamera is { } camera && !ReferenceEquals(camera, lastMainCamera))
        {
            lastMainCamera = camera;
            app.Director.All<Picture>().ForEach(picture => picture.Sprite?.PaintAhead());
        }

        typeface.MakeRoom();
        app.Interface.Draw(list);
    }

    public void Draw(PixelSize window)
    {
        var size = new Vector2(window.Width, window.Height);
        Raylib.SetShaderValue(shader, windowUniform, size, ShaderUniformDataType.Vec2);
        Raylib.BeginBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        Rlgl.EnableShader(shader.Id);
        Rlgl.EnableVertexArray(vertexArray);
        Rlgl.ActiveTextureSlot(0);
        Upload(list.Vertices);
        foreach (var batch in list.Batches)
        {
            var (min, max) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
            if (!batch.Clip.IsEmpty)
            {
                Rlgl.Scissor((int)min.X, window.Height - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
                Rlgl.EnableTexture(batch.Texture is null ? typeface.Atlas : sprites.Of(batch.Texture));
                Rlgl.DrawVertexArray(batch.Start, batch.Count);
            }
        }

        Rlgl.DisableVertexArray();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        sprites.Dispose();
        typeface.Dispose();
        Rlgl.UnloadVertexBuffer(buffer.Name);
        Rlgl.UnloadVertexArray(vertexArray);
        Raylib.UnloadShader(shader);
    }

    private static void Describe(uint attribute, int count, int type, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, count, type, type == Rlgl.UNSIGNED_BYTE, sizeof(UiVertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    private void Upload(ReadOnlySpan<UiVertex> vertices)
    {
        if (vertices.Length >= buffer.Capacity)
        {
            var capacity = vertices.Length * 2 + 1;
            Rlgl.UnloadVertexBuffer(buffer.Name);
            buffer = (Rlgl.LoadVertexBuffer(null, capacity * sizeof(UiVertex), true), capacity);
            Describe(0, 2, Rlgl.FLOAT, 0);
            Describe(1, 2, Rlgl.FLOAT, sizeof(Vector2));
            Describe(2, 4, Rlgl.UNSIGNED_BYTE, 2 * sizeof(Vector2));
        }

        fixed (UiVertex* first = vertices)
        {
            Rlgl.UpdateVertexBuffer(buffer.Name, first, vertices.Length * sizeof(UiVertex), 0);
        }
    }
}
