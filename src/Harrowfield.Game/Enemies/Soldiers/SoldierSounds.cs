namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>What a soldier's voice and boots sound like.</summary>
public sealed record SoldierSounds
{
    public SoundClip[] tauntSnds { get; init; } = [];

    /// <summary>The least time from one line to a taunt.</summary>
    public float tauntDelay { get; init; } = 2;

    /// <summary>The chance of a taunt in each cycle of a fight.</summary>
    public float tauntChance { get; init; } = 0.5f;

    public float tauntVol { get; init; } = 0.7f;

    /// <summary>A shot cuts the voice off.</summary>
    public bool cancelAttackTaunt { get; init; }

    public SoundClip[] alertSnds { get; init; } = [];
    public float alertVol { get; init; } = 0.7f;
    public float vocalVol { get; init; } = 0.7f;

    public SoundClip[] stayFx { get; init; } = [];
    public SoundClip[] followFx { get; init; } = [];
    public SoundClip[] jokeFx { get; init; } = [];

    /// <summary>How many hasty orders a friend puts up with before answering with a joke.</summary>
    public int jokeActivate { get; init; } = 33;

    public SoundClip[] footSteps { get; init; } = [];
    public float footStepVol { get; init; } = 0.5f;
    public float walkStepTime { get; init; } = 1;
    public float runStepTime { get; init; } = 1;
}
