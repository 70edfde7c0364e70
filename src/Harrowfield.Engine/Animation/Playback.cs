namespace Harrowfield.Engine.Animation;

/// <summary>A state as it plays: how far it has come and how much each of its clips counts.</summary>
internal sealed class Playback(GraphState first, int mostClips)
{
    private const float LeastWeight = 0.005f;

    private readonly float[] weights = new float[mostClips];
    private AnimationClip leading = AnimationClip.Empty;
    private float timeBefore;

    public GraphState State { get; private set; } = first;
    public float Time { get; private set; }
    public Vector3 RootVelocity { get; private set; }

    public void Start(GraphState state, float time) => (State, Time, timeBefore) = (state, time, time);

    public void Advance(float seconds, float[] values)
    {
        Weigh(new Vector2(values[State.XSlot], values[State.YSlot]));
        var (length, travel, heaviest) = (0f, Vector3.Zero, 0f);
        for (var i = 0; i < State.Clips.Length; i++)
        {
            var clip = State.Clips[i].Clip;
            length += weights[i] * clip.Length;
            travel += weights[i] * clip.Length * clip.RootVelocity;
            if (weights[i] > heaviest)
            {
                (heaviest, leading) = (weights[i], clip);
            }
        }

        timeBefore = Time;
        Time += seconds * State.Speed / length;
        RootVelocity = leading.Loops || timeBefore < 1 ? travel * State.Speed / length : default;
    }

    public void Apply(Span<Pose> poses)
    {
        var total = 0f;
        for (var i = 0; i < State.Clips.Length; i++)
        {
            if (weights[i] > LeastWeight)
            {
                total += weights[i];
                State.Clips[i].Clip.Apply(Time, weights[i] / total, State.Clips[i].Slots, poses);
            }
        }
    }

    /// <summary>Lists the events of the heaviest clip that the last advance passed.</summary>
    public void CollectEvents(List<string> passed)
    {
        foreach (var (time, name) in leading.Events)
        {
            var due = leading.Loops ? time + MathF.Max(0, MathF.Ceiling(timeBefore - time)) : time;
            if (timeBefore <= due && due < Time)
            {
                passed.Add(name);
            }
        }
    }

    /// <summary>A clip counts for less the further the point has gone from its place towards any other clip's.</summary>
    private void Weigh(Vector2 point)
    {
        var clips = State.Clips;
        var total = 0f;
        for (var i = 0; i < clips.Length; i++)
        {
            var weight = 1f;
            for (var j = 0; j < clips.Length && weight > 0; j++)
            {
                if (j != i)
                {
                    var towards = clips[j].Place - clips[i].Place;
                    weight = MathF.Min(weight, 1 - Vector2.Dot(point - clips[i].Place, towards) / towards.LengthSquared());
                }
            }

            total += weights[i] = MathF.Max(0, weight);
        }

        for (var i = 0; i < clips.Length; i++)
        {
            weights[i] /= total;
        }
    }
}
