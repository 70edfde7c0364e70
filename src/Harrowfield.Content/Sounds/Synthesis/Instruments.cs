/*
 * Supplies the sounds that a Score places in time. Drums are rendered once, when the class is
 * initialised, and reused as finished waveforms. Pitched instruments are functions that render a
 * new note on each call; Score trims the result and keeps it by instrument, semitone and length.
 * Brass, Strings and Pluck share Section and differ in envelope, detuning and filter.
 */
using static Harrowfield.Content.Sounds.Synthesis.Envelope;
using static Harrowfield.Content.Sounds.Synthesis.Filter;

namespace Harrowfield.Content.Sounds.Synthesis;

/// <summary>Plays one note of the given pitch in hertz, held for the given seconds.</summary>
internal delegate float[] Instrument(float pitch, float seconds);

/// <summary>The band that plays all the music.</summary>
internal static class Instruments
{
    public static Waveform Kick { get; } =
        new(Drum(0.4f).Tone(0, 1, Hit(0.38f), new Sweep(150, 48, 0.07f)).Noise(0, 0.2f, Hit(0.02f), Low(3000)).Finish());
    public static Waveform WarDrum { get; } = new(Drum(0.9f).Thud(0, 0.8f, 68, 0.85f).Tone(0, 0.3f, Hit(0.3f), 117).Finish());
    public static Waveform Tom { get; } = new(Drum(0.4f).Thud(0, 0.7f, 125, 0.38f).Finish());
    public static Waveform Snare { get; } =
        new(Drum(0.3f).Noise(0, 0.9f, Hit(0.26f), Band(3200, 0.5f)).Tone(0, 0.5f, Hit(0.12f), 190).Finish());
    public static Waveform Hat { get; } = new(Drum(0.08f).Noise(0, 1, Hit(0.07f), Band(9000, 1.5f)).Finish());
    public static Waveform Cymbal { get; } =
        new(Drum(2.5f).Noise(0, 1, Hit(2.5f), Band(6500, 0.8f)).Ring(0, 0.1f, 2900, 1.5f).Finish());

    /// <summary>
    /// At 440 Hz the outer players sound at about 441.3 and 438.3 Hz; the uneven spacing keeps
    /// their beating against the middle one from falling into step. The cut-off follows the pitch,
    /// so high and low notes open up alike.
    /// </summary>
    public static float[] Brass(float pitch, float seconds) => Section(
        pitch, new Envelope(0.04f, 0.35f, seconds * 0.88f), detune: 0.003f, Low(new Sweep(pitch * 1.5f, pitch * 4.5f, 0.12f)));

    /// <summary>
    /// A chord held for 2.5 s rises for 0.35, holds for 2 and fades over 1.1, so it overlaps the
    /// next. Notes under 0.7 s get a shorter rise, half their length.
    /// </summary>
    public static float[] Strings(float pitch, float seconds) =>
        Section(pitch, new Envelope(MathF.Min(0.35f, seconds / 2), 1.1f, seconds * 0.8f), detune: 0.006f, Low(1500));

    public static float[] Pluck(float pitch, float seconds) =>
        Section(pitch, new Envelope(0.004f, 0.3f + seconds), detune: 0.002f, Low(new Sweep(pitch * 9, pitch * 2, 0.14f), 1.2f));

    public static float[] Bass(float pitch, float seconds)
    {
        var envelope = new Envelope(0.006f, 0.2f, seconds * 0.6f);
        // The inverted sine joins after the filter, which leaves it untouched, but before Shaped,
        // so both fade together.
        return Signal.Saw(envelope.Length, _ => pitch).Through(Low(new Sweep(1100, 260, 0.15f), 1.1f))
            .Plus(Signal.Sine(envelope.Length, pitch), -0.5f).Shaped(envelope).Peaking(1);
    }

    /// <summary>
    /// The upper tones die within 0.5 and 0.2 s however long the note is, leaving the fundamental
    /// to ring alone.
    /// </summary>
    public static float[] Bell(float pitch, float seconds) => Drum(0.9f + seconds)
        .Tone(0, 0.7f, new Envelope(0.002f, 0.9f + seconds), pitch)
        .Tone(0, 0.22f, Hit(0.5f), pitch * 2)
        .Tone(0, 0.1f, Hit(0.2f), pitch * 4.02f)
        .Samples;

    /// <summary>
    /// A new source with the same seed on each call makes a drum's noise identical on every run and
    /// independent of the order in which the drums are built.
    /// </summary>
    private static Track Drum(float seconds) => new(seconds, new RandomSource(1));

    /// <summary>Three players a little out of tune with each other, the middle one with vibrato on a long note.</summary>
    private static float[] Section(float pitch, Envelope envelope, float detune, Filter tone) =>
        Signal.Saw(envelope.Length, time => pitch * (1 + 0.005f * MathF.Min(1, time) * MathF.Sin(time * 33)))
            .Plus(Signal.Saw(envelope.Length, _ => pitch * (1 + detune)), 0.5f)
            .Plus(Signal.Saw(envelope.Length, _ => pitch * (1 - detune * 1.3f)), 0.5f)
            .Through(tone).Shaped(envelope).Peaking(1);
}
