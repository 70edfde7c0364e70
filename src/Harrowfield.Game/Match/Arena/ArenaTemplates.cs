namespace Harrowfield.Game.Match.Arena;

/// <summary>What the match controller makes as it needs it.</summary>
public sealed record ArenaTemplates
{
    public required Template fpsPlayerTemplate { get; init; }

    /// <summary>The spawn points, routes and flags of the town, and then of the desert.</summary>
    public required Template[] LevelsObj { get; init; }

    /// <summary>The spectator cameras of the town, one to a child.</summary>
    public required Template defaultCamsTemplate { get; init; }

    public required Template desertCamsTemplate { get; init; }

    /// <summary>The player's dead body, with the camera that watches it.</summary>
    public required Template deadPlayerReplacementTemplate { get; init; }

    public required Template respawnCounterPanelTemplate { get; init; }
    public required Template settingsPanelTemplate { get; init; }

    /// <summary>The screens that follow a team match.</summary>
    public required Template resultpanelTemplate { get; init; }

    /// <summary>The screens that follow a free-for-all.</summary>
    public required Template _ffaCompletePanelTemplate { get; init; }
}
