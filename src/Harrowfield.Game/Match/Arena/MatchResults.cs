namespace Harrowfield.Game.Match.Arena;

/// <summary>The words that a match can end with.</summary>
public static class MatchResults
{
    public const string Victory = "VICTORY";
    public const string Defeat = "DEFEAT";

    /// <summary>Domination, when neither side holds both flags at the end.</summary>
    public const string Draw = "DRAW";

    /// <summary>Free-for-all, when the clock runs out.</summary>
    public const string Finished = "MATCH FINISHED";
}
