namespace Harrowfield.Game.Combat;

public enum BlowKind
{
    /// <summary>A bullet, pellet or swing of the player.</summary>
    Shot,

    Arrow,

    /// <summary>A drum or a grenade.</summary>
    Blast,

    Mine,

    /// <summary>A bullet of a soldier, a bot or a volley gun.</summary>
    Gunfire,

    /// <summary>A soldier's blow at close quarters.</summary>
    Strike,
}
