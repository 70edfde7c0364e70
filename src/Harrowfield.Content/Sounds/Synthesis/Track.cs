namespace Harrowfield.Content.Sounds.Synthesis;

/// <summary>
/// One channel of sound being put together from layers. Each layer starts <c>at</c> a time in seconds and peaks at its
/// <c>gain</c>. On a looping track, what runs past the end comes round to the start.
/// </summary>
internal sealed class Track(float seconds, RandomSource random, bool loops = false)
{
    private const float ClosingFade = 0.03f;

    public float[] Samples { get; } = new float[Signal.Count(seconds)];
    public float Length => seconds;
    public RandomSource Random => random;

    /// <summary>A value within the given fraction of the middle one, so that no two takes of a sound are alike.</summary>
    public float About(float middle, float spread = 0.12f) => middle * random.Range(1 - spread, 1 + spread);

    public Track Add(float at, float gain, float[] layer)
    {
        var start = Signal.Count(at);
        var count = loops ? layer.Length : Math.Min(layer.Length, Samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            Samples[(start + i) % Samples.Length] += layer[i] * gain;
        }

        return this;
    }

    public Track Noise(float at, float gain, Envelope envelope, Filter filter) =>
        Add(at, gain, Signal.Noise(envelope.Length, random).Through(filter).Shaped(envelope).Peaking(1));

    public Track Tone(float at, float gain, Envelope envelope, Sweep pitch) =>
        Add(at, gain, Signal.Sine(envelope.Length, pitch).Shaped(envelope));

    /// <summary>Struck metal, wood or glass: unrelated partials, the higher of which die sooner.</summary>
    public Track Ring(float at, float gain, float pitch, float decay)
    {
        ReadOnlySpan<float> ratios = [1, 1.59f, 2.31f, 3.42f, 4.67f];
        foreach (var ratio in ratios)
        {
            if (pitch * ratio < AudioMixer.SampleRate * 0.4f)
            {
                Tone(at, gain * 0.45f / ratio, Envelope.Hit(decay / MathF.Sqrt(ratio)), About(pitch * ratio, 0.03f));
            }
        }

        return this;
    }

    /// <summary>A thinning scatter of tiny knocks: gravel, splinters, falling debris.</summary>
    public Track Grains(float at, float gain, float span, int count, float pitch)
    {
        for (var i = 0; i < count; i++)
        {
            var late = random.Value() * random.Value();
            var size = gain * (1 - late) * random.Range(0.3f, 1f);
            Noise(at + late * span, size, Envelope.Hit(About(0.025f, 0.6f)), Filter.Band(About(pitch, 0.5f), 2.5f));
        }

        return this;
    }

    /// <summary>Squashes the peaks of what is there so far, which makes it denser and rougher.</summary>
    public Track Drive(float amount)
    {
        Samples.Peaking(amount);
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] = MathF.Tanh(Samples[i]);
        }

        return this;
    }

    /// <summary>A dull copy of what is there so far, as thrown back by a far wall.</summary>
    public Track Echo(float delay, float gain) => Add(delay, gain, Samples.ToArray().Through(Filter.Low(1400)));

    /// <summary>Adds a tail that takes the given seconds to fall by 60 dB.</summary>
    public Track Room(float amount, float decay, float size = 1)
    {
        var reverb = new Reverb(decay, size);

        // A loop starts inside the tail of its own end.
        foreach (var sample in Samples.AsSpan(Samples.Length - (loops ? Math.Min(Samples.Length, Signal.Count(decay)) : 0)))
        {
            reverb.Next(sample);
        }

        foreach (ref var sample in Samples.AsSpan())
        {
            sample += reverb.Next(sample) * amount;
        }

        return this;
    }

    /// <summary>The finished samples. Unless they loop, they are cleared of rumble and end in silence.</summary>
    public float[] Finish()
    {
        var fade = MathF.Max(MathF.Min(ClosingFade, seconds / 3), seconds / 8);
        return loops ? Samples : Samples.Through(Filter.High(28)).Shaped(time => Scalar.Clamp01((seconds - time) / fade));
    }
}
