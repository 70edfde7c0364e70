namespace Harrowfield.Game.Player.Weapons.Tuning;

/// <summary>How a bow is drawn or a grenade is cooked.</summary>
public sealed record PullTuning
{
    /// <summary>The shortest pull.</summary>
    public float pullTime { get; init; } = 0.5f;

    /// <summary>The time from letting go to the shot.</summary>
    public float releaseTime { get; init; } = 0.5f;

    /// <summary>The hold that gives the strongest arrow or the shortest fuse.</summary>
    public float maxHoldTime { get; init; } = 3;

    public CameraMove? PullMove { get; init; }
    public CameraMove? ReleaseMove { get; init; }
}
