using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Harrowfield.Desktop.Hosting;

/// <summary>
/// Plays an application in a window, in real time, until the player or the system ends it: at the screen's rate, or at
/// <paramref name="frameRate"/> where the player asked for one.
/// </summary>
internal sealed class GameLoop(App app, GameWindow window, int? frameRate = null)
{
    private const double BackgroundFrame = 0.05;

    /// <summary>The limit sits a little above the screen's rate, so that where the driver keeps time it is never met.</summary>
    private const double LimitSlack = 0.95;

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private volatile bool stopRequested;
    private int loggedLoads;
    private bool loggedDriverError;
    private double refreshSeconds = 1.0 / (frameRate ?? window.RefreshRate);

    private double FrameSeconds => 1.0 / app.Display.TargetFrameRate ?? refreshSeconds * app.Display.SyncInterval;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestStop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestStop);
        var lastFrame = watch.Elapsed.TotalSeconds;
        while (!stopRequested && !app.QuitRequested)
        {
            var now = watch.Elapsed.TotalSeconds;
            var loads = app.Director.LoadCount;

            // The close button is seen for one reading of the window's events, and presenting the last frame read them.
            var closing = window.CloseRequested;
            window.ReadDevices(app);

            // It asks rather than ends, so that a game that cannot save can say what would be lost first.
            if (closing || window.CloseRequested)
            {
                app.RequestClose();
            }

            app.Step(now - lastFrame);
            lastFrame = now;
            var nextFrame = now + (app.InBackground ? BackgroundFrame : FrameSeconds * LimitSlack);

            // A scene that has only just loaded fills in its texts and pictures in the next step, so it is not shown yet.
            if (!app.InBackground && app.Director.LoadCount == loads)
            {
                window.Draw(app);
                window.Present(Until(nextFrame));
                NoteNewScene();
                NoteDriverError();
            }

            WaitUntil(nextFrame);
        }
    }

    private void RequestStop(PosixSignalContext signal) => signal.Cancel = stopRequested = true;

    private void NoteNewScene()
    {
        if (loggedLoads != app.Director.LoadCount)
        {
            loggedLoads = app.Director.LoadCount;
            refreshSeconds = 1.0 / (frameRate ?? window.RefreshRate);
            app.Log.Write($"Drew scene {app.Director.SceneName}");
        }
    }

    /// <summary>One error is enough to look into, and the same one every frame would bury the rest of the log.</summary>
    private void NoteDriverError()
    {
        if (!loggedDriverError && window.Driver.FirstError is { } error)
        {
            loggedDriverError = true;
            app.Log.Write(LogLevel.Warning, error);
        }
    }

    private TimeSpan Until(double time) => TimeSpan.FromSeconds(time) - watch.Elapsed;

    private void WaitUntil(double time)
    {
        if ((int)(Until(time).TotalMilliseconds + 0.5) is > 0 and var milliseconds)
        {
            Thread.Sleep(milliseconds);
        }
    }
}
