namespace Harrowfield.Content.Characters.Soldiers;

public enum Role
{
    /// <summary>Keeps a post until alarmed.</summary>
    Watch,

    /// <summary>Walks a route to and fro until alarmed.</summary>
    Patrol,

    /// <summary>Comes for the player from the start.</summary>
    Hunter,

    /// <summary>Runs a route once and fights from its end.</summary>
    CoverRun,

    /// <summary>Keeps a post and, in a fight, dodges from side to side without ever closing in.</summary>
    Strafer,
}

/// <summary>One soldier as a mission wants him. Vary it with <c>with</c>.</summary>
public sealed record SoldierPlan(Role Role, Vector3[] Route)
{
    public static SoldierPlan Watch { get; } = new(Role.Watch, []);
    public static SoldierPlan Hunter { get; } = new(Role.Hunter, []) { ShootRange = 13 };
    public static SoldierPlan Strafer { get; } = new(Role.Strafer, []) { ShootRange = 35 };

    /// <summary>A watch who fires at whatever he can see, for roofs and towers.</summary>
    public static SoldierPlan Lookout { get; } = Watch with { SightRange = 55, ShootRange = 55 };

    public Skill Skill { get; init; } = Skill.Recruit;
    public bool Kneels { get; init; }

    /// <summary>How far he sees a standing player.</summary>
    public float SightRange { get; init; } = 35;

    /// <summary>How near he comes before he fires.</summary>
    public float ShootRange { get; init; } = 22;

    /// <summary>How far he hears a shot.</summary>
    public float ListenRange { get; init; } = 25;

    public static SoldierPlan Patrol(params Vector3[] route) => new(Role.Patrol, route);

    public static SoldierPlan CoverRun(params Vector3[] route) => new(Role.CoverRun, route) { SightRange = 12, ShootRange = 45 };
}
