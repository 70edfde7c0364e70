namespace Harrowfield.Game.Player.Weapons.Tuning;

/// <summary>The clips of one weapon.</summary>
public sealed record GunSounds
{
    public SoundClip? fireSnd { get; init; }
    public SoundClip? meleeSnd { get; init; }
    public SoundClip? reloadSnd { get; init; }

    /// <summary>The click of an empty gun, and of the fire selector.</summary>
    public SoundClip? noammoSnd { get; init; }

    public SoundClip? readySnd { get; init; }
    public SoundClip? pullSnd { get; init; }
    public SoundClip? blockSound { get; init; }
    public float fireVol { get; init; } = 0.9f;
}
