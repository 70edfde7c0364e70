namespace Harrowfield.Game.Combat;

/// <summary>The kinds of thing that a blow can hurt, each with rules of its own.</summary>
public enum HitFamily
{
    Player,
    Soldier,
    CoverSoldier,
    Squad,
    Bot,
    Prop,
}
