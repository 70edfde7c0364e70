using Harrowfield.Content;
using Harrowfield.Desktop.Rendering;
using Harrowfield.Desktop.Ui;
using Raylib_cs;

namespace Harrowfield.Desktop.Hosting;

/// <summary>
/// The one window of the process. A frame is <see cref="ReadDevices"/>, a step, <see cref="Draw"/>, <see cref="Present"/>.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private const int UsualRefreshRate = 60;

    private readonly CodeWarmer warmer = new();
    private readonly DeviceReader devices;
    private readonly PictureQuality quality;
    private readonly Presenter presenter;
    private readonly UiRenderer ui;

    /// <summary>Made when a camera first needs it, so that the title screen does not wait for shaders.</summary>
    private WorldRenderer? world;

    /// <summary>Whether the next step may be a load, which the picture must not be left waiting for.</summary>
    private bool mayStall;

    private (App? App, int Load) scene;
    private int framesOfScene;

    /// <summary>Opens the window, or ends the process with one clear line where that cannot be done.</summary>
    /// <param name="smoothsWithoutCard">Draws the full picture's smoothing even without a graphics card.</param>
    public GameWindow(PixelSize size, bool waitsForRefresh = false, bool smoothsWithoutCard = false)
    {
        DriverTuning.Apply();
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (waitsForRefresh ? ConfigFlags.VSyncHint : 0));
        WindowOpener.Open(size, GameApp.Title);
        WindowIcon.Apply();
        Raylib.SetWindowMinSize(SmallestSize.Width, SmallestSize.Height);
        FitToScreen();
        Raylib.SetExitKey(KeyboardKey.Null);
        quality = PictureQuality.Of(Gl.DeviceName, smoothsWithoutCard);
        devices = new DeviceReader();
        presenter = new Presenter(quality);
        ui = new UiRenderer();
        Driver = new DriverWatch();
    }

    public static PixelSize SmallestSize => new(800, 480);
    public static PixelSize UsualSize => new(1280, 720);

    /// <summary>Never empty, even while the window is minimised.</summary>
    public PixelSize Size => new(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>The graphics driver's name for the device it draws with.</summary>
    public string DeviceName => Gl.DeviceName;

    /// <summary>Checks and measures what each frame asks of the driver.</summary>
    public DriverWatch Driver { get; }

    /// <summary>
    /// Whether a software driver is spared what the walls hide. Drawn without, a picture shows what was hidden wrongly.
    /// </summary>
    public bool HidesBehindWalls { get; set; } = true;

    /// <summary>What the last frame's 3D world asked of the driver, in meshes drawn.</summary>
    public DrawCount LastDraws { get; private set; }

    public int RefreshRate =>
        Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is > 0 and var rate ? rate : UsualRefreshRate;

    public void ToggleFullScreen()
    {
        // Raylib would keep the window above all others, hiding any that the player switches to.
        Raylib.ToggleBorderlessWindowed();
        Raylib.ClearWindowState(ConfigFlags.TopmostWindow);

        // The window comes back at the size it had, which may no longer fit the screen it is now on.
        if (!Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
        {
            FitToScreen();
        }
    }

    /// <summary>
    /// Shrinks a window larger than its screen to fit, and centres it there. One that fills the screen is maximised as
    /// well, so that the window manager keeps its title bar and the desktop's panels in view.
    /// </summary>
    private static void FitToScreen()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new PixelSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var now = new PixelSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var fitted = WindowFit.Within(now, screen);
        if (fitted != now)
        {
            Raylib.SetWindowSize(fitted.Width, fitted.Height);
            var corner = Raylib.GetMonitorPosition(monitor);
            Raylib.SetWindowPosition(
                (int)corner.X + (screen.Width - fitted.Width) / 2, (int)corner.Y + (screen.Height - fitted.Height) / 2);
        }

        if (WindowFit.Fills(fitted, screen))
        {
            Raylib.MaximizeWindow();
        }
    }

    /// <summary>Hands the player's keyboard, mouse and gamepad to the application.</summary>
    public void ReadDevices(App app)
    {
        KeepUp(app);
        devices.Read(app.Devices, app.Input.WantsPointerCapture);
        if (app.Devices.WasPressed(Key.F11))
        {
            ToggleFullScreen();
        }
    }

    /// <summary>Takes the place of <see cref="ReadDevices"/> for an application whose input comes from a script.</summary>
    public void KeepUp(App app)
    {
        devices.Poll();
        app.Devices.HasWindow = true;
        app.Devices.WindowSize = Size;
    }

    public void Draw(App app)
    {
        // What needs no driver comes first, while it may still be busy with the last picture.
        Driver.BeginFrame();
        Driver.Enter(FramePass.Interface);
        ui.Prepare(app);
        var camera = ui.HidesScene ? null : app.Visuals.ViewCamera;
        if (camera is not null)
        {
            world ??= new WorldRenderer(quality, Driver);
            world.HidesBehindWalls = HidesBehindWalls;
            world.Survey(app, camera, Size);
        }

        presenter.CatchUp();
        Raylib.BeginDrawing();
        if (camera is not null)
        {
            LastDraws = world!.Draw(app, camera, Size);
        }
        else
        {
            LastDraws = default;
            Raylib.ClearBackground(Color.Black);
        }

        Driver.Enter(FramePass.Interface);
        ui.Draw(Size);
        Driver.EndFrame();
        mayStall = camera is null || app.Director.IsLoadPending;
        GiveBackWhatTheLastSceneUsed(app);
    }

    private void GiveBackWhatTheLastSceneUsed(App app)
    {
        if (scene != (app, app.Director.LoadCount))
        {
            (scene, framesOfScene) = ((app, app.Director.LoadCount), 0);
        }

        if (++framesOfScene == FreedPages.FramesIntoScene)
        {
            FreedPages.GiveBack();
        }
    }

    /// <summary>Shows the picture. One that is not ready in the time to spare is shown in the course of the next frame.</summary>
    public void Present(TimeSpan toSpare = default)
    {
        if (mayStall)
        {
            presenter.Show();
        }
        else
        {
            presenter.ShowWithin(toSpare);
        }

        // Begun any sooner, it would hold up the first picture.
        warmer.StartOnce();
    }

    /// <summary>Draws a frame, writes it to a PNG file and shows it.</summary>
    public void SavePicture(App app, string path)
    {
        Draw(app);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var picture = Raylib.LoadImageFromScreen();
        Raylib.ImageFormat(ref picture, PixelFormat.UncompressedR8G8B8);
        bool saved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        presenter.Show();
        if (!saved)
        {
            throw new IOException($"Could not write {path}.");
        }
    }

    public void Dispose()
    {
        world?.Dispose();
        ui.Dispose();
        Driver.Dispose();
        Raylib.CloseWindow();
    }
}
