using System.Diagnostics.CodeAnalysis;

namespace Harrowfield.Engine.Animation;

/// <summary>
/// Poses the objects below it by following a graph. Names of parameters, states and targets that it does not know are
/// ignored. Disabling it holds the pose; switching its object off and on starts the graph afresh.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<int> triggers = new(4);
    private readonly List<string> passedEvents = new(2);
    private AnimatorGraph graph;
    private LayerPlayer[] layers;
    private float[] values;
    private Pose[] poses;
    private Binding[] bindings = [];

    public Animator(AnimatorGraph graph) => Load(graph);

    /// <summary>Raised with the name of each clip event as it is passed.</summary>
    public event Action<string>? ClipEvent;

    /// <summary>Raised after every update, when the objects are posed and <see cref="RootVelocity"/> is fresh.</summary>
    public event Action? Posed;

    public float Speed { get; set; } = 1;

    /// <summary>The first layer's state. During a fade this is the state being entered.</summary>
    public string State => StateOf(0);

    /// <summary>How many times over the first layer's state has played. It runs on past 1, looping or not.</summary>
    public float NormalisedTime => layers[0].Current.Time;

    /// <summary>How fast the first layer would carry this object, in world space. The animator does not move it.</summary>
    public Vector3 RootVelocity => Entity.DirectionToWorld(layers[0].RootVelocity * Speed);

    internal bool IsListed { get; set; }

    public string StateOf(int layer) => layers[layer].Current.State.Name;

    /// <summary>Starts afresh with another graph, whose parameters are all clear.</summary>
    public void Follow(AnimatorGraph other)
    {
        foreach (var binding in bindings)
        {
            binding.Show(Pose.Rest);
        }

        triggers.Clear();
        Load(other);
        Bind();
    }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value)
    {
        if (graph.Parameters.TryGetValue(name, out var slot))
        {
            values[slot] = value;
        }
    }

    /// <summary>Moves a parameter part of the way to a value; called every frame, it takes about the damping time.</summary>
    public void SetFloat(string name, float value, float dampTime, float delta) =>
        SetFloat(name, Scalar.Lerp(value, GetFloat(name), dampTime > 0 ? MathF.Exp(-delta / dampTime) : 0));

    public bool GetBool(string name) => GetFloat(name) != 0;

    public float GetFloat(string name) => graph.Parameters.TryGetValue(name, out var slot) ? values[slot] : 0;

    /// <summary>Triggers are tried at the next update in the order they were set, and then forgotten.</summary>
    public void SetTrigger(string name)
    {
        if (graph.Parameters.TryGetValue(name, out var slot))
        {
            triggers.Remove(slot);
            triggers.Add(slot);
        }
    }

    public void SetLayerWeight(int layer, float weight)
    {
        if (layer < layers.Length)
        {
            layers[layer].Weight = Scalar.Clamp01(weight);
        }
    }

    /// <summary>Cuts to a state in whichever layers have one of that name.</summary>
    public void Play(string state)
    {
        foreach (var layer in layers)
        {
            layer.Play(state);
        }
    }

    internal void Advance(float seconds)
    {
        Array.Fill(poses, Pose.Rest);
        passedEvents.Clear();
        foreach (var layer in layers)
        {
            foreach (var trigger in triggers)
            {
                layer.Follow(values, trigger);
            }

            layer.Follow(values, LayerPlayer.NoTrigger);
            layer.Advance(seconds * Speed);
            if (layer.Weight > 0)
            {
                layer.Apply(poses);
                layer.Current.CollectEvents(passedEvents);
            }
        }

        triggers.Clear();
        foreach (ref readonly var binding in bindings.AsSpan())
        {
            binding.Show(poses[binding.Slot]);
        }

        foreach (var name in passedEvents)
        {
            ClipEvent?.Invoke(name);
        }

        Posed?.Invoke();
    }

    protected override void OnWake() => Bind();

    protected override void OnEnable() => App.Animations.Enlist(this);

    protected override void OnDisable()
    {
        if (!Entity.IsActive)
        {
            triggers.Clear();
            foreach (var layer in layers)
            {
                layer.Restart();
            }
        }
    }

    [MemberNotNull(nameof(graph), nameof(layers), nameof(values), nameof(poses))]
    private void Load(AnimatorGraph followed)
    {
        graph = followed;
        layers = [.. graph.Layers.Select(layer => new LayerPlayer(layer, followed.Targets.Length))];
        values = new float[graph.Parameters.Count];
        poses = new Pose[graph.Targets.Length];
    }

    private void Bind() => bindings =
    [
        .. graph.Targets
            .Select((name, slot) => (Target: name == ClipBuilder.Self ? Entity : Entity.FindNamed(name), Slot: slot))
            .Where(found => found.Target is not null)
            .Select(found => new Binding(found.Target!, found.Slot)),
    ];

    /// <summary>A target and the pose it rested in when the animator woke.</summary>
    private readonly struct Binding(Entity target, int slot)
    {
        private readonly Vector3 position = target.LocalPosition;
        private readonly Quaternion rotation = target.LocalRotation;
        private readonly Vector3 scale = target.LocalScale;

        public int Slot => slot;

        public void Show(in Pose pose)
        {
            target.LocalPosition = position + pose.Position;
            target.LocalRotation = rotation * pose.Rotation;
            target.LocalScale = scale * pose.Scale;
        }
    }
}
