using static Harrowfield.Content.Sounds.Synthesis.Envelope;
using static Harrowfield.Content.Sounds.Synthesis.Filter;

namespace Harrowfield.Content.Sounds.Synthesis;

/// <summary>The first three resonances of the mouth, in hertz.</summary>
internal readonly record struct Vowel(float First, float Second, float Third)
{
    public static Vowel Ah { get; } = new(730, 1150, 2500);
    public static Vowel Uh { get; } = new(600, 1100, 2400);
    public static Vowel Eh { get; } = new(560, 1700, 2500);
    public static Vowel Oh { get; } = new(480, 850, 2400);
}

/// <summary>The small everyday noises that bigger sounds are made of.</summary>
internal static class Foley
{
    /// <summary>Two metal parts meeting; the lower the pitch, the heavier the parts.</summary>
    public static Track Clack(this Track track, float at, float gain, float pitch) => track
        .Noise(at, gain, Hit(0.03f), Band(pitch * 1.8f, 0.8f))
        .Ring(at, gain * 0.6f, pitch, 0.09f)
        .Tone(at, gain * 0.35f, Hit(0.06f), new Sweep(pitch / 4, pitch / 7, 0.04f));

    /// <summary>Metal running along metal for the given seconds.</summary>
    public static Track Slide(this Track track, float at, float gain, float seconds, float from, float to) =>
        track.Noise(at, gain, new Envelope(seconds * 0.5f, 0.05f, seconds * 0.5f), Band(new Sweep(from, to, seconds * 1.5f), 4));

    /// <summary>A bolt or pump that is fully back at one time and driven home at another.</summary>
    public static Track Rack(this Track track, float back, float home, float gain, float pitch) => track
        .Slide(back - 0.05f, gain * 0.3f, 0.05f, pitch, pitch * 1.8f)
        .Clack(back, gain * 0.7f, pitch * 1.2f)
        .Slide(home - 0.04f, gain * 0.25f, 0.04f, pitch * 1.7f, pitch)
        .Clack(home, gain, pitch * 0.85f);

    public static Track Cloth(this Track track, float at, float gain, float seconds) => track
        .Noise(at, gain, new Envelope(seconds * 0.4f, seconds), Band(track.About(1100), 0.6f))
        .Grains(at + seconds * 0.2f, gain * 0.5f, seconds, 8, 3000);

    public static Track Whoosh(this Track track, float at, float gain, float seconds, float from, float to) =>
        track.Noise(at, gain, new Envelope(seconds * 0.4f, seconds), Band(new Sweep(from, to, seconds * 1.2f), 2.2f));

    /// <summary>Something heavy and soft landing.</summary>
    public static Track Thud(this Track track, float at, float gain, float pitch, float decay) => track
        .Tone(at, gain, new Envelope(0.002f, decay), new Sweep(pitch * 1.8f, pitch, decay * 0.25f))
        .Noise(at, gain * 0.7f, new Envelope(0.002f, decay * 0.7f), Low(pitch * 6));

    public static Track Breath(this Track track, float at, float gain, Envelope envelope, Vowel vowel) =>
        track.Add(at, gain, Mouth(Signal.Noise(envelope.Length, track.Random), vowel, vowel, 1).Shaped(envelope).Peaking(1));

    /// <summary>A grunt or a cry: a rough, unsteady voice through a mouth that closes as it goes.</summary>
    public static Track Cry(this Track track, float at, float gain, Envelope envelope, Sweep pitch, Vowel vowel)
    {
        var tremor = Signal.Noise(envelope.Length + 0.01f, track.Random).Through(Low(45)).Peaking(0.09f);
        float PitchAt(float time) => pitch.At(time) * (1 + tremor[Signal.Count(time)] - 0.2f * MathF.Exp(-time * 40));
        var voice = Signal.Saw(envelope.Length, PitchAt)
            .Shaped(time => 1 + 5 * tremor[Signal.Count(time)])
            .Plus(Signal.Noise(envelope.Length, track.Random), 0.45f);
        return track.Add(at, gain, Mouth(voice, vowel, Vowel.Oh, envelope.Length * 2).Shaped(envelope).Peaking(1));
    }

    private static float[] Mouth(float[] source, Vowel from, Vowel to, float seconds) => source.ToArray()
        .Through(Band(new Sweep(from.First, to.First, seconds), 5))
        .Plus(source.ToArray().Through(Band(new Sweep(from.Second, to.Second, seconds), 8)), 0.8f)
        .Plus(source.ToArray().Through(Band(new Sweep(from.Third, to.Third, seconds), 10)), 0.45f)
        .Through(Low(4000));
}
