namespace Harrowfield.Engine.Audio;

/// <summary>A waveform that starts on a frame, with a gain for the left and for the right.</summary>
public readonly record struct Cue(int Frame, Waveform Waveform, Vector2 Gain);

/// <summary>
/// Waveforms laid out in time and added up as they are played. Minutes of music take no more memory than the different
/// notes in them, and a silence takes none.
/// </summary>
public sealed class Arrangement
{
    private readonly Cue[] cues;
    private readonly int[] starts;
    private readonly int longest;

    public Arrangement(IEnumerable<Cue> cues)
    {
        this.cues = [.. cues.OrderBy(cue => cue.Frame)];
        starts = Array.ConvertAll(this.cues, cue => cue.Frame);
        longest = this.cues.Select(cue => cue.Waveform.Length).DefaultIfEmpty().Max();
    }

    /// <summary>A single sound, the same in both ears.</summary>
    public static Arrangement Of(float[] samples) => new([new Cue(0, new Waveform(samples), Vector2.One)]);

    internal void AddTo(Span<Vector2> frames, int first)
    {
        var found = Array.BinarySearch(starts, first - longest);
        for (var i = found < 0 ? ~found : found; i < cues.Length && starts[i] < first + frames.Length; i++)
        {
            cues[i].Waveform.AddTo(frames, first - starts[i], cues[i].Gain);
        }
    }
}
