using Harrowfield.Content.Sounds.Synthesis;
using static Harrowfield.Content.Sounds.Synthesis.Instruments;

namespace Harrowfield.Content.Sounds;

/// <summary>The three tunes. Each loops without a seam.</summary>
public static class Music
{
    internal static readonly Shelf Shelf = new("Music");

    public static SoundClip Menu { get; } = Shelf.Suite(MenuMarch.Tempo, 0.36f, MenuMarch.Passages);

    /// <summary>A restless pulse in A minor for the wait before a match.</summary>
    public static SoundClip Lobby { get; } = Shelf.Tune(new Metre(120, 8), 0.42f, score =>
    {
        const string Changes = "Am Am F G Am C F E";
        const string Hook = """
            A4:.75 C5:.75 E5:1.5 D5:.5 C5:.5 | E5:2 -:2 | A4:.75 C5:.75 F5:1.5 E5:.5 C5:.5 | D5:2 B4:2
            A4:.75 C5:.75 E5:1.5 D5:.5 C5:.5 | G5:2 E5:2 | F5:.75 E5:.75 C5:1.5 A4:1 | B4:2 G#4:2
            """;
        score
            .Melody(new(Pluck, 0.36f, -0.2f), 0, Hook)
            .Melody(new(Bell, 0.16f, 0.3f), 0, Hook)
            .Chords(new(Strings, 0.1f), 0, Changes)
            .Figure(new(Bass, 0.3f), 0, Changes, 1, "1.811.811.811.85")
            .Drum(Kick, 0.45f, 0, 8, "XXXX")
            .Drum(Hat, 0.11f, 0, 8, "xxXxxxXxxxXxxxXx", 0.4f)
            .Drum(Snare, 0.22f, 0, 7, ".X.X")
            .Drum(Snare, 0.22f, 7, 1, "....X...x.xxXxXX");
    });

    public static SoundClip Level { get; } = Shelf.Suite(LevelSuite.Tempo, 0.45f, LevelSuite.Passages);

    /// <summary>A level is over long before its music is, so each one joins it at a passage of its own.</summary>
    public static SoundClip LevelFromAnyPassage() =>
        Level.BegunAt(Level.Length * CosmeticRng.Range(0, LevelSuite.Passages.Length) / LevelSuite.Passages.Length);
}
