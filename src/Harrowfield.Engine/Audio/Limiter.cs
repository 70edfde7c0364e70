namespace Harrowfield.Engine.Audio;

/// <summary>
/// Turns the mix down while it is too loud and rounds off the peaks that get through. Quiet sound is untouched.
/// </summary>
internal sealed class Limiter
{
    private const float Threshold = 0.8f;
    private const float Ceiling = 0.99f;
    private const float Attack = 1f / (0.001f * AudioMixer.SampleRate);
    private const float Release = 1f / (0.15f * AudioMixer.SampleRate);

    private float level = Threshold;

    public void Apply(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            var peak = MathF.Max(Threshold, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            level += (peak - level) * (peak > level ? Attack : Release);
            frame *= Threshold / level;
            frame = new Vector2(Round(frame.X), Round(frame.Y));
        }
    }

    private static float Round(float sample)
    {
        const float Room = Ceiling - Threshold;
        var excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Room * MathF.Tanh(excess / Room), sample);
    }
}
