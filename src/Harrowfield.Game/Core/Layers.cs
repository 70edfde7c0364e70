namespace Harrowfield.Game.Core;

/// <summary>The layers that casts, contacts and cameras filter by.</summary>
public static class Layers
{
    public const int Scenery = 0;

    /// <summary>Triggers and markers, which shots and sight pass through.</summary>
    public const int Triggers = LayerMask.IgnoreCastsLayer;

    /// <summary>Railings and fences stop bodies but not shots or sight, so they share the layer that casts skip.</summary>
    public const int Railings = Triggers;

    /// <summary>The weapon in the player's hands, drawn over the world by a camera of its own.</summary>
    public const int HeldWeapon = 8;

    /// <summary>The player as visible bullets hit them.</summary>
    public const int PlayerBulletTarget = 10;

    public const int Player = 11;

    /// <summary>Small loose things that neither the player nor their like collide with.</summary>
    public const int Debris = 12;

    public const int SoldierHitBoxes = 13;
    public const int ScreenFade = 14;
    public const int Water = 18;
    public const int PlayerLean = 20;
    public const int BotHitBoxes = 21;

    /// <summary>What a camera on the world draws.</summary>
    public static LayerMask World => LayerMask.All.Without(HeldWeapon);
}
