namespace Harrowfield.Game.Combat;

/// <summary>Damage on its way to a hit zone.</summary>
/// <param name="Amount">The damage before the zone's own multiplier.</param>
/// <param name="Kind">What dealt it.</param>
/// <param name="Side">Whose it is.</param>
/// <param name="Direction">The way it travelled; zero for an explosion.</param>
/// <param name="Origin">The attacker's eye, or the centre of the explosion.</param>
/// <param name="Force">The push to give a body.</param>
/// <param name="Attacker">The soldier or bot that dealt it, where one did.</param>
public readonly record struct Blow(
    float Amount, BlowKind Kind, BlowSide Side, Vector3 Direction, Vector3 Origin, float Force = 0, Entity? Attacker = null)
{
    public bool IsExplosion => Kind is BlowKind.Blast or BlowKind.Mine;

    /// <summary>Whether <paramref name="family"/> counts this blow as the player's own.</summary>
    public bool IsPlayersFor(HitFamily family) =>
        Side == BlowSide.Player && (!IsExplosion || PlayerCredit.TakesBlastAsPlayers(family));
}
