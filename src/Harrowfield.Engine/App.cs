using System.Collections.Concurrent;

namespace Harrowfield.Engine;

/// <summary>One run of a game: it owns the clock, the scenes, the stores and every other piece of run-wide state.</summary>
public sealed class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private readonly ConcurrentQueue<Action> posted = new();

    public App(AppSetup setup)
    {
        current = this;
        Setup = setup;
        Log = new Logger(setup.DataFolder) { Output = setup.LogOutput, Enabled = setup.LogRequested };
        Rng = new RandomSource(setup.Seed);
        CosmeticRng = new RandomSource(~setup.Seed);
        Saves = new SaveFolder(setup.DataFolder, Log, StoredFiles(setup));
        Settings = new SettingsStore(Saves);
        Records = new RecordStore(Saves);
        Schedule = new Scheduler(Clock, Log);
        Behaviours = new BehaviourLoop(Clock, Log);
        Director = new SceneDirector(this);
        Director.SceneCleared += Settings.Save;
        Input = new PlayerInput(Clock);
        Tweens = new Tweener(Clock, Log);
        Physics = new PhysicsWorld(Log);
        Director.SceneCleared += Physics.ForgetLastScene;
        Navigation = new NavigationWorld();
        Animations = new AnimationSystem();
        Visuals = new VisualWorld(Director);
        Mixer = new AudioMixer(Clock);
        Interface = new UiSystem();
    }

    /// <summary>Raised with true when the window is minimised and with false when it comes back.</summary>
    public event Action<bool>? BackgroundChanged;

    /// <summary>Raised in place of a frame while the window is minimised.</summary>
    public event Action? BackgroundTick;

    /// <summary>
    /// Raised when the player closes the game while progress still cannot be saved, so that the game can say what would be
    /// lost. Without a handler the game simply closes.
    /// </summary>
    public event Action? CloseHeld;

    /// <summary>The application that is running on this thread.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No application is running on this thread.");

    public AppSetup Setup { get; }
    public Logger Log { get; }
    public GameClock Clock { get; } = new();
    public DisplaySettings Display { get; } = new();

    /// <summary>Randomness that decides the game. The same seed and inputs give the same run.</summary>
    public RandomSource Rng { get; }

    /// <summary>Randomness that only changes how things look or sound.</summary>
    public RandomSource CosmeticRng { get; }

    public SaveFolder Saves { get; }
    public SettingsStore Settings { get; }
    public RecordStore Records { get; }
    public SceneDirector Director { get; }
    public PlayerInput Input { get; }
    public Tweener Tweens { get; }
    public PhysicsWorld Physics { get; }
    public NavigationWorld Navigation { get; }
    public AnimationSystem Animations { get; }
    public VisualWorld Visuals { get; }
    public AudioMixer Mixer { get; }
    public UiSystem Interface { get; }

    /// <summary>What the keyboard, mouse, gamepad and window are doing. The host fills it in before each step.</summary>
    public DeviceState Devices { get; } = new();

    public bool InBackground { get; private set; }
    public bool QuitRequested { get; private set; }

    internal Scheduler Schedule { get; }
    internal BehaviourLoop Behaviours { get; }
    internal SlotTable Slots { get; } = new();

    /// <summary>Makes this the application that static members read from on the calling thread.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Leaves the calling thread with no application, so that run-wide state cannot be reached from it.</summary>
    internal static void LeaveThread() => current = null;

    internal static App? CurrentOrNull => current;

    /// <summary>Runs an action at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Quit() => QuitRequested = true;

    /// <summary>
    /// The player closes the game: what is not saved yet is tried once more, and the game ends unless that still fails
    /// and the game holds the close to say what would be lost.
    /// </summary>
    public void RequestClose()
    {
        MakeCurrent();
        Settings.Save();
        Saves.Flush();
        if (Saves.Trouble is null || Saves.Unsaved.Count == 0 || CloseHeld is null)
        {
            Quit();
        }
        else
        {
            Log.Guard(CloseHeld);
        }
    }

    /// <summary>Plays one frame that took the given real time.</summary>
    public void Step(double seconds)
    {
        MakeCurrent();
        FollowWindow();
        if (InBackground)
        {
            Log.Guard(BackgroundTick);
        }
        else
        {
            PlayFrame(seconds);
        }

        Settings.Advance(seconds);
        Saves.EndFrame(seconds);
        Devices.EndFrame();
    }

    public void Dispose()
    {
        MakeCurrent();
        Director.DestroyEverything();
        Physics.Dispose();
        Settings.Save();
        Saves.Flush();
    }

    private static Dictionary<string, Func<string, bool>> StoredFiles(AppSetup setup)
    {
        var files = new Dictionary<string, Func<string, bool>>(setup.StoredFiles)
        {
            [SettingsStore.FileName] = SettingsStore.Accepts,
        };
        return files;
    }

    private void FollowWindow()
    {
        Display.WindowSize = Devices.WindowSize;
        if (Devices.Minimised != InBackground)
        {
            InBackground = Devices.Minimised;
            Log.Guard(this, static app => app.BackgroundChanged?.Invoke(app.InBackground));
        }
    }

    private void PlayFrame(double seconds)
    {
        Clock.BeginFrame(seconds);
        RunPosted();
        Input.Read(Devices);
        Interface.HandleInput();

        while (Clock.BeginPhysicsStep())
        {
            Behaviours.Run(Phase.PhysicsStep);
            Physics.Step(Clock.PhysicsStep);
        }

        Physics.Interpolate(Clock.PhysicsBlend);
        Behaviours.RunFirstRuns();
        Behaviours.Run(Phase.Frame);
        Schedule.RunDue();
        Tweens.Advance();
        Navigation.Advance(Clock.Delta);
        Animations.Advance(Clock.Delta);
        Behaviours.Run(Phase.AfterFrame);
        Visuals.Advance(Clock.Delta);
        Director.FinishFrame();
        Mixer.Advance(Visuals.ViewCamera?.Entity);
    }

    private void RunPosted()
    {
        // Whatever these actions post in turn waits for the next frame.
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
        {
            Log.Guard(action);
        }
    }
}
