namespace Harrowfield.Game.Combat;

/// <summary>Who dealt a blow, as the rules that score and multiply it see the fight.</summary>
public enum BlowSide
{
    /// <summary>The player's weapons, arrows, and every blast and mine, since only the player sets those off.</summary>
    Player,

    /// <summary>A soldier, a bot of either team, or a volley gun.</summary>
    Npc,
}
