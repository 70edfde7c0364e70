/*
 * Counts a state's time in clip lengths, so 1 is one full pass, and lets it grow past 1.
 */
namespace Harrowfield.Engine.Animation;

/// <summary>A state as it plays, and how far it has come.</summary>
internal sealed class Playback(GraphState first)
{
    private float timeBefore;

    public GraphState State { get; private set; } = first;
    public float Time { get; private set; }
    public Vector3 RootVelocity { get; private set; }

    private AnimationClip Clip => State.Clip;

    public void Start(GraphState state) => (State, Time, timeBefore) = (state, 0, 0);

    public void Advance(float seconds)
    {
        timeBefore = Time;
        Time += seconds / Clip.Length;
        RootVelocity = Clip.Loops || timeBefore < 1 ? Clip.RootVelocity : default;
    }

    public void Apply(Span<Pose> poses) => Clip.Apply(Time, State.Slots, poses);

    /// <summary>Lists the events that the last advance passed.</summary>
    public void CollectEvents(List<string> passed)
    {
        foreach (var (time, name) in Clip.Events)
        {
            // For a loop, this is the first occurrence not before timeBefore: an event at 0.25
            // with timeBefore 1.5 gives 0.25 + 2 = 2.25.
            var due = Clip.Loops ? time + MathF.Max(0, MathF.Ceiling(timeBefore - time)) : time;
            // Time itself is left out, so an event exactly there falls to the next advance and is
            // not listed twice.
            if (timeBefore <= due && due < Time)
            {
                passed.Add(name);
            }
        }
    }
}
