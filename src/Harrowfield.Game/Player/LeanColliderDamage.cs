using Harrowfield.Game.Combat;

namespace Harrowfield.Game.Player;

/// <summary>Passes hits on an outlying collider of the player's to the player.</summary>
public sealed class LeanColliderDamage : Component, IHitReceiver
{
    public void Take(in Blow blow) => ApplyDamage(blow.Amount);

    public void ApplyDamage(float damage) => FPSPlayer.instance?.ApplyDamage(damage);
}
