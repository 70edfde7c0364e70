namespace Harrowfield.Engine.Audio;

/// <summary>One playing of a clip as the game sees it. It keeps time by the audio clock, heard or not.</summary>
internal sealed class Voice
{
    public SoundSource Source { get; private set; } = null!;
    public SoundClip Clip { get; private set; } = null!;
    public float Gain { get; private set; }
    public double StartsAt { get; private set; }
    public bool IsScheduled { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; private set; }

    /// <summary>The output's channel that makes this voice heard, while it has one.</summary>
    public Channel? Channel { get; set; }

    /// <summary>Whether it has had a channel. Only a loop is given a second.</summary>
    public bool WasHeard { get; set; }

    public bool Loops => Source.Loop && Source.Main == this;
    public float Speed => Source.IsPaused ? 0 : Source.Pitch;

    public void Begin(SoundSource source, SoundClip clip, float gain, double startsAt, bool scheduled)
    {
        (Source, Clip, Gain, StartsAt, IsScheduled) = (source, clip, gain, startsAt, scheduled);
        (Position, Channel, WasHeard) = (0, null, false);
    }

    /// <summary>Lets go of its source and clip while it is spare, so that it keeps no scene object alive.</summary>
    public void End() => (Source, Clip) = (null!, null!);

    /// <summary>Plays through a stretch of the audio clock and says whether anything is left.</summary>
    public bool Advance(double from, double to)
    {
        Position += Math.Max(0, to - Math.Max(from, StartsAt)) * Speed;
        if (Loops && Clip.Length > 0)
        {
            Position %= Clip.Length;
        }

        return Position < Clip.Length;
    }
}
