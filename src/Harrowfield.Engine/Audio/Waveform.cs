namespace Harrowfield.Engine.Audio;

/// <summary>One channel of samples, kept in 16 bits. The largest uses all of them, so a quiet sound loses nothing.</summary>
public sealed class Waveform
{
    private readonly short[] steps;
    private readonly float stepSize;

    public Waveform(ReadOnlySpan<float> samples)
    {
        var peak = 1e-9f;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        stepSize = peak / short.MaxValue;
        steps = new short[samples.Length];
        for (var i = 0; i < steps.Length; i++)
        {
            steps[i] = (short)MathF.Round(samples[i] / stepSize);
        }
    }

    public int Length => steps.Length;

    /// <summary>Adds whatever of this falls within the frames, the first of which lies at the given sample.</summary>
    internal void AddTo(Span<Vector2> frames, int first, Vector2 gain)
    {
        gain *= stepSize;
        var end = Math.Min(frames.Length, steps.Length - first);
        for (var i = Math.Max(0, -first); i < end; i++)
        {
            frames[i] += gain * steps[first + i];
        }
    }
}
