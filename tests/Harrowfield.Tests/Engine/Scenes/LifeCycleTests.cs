/*
 * Drives small trees of entities through a test application and reads what happened from one list
 * of calls, to which each Probe adds its name and the event. A test builds its entities, steps
 * whole frames and compares the list, or just its tail, with the expected order. Where waking or
 * earlier frames are beside the point, the list is cleared first. Probes can also run a test's own
 * action at a named event, which is how changes and exceptions are brought into the middle of a
 * frame.
 */
namespace Harrowfield.Tests.Engine.Scenes;

public sealed class LifeCycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void ATreeWakesWhenItIsSwitchedOnInTheOrderItWasBuilt()
    {
        using var app = new TestApp();
        var root = new Entity("Root");
        root.AddChild("Child").Add(new Probe("a", calls));
        root.Add(new Probe("b", calls) { Enabled = false });
        root.AddChild("Off", active: false).AddChild("Below").Add(new Probe("c", calls));
        Assert.Empty(calls);

        root.Show();

        // Probe a comes first because it was added first, although it sits on a child. Disabled b
        // wakes but gets no enable, and c stays silent below the inactive "Off".
        Assert.Equal(["a.wake", "a.enable", "b.wake"], calls);
    }

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        using var app = new TestApp { FramesPerSecond = 50 };
        var entity = app.Spawn();
        var rest = entity.Add(new Probe("rest", calls));
        entity.Add(new Probe("input", calls, UpdateOrder.Input));
        rest.CallLater(() => calls.Add("call"), 0);
        calls.Clear();

        app.Step(2);

        // The first calls follow the order of adding, the later phases follow rank. The call
        // delayed by 0 still waits for the frame calls to finish. Only the second frame has a
        // physics step, and it comes before that frame's other calls.
        Assert.Equal(
            [
                "rest.first", "input.first", "input.frame", "rest.frame", "call", "input.after", "rest.after",
                "input.physics", "rest.physics", "input.frame", "rest.frame", "input.after", "rest.after",
            ],
            calls);
    }

    [Fact]
    public void RanksRunLowestFirstWhicheverWasUsedFirst()
    {
        using var app = new TestApp();
        var entity = app.Spawn();
        var late = new Probe("late", calls, new UpdateOrder(9));
        var early = new Probe("early", calls, new UpdateOrder(-9));
        var middle = entity.Add(new Probe("middle", calls, new UpdateOrder(2)));
        entity.Add(new Probe("rest", calls));
        app.Step();

        // Ranks that nobody used before are added while rank 2 runs, one on each side of those in use.
        middle.On["frame"] = () =>
        {
            // Clearing the actions first makes this one run once; otherwise the next frame would
            // add the same two probes again.
            middle.On.Clear();
            entity.Add(late);
            entity.Add(early);
        };
        app.Step();
        calls.Clear();
        app.Step();

        Assert.Equal(["early.frame", "rest.frame", "middle.frame", "late.frame"], calls.Where(call => call.EndsWith(".frame", StringComparison.Ordinal)));
    }

    [Fact]
    public void ADestroyedObjectLastsOutTheFrameAndThenReadsAsAbsent()
    {
        using var app = new TestApp();
        var entity = app.Spawn();
        var probe = Live<Probe>.Instance = entity.AddChild("Child").Add(new Probe("p", calls));

        entity.Destroy();
        // Destroying takes effect at the end of the frame, so until the step the probe still
        // compares as present.
        Assert.True(probe != null);
        app.Step();

        // Neither local was reassigned, so both still hold their objects: it is the type's own
        // equality that reports a destroyed object as null.
        Assert.True(entity == null && probe == null);
        Assert.Null(Live<Probe>.Instance);
        Assert.Equal(["p.disable", "p.destroy"], calls[^2..]);
    }

    [Fact]
    public void ALoadIsDeferredDropsASecondRequestAndSparesRunWideObjects()
    {
        SceneDefinition Scene(string name) => new(name, root => root.Add(new Probe(name, calls)));
        using var app = new TestApp(new AppSetup { Scenes = [Scene("one"), Scene("two"), Scene("three")] });
        Director.Load("one");
        app.Run(1);
        var kept = app.Spawn();
        kept.KeepAcrossScenes();
        FixedScale.Give(0.5f);

        Director.Load(1);
        // Scene numbers count from zero, so the pending request is for "two"; had this second one
        // replaced it, "three" would wake below.
        Director.Load(2);
        Assert.Equal("one", Director.SceneName);
        app.Step();

        Assert.Equal(["one.disable", "one.destroy", "two.wake", "two.enable"], calls[^4..]);
        Assert.True(kept.IsActive);
        // The scale outlives the load while scene time starts again at zero; the run's own time
        // carries on past the first second.
        Assert.Equal((0.5f, 0f), (Clock.Scale, Clock.SceneTime));
        Assert.True(Clock.Time > 1);
    }

    [Theory]
    [InlineData("wake")]
    [InlineData("first")]
    [InlineData("frame")]
    public void AnExceptionIsCountedAndEndsOnlyItsOwnCallback(string call)
    {
        using var app = new TestApp { ExpectedExceptions = 1 };
        var entity = app.Spawn();
        entity.Add(new Probe("bad", calls) { On = { [call] = () => throw new InvalidOperationException() } });
        entity.Add(new Probe("good", calls));

        app.Step();

        // The bad probe still gets its later phases, so an exception costs it one callback and not
        // its place in the frame.
        Assert.Equal(["bad.after", "good.after"], calls[^2..]);
    }

    [Fact]
    public void TwoRunsShareNoState()
    {
        using var first = new TestApp();
        RunState<List<int>>.Value.Add(1);
        using var second = new TestApp();
        // Making the second app has switched the current run to its own empty state; stepping the
        // first switches back to the list holding 1.
        Assert.Empty(RunState<List<int>>.Value);
        first.Step();
        Assert.Single(RunState<List<int>>.Value);
    }

    [Fact]
    public void PosesFollowTheirParentsAndKeepTheirPlaceWhenMovedToAnother()
    {
        using var app = new TestApp();
        var parent = app.Spawn(position: new(1, 0, 0));
        var child = parent.AddChild("Child", new(0, 0, 2));
        Assert.Equal(new Vector3(1, 0, 2), child.Position);

        parent.Angles = new(0, 90, 0);
        child.SetParent(null);
        child.LocalAngles += new Vector3(30, 0, -10);

        // A quarter turn of the parent swings the child's offset (0, 0, 2) to (2, 0, 0), which
        // puts it at (3, 0, 0), and leaving the parent must not move it. Its own angles are then
        // (0, 90, 0), and adding (30, 0, -10) gives a last angle of -10, read back as 350.
        Assert.True(child.Position.DistanceTo(new(3, 0, 0)) < 1e-5f);
        Assert.True(child.Angles.DistanceTo(new(30, 90, 350)) < 1e-3f);
        // A pitch of 30 degrees tips forward downwards by sin 30 = 0.5.
        Assert.Equal(-0.5f, child.Forward.Y, 1e-5f);
    }
}
