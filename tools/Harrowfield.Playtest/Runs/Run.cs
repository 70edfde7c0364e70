using System.Diagnostics;
using System.Text.Json.Nodes;
using Harrowfield.Content;
using Harrowfield.Desktop.Audio;
using Harrowfield.Desktop.Hosting;
using Harrowfield.Desktop.Rendering;
using Harrowfield.Desktop.Rendering.OpenGl;
using Harrowfield.Game.Player;

namespace Harrowfield.Playtest.Runs;

/// <summary>What one frame cost.</summary>
internal readonly record struct FrameCost(double StepMs, double FrameMs, long Bytes);

/// <summary>One sitting at the game, with or without a window. It may quit and start the game again on the same data.</summary>
internal sealed class Run : IDisposable
{
    private const double SecondsBetweenShots = 4;

    private readonly GameWindow? window;
    private readonly DirectoryInfo? temporaryFolder;
    private readonly List<Exception> earlierExceptions = [];
    private App? app;
    private int earlierExceptionCount;
    private double earlierGameSeconds;
    private double nextShotTime;
    private int shots;
    private Recorder? recorder;
    private Speaker? speaker;

    public Run(RunOptions options)
    {
        Options = options;
        temporaryFolder = options.DataFolder is null ? Directory.CreateTempSubdirectory("harrowfield-") : null;
        window = options.Window || options.Shots is not null ? new GameWindow(GameWindow.UsualSize) : null;
        window?.Driver.ChecksErrors = true;
    }

    public RunOptions Options { get; }

    /// <summary>Where the game keeps its progress in this sitting.</summary>
    public string DataFolder => Options.DataFolder ?? temporaryFolder!.FullName;
    public App App => app ?? throw new InvalidOperationException("The game has not been started.");
    public bool HasStarted => app is not null;
    public DeviceState Devices => App.Devices;

    /// <summary>The simulated real time of the whole sitting.</summary>
    public double Seconds { get; private set; }

    public int Kills { get; set; }

    /// <summary>Measurements to add to the report.</summary>
    public Dictionary<string, double> Figures { get; } = [];

    /// <summary>Measurements with a shape of their own, such as a figure for each weapon and distance.</summary>
    public Dictionary<string, JsonNode> Tables { get; } = [];

    public FrameCost LastFrame { get; private set; }

    /// <summary>The driver's timing of each pass, when asked for; null without a window.</summary>
    public DriverWatch? Driver => window?.Driver;

    /// <summary>What the last frame's world asked of the driver; nothing without a window.</summary>
    public DrawCount LastDraws => window?.LastDraws ?? default;

    /// <summary>What all frames so far have cost together.</summary>
    public double BusyMs { get; private set; }

    public int Frames { get; private set; }

    public double GameSeconds => earlierGameSeconds + (app?.Clock.PreciseTime ?? 0);
    public int ExceptionCount => earlierExceptionCount + (app?.Log.ExceptionCount ?? 0);
    public IEnumerable<Exception> Exceptions => earlierExceptions.Concat(app?.Log.Exceptions ?? []);

    /// <summary>Starts the game as a player does, at its first scene.</summary>
    public void Start() => Begin(GameApp.Create);

    /// <summary>Starts the game's services with no scene, so that progress can be set up and a scene opened directly.</summary>
    public void StartWithoutScene() => Begin(GameApp.CreateWithServices);

    /// <summary>Plays one frame, of the simulated length unless another is given.</summary>
    public void Step(double? seconds = null)
    {
        if (Options.Invulnerable)
        {
            FPSPlayer.instance?.invulnerable = true;
        }

        window?.KeepUp(App);
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        App.Step(seconds ??= 1.0 / Options.Fps);
        var stepTime = Stopwatch.GetElapsedTime(start);
        recorder?.Follow(seconds.Value);
        if (Options.Window)
        {
            window!.Draw(App);
            window.Present();
        }

        // Pictures are drawn in frames of their own, so an error in one shows here a frame later.
        if (window?.Driver.FirstError is { } driverError)
        {
            throw new PlaytestFailure(PlaytestFailure.Broken, driverError);
        }

        LastFrame = new FrameCost(
            stepTime.TotalMilliseconds,
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated);
        BusyMs += LastFrame.FrameMs;
        Frames++;
        Seconds += seconds.Value;
        if (Seconds >= nextShotTime)
        {
            nextShotTime = Seconds + SecondsBetweenShots;
            Shoot();
        }
    }

    public void Wait(double seconds)
    {
        for (var end = Seconds + seconds; Seconds < end;)
        {
            Step();
        }
    }

    /// <summary>Plays until the condition holds or the time is up, and says whether it held.</summary>
    public bool WaitFor(Func<bool> condition, double timeout)
    {
        for (var end = Seconds + timeout; !condition(); Step())
        {
            if (Seconds > end)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Ends the game as closing its window does.</summary>
    public void CloseWindow()
    {
        if (app is not null)
        {
            speaker?.Dispose();
            speaker = null;
            app.Dispose();
            earlierExceptions.AddRange(app.Log.Exceptions);
            (earlierExceptionCount, earlierGameSeconds) = (ExceptionCount, GameSeconds);
            app = null;
        }
    }

    /// <summary>Plays until the condition holds, calling <paramref name="act"/> before each frame.</summary>
    public void Until(Func<bool> condition, double timeout, string awaited, Action? act = null)
    {
        for (var end = Seconds + timeout; !condition(); Step())
        {
            if (Seconds > end)
            {
                throw new PlaytestFailure(PlaytestFailure.Timeout, $"Waited {timeout} s in {Director.SceneName} for {awaited}.");
            }

            act?.Invoke();
        }
    }

    /// <summary>The game time from which the recording's figures count, such as a match's start.</summary>
    public double RecordingFiguresFrom { get; set; }

    /// <summary>Writes the recording, if one was asked for, adds its figures and returns what is wrong with it.</summary>
    public string? FinishRecording() => recorder?.Finish(Figures, RecordingFiguresFrom);

    /// <summary>Saves a picture, if pictures were asked for.</summary>
    public void Shoot(string name = "play")
    {
        if (Options.Shots is { } folder && app is not null)
        {
            window!.SavePicture(app, Path.Combine(folder, $"{shots++:000}-{name}.png"));
        }
    }

    public void Dispose()
    {
        speaker?.Dispose();
        app?.Dispose();
        window?.Dispose();
        temporaryFolder?.Delete(recursive: true);
    }

    private void Begin(Func<AppSetup, App> create)
    {
        CloseWindow();
        app = create(new AppSetup { Seed = Options.Seed, DataFolder = DataFolder });
        speaker = Options.Speaker ? Speaker.Open(app) : null;
        if (Options.Record is { } path && recorder is null)
        {
            recorder = new Recorder(app, path);
        }
    }
}
