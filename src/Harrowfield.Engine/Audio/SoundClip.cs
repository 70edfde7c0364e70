namespace Harrowfield.Engine.Audio;

/// <summary>
/// A sound that knows its length at once and makes its samples only when something is going to hear them, so a run
/// without a device pays nothing for it. A clip never changes and may be shared between runs.
/// </summary>
public sealed class SoundClip
{
    private readonly Lazy<float[]> samples;
    private int requested;

    /// <summary>The function may be called on any thread. For two channels it returns left and right in turn.</summary>
    public SoundClip(string name, float length, Func<float[]> make, int channels = 1, int sampleRate = AudioMixer.SampleRate)
    {
        (Name, Length, Channels, SampleRate) = (name, length, channels, sampleRate);
        samples = new Lazy<float[]>(make);
    }

    public string Name { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; }

    public int Channels { get; }
    public int SampleRate { get; }
    public bool IsReady => samples.IsValueCreated;

    /// <summary>The samples, made here and now if they are not ready.</summary>
    public float[] Samples => samples.Value;

    public static SoundClip Silence(float length, string name = "Silence") =>
        new(name, length, () => new float[(int)(length * AudioMixer.SampleRate)]);

    public override string ToString() => Name;

    /// <summary>True for the first caller only, who is then to see that the samples get made.</summary>
    internal bool ClaimMaking() => Interlocked.Exchange(ref requested, 1) == 0;
}
