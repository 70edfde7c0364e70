namespace Harrowfield.Game.Player.Effects;

/// <summary>How hits on one kind of surface look and sound.</summary>
/// <param name="Impact">The one object that is moved to every such hit; its children emit the particles.</param>
/// <param name="Sounds">The sounds of a bullet.</param>
/// <param name="MeleeSounds">The sounds of a swing.</param>
public sealed record SurfaceImpact(Entity Impact, IReadOnlyList<SoundClip> Sounds, IReadOnlyList<SoundClip> MeleeSounds);
