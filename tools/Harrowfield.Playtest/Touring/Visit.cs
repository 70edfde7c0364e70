using Harrowfield.Content;
using Harrowfield.Desktop.Hosting;
using Harrowfield.Game.Services;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Playtest.Touring;

/// <summary>A fresh run of the game, with no scene yet, for one stop of the tour to set up and take pictures of.</summary>
internal sealed class Visit : IDisposable
{
    private const double FrameSeconds = 1.0 / 60;
    private const int AboveEveryCamera = 100;

    private readonly GameWindow window;
    private readonly string pathStart;
    private Camera? camera;

    public Visit(GameWindow window, string pathStart)
    {
        (this.window, this.pathStart) = (window, pathStart);
        App = GameApp.CreateWithServices(new AppSetup());
        Step();
    }

    public App App { get; }
    public int Pictures { get; private set; }

    /// <summary>Builds a tree of objects and switches it on.</summary>
    public Entity Build(Action<Entity> build)
    {
        var root = new Entity("Stage");
        build(root);
        root.Show();
        return root;
    }

    /// <summary>Loads one of the game's scenes and plays its first frame.</summary>
    public void Open(string sceneName)
    {
        App.Director.Load(sceneName);
        Step(2);
    }

    /// <summary>Puts the tour's own camera over all others. It does not see the held weapon.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        if (camera == null)
        {
            camera = Build(_ => { })
                .Add(new Camera { Depth = AboveEveryCamera, CullingMask = Layers.World });
        }

        // A picture of the world is no place for the banner.
        ServiceSettings.Current.Online = false;
        AdController.Instance?.HideBanner();
        camera.FieldOfView = fieldOfView;
        camera.Entity.SetPose(from, Rotations.Facing(at - from));
        return camera;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            window.KeepUp(App);
            App.Step(FrameSeconds);
        }
    }

    /// <summary>Draws frames without moving the game on, as when a camera is watched from for a while.</summary>
    public void Watch(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            window.Draw(App);
            window.Present();
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Clicks the button of that name, and takes the pointer away again.</summary>
    public void Click(string name)
    {
        App.Devices.Pointer = Interface.ClickableButtons().First(target => target.Name == name).Point;
        foreach (var down in (bool[])[true, false])
        {
            App.Devices.Set(Key.MouseLeft, down);
            Step();
        }

        App.Devices.Pointer = default;
    }

    /// <summary>Saves the picture under the stop's name, followed by this one if it is given.</summary>
    public void Shoot(string? name = null)
    {
        window.SavePicture(App, name is null ? $"{pathStart}.png" : $"{pathStart}-{name}.png");
        Pictures++;
    }

    public void Dispose() => App.Dispose();
}
