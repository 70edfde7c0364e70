/*
 * Picks the winning condition for a mode, taking the kill counts from MultiplayerManager so that
 * text and rules agree; any mode without a case of its own gets the line about flags.
 */
using Harrowfield.Game.Match.Arena;

namespace Harrowfield.Content.Screens.Match;

internal static class Briefings
{
    /// <summary>How a match of this mode is won, in a line.</summary>
    public static string Of(MPModes mode) => mode switch
    {
        MPModes.Frontline => $"Push them back. The first team to {MultiplayerManager.TeamKillLimit} kills wins.",
        MPModes.TeamDeathMatch => $"The first team to {MultiplayerManager.TeamKillLimit} kills wins.",
        MPModes.FreeForAll => $"Trust nobody. The first to {MultiplayerManager.FreeForAllTarget} kills wins.",
        _ => "Hold both flags when the clock runs out.",
    };
}
