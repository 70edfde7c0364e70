/*
 * Plays a layer's states one at a time and fades between them, using two playbacks that swap roles
 * whenever a state is entered. Play and Follow choose the next state, Advance moves the clocks,
 * and Apply samples the playbacks and mixes the result into the caller's poses. The pose and
 * RootVelocity both read the progress of the fade through Faded.
 */
namespace Harrowfield.Engine.Animation;

/// <summary>Plays one layer of a graph for one animator.</summary>
internal sealed class LayerPlayer
{
    public const int NoTrigger = -1;

    private readonly GraphLayer layer;

    /// <summary>The layer's latest result. A fade that is cut short goes on from here, so nothing jumps.</summary>
    private readonly Pose[] shown;
    private readonly Pose[] leaving;
    private Playback previous;
    /// <summary>
    /// Set when a new state cuts a fade short: the next fade then starts from the frozen copy in
    /// leaving, not from previous.
    /// </summary>
    private bool leavesStillPose;
    private float fadeLength;
    private float fadeTime;

    public LayerPlayer(GraphLayer layer, int targetCount)
    {
        this.layer = layer;
        (Current, previous) = (new Playback(layer.States[0]), new Playback(layer.States[0]));
        (shown, leaving) = (new Pose[targetCount], new Pose[targetCount]);
        Weight = layer.Weight;
        Restart();
    }

    public Playback Current { get; private set; }
    public float Weight { get; set; }
    public Vector3 RootVelocity => Vector3.Lerp(previous.RootVelocity, Current.RootVelocity, Faded);

    /// <summary>
    /// A fade of length 0 is complete from the start and skips SmoothStep.
    /// </summary>
    private float Faded => fadeTime >= fadeLength ? 1 : Scalar.SmoothStep(0, fadeLength, fadeTime);

    public void Restart()
    {
        Array.Fill(shown, Pose.Rest);
        Enter(layer.States[0], 0);
    }

    public void Play(string name)
    {
        foreach (var state in layer.States)
        {
            if (state.Name == name)
            {
                Enter(state, 0);
            }
        }
    }

    /// <summary>Takes the first open transition among those that wait for the trigger, or among those that need none.</summary>
    public void Follow(float[] values, int trigger)
    {
        foreach (var transition in layer.Transitions)
        {
            // Without From, a transition leads from every state. Untriggered, it must not lead
            // into the current one, or it would restart that state whenever its conditions held.
            var leadsFromHere = transition.From is null
                ? transition.NeedsTrigger || !ReferenceEquals(transition.To, Current.State)
                : ReferenceEquals(transition.From, Current.State);
            if (leadsFromHere && transition.NeedsTrigger == (trigger != NoTrigger) && IsOpen(transition, values, trigger))
            {
                Enter(transition.To, transition.Fade);
                return;
            }
        }
    }

    public void Advance(float seconds)
    {
        fadeTime += seconds;
        Current.Advance(seconds);
        if (fadeTime < fadeLength)
        {
            previous.Advance(seconds);
        }
    }

    public void Apply(Pose[] poses)
    {
        var faded = Faded;
        // Both samples are taken before the loop below writes to poses, because a layer that is
        // not additive starts from what lies beneath.
        Sample(Current, poses, shown);
        if (faded < 1 && !leavesStillPose)
        {
            Sample(previous, poses, leaving);
        }

        foreach (var slot in layer.Slots)
        {
            if (faded < 1)
            {
                // Stored before Weight and the additive sum, so shown stays the layer's own pose.
                shown[slot] = Pose.Blend(leaving[slot], shown[slot], faded);
            }

            var result = layer.Additive ? poses[slot].Plus(shown[slot]) : shown[slot];
            poses[slot] = Weight >= 1 ? result : Pose.Blend(poses[slot], result, Weight);
        }
    }

    private bool IsOpen(GraphTransition transition, float[] values, int trigger)
    {
        foreach (var condition in transition.Conditions)
        {
            if (!condition.Holds(values, trigger, Current.Time))
            {
                return false;
            }
        }

        return true;
    }

    private void Enter(GraphState state, float fade)
    {
        // Read before the fade is reset below, while the old times still tell whether one was
        // running.
        leavesStillPose = fadeTime < fadeLength;
        shown.CopyTo(leaving, 0);
        (previous, Current) = (Current, previous);
        // Comes after the swap, so that it restarts the older playback and the one just left can
        // fade out.
        Current.Start(state);
        (fadeLength, fadeTime) = (fade, 0);
    }

    private void Sample(Playback playback, Pose[] beneath, Pose[] into)
    {
        foreach (var slot in layer.Slots)
        {
            into[slot] = layer.Additive ? Pose.Rest : beneath[slot];
        }

        playback.Apply(into);
    }
}
