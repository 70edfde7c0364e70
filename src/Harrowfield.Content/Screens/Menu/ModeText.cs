/*
 * Holds the name, icon, picture and summary of each mode as fixed instances, created once and
 * shared by all who show them. Of finds the instance for an arena mode; Campaign and Survival have
 * no arena value there and are reached by their properties.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Matches;
using static Harrowfield.Game.Match.Arena.MultiplayerManager;

namespace Harrowfield.Content.Screens.Menu;

/// <summary>How the menu and the arena present a mode.</summary>
internal sealed record ModeText(string Name, Sprite Icon, Sprite Picture, string Summary)
{
    public static ModeText Campaign { get; } = new(
        "Campaign", Icons.Crosshair, Postcards.Campaign, "Take Harrowfield back, one mission at a time.");

    public static ModeText Survival { get; } = new(
        "Survival", Icons.Skull, Postcards.Survival, "Hold your ground as the enemy comes in wave after wave.");

    /// <summary>
    /// The limit is written in from the match's own constant, so the text follows when the rule
    /// changes.
    /// </summary>
    public static ModeText TeamDeathmatch { get; } = new(
        "Team deathmatch", Icons.Team, Postcards.TeamDeathmatch,
        $"Five against five. The first team to {TeamMatch.KillLimit} kills wins.");

    public static ModeText Frontline { get; } = new(
        "Frontline", Icons.Shield, Postcards.Frontline,
        $"Two teams push from opposite ends. The first to {TeamMatch.KillLimit} kills wins.");

    public static ModeText FreeForAll { get; } = new(
        "Free-for-all", Icons.Target, Postcards.FreeForAll,
        $"No allies. Reach {FreeForAllTarget} kills before anyone else, and in time.");

    public static ModeText Domination { get; } = new(
        "Domination", Icons.Flag, Postcards.Domination, "Stand by a flag to capture it. Hold both when time runs out.");

    /// <summary>
    /// Invariant casing gives the same capitals under every system language; a Turkish one would
    /// otherwise turn "i" into a dotted capital.
    /// </summary>
    public string Capitals => Name.ToUpperInvariant();

    /// <summary>
    /// A value without a case of its own, a newly added mode included, is presented as team
    /// deathmatch.
    /// </summary>
    public static ModeText Of(MPModes mode) => mode switch
    {
        MPModes.Frontline => Frontline,
        MPModes.FreeForAll => FreeForAll,
        MPModes.Domination => Domination,
        _ => TeamDeathmatch,
    };
}
