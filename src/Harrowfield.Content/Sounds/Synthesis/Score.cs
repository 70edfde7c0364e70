using System.Globalization;

namespace Harrowfield.Content.Sounds.Synthesis;

/// <summary>The pace and length of a piece in four-four time.</summary>
internal readonly record struct Metre(float BeatsPerMinute, float Bars, bool Loops = true)
{
    public const int BeatsPerBar = 4;

    public float Beat => 60 / BeatsPerMinute;
    public float Seconds => Bars * BeatsPerBar * Beat;
}

/// <summary>An instrument with its loudness and its place between left (-1) and right (1).</summary>
internal sealed record Musician(Instrument Instrument, float Gain, float Pan = 0);

/// <summary>A stereo piece of music written as text. Bars count from 0.</summary>
internal sealed class Score(Metre metre, RandomSource random)
{
    private const int SemitoneOfA4 = 57;

    private readonly Track left = new(metre.Seconds, random, metre.Loops);
    private readonly Track right = new(metre.Seconds, random, metre.Loops);
    private readonly Dictionary<(Instrument, int, float), float[]> played = [];

    /// <summary>
    /// Plays notes such as "D4:1.5 Bb4:.5 -:2 |": name, octave and beats. A dash rests; bar lines are for the eye.
    /// </summary>
    public Score Melody(Musician musician, int bar, string notes, int transpose = 0)
    {
        float beat = bar * Metre.BeatsPerBar;
        foreach (var note in Words(notes).Select(word => word.Split(':')))
        {
            var beats = float.Parse(note[1], CultureInfo.InvariantCulture);
            if (note[0] != "-")
            {
                Play(musician, beat, Semitone(note[0]) + 12 * (note[0][^1] - '0') + transpose, beats);
            }

            beat += beats;
        }

        return this;
    }

    /// <summary>Holds one chord to a bar, such as "Dm Bb F C", each voiced within the octave above middle E.</summary>
    public Score Chords(Musician musician, int bar, string chords)
    {
        const int Lowest = 40;
        foreach (var chord in Words(chords))
        {
            foreach (var (voice, tone) in Triad(chord).Index())
            {
                var spread = musician with { Pan = (voice - 1) * 0.6f };
                Play(spread, bar * Metre.BeatsPerBar, Lowest + (tone + 48 - Lowest) % 12, Metre.BeatsPerBar);
            }

            bar++;
        }

        return this;
    }

    /// <summary>
    /// Repeats a figure over each chord. Its steps fill the bar: 1, 3, 5 and 8 are chord tones and a dot rests.
    /// </summary>
    public Score Figure(Musician musician, int bar, string chords, int octave, string steps)
    {
        var beats = (float)Metre.BeatsPerBar / steps.Length;
        foreach (var triad in Words(chords).Select(Triad))
        {
            foreach (var (index, step) in steps.Index().Where(step => step.Item != '.'))
            {
                var tone = step == '8' ? triad[0] + 12 : triad[(step - '1') / 2];
                Play(musician, bar * Metre.BeatsPerBar + index * beats, tone + 12 * octave, beats);
            }

            bar++;
        }

        return this;
    }

    /// <summary>Repeats a drum pattern for some bars. Its steps fill the bar: X is a full hit, x a soft one.</summary>
    public Score Drum(float[] drum, float gain, int bar, int bars, string steps, float pan = 0)
    {
        for (var step = 0; step < bars * steps.Length; step++)
        {
            if (steps[step % steps.Length] is var hit and not '.')
            {
                var beat = (bar + (float)step / steps.Length) * Metre.BeatsPerBar;
                Place(drum, beat, left.About(hit == 'X' ? gain : gain * 0.45f), pan);
            }
        }

        return this;
    }

    /// <summary>Left and right samples in turn, with the hall added.</summary>
    public float[] Finish()
    {
        var sides = (Left: left.Room(0.28f, 1.9f).Finish(), Right: right.Room(0.28f, 1.9f, size: 1.17f).Finish());
        var both = new float[sides.Left.Length * 2];
        for (var i = 0; i < sides.Left.Length; i++)
        {
            (both[2 * i], both[2 * i + 1]) = (sides.Left[i], sides.Right[i]);
        }

        return both;
    }

    private static string[] Words(string text) =>
        text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    private static int Semitone(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0);

    private static int[] Triad(string chord)
    {
        var root = Semitone(chord);
        return [root, root + (chord.EndsWith('m') ? 3 : 4), root + 7];
    }

    private void Play(Musician musician, float beat, int semitone, float beats)
    {
        var key = (musician.Instrument, semitone, beats);
        if (!played.TryGetValue(key, out var note))
        {
            played[key] = note = musician.Instrument(440 * MathF.Pow(2, (semitone - SemitoneOfA4) / 12f), beats * metre.Beat);
        }

        Place(note, beat, left.About(musician.Gain, 0.08f), musician.Pan);
    }

    private void Place(float[] sound, float beat, float gain, float pan)
    {
        left.Add(beat * metre.Beat, gain * MathF.Sqrt(1 - pan), sound);
        right.Add(beat * metre.Beat, gain * MathF.Sqrt(1 + pan), sound);
    }
}
