using Harrowfield.Game.Player;

namespace Harrowfield.Game.Combat;

/// <summary>Which layers take damage, through what, and the one way that every attacker hands a blow over.</summary>
public static class Receivers
{
    /// <summary>What shots, arrows and blasts can reach.</summary>
    public static readonly LayerMask Mask = LayerMask.Of(Layers.Scenery, Layers.SoldierHitBoxes, Layers.BotHitBoxes);

    /// <summary>The player's shots, swings and arrows, and blasts: every hit box and prop, never the player.</summary>
    public const HitReach ByPlayer = HitReach.HitBoxes | HitReach.Props;

    /// <summary>The bullets and blows of soldiers.</summary>
    public const HitReach BySoldier = HitReach.Player;

    /// <summary>The volleys of cover soldiers, squads and guns.</summary>
    public const HitReach ByVolley = HitReach.VolleyTarget;

    /// <summary>A bot's bullets: the player, and the soldiers and bots of either side, but no prop.</summary>
    public const HitReach ByBot = HitReach.Player | HitReach.AnyZone;

    /// <summary>The hit zone on an object, live or not.</summary>
    public static IHitZone? ZoneOf(Entity struck) =>
        struck.Layer is Layers.SoldierHitBoxes or Layers.BotHitBoxes ? struck.Find<IHitZone>() : null;

    public static IProp? PropOf(Entity struck) => struck.Layer == Layers.Scenery ? struck.Find<IProp>() : null;

    /// <summary>What a hit on an object reaches, among the receivers that its attacker may hurt.</summary>
    public static IHitReceiver? Of(Entity struck, HitReach reach)
    {
        if (struck.Layer is Layers.Player or Layers.PlayerLean)
        {
            return (reach & HitReach.Player) != 0 ? struck.Find<IHitReceiver>() : null;
        }

        if (struck.Layer == Layers.PlayerBulletTarget)
        {
            return (reach & HitReach.VolleyTarget) != 0 ? struck.FindAbove<FPSPlayer>() : null;
        }

        return (reach & HitReach.AnyZone) != 0 ? struck.Find<IHitZone>()
            : (reach & HitReach.HitBoxes) != 0 && ZoneOf(struck) is { } zone ? zone
            : (reach & HitReach.Props) != 0 ? PropOf(struck)
            : null;
    }

    /// <summary>
    /// Hands a blow to what it reached, and returns what took it. A zone whose owner is dead takes nothing, and a prop
    /// that ignores bullets takes no shot.
    /// </summary>
    public static IHitReceiver? Deliver(Entity struck, in Blow blow, HitReach reach)
    {
        var receiver = Of(struck, reach);
        if (receiver is null or IHitZone { IsLive: false } || (blow.Kind == BlowKind.Shot && receiver is IProp { TakesShots: false }))
        {
            return null;
        }

        receiver.Take(blow);
        return receiver;
    }
}
