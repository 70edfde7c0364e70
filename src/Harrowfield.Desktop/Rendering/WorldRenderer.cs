namespace Harrowfield.Desktop.Rendering;

/// <summary>Draws an application's 3D world into the window and leaves the driver ready for the interface.</summary>
internal sealed unsafe class WorldRenderer : IDisposable
{
    /// <summary>Pools are filled in a scene's first frames, so what it holds is looked over again after this many.</summary>
    private const int SettlingFrames = 3;

    private readonly PictureQuality quality;
    private readonly GpuAssets assets;
    private readonly SunShadows shadows;
    private readonly CameraPass pass;
    private readonly Rehearsal rehearsal;
    private readonly MotionBlur blur = new();
    private RenderTarget? target;
    private (App? App, int Load) scene;
    private long framesOfScene;

    public WorldRenderer(PictureQuality quality)
    {
        this.quality = quality;
        assets = new GpuAssets(quality);
        shadows = new SunShadows(assets);

        var surfaces = new SurfacePainter(assets, quality);
        pass = new CameraPass(assets, surfaces, shadows);
        rehearsal = new Rehearsal(assets, surfaces);
    }

    public void Draw(App app, Camera viewCamera, PixelSize window)
    {
        if (scene != (app, app.Director.LoadCount))
        {
            (scene, framesOfScene) = ((app, app.Director.LoadCount), 0);
            assets.Clear();
        }

        assets.LimitTextures(app.Display.TextureHalvings);
        shadows.KeepUp(app.Visuals);
        if (framesOfScene == 0)
        {
            // Rehearsed like the rest; the frame is then drawn over it.
            RestoreFlatDrawing();
            blur.Draw(window);
        }

        BindTarget(app.Display.RenderSize ?? window, window);
        Gl.Enable(Gl.DepthTest);
        if (framesOfScene++ is 0 or SettlingFrames)
        {
            rehearsal.Run(app.Director);
        }

        // Whatever comes before the last camera that clears would be painted over.
        var reached = false;
        foreach (var camera in app.Visuals.Cameras)
        {
            if (reached |= ReferenceEquals(camera, viewCamera))
            {
                pass.Draw(camera, app.Visuals, app.Clock.Time);
            }
        }

        RestoreFlatDrawing();
        if (target is not null)
        {
            RenderTarget.Copy(target.Name, target.Size, 0, window);
        }

        if (viewCamera.MotionBlur)
        {
            blur.Draw(window);
        }
    }

    public void Dispose()
    {
        assets.Clear();
        pass.Dispose();
        rehearsal.Dispose();
        target?.Dispose();
    }

    private static void RestoreFlatDrawing()
    {
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.DepthOffset);
        Gl.DepthMask(1);
        Gl.Enable(Gl.Culling);
        Gl.CullFace(Gl.Clockwise);
        Gl.Enable(Gl.Blending);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.RestOfSourceAlpha);
        Gl.BindVertexArray(0);
    }

    private void BindTarget(PixelSize wanted, PixelSize window)
    {
        // A picture is never drawn larger than it is shown, and a multisampled one cannot be scaled as it is copied.
        var size = wanted.Width * wanted.Height < window.Width * window.Height ? wanted : window;
        var samples = size == window ? quality.Samples : 0;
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
