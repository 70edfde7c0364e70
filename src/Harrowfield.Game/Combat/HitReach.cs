namespace Harrowfield.Game.Combat;

/// <summary>The receivers that one kind of attacker may hurt.</summary>
[Flags]
public enum HitReach
{
    None = 0,

    /// <summary>The player's body and the leaning shoulder.</summary>
    Player = 1,

    /// <summary>The target inside the player's body that volleys aim at.</summary>
    VolleyTarget = 16,

    /// <summary>The hit boxes of soldiers, cover soldiers, squads and bots, on their own layers.</summary>
    HitBoxes = 2,

    /// <summary>A soldier's or a bot's hit zone on whatever layer it lies, as a bot's bullets find them.</summary>
    AnyZone = 4,

    /// <summary>Scenery that reacts to damage.</summary>
    Props = 8,
}
