using System.Globalization;

namespace Harrowfield.Content.Sounds.Synthesis;

/// <summary>The pace and length of a piece in four-four time.</summary>
internal readonly record struct Metre(float BeatsPerMinute, float Bars, bool Loops = true)
{
    public const int BeatsPerBar = 4;
    public const int BarsPerPassage = 8;

    public float Beat => 60 / BeatsPerMinute;
    public float Seconds => Bars * BeatsPerBar * Beat;
}

/// <summary>An instrument with its loudness and its place between left (-1) and right (1).</summary>
internal sealed record Musician(Instrument Instrument, float Gain, float Pan = 0);

/// <summary>A stereo piece of music written as text. Bars count from 0 at the start of the passage.</summary>
internal sealed class Score(Metre metre, float volume, RandomSource random)
{
    private const int SemitoneOfA4 = 57;

    private readonly List<Cue> cues = [];
    private readonly Dictionary<(Instrument, int, float), Waveform> played = [];
    private int passageStart;

    /// <summary>Writes the passages one after another.</summary>
    public void Passages(Action<Score>[] passages)
    {
        foreach (var passage in passages)
        {
            passage(this);
            passageStart += Metre.BarsPerPassage * Metre.BeatsPerBar;
        }
    }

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
    public Score Drum(Waveform drum, float gain, int bar, int bars, string steps, float pan = 0)
    {
        for (var step = 0; step < bars * steps.Length; step++)
        {
            if (steps[step % steps.Length] is var hit and not '.')
            {
                var beat = (bar + (float)step / steps.Length) * Metre.BeatsPerBar;
                Place(drum, beat, (hit == 'X' ? gain : gain * 0.45f) * random.Range(0.88f, 1.12f), pan);
            }
        }

        return this;
    }

    public Arrangement Finish() => new(cues);

    private static string[] Words(string text) =>
        text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    private static int Semitone(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0);

    private static int[] Triad(string chord)
    {
        var root = Semitone(chord);
        return [root, root + (chord.EndsWith('m') ? 3 : 4), root + 7];
    }

    /// <summary>Drops the end of a note's decay, which nobody would hear beside the others, and fades out what is left.</summary>
    private static ReadOnlySpan<float> Trimmed(float[] note)
    {
        const float Faint = 0.015f, Fade = 0.05f;
        var count = Array.FindLastIndex(note, sample => MathF.Abs(sample) > Faint) + 1;
        return note.Shaped(time => Scalar.Clamp01((count * Signal.Tick - time) / Fade)).AsSpan(0, count);
    }

    private void Play(Musician musician, float beat, int semitone, float beats)
    {
        var key = (musician.Instrument, semitone, beats);
        if (!played.TryGetValue(key, out var note))
        {
            var pitch = 440 * MathF.Pow(2, (semitone - SemitoneOfA4) / 12f);
            played[key] = note = new Waveform(Trimmed(musician.Instrument(pitch, beats * metre.Beat)));
        }

        Place(note, beat, musician.Gain * random.Range(0.92f, 1.08f), musician.Pan);
    }

    private void Place(Waveform sound, float beat, float gain, float pan)
    {
        var (start, end) = (Signal.Count((passageStart + beat) * metre.Beat), Signal.Count(metre.Seconds));
        var cue = new Cue(start, sound, new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * gain * volume);
        cues.Add(cue);
        if (metre.Loops && start + sound.Length > end)
        {
            // What rings past the end comes round to the start.
            cues.Add(cue with { Frame = start - end });
        }
    }
}
