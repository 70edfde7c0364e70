namespace Harrowfield.Content.Matches;

/// <summary>What decides team deathmatch and frontline, read by the arena and by the menu's account of the modes.</summary>
internal static class TeamMatch
{
    /// <summary>Long enough for a match to swing more than once, short enough to finish in a few minutes.</summary>
    public const int KillLimit = 50;
}
