namespace Harrowfield.Content.Sounds.Synthesis;

/// <summary>Makes and reshapes plain arrays of samples. The reshaping operations work in place and return their input.</summary>
internal static class Signal
{
    /// <summary>Seconds from one sample to the next.</summary>
    public const float Tick = 1f / AudioMixer.SampleRate;

    /// <summary>Added inside feedback loops, whose dying values would otherwise become very slow to compute with.</summary>
    public const float DenormalGuard = 1e-15f;

    public static int Count(float seconds) => (int)MathF.Round(seconds * AudioMixer.SampleRate);

    public static float[] Noise(float seconds, RandomSource random)
    {
        var samples = new float[Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = random.Range(-1f, 1f);
        }

        return samples;
    }

    public static float[] Sine(float seconds, Sweep pitch) =>
        Oscillate(seconds, pitch.At, static (phase, _) => MathF.Sin(phase * MathF.Tau));

    /// <summary>A sawtooth whose drop is rounded over two samples, which keeps high notes free of false tones.</summary>
    public static float[] Saw(float seconds, Func<float, float> pitchAt) => Oscillate(seconds, pitchAt, static (phase, step) =>
    {
        var (after, before) = (MathF.Max(0, 1 - phase / step), MathF.Max(0, 1 - (1 - phase) / step));
        return 2 * phase - 1 + after * after - before * before;
    });

    public static float[] Through(this float[] samples, Filter filter)
    {
        filter.Apply(samples);
        return samples;
    }

    public static float[] Shaped(this float[] samples, Envelope envelope) => samples.Shaped(envelope.At);

    public static float[] Shaped(this float[] samples, Func<float, float> gainAt)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gainAt(i * Tick);
        }

        return samples;
    }

    public static float[] Plus(this float[] samples, float[] other, float gain = 1)
    {
        for (var i = 0; i < Math.Min(samples.Length, other.Length); i++)
        {
            samples[i] += other[i] * gain;
        }

        return samples;
    }

    /// <summary>Scales the samples so that the largest has the given size.</summary>
    public static float[] Peaking(this float[] samples, float peak)
    {
        var largest = DenormalGuard;
        foreach (var sample in samples)
        {
            largest = MathF.Max(largest, MathF.Abs(sample));
        }

        return samples.Shaped(_ => peak / largest);
    }

    /// <summary>A copy at half the sample rate, for a sound that has little treble.</summary>
    public static float[] Halved(this float[] samples)
    {
        var half = new float[samples.Length / 2];
        for (var i = 0; i < half.Length; i++)
        {
            half[i] = (samples[2 * i] + samples[2 * i + 1]) / 2;
        }

        return half;
    }

    private static float[] Oscillate(float seconds, Func<float, float> pitchAt, Func<float, float, float> shape)
    {
        var samples = new float[Count(seconds)];
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var step = pitchAt(i * Tick) * Tick;
            samples[i] = shape(phase, step);
            phase = (phase + step) % 1;
        }

        return samples;
    }
}
