namespace Harrowfield.Tests.Support;

/// <summary>A behaviour that writes down each call the engine makes on it, and runs whatever the test hangs on one.</summary>
public sealed class Probe(string name = "", List<string>? calls = null, UpdateOrder order = default) : Behaviour
{
    public Dictionary<string, Action> On { get; } = [];

    public override UpdateOrder Order => order;

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnFirstRun() => Note("first");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame");

    protected override void OnAfterFrame() => Note("after");

    private void Note(string call)
    {
        calls?.Add($"{name}.{call}");
        On.GetValueOrDefault(call)?.Invoke();
    }
}
