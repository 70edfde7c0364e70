/*
 * Groups the clips that player code picks from, such as BulletTime, which plays one on entering
 * slow motion and another on leaving it. Any clip may be null, and none can be replaced after
 * initialisation.
 */
namespace Harrowfield.Game.Player;

/// <summary>The sounds of the player's own body and senses.</summary>
public sealed record BodySounds
{
    public SoundClip? painLittle { get; init; }
    public SoundClip? painDrown { get; init; }
    public SoundClip? die { get; init; }
    public SoundClip? dieDrown { get; init; }
    public SoundClip? gasp { get; init; }
    public SoundClip? catchBreath { get; init; }
    public SoundClip? jumpfx { get; init; }
    public SoundClip? enterBulletTimeFx { get; init; }
    public SoundClip? exitBulletTimeFx { get; init; }
    public SoundClip? hitMarker { get; init; }
    public SoundClip? Injection { get; init; }
}
