namespace Harrowfield.Tests.Support;

/// <summary>An application without a window whose clock the test turns. An exception it did not expect fails the test.</summary>
public class TestApp : IDisposable
{
    public TestApp(AppSetup? setup = null)
        : this(new App(setup ?? new AppSetup()))
    {
    }

    public TestApp(App app)
    {
        App = app;
        App.Log.Output = Output;
    }

    public App App { get; }
    public DeviceState Devices => App.Devices;

    /// <summary>What the log has written.</summary>
    public StringWriter Output { get; } = new();

    public int FramesPerSecond { get; set; } = 60;
    public int ExpectedExceptions { get; set; }

    /// <summary>A root object that is already switched on.</summary>
    public Entity Spawn(string name = "Object", Vector3 position = default)
    {
        var entity = new Entity(name) { Position = position };
        entity.Show();
        return entity;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            App.Step(1.0 / FramesPerSecond);
            if (App.Log.ExceptionCount > ExpectedExceptions)
            {
                CheckExceptions();
            }
        }
    }

    /// <summary>Plays for the given real time.</summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds * FramesPerSecond));

    /// <summary>Plays until the condition holds, and fails if it does not within the given real time.</summary>
    public void RunUntil(Func<bool> condition, double timeout = 10)
    {
        for (var frames = timeout * FramesPerSecond; frames > 0 && !condition(); frames--)
        {
            Step();
        }

        Assert.True(condition(), $"The condition did not hold within {timeout} s.");
    }

    /// <summary>Holds a key for one frame and releases it for another.</summary>
    public void Tap(Key key)
    {
        Devices.Set(key, true);
        Step();
        Devices.Set(key, false);
        Step();
    }

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
        CheckExceptions();
    }

    private void CheckExceptions() => Assert.True(
        App.Log.ExceptionCount == ExpectedExceptions,
        $"Expected {ExpectedExceptions} exceptions but counted {App.Log.ExceptionCount}:\n"
        + string.Join('\n', App.Log.Exceptions.Take(3)));
}
