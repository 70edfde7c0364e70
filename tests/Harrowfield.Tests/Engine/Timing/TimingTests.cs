/*
 * Checks the clock, routines, delayed calls and tweens by stepping a test application through
 * chosen lengths of time. The constructor spawns one probe as owner; most work is started on it or
 * hung on its frame and physics events. After and Repeat build small routines that wait and then
 * act, once or without end. Tests then compare counters or recorded events with what the elapsed
 * time should have produced.
 */
namespace Harrowfield.Tests.Engine.Timing;

public sealed class TimingTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Probe owner;
    private int count;

    public TimingTests() => owner = app.Spawn().Add(new Probe());

    public void Dispose() => app.Dispose();

    [Fact]
    public void ALongFrameIsCutShortAndPhysicsStepsSeeTheirOwnLength()
    {
        var steps = new List<float>();
        owner.On["physics"] = () => steps.Add(Clock.Delta);
        // A step of no length gets the first frame out of the way, so the long one below is
        // measured alone.
        app.App.Step(0);

        app.App.Step(5);

        // The 5 seconds are cut to 0.1, which makes five physics steps of 0.02. During each of
        // them Clock.Delta reads the step's length and not the frame's.
        Assert.Equal(0.1f, Clock.Time);
        Assert.Equal(Enumerable.Repeat(0.02f, 5), steps);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyUpdatesAndRealTimeWaitsGoOn()
    {
        var seen = new HashSet<string>();
        FixedScale.Give(0);
        owner.On["frame"] = () => seen.Add("frame");
        owner.On["physics"] = () => seen.Add("physics");
        owner.CallLater(() => seen.Add("call"), 0);
        owner.Run(After(Wait.Seconds(0.1f), () => seen.Add("wait")));
        owner.Run(After(Wait.RealSeconds(0.1f), () => seen.Add("real")));
        Tweens.Run(owner, 0.1f, _ => seen.Add("tween"));

        app.Run(1);

        // Scaled time stands still, so even the call delayed by 0 never comes due. The set has no
        // order to rely on, hence the sorting.
        Assert.Equal(["frame", "real"], seen.Order());
    }

    [Fact]
    public void MinimisedOrFrozenTheGameStandsStill()
    {
        owner.On["frame"] = () => count++;
        app.Devices.Minimised = true;
        app.Run(1);
        (app.Devices.Minimised, Clock.Frozen) = (false, true);
        app.Run(1);

        // The scale still reads 1: standing still is separate from a time scale of zero.
        Assert.Equal((0, 0f, 1f), (count, Clock.Time, Clock.Scale));
    }

    [Fact]
    public void ARoutineStartsAtOnceNestsAndWaitsAFrameForNoTime()
    {
        IEnumerator<Wait> Outer()
        {
            count = 1;
            yield return Wait.Seconds(0);
            count = 2;
            // The outer routine waits for the inner one to set 3 and then makes it 30. Had it gone
            // straight on, it would have turned 2 into 20 and the inner one would have left 3.
            yield return Wait.For(owner.Run(After(Wait.Seconds(1), () => count = 3)));
            count *= 10;
        }

        owner.Run(Outer());
        Assert.Equal(1, count);
        app.Step();
        Assert.Equal(2, count);
        app.Run(1.05);
        Assert.Equal(30, count);
    }

    [Theory]
    [InlineData("disable", 1, 2)]
    [InlineData("deactivate", 0, 2)]
    [InlineData("blink", 0, 2)]
    [InlineData("destroy", 0, 0)]
    public void RoutinesDieWithActivityAndDelayedCallsWithTheirObject(string blow, int routines, int calls)
    {
        var called = 0;
        owner.Run(After(Wait.Seconds(1), () => count++));
        owner.CallLater(() => called++, 1);
        owner.CallLater(() => called++, 1);

        owner.Enabled = blow != "disable";
        // A blink is switched off here and on again in the next line, within one frame. That is
        // enough to end the routine for good, while both delayed calls still come.
        owner.Entity.SetActive(blow is not ("deactivate" or "blink"));
        owner.Entity.SetActive(blow != "deactivate");
        if (blow == "destroy")
        {
            owner.Entity.Destroy();
        }

        app.Run(2);

        Assert.Equal((routines, calls), (count, called));
    }

    [Fact]
    public void ATweenEasesOutCompletesWithoutAChangeAndDiesWithItsTarget()
    {
        var mover = app.Spawn();
        mover.ScaleTo(0, 1).Then(() => count += 10);
        owner.Entity.ScaleTo(1, 0.6f).Then(() => count++);

        app.Run(0.5);
        // Halfway through, an ease-out gives 1 - (1 - 0.5)² = 0.75 of the way from 1 to 0.
        Assert.Equal(0.75f, 1 - mover.LocalScale.X, 0.001f);
        mover.Destroy();
        app.Run(1);

        // The destroyed mover never adds its 10. The other tween runs from 1 to 1 and still
        // completes after 0.6 seconds.
        Assert.Equal(1, count);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(240)]
    public void ALoopOfShortWaitsAndATweenKeepTheirPaceAtAnyFrameRate(int framesPerSecond)
    {
        app.FramesPerSecond = framesPerSecond;
        owner.Run(Repeat(Wait.Seconds(1 / 12f), () => count++));
        var mover = app.Spawn();
        mover.ScaleTo(0, 2);

        app.Run(1);
        Assert.Equal(0.75f, 1 - mover.LocalScale.X, 0.015f);
        app.Run(2);
        // Three seconds hold 36 waits of 1/12. At 30 frames a second a wait is 2.5 frames;
        // rounding each up to 3 would give only 30, so the time left over has to carry into the
        // next wait.
        Assert.InRange(count, 35, 37);
    }

    private static IEnumerator<Wait> Repeat(Wait wait, Action action)
    {
        while (true)
        {
            yield return wait;
            action();
        }
    }

    private static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
