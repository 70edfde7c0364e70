namespace Harrowfield.Game.Player.Weapons.Tuning;

/// <summary>How an arrow or a grenade leaves the hand.</summary>
public sealed record LaunchTuning
{
    public required int projectilePoolIndex { get; init; }

    /// <summary>How far in front of the eye it appears.</summary>
    public float projSpawnForward { get; init; } = 0.5f;

    /// <summary>The impulse that it is given.</summary>
    public required float projectileForce { get; init; }

    /// <summary>Whether the impulse grows with the hold, from <see cref="minimumProjForce"/>.</summary>
    public bool pullProjectileForce { get; init; }

    public float minimumProjForce { get; init; } = 1.5f;

    /// <summary>The least tumble and spin, in radians a second.</summary>
    public float projRotUp { get; init; }

    public float projRotSide { get; init; }

    /// <summary>The fuse of a grenade that was not cooked.</summary>
    public float fuseTime { get; init; } = 2;
}
