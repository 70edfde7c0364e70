namespace Harrowfield.Game.Player.Weapons.Hits;

public enum BlowKind
{
    /// <summary>A bullet, pellet or swing of the player.</summary>
    Shot,

    Arrow,

    /// <summary>A drum or a grenade.</summary>
    Blast,

    Mine,

    /// <summary>A bullet of a soldier, a bot or a volley gun.</summary>
    Gunfire,

    /// <summary>A soldier's blow at close quarters.</summary>
    Strike,
}

/// <summary>Damage on its way to a hit zone.</summary>
/// <param name="Amount">The damage before the zone's own multiplier.</param>
/// <param name="Kind">What dealt it.</param>
/// <param name="Direction">The way it travelled; zero for an explosion.</param>
/// <param name="Origin">The attacker's eye, or the centre of the explosion.</param>
/// <param name="Force">The push to give a body.</param>
/// <param name="Attacker">The soldier or bot that dealt it, where one did.</param>
public readonly record struct Blow(
    float Amount, BlowKind Kind, Vector3 Direction, Vector3 Origin, float Force = 0, Entity? Attacker = null)
{
    public bool IsExplosion => Kind is BlowKind.Blast or BlowKind.Mine;
    public bool FromPlayer => Kind is BlowKind.Shot or BlowKind.Arrow;
}
