namespace Harrowfield.Game.Core;

/// <summary>Object tags. A surface's tag picks its impact effect and its footsteps.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Usable = "Usable";

    public const string Wood = "Wood";
    public const string Glass = "Glass";
    public const string Stone = "Stone";
    public const string Metal = "Metal";
    public const string Dirt = "Dirt";
    public const string Gravel = "Gravel";
    public const string Sand = "Sand";
    public const string Grass = "Grass";
    public const string Water = "Water";

    /// <summary>An enemy's body: it bleeds, and aim assist fires at it.</summary>
    public const string Flesh = "Flesh";

    /// <summary>A friend's body, which aim assist spares.</summary>
    public const string GoodNpc = "GoodNPC";

    public const string HitBox = "HitBox";

    /// <summary>An installation that has been put out of action.</summary>
    public const string Terminals = "Terminals";
}
