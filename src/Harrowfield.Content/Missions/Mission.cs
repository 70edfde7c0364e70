namespace Harrowfield.Content.Missions;

/// <summary>What brings on a mission's next soldiers.</summary>
public enum Pacing
{
    /// <summary>Each stage starts when the one before is beaten.</summary>
    Cleared,

    /// <summary>Each stage starts when the one before is beaten and the player has reached its gate.</summary>
    Gated,

    /// <summary>The first stage starts at once, and every kill brings one more soldier of the later ones.</summary>
    Reinforced,
}

/// <summary>Adds one soldier's spawn point, switched off, and returns it for a wave to start.</summary>
public delegate Entity Posting(MissionSite site);

/// <summary>Adds something that stands in the level from the start and is no part of its kill target.</summary>
public delegate void Fixture(MissionSite site);

/// <summary>One objective, the place its marker stands on, and the soldiers who come with it.</summary>
public sealed record Stage(string Objective, string Goal, params Posting[] Soldiers)
{
    /// <summary>In a gated mission, the place to reach first.</summary>
    public string? Gate { get; init; }
}

/// <summary>A level laid out from a map's named places.</summary>
public sealed record Mission(string Title, string Start, Pacing Pacing, params Stage[] Stages)
{
    public Fixture[] Fixtures { get; init; } = [];

    /// <summary>The pause before each wave, in seconds.</summary>
    public float WaveDelay { get; init; } = 0.6f;
}
