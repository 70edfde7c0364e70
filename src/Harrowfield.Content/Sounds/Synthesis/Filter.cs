/*
 * Filters a buffer in place, keeping its state in two running values that start at zero on each
 * call. A sound has to be passed whole, since splitting it would restart both the filter and its
 * cut-off sweep.
 */
namespace Harrowfield.Content.Sounds.Synthesis;

internal enum Pass
{
    Low,
    Band,
    High,
}

/// <summary>A two-pole state-variable filter, which stays stable while its cut-off moves.</summary>
internal readonly record struct Filter(Pass Pass, Sweep Cutoff, float Resonance)
{
    private const int SamplesPerRetune = 16;

    public static Filter Low(Sweep cutoff, float resonance = 0.7f) => new(Pass.Low, cutoff, resonance);

    public static Filter Band(Sweep centre, float resonance = 1) => new(Pass.Band, centre, resonance);

    public static Filter High(Sweep cutoff) => new(Pass.High, cutoff, 0.7f);

    public void Apply(Span<float> samples)
    {
        var damping = 1 / Resonance;
        float first = 0, second = 0, tuning = 0, scale = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerRetune == 0)
            {
                // The tangent grows without limit towards half the sample rate, so the cut-off is
                // held to 0.45 of that rate.
                tuning = MathF.Tan(MathF.PI * MathF.Min(0.45f, Cutoff.At(i * Signal.Tick) * Signal.Tick));
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            var band = scale * (first + tuning * (samples[i] + Signal.DenormalGuard - second));
            var low = second + tuning * band;
            (first, second) = (2 * band - first, 2 * low - second);
            // Multiplying by the damping levels the band's peak: at resonance 5 it would otherwise
            // reach five times the input.
            samples[i] = Pass switch
            {
                Pass.Low => low,
                Pass.Band => band * damping,
                _ => samples[i] - damping * band - low,
            };
        }
    }
}
