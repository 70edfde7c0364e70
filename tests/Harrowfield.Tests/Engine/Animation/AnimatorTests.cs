/*
 * Drives an Animator over a small tree of entities and checks its states, fades, layers, events
 * and root motion. Start builds the tree and keeps its arm and leg, so it must run before a test
 * reads ArmOffset. The tests set triggers or weights, step the app and then read the pose, which
 * is measured from the arm's rest position.
 */
namespace Harrowfield.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Vector3 Rest = new(0, 2, 0);

    private readonly TestApp app = new();
    private Entity arm = null!;
    private Entity leg = null!;

    private float ArmOffset => (arm.LocalPosition - Rest).X;

    public void Dispose() => app.Dispose();

    [Fact]
    public void ATriggeredStatePlaysFromTheRestPoseAndLeadsOn()
    {
        // The tree has no entity called Missing, and the graph knows nothing called Unknown;
        // neither the track nor the two calls may throw.
        var swing = new ClipBuilder(1).Move("Arm", time => new Vector3(time, 0, 0)).Move("Missing", _ => Vector3.One).Build();
        var animator = Start(new GraphBuilder().State("Idle").Triggered("Swing", swing, then: "Idle", fade: 0));
        animator.SetTrigger("Unknown");
        animator.SetFloat("Unknown", 3);
        animator.SetTrigger("Swing");
        // At speed 2, a run of 0.25 s plays 0.5 s of a clip that moves one unit a second, hence
        // the offset of 0.5.
        animator.Speed = 2;
        app.Run(0.25);
        Assert.Equal(0.5f, ArmOffset, 0.01f);

        app.Run(2);
        Assert.Equal(("Idle", Rest), (animator.State, arm.LocalPosition));
        // The swing's other half takes 0.25 s of the 2 s, so Idle has had about 1.75 s at double
        // speed, or 3.5; its time counts on past 1.
        Assert.True(animator.NormalisedTime > 3);
    }

    [Fact]
    public void TheLaterTriggerWinsAndNoneLingers()
    {
        var animator = Start(new GraphBuilder().State("Idle").Triggered("A", null).Triggered("B", null)
            .Transition("B", "Idle", 0, When.Triggered("Leave")));
        // Only B has a transition on Leave. Were the trigger kept, it would send the graph from B
        // back to Idle during the three steps below.
        animator.SetTrigger("Leave");
        animator.SetTrigger("B");
        animator.SetTrigger("A");
        app.Step();
        Assert.Equal("A", animator.State);

        animator.SetTrigger("B");
        app.Step(3);
        Assert.Equal("B", animator.State);
    }

    [Fact]
    public void AFadeThatIsCutShortDoesNotJump()
    {
        var animator = Start(
            new GraphBuilder().State("Idle").Triggered("Out", Held("Arm", 1), fade: 0.5f)
                .Triggered("In", Held("Arm", -1), fade: 0.5f));
        animator.SetTrigger("Out");
        app.Run(0.25);
        Assert.Equal(0.5f, ArmOffset, 0.01f);

        animator.SetTrigger("In");
        app.Step();
        // The new fade sets out from the mixed pose on show, 0.5; starting from either clip's full
        // pose would read 1 or -1.
        Assert.Equal(0.5f, ArmOffset, 0.01f);
        app.Run(0.5);
        Assert.Equal(-1, ArmOffset, 0.001f);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 5)]
    public void PosesAndRootMotionFollowTheGraphThatItWasGivenLast(bool replaced, float expected)
    {
        var animator = Start(new GraphBuilder().State("Move", Held("Arm", 1)));
        // Held moves the root along Z, and this turn brings that onto X, so one expected number
        // serves for both the pose and the velocity.
        animator.Entity.Rotation = Rotations.FromYaw(90);
        app.Step();
        if (replaced)
        {
            animator.Follow(new GraphBuilder().State("Move", Held("Arm", 5)).Build());
        }

        app.Step();
        Assert.Equal(expected, ArmOffset, 0.001f);
        Assert.Equal(expected, animator.RootVelocity.X, 0.001f);
    }

    [Fact]
    public void LayersReplaceOrAddToOnlyWhatTheyPose()
    {
        var both = new ClipBuilder(1).Move("Arm", _ => Vector3.UnitX).Move("Leg", _ => Vector3.UnitX).Build();
        var animator = Start(new GraphBuilder().State("Base", both)
            .Layer(weight: 0).State("Upper", Held("Arm", 5))
            .Layer(additive: true).State("Extra", Held("Arm", 10)));
        app.Step();
        // Upper has no weight yet, so this is 1 from Base plus 10 from Extra.
        Assert.Equal(11, ArmOffset, 0.001f);

        animator.SetLayerWeight(1, 0.5f);
        app.Step();
        // Half way from 1 to 5 is 3, and Extra adds 10. The leg keeps Base's 1, as no other layer
        // poses it.
        Assert.Equal((13, 1), (ArmOffset, leg.LocalPosition.X));
    }

    [Theory]
    [InlineData(true, "start end start end start")]
    [InlineData(false, "start end")]
    public void EventsAreRaisedOnceAPass(bool loops, string expected)
    {
        var raised = new List<string>();
        // The events are added out of order on purpose: they must be raised by their time in the
        // clip.
        Start(new GraphBuilder().State("Step", new ClipBuilder(1, loops).Event(0.9f, "end").Event(0, "start").Build()))
            .ClipEvent += raised.Add;
        // In 2.5 s a looping 1 s clip passes 0 three times and 0.9 twice.
        app.Run(2.5);
        Assert.Equal(expected, string.Join(' ', raised));
    }

    [Fact]
    public void DisablingHoldsThePoseAndHidingRestartsTheGraph()
    {
        var animator = Start(new GraphBuilder().State("Idle").Triggered("Out", Held("Arm", 1), fade: 0));
        animator.SetTrigger("Out");
        app.Step();
        animator.Enabled = false;
        app.Run(1);
        animator.Enabled = true;
        app.Step();
        Assert.Equal(1, ArmOffset);
        // The clip lasts 1 s, so the time would be past 1 had it run on while disabled.
        Assert.True(animator.NormalisedTime < 0.05f);

        animator.Entity.Hide();
        animator.Entity.Show();
        app.Step();
        Assert.Equal(0, ArmOffset);
    }

    private static AnimationClip Held(string target, float x) =>
        new ClipBuilder(1, loops: true).Move(target, _ => new Vector3(x, 0, 0)).RootVelocity(new Vector3(0, 0, x)).Build();

    private Animator Start(GraphBuilder graph)
    {
        var root = app.Spawn();
        (arm, leg) = (root.AddChild("Trunk").AddChild("Arm", Rest), root.AddChild("Leg"));
        return root.Add(new Animator(graph.Build()));
    }
}
