namespace Harrowfield.Engine.Audio;

/// <summary>Turns one clip into output samples. Gains glide, so that neither a change nor a stop clicks.</summary>
internal sealed class Channel
{
    private const float Glide = 1f / (0.003f * AudioMixer.SampleRate);
    private const float Inaudible = 0.0002f;

    private readonly ClipWindow window = new();
    private SoundClip? clip;
    private double cursor;
    private double step;
    private long startFrame;
    private bool loops;
    private bool ending;
    private Vector2 gain;
    private Vector2 filtered;
    private Placement target;

    /// <summary>The voice that steers this channel; null once it is left to finish by itself.</summary>
    public Voice? Voice { get; private set; }

    public bool IsFree => clip is null;

    /// <summary>What would be lost by giving this channel to another sound.</summary>
    public float Worth { get; private set; }

    public static float WorthOf(Voice voice, Placement placement) =>
        256 - voice.Source.Priority + MathF.Min(placement.Loudness, 1);

    public void Begin(Voice voice, Placement placement, long atFrame)
    {
        (Voice, clip, startFrame, ending) = (voice, voice.Clip, atFrame, false);
        cursor = voice.Position * clip.SampleRate;
        filtered = Vector2.Zero;
        window.Forget();

        // From the top the attack must be kept whole; from the middle it has to be faded in.
        gain = cursor == 0 && clip.Offset == 0 ? new Vector2(placement.Left, placement.Right) : Vector2.Zero;
    }

    public void Steer(Voice voice, Placement placement)
    {
        (target, loops, Worth) = (placement, voice.Loops, WorthOf(voice, placement));
        step = (double)voice.Speed * voice.Clip.SampleRate / AudioMixer.SampleRate;
    }

    public void LetFinish() => (Voice, loops, Worth, ending) = (null, false, 0, step == 0);

    public void Cut() => (Voice, Worth, ending) = (null, 0, true);

    /// <summary>Adds this channel to the mix and to what the hall hears, both of which begin at the given frame.</summary>
    public void AddTo(Span<Vector2> mix, Span<Vector2> hall, long firstFrame)
    {
        if (clip is null)
        {
            return;
        }

        var frames = clip.Frames;
        var goal = ending || step == 0 ? Vector2.Zero : new Vector2(target.Left, target.Right);
        for (var i = (int)Math.Clamp(startFrame - firstFrame, 0, mix.Length); i < mix.Length; i++)
        {
            if (cursor >= frames)
            {
                if (!loops || frames == 0)
                {
                    Free();
                    return;
                }

                cursor %= frames;
            }

            filtered += (window.At(clip, cursor, loops) - filtered) * target.Clarity;
            gain += (goal - gain) * Glide;
            mix[i] += filtered * gain;
            hall[i] += filtered * gain * clip.Reverberation;
            cursor += step;
        }

        // Decaying values would otherwise sink into the denormal range, where arithmetic is very slow.
        gain = gain.X + gain.Y < Inaudible ? Vector2.Zero : gain;
        filtered = filtered.LengthSquared() < Inaudible * Inaudible ? Vector2.Zero : filtered;
        if (ending && (gain == Vector2.Zero || startFrame >= firstFrame + mix.Length))
        {
            Free();
        }
    }

    private void Free() => (clip, Voice) = (null, null);
}
