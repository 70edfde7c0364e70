using System.Collections.Frozen;

namespace Harrowfield.Engine.Animation;

/// <summary>
/// The states and transitions that animators follow, made by a <see cref="GraphBuilder"/>. Runs may share a graph.
/// </summary>
public sealed class AnimatorGraph
{
    internal AnimatorGraph(GraphLayer[] layers, string[] targets, FrozenDictionary<string, int> parameters) =>
        (Layers, Targets, Parameters) = (layers, targets, parameters);

    internal GraphLayer[] Layers { get; }
    internal string[] Targets { get; }
    internal FrozenDictionary<string, int> Parameters { get; }
}

/// <summary>A state machine. <paramref name="Slots"/> are the targets that any of its clips pose.</summary>
internal sealed record GraphLayer(GraphState[] States, GraphTransition[] Transitions, int[] Slots, float Weight, bool Additive);

/// <summary>A clip to play. <paramref name="Slots"/> say where each of its targets lies among the graph's.</summary>
internal sealed record GraphState(string Name, AnimationClip Clip, int[] Slots);

/// <summary>A way to another state; with no <paramref name="From"/> it leads from every state.</summary>
internal sealed record GraphTransition(GraphState? From, GraphState To, float Fade, When[] Conditions)
{
    public bool NeedsTrigger { get; } = Conditions.Any(condition => condition.Kind == When.Test.Triggered);
}
