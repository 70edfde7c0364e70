namespace Harrowfield.Desktop.Rendering;

/// <summary>Draws an application's 3D world into the window and leaves the driver ready for the interface.</summary>
internal sealed unsafe class WorldRenderer : IDisposable
{
    /// <summary>Pools are filled in a scene's first frames, so what it holds is looked over again after this many.</summary>
    private const int SettlingFrames = 3;

    private readonly PictureQuality quality;
    private readonly DriverWatch watch;
    private readonly GpuAssets assets;
    private readonly Painters painters;
    private readonly Rehearsal rehearsal;
    private readonly MotionBlur blur = new();
    private readonly List<CameraPass> passes = [];
    private int passCount;
    private RenderTarget? target;
    private (App? App, int Load) scene;
    private (bool Smooth, int Halvings) textures;
    private bool? windowDepthMatches;
    private long framesOfScene;

    public WorldRenderer(PictureQuality quality, DriverWatch watch)
    {
        this.quality = quality;
        this.watch = watch;
        assets = new GpuAssets();
        painters = new Painters(assets, quality);
        rehearsal = new Rehearsal(assets, painters.Surfaces);
    }

    /// <summary>Whether what the walls hide is left out; without, the whole view is drawn, as a check of what is left out.</summary>
    public bool HidesBehindWalls { get; set; } = true;

    /// <summary>Works out what each camera sees, without a call to the driver.</summary>
    public void Survey(App app, Camera viewCamera, PixelSize window)
    {
        // Whatever comes before the last camera that clears would be painted over.
        var cameras = app.Visuals.Cameras;
        while (!ReferenceEquals(cameras[0], viewCamera))
        {
            cameras = cameras[1..];
        }

        while (passes.Count < cameras.Length)
        {
            passes.Add(new CameraPass(painters, quality, watch));
        }

        passCount = cameras.Length;
        for (var i = 0; i < passCount; i++)
        {
            passes[i].Survey(cameras[i], app.Visuals, PictureSize(app, window), HidesBehindWalls);
        }
    }

    /// <summary>Draws what was last surveyed, and says how much it asked of the driver.</summary>
    public DrawCount Draw(App app, Camera viewCamera, PixelSize window)
    {
        watch.Enter(FramePass.World);
        if (scene != (app, app.Director.LoadCount))
        {
            (scene, framesOfScene) = ((app, app.Director.LoadCount), 0);
            assets.Clear();
            passes.ForEach(pass => pass.LetGoOfScenery());

            // Rehearsed like the rest; the frame is then drawn over it.
            RestoreFlatDrawing();
            blur.Draw(window);
        }

        var smooth = quality.Smooths(app.Display);
        assets.LimitTextures(app.Display.TextureHalvings, smooth);
        painters.Surfaces.SoftShadows = smooth;
        var shadowsBehind = painters.Shadows.IsBehind(app.Visuals);
        if (shadowsBehind)
        {
            watch.Enter(FramePass.Shadow);
            painters.Shadows.KeepUp(app.Visuals);
            watch.Enter(FramePass.World);
        }

        if (shadowsBehind || textures != (smooth, app.Display.TextureHalvings))
        {
            textures = (smooth, app.Display.TextureHalvings);
            passes.ForEach(pass => pass.ForgetScenery());
        }

        BindTarget(PictureSize(app, window), window, smooth);

        // The picture of the scenery is kept for a camera that sees nothing else.
        var holding = passCount == 1 && passes[0].HoldsScenery ? HoldsWhere() : null;
        Gl.Enable(Gl.DepthTest);
        if (framesOfScene++ is 0 or SettlingFrames)
        {
            rehearsal.Run(app.Director);
            if (framesOfScene == 1 && HidesBehindWalls && quality.IsSoftware && HoldsWhere() is { } drawn)
            {
                HeldScenery.Rehearse(drawn);
            }
        }

        Clear(viewCamera, app.Visuals.Sky);
        DrawCameras(app, holding);
        watch.Enter(FramePass.Screen);
        RestoreFlatDrawing();
        if (target is not null)
        {
            RenderTarget.Copy(target.Name, target.Size, 0, window);
        }

        if (viewCamera.MotionBlur)
        {
            blur.Draw(window);
        }

        return assets.Tally.Take();
    }

    public void Dispose()
    {
        assets.Clear();
        passes.ForEach(pass => pass.Dispose());
        painters.Dispose();
        rehearsal.Dispose();
        target?.Dispose();
    }

    /// <summary>A picture is never drawn larger than it is shown.</summary>
    private static PixelSize PictureSize(App app, PixelSize window) =>
        app.Display.RenderSize is { } wanted && wanted.Width * wanted.Height < window.Width * window.Height ? wanted : window;

    private static void Clear(Camera camera, Sky sky)
    {
        // The stencil shares its bytes with the depth, and sparing it would make the clearing several times slower.
        // The sky is painted only where it may show, so a chink too narrow to be foreseen is left the horizon's colour.
        var colour = camera.Clear == ClearMode.Sky ? sky.Horizon : camera.Background;
        Gl.DepthMask(1);
        Gl.ClearColor(colour.R, colour.G, colour.B, 1);
        Gl.Clear(Gl.DepthBit | Gl.StencilBit | Gl.ColourBit);
    }

    private static void RestoreFlatDrawing()
    {
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.DepthOffset);
        Gl.DepthMask(1);
        Gl.DepthRange(0, 1);
        Gl.Enable(Gl.Culling);
        Gl.CullFace(Gl.Clockwise);
        Gl.Enable(Gl.Blending);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.RestOfSourceAlpha);
        Gl.BindVertexArray(0);
    }

    /// <summary>
    /// An overlay has the nearest slice of depth to itself, so its solids can go first and spare the world's pixels.
    /// </summary>
    private void DrawCameras(App app, Framebuffer? holdingTarget)
    {
        for (var i = passCount - 1; i >= 0; i--)
        {
            passes[i].DrawSolids(app.Visuals, i == 0 ? holdingTarget : null);
        }

        for (var i = 0; i < passCount; i++)
        {
            passes[i].DrawRest(app.Visuals, app.Clock.Time);
        }
    }

    /// <summary>The framebuffer drawn into, if a picture of the scenery can be kept for it, with its depth.</summary>
    private Framebuffer? HoldsWhere()
    {
        if (target is not null)
        {
            return new Framebuffer(target.Name, target.Samples);
        }

        windowDepthMatches ??= RenderTarget.WindowDepthMatches();
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        return windowDepthMatches.Value ? new Framebuffer(0, 0) : null;
    }

    private void BindTarget(PixelSize size, PixelSize window, bool smooth)
    {
        // A multisampled picture cannot be scaled as it is copied.
        var samples = size == window ? PictureQuality.SamplesFor(smooth) : 0;
        var offScreen = size != window || samples > 0;
        if (!offScreen || target?.Size != size || target.Samples != samples)
        {
            target?.Dispose();
            target = offScreen ? new RenderTarget(size, samples) : null;
        }

        Gl.BindFramebuffer(Gl.Framebuffer, target?.Name ?? 0);
        Gl.Viewport(0, 0, size.Width, size.Height);
    }
}
