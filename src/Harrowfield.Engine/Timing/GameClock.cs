namespace Harrowfield.Engine.Timing;

/// <summary>Game time, real time and the physics step, all in seconds.</summary>
public sealed class GameClock
{
    public const float BasePhysicsStep = 0.02f;
    public const float LongestFrame = 0.1f;

    private ITimeScaleOwner? scaleOwner;
    private double sceneStart;
    private double unsteppedTime;
    private float frameDelta;

    /// <summary>Game time since the application started.</summary>
    public float Time => (float)PreciseTime;

    public double PreciseTime { get; private set; }

    /// <summary>Game time since the current scene was loaded.</summary>
    public float SceneTime => (float)(PreciseTime - sceneStart);

    /// <summary>Time since the application started, whatever the time scale.</summary>
    public double RealTime { get; private set; }

    /// <summary>The game time that this frame covers; inside a physics step, the step.</summary>
    public float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    /// <summary><see cref="Delta"/> averaged over the last few frames.</summary>
    public float SmoothDelta { get; private set; }

    public float RealDelta { get; private set; }
    public long Frame { get; private set; }

    /// <summary>
    /// Game seconds for each real second, as the clock's owner decides; 1 until it has one. A change takes effect with
    /// the next frame.
    /// </summary>
    public float Scale => scaleOwner is null ? 1 : MathF.Max(0, scaleOwner.Scale);

    public float PhysicsStep { get; set => field = MathF.Max(0.001f, value); } = BasePhysicsStep;
    public bool InPhysicsStep { get; private set; }

    /// <summary>Stops the whole game beneath a full-screen overlay, leaving <see cref="Scale"/> as it is.</summary>
    public bool Frozen { get; set; }

    /// <summary>
    /// Hands the time scale to the one object that decides it for the rest of the run. A second owner is refused, so
    /// that no rule can set the scale behind the owner's back.
    /// </summary>
    public void GiveScaleTo(ITimeScaleOwner owner)
    {
        if (scaleOwner is not null && scaleOwner != owner)
        {
            throw new InvalidOperationException("The time scale has an owner already.");
        }

        scaleOwner = owner;
    }

    /// <summary>
    /// When to count a repeating event from: the moment it fell due, if that was during this frame, or else now. Counting
    /// from the frame instead would slow it down by part of a frame each time, more at a low frame rate.
    /// </summary>
    public float DueOrNow(float due) => Time - due < Delta ? MathF.Min(due, Time) : Time;

    /// <summary>How far the frame has got from the last physics step towards the next, 0 to 1.</summary>
    internal float PhysicsBlend => Scalar.Clamp01((float)(unsteppedTime / PhysicsStep));

    internal void BeginFrame(double seconds)
    {
        var real = Math.Clamp(seconds, 0, LongestFrame);
        var scaled = Frozen ? 0 : real * Scale;
        Frame++;
        RealDelta = (float)real;
        RealTime += real;
        frameDelta = (float)scaled;
        SmoothDelta = frameDelta == 0 || SmoothDelta == 0 ? frameDelta : Scalar.Lerp(SmoothDelta, frameDelta, 0.2f);
        PreciseTime += scaled;
        unsteppedTime += scaled;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise leaves the last.</summary>
    internal bool BeginPhysicsStep()
    {
        InPhysicsStep = frameDelta > 0 && unsteppedTime >= PhysicsStep;
        if (InPhysicsStep)
        {
            unsteppedTime -= PhysicsStep;
        }

        return InPhysicsStep;
    }

    internal void RestartSceneTime() => sceneStart = PreciseTime;
}
