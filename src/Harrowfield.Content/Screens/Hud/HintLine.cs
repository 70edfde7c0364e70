namespace Harrowfield.Content.Screens.Hud;

/// <summary>The hints that wait to be shown, first come first shown; only the first is up.</summary>
public sealed class HintLine
{
    private readonly List<QueuedHint> waiting = [];

    /// <summary>Whether the hint is first in line. One that is not in line yet joins it at the end.</summary>
    public bool HasTurn(QueuedHint hint)
    {
        // A hint of a scene that has gone, or one switched off while it waited, gives up its place.
        waiting.RemoveAll(static other => other == null || !other.InLine);
        if (!waiting.Contains(hint))
        {
            waiting.Add(hint);
        }

        return waiting[0] == hint;
    }

    public void Leave(QueuedHint hint) => waiting.Remove(hint);
}
