using System.Runtime.CompilerServices;

namespace Harrowfield.Content.Sounds.Synthesis;

/// <summary>
/// Turns recipes into clips and remembers them. Nothing is synthesised here: a clip runs its recipe when first wanted,
/// seeded by its name so that it always comes out the same, and is scaled to peak at its <c>level</c>.
/// </summary>
internal sealed class Shelf(string family)
{
    private readonly List<SoundClip> clips = [];

    public IReadOnlyList<SoundClip> Clips => clips;

    public SoundClip Effect(float seconds, float level, Action<Track> recipe, [CallerMemberName] string name = "") =>
        Mono(seconds, level, recipe, loops: false, name);

    public SoundClip Loop(float seconds, float level, Action<Track> recipe, [CallerMemberName] string name = "") =>
        Mono(seconds, level, recipe, loops: true, name);

    /// <summary>Several slightly different takes of one effect.</summary>
    public SoundClip[] Takes(int count, float seconds, float level, Action<Track> recipe, [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(1, count).Select(take => Effect(seconds, level, recipe, $"{name}{take}"))];

    public SoundClip Tune(Metre metre, float level, Action<Score> recipe, [CallerMemberName] string name = "") =>
        Keep(new SoundClip(NameOf(name), metre.Seconds, channels: 2, make: () =>
        {
            var score = new Score(metre, RandomFor(name));
            recipe(score);
            return score.Finish().Peaking(level);
        }));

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

    private string NameOf(string name) => $"{family}/{name}";

    private SoundClip Mono(float seconds, float level, Action<Track> recipe, bool loops, string name) =>
        Keep(new SoundClip(NameOf(name), seconds, () =>
        {
            var track = new Track(seconds, RandomFor(name), loops);
            recipe(track);
            return track.Finish().Peaking(level);
        }));
}
