using Harrowfield.Game.Combat;
using Harrowfield.Game.Player;

namespace Harrowfield.Game.Enemies.Bots;

/// <summary>One hit box of a bot.</summary>
public sealed class HitLocation : Component, IHitZone
{
    public required DamageAI damageComponent;
    public float damageModifier;
    public bool headShot;

    public bool IsLive => damageComponent is { Enabled: true, hitPoints: > 0 };
    public bool IsBot => true;

    public void Take(in Blow blow)
    {
        if (blow.IsPlayersFor(HitFamily.Bot))
        {
            // A blast that reaches the head box is no head shot: no bullet was aimed there.
            damageComponent.ApplyDamage(
                blow.Amount * damageModifier, fromPlayer: true, headShot && !blow.IsExplosion, null, FPSPlayer.instance);
        }
        else
        {
            ApplyDamage(blow.Amount, fromPlayer: false, blow.Attacker?.Find<TdmAI>(), null);
        }
    }

    public void ApplyDamage(float damage, bool fromPlayer, TdmAI? attacker, FPSPlayer? player) =>
        damageComponent.ApplyDamage(damage * damageModifier, fromPlayer, headShot, attacker, player);
}
