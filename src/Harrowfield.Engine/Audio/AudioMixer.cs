namespace Harrowfield.Engine.Audio;

/// <summary>
/// Keeps the audio clock and the list of what is playing. The game reads only this side, which runs the same with or
/// without a device; an <see cref="AudioOutput"/>, when one is opened, follows it and makes the samples.
/// </summary>
public sealed class AudioMixer(GameClock clock)
{
    public const int SampleRate = 44100;

    private readonly List<Voice> voices = [];
    private readonly Stack<Voice> spareVoices = new();
    private readonly Dictionary<string, SoundGroup> groups = [];
    private AudioOutput? output;
    private double advancedTo;

    /// <summary>Raised for every sound that is started, heard or not.</summary>
    public event Action<SoundSource, SoundClip>? Started;

    /// <summary>The audio clock, in seconds. It ignores the time scale and <see cref="Paused"/>.</summary>
    public double Time => clock.RealTime;

    /// <summary>Silences everything. Sounds still end on time, so none pile up to burst out afterwards.</summary>
    public bool Paused { get; set; }

    /// <summary>The group of that name, made on first use.</summary>
    public SoundGroup Group(string name) => groups.TryGetValue(name, out var group) ? group : groups[name] = new SoundGroup();

    /// <summary>Starts making samples. The host pulls them from the result.</summary>
    public AudioOutput OpenOutput() => output ??= new AudioOutput(new ClipMaker(App.Current));

    /// <summary>Has the clips made in the background, in order, so that none is late. Does nothing without an output.</summary>
    public void Prepare(IEnumerable<SoundClip> clips) => output?.Maker.Request(clips);

    internal Voice Start(SoundSource source, SoundClip clip, float gain, double? startsAt)
    {
        var voice = spareVoices.TryPop(out var spare) ? spare : new Voice();
        voice.Begin(source, clip, gain, Math.Max(Time, startsAt ?? 0), scheduled: startsAt is not null);
        voices.Add(voice);
        source.VoiceCount++;
        Started?.Invoke(source, clip);
        return voice;
    }

    internal void Stop(Voice voice)
    {
        output?.Cut(voice);
        Retire(voice);
    }

    internal void StopAll(SoundSource source)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Source == source)
            {
                Stop(voices[i]);
            }
        }
    }

    /// <summary>The listener is whatever the world is seen through; without one, every sound is heard flat.</summary>
    internal void Advance(Entity? listener)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].Advance(advancedTo, Time))
            {
                output?.LetFinish(voices[i]);
                Retire(voices[i]);
            }
        }

        advancedTo = Time;
        output?.Follow(voices, listener, Time, Paused);
    }

    private void Retire(Voice voice)
    {
        var source = voice.Source;
        source.VoiceCount--;
        if (source.Main == voice)
        {
            source.Main = null;
        }

        voices.Remove(voice);
        voice.End();
        spareVoices.Push(voice);
    }
}
