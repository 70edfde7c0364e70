using Harrowfield.Game.Player.Effects;

namespace Harrowfield.Game.Player;

/// <summary>Catches blows from the front on a weapon that the zoom button has raised as a guard.</summary>
public sealed class Guard(FPSPlayer player)
{
    /// <summary>How far in front of the eye the sparks fly.</summary>
    private const float blockParticlesPos = 0.7f;

    /// <summary>The sparks of a caught blow; its children emit them.</summary>
    public Entity? blockParticles;

    /// <summary>Whether the last blow was caught. The guard cannot be raised again until the button is let go.</summary>
    public bool blockState;

    /// <summary>The damage that gets past the guard.</summary>
    internal float Soften(float damage, Entity? attacker, bool isMeleeAttack)
    {
        var weapon = player.WeaponBehaviorComponent;
        if (attacker is null || !Catches(attacker, isMeleeAttack))
        {
            return damage;
        }

        var eye = player.mainCamera.Entity;
        blockState = true;
        player.otherfx.PlayOneShot(weapon.sounds.blockSound);
        blockParticles?.EmitAt(eye.Position + eye.Forward * blockParticlesPos, eye.Forward);
        return damage * (1 - weapon.tuning.blockDefenseAmt);
    }

    /// <summary>After a blow, caught or not, the guard either drops or is ready for the next.</summary>
    internal void Recover()
    {
        if (player.WeaponBehaviorComponent.tuning is { zoomIsBlock: true } weapon)
        {
            player.zoomed &= !weapon.hitCancelsBlock;
            blockState &= weapon.hitCancelsBlock;
        }
    }

    private bool Catches(Entity attacker, bool isMeleeAttack)
    {
        var (weapon, body) = (player.WeaponBehaviorComponent, player.Entity);
        return player.zoomed && weapon.tuning is { zoomIsBlock: true, blockDefenseAmt: > 0 } tuning
            && (isMeleeAttack || !tuning.onlyBlockMelee) && weapon.SinceLastShot > tuning.fireRate
            && Vector3.Dot((attacker.Position - body.Position).Unit(), body.Forward) > tuning.blockCoverage;
    }
}
