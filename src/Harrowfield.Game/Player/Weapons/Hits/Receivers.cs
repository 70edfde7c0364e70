namespace Harrowfield.Game.Player.Weapons.Hits;

/// <summary>Which layers take damage, and through what.</summary>
public static class Receivers
{
    /// <summary>What shots, arrows and blasts can reach.</summary>
    public static readonly LayerMask Mask = LayerMask.Of(Layers.Scenery, Layers.SoldierHitBoxes, Layers.BotHitBoxes);

    /// <summary>The hit zone on an object, live or not.</summary>
    public static IHitZone? ZoneOf(Entity struck) =>
        struck.Layer is Layers.SoldierHitBoxes or Layers.BotHitBoxes ? struck.Find<IHitZone>() : null;

    public static IProp? PropOf(Entity struck) => struck.Layer == Layers.Scenery ? struck.Find<IProp>() : null;
}
