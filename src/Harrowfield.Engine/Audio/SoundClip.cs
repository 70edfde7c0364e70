namespace Harrowfield.Engine.Audio;

/// <summary>
/// A sound that knows its length at once and makes its samples only when something is going to hear them, so a run
/// without a device pays nothing for it. A clip never changes and may be shared between runs.
/// </summary>
public sealed class SoundClip
{
    private readonly Lazy<Arrangement> arrangement;
    private int requested;

    /// <summary>The function may be called on any thread.</summary>
    public SoundClip(string name, float length, Func<Arrangement> make, int sampleRate = AudioMixer.SampleRate)
        : this(name, length, new Lazy<Arrangement>(make), sampleRate)
    {
    }

    private SoundClip(string name, float length, Lazy<Arrangement> arrangement, int sampleRate) =>
        (Name, Length, this.arrangement, SampleRate) = (name, length, arrangement, sampleRate);

    public string Name { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; }

    public int SampleRate { get; }
    public int Frames => FramesIn(Length);
    public bool IsReady => arrangement.IsValueCreated;

    /// <summary>How much of it goes to the mixer's hall, which rings on after the clip has stopped.</summary>
    public float Reverberation { get; init; }

    /// <summary>The frame of the arrangement that is played first.</summary>
    internal int Offset { get; private init; }

    /// <summary>The same sound begun further in, with the skipped part at its end. The two share their samples.</summary>
    public SoundClip BegunAt(float seconds) =>
        new(Name, Length, arrangement, SampleRate) { Reverberation = Reverberation, Offset = FramesIn(seconds % Length) };

    /// <summary>Makes the samples here and now, if they are not ready.</summary>
    public void Make() => _ = arrangement.Value;

    /// <summary>Fills the frames from the given one on. Beyond its ends a clip either repeats or is silent.</summary>
    public void Read(Span<Vector2> frames, int first, bool repeats)
    {
        frames.Clear();
        var count = Frames;
        var end = repeats && count > 0 ? frames.Length : Math.Min(frames.Length, count - first);
        for (var done = repeats ? 0 : Math.Max(0, -first); done < end;)
        {
            var at = (first + done + Offset + count) % count;
            var run = Math.Min(end - done, count - at);
            arrangement.Value.AddTo(frames.Slice(done, run), at);
            done += run;
        }
    }

    public override string ToString() => Name;

    /// <summary>True for the first caller only, who is then to see that the samples get made.</summary>
    internal bool ClaimMaking() => Interlocked.Exchange(ref requested, 1) == 0;

    private int FramesIn(float seconds) => (int)MathF.Round(seconds * SampleRate);
}
