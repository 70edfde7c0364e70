namespace Harrowfield.Game.Combat;

/// <summary>
/// Where the families part ways over a blow on the player's side. A shot or an arrow is the player's for every family
/// that asks; a blast or a mine is the player's only for some.
/// </summary>
public static class PlayerCredit
{
    /// <summary>Each family that asks whose blow it took, and whether it counts a blast or a mine as the player's.</summary>
    public static readonly IReadOnlyList<(HitFamily Family, bool BlastIsPlayers)> Table =
    [
        // The head and the player's own multiplier answer only to what the player aimed.
        (HitFamily.Soldier, false),

        // Only the player sets a blast off, so the bot it kills is the player's kill.
        (HitFamily.Bot, true),
    ];

    public static bool TakesBlastAsPlayers(HitFamily family)
    {
        foreach (var (row, blastIsPlayers) in Table)
        {
            if (row == family)
            {
                return blastIsPlayers;
            }
        }

        throw new ArgumentOutOfRangeException(nameof(family), family, "This family does not ask whose blow it took.");
    }
}
