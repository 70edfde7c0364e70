using System.Collections.Frozen;

namespace Harrowfield.Engine.Animation;

/// <summary>
/// Writes a graph layer by layer. A layer starts in its first state and tries its transitions in the order written.
/// Parameters need no declaring: they are the names that conditions use.
/// </summary>
public sealed class GraphBuilder
{
    public const float DefaultFade = 0.1f;

    private readonly OrderedDictionary<string, int> targets = [];
    private readonly OrderedDictionary<string, int> parameters = [];
    private readonly List<Draft> layers = [new(1, false)];

    /// <summary>Starts another layer. It replaces, or adds to, only the targets that its playing clip poses.</summary>
    public GraphBuilder Layer(float weight = 1, bool additive = false)
    {
        layers.Add(new Draft(weight, additive));
        return this;
    }

    /// <summary>Adds a parameter that no state uses, for whatever works on the pose afterwards to read.</summary>
    public GraphBuilder Parameter(string name)
    {
        SlotOf(parameters, name);
        return this;
    }

    /// <summary>A state that plays one clip. Without a clip it poses nothing.</summary>
    public GraphBuilder State(string name, AnimationClip? clip = null)
    {
        clip ??= AnimationClip.Empty;
        layers[^1].States.Add(new GraphState(name, clip, [.. clip.Targets.Select(target => SlotOf(targets, target))]));
        return this;
    }

    /// <summary>A state that a trigger of the same name starts from anywhere, and that may lead on when it has played.</summary>
    public GraphBuilder Triggered(string name, AnimationClip? clip, string? then = null, float fade = DefaultFade)
    {
        State(name, clip).FromAny(name, fade, When.Triggered(name));
        return then is null ? this : Transition(name, then, DefaultFade, When.Finished);
    }

    public GraphBuilder Transition(string from, string to, float fade, params When[] conditions) =>
        Link(from, to, fade, conditions);

    /// <summary>A transition from every other state. One that waits for a trigger also restarts its own state.</summary>
    public GraphBuilder FromAny(string to, float fade, params When[] conditions) => Link(null, to, fade, conditions);

    public AnimatorGraph Build() => new([.. layers.Select(Finish)], [.. targets.Keys], parameters.ToFrozenDictionary());

    private static int SlotOf(OrderedDictionary<string, int> names, string name)
    {
        names.TryAdd(name, names.Count);
        return names[name];
    }

    private static GraphLayer Finish(Draft layer)
    {
        var states = layer.States.ToDictionary(state => state.Name);
        var transitions = layer.Links.Select(link =>
            new GraphTransition(link.From is null ? null : states[link.From], states[link.To], link.Fade, link.Conditions));
        var slots = layer.States.SelectMany(state => state.Slots).Distinct();
        return new GraphLayer([.. layer.States], [.. transitions], [.. slots], layer.Weight, layer.Additive);
    }

    private GraphBuilder Link(string? from, string to, float fade, When[] conditions)
    {
        layers[^1].Links.Add(
            (from, to, fade, [.. conditions.Select(when => when with { Slot = SlotOf(parameters, when.Parameter) })]));
        return this;
    }

    private sealed record Draft(float Weight, bool Additive)
    {
        public List<GraphState> States { get; } = [];
        public List<(string? From, string To, float Fade, When[] Conditions)> Links { get; } = [];
    }
}
