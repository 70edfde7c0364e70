using System.Runtime.CompilerServices;

namespace Harrowfield.Content.Sounds.Synthesis;

/// <summary>
/// Turns recipes into clips and remembers them. Nothing is synthesised here: a clip runs its recipe when first wanted,
/// seeded by its name so that it always comes out the same. A <c>level</c> is the peak that a clip is scaled to; a
/// <c>volume</c> multiplies every note of a tune.
/// </summary>
internal sealed class Shelf(string family)
{
    private const float MusicInHall = 0.28f;

    private readonly List<SoundClip> clips = [];

    public IReadOnlyList<SoundClip> Clips => clips;

    public SoundClip Effect(float seconds, float level, Action<Track> recipe, [CallerMemberName] string name = "") =>
        Keep(new SoundClip(NameOf(name), seconds, () => Arrangement.Of(Record(seconds, recipe, false, name).Peaking(level))));

    /// <summary>Loops are long and have little treble, so they are kept at half the sample rate.</summary>
    public SoundClip Loop(float seconds, float level, Action<Track> recipe, [CallerMemberName] string name = "") =>
        Keep(new SoundClip(NameOf(name), seconds, sampleRate: AudioMixer.SampleRate / 2, make: () =>
            Arrangement.Of(Record(seconds, recipe, true, name).Halved().Peaking(level))));

    /// <summary>Several slightly different takes of one effect.</summary>
    public SoundClip[] Takes(int count, float seconds, float level, Action<Track> recipe, [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(1, count).Select(take => Effect(seconds, level, recipe, $"{name}{take}"))];

    public SoundClip Tune(Metre metre, float volume, Action<Score> recipe, [CallerMemberName] string name = "")
    {
        return Keep(new SoundClip(NameOf(name), metre.Seconds, Write) { Reverberation = MusicInHall });

        Arrangement Write()
        {
            var score = new Score(metre, volume, RandomFor(name));
            recipe(score);
            return score.Finish();
        }
    }

    /// <summary>A looping tune made of passages of equal length.</summary>
    public SoundClip Suite(float tempo, float volume, Action<Score>[] passages, [CallerMemberName] string name = "") =>
        Tune(new Metre(tempo, passages.Length * Metre.BarsPerPassage), volume, score => score.Passages(passages), name);

    /// <summary>A recorded line, by the name of its file.</summary>
    public SoundClip Line(string file, float level) => Keep(VoiceFile.Clip(NameOf(file), file, level));

    /// <summary>The recorded lines "stem-1" to "stem-count".</summary>
    public SoundClip[] Lines(string stem, int count, float level) =>
        [.. Enumerable.Range(1, count).Select(number => Line($"{stem}-{number}", level))];

    public SoundClip Keep(SoundClip clip)
    {
        clips.Add(clip);
        return clip;
    }

    private static RandomSource RandomFor(string name) =>
        new(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));

    private static float[] Record(float seconds, Action<Track> recipe, bool loops, string name)
    {
        var track = new Track(seconds, RandomFor(name), loops);
        recipe(track);
        return track.Finish();
    }

    private string NameOf(string name) => $"{family}/{name}";
}
