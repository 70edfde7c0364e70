namespace Harrowfield.Game.Match.Levels;

public sealed record LevelObjective(Entity waypoint, string description);

/// <summary>The objectives, in order, of the mission that was built. It sits on the level object.</summary>
public sealed class Objectives : Component
{
    public required IReadOnlyList<LevelObjective> objevctive;

    protected override void OnWake() => Live<Objectives>.Instance = this;
}

/// <summary>Walks through the mission's objectives, showing one waypoint at a time.</summary>
public sealed class ObjectiveManager : Behaviour
{
    public Label? descriptionText;

    public static ObjectiveManager? instance => Live<ObjectiveManager>.Instance;

    /// <summary>The index of the next objective to show.</summary>
    public int currentObjective { get; private set; }

    public LevelObjective? Shown { get; private set; }

    /// <summary>Moves on to the next objective. The last one stays.</summary>
    public void ShowNextObjective()
    {
        if (Live<Objectives>.Instance?.objevctive.ElementAtOrDefault(currentObjective) is not { } next)
        {
            return;
        }

        Shown?.waypoint.Hide();
        Shown = next;
        currentObjective++;
        next.waypoint.Show();
        descriptionText?.Text = next.description;
        TutorialScript.instance?.ResetAgentTarget(next.waypoint);
    }

    protected override void OnWake() => Live<ObjectiveManager>.Instance = this;
}
