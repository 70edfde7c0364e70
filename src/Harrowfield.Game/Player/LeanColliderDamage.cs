namespace Harrowfield.Game.Player;

/// <summary>Passes hits on an outlying collider of the player's to the player.</summary>
public sealed class LeanColliderDamage : Component
{
    public void ApplyDamage(float damage) => FPSPlayer.instance?.ApplyDamage(damage);
}
