using Harrowfield.Content.Sounds.Synthesis;
using static Harrowfield.Content.Sounds.Synthesis.Instruments;

namespace Harrowfield.Content.Sounds;

/// <summary>The three tunes. Each loops without a seam.</summary>
public static class Music
{
    internal static readonly Shelf Shelf = new("Music");

    /// <summary>A slow march in D minor: the theme on low horns, then its answer an octave up over the snare.</summary>
    public static SoundClip Menu { get; } = Shelf.Tune(new Metre(96, 16), 0.55f, score =>
    {
        const string Verse = "Dm Bb F C Dm Bb Gm A ";
        const string Chorus = "Bb F C Dm Gm Bb A Dm";
        const string Theme = """
            D4:1.5 A4:.5 A4:2 | Bb4:1 A4:.5 G4:.5 F4:2 | A4:1.5 C5:.5 A4:1 F4:1 | G4:3 E4:1
            D4:1.5 A4:.5 A4:2 | Bb4:1 C5:1 D5:2 | D5:1 Bb4:1 A4:1 G4:1 | A4:3 -:1
            """;
        const string Answer = """
            D5:1.5 F5:.5 D5:1 Bb4:1 | C5:1.5 A4:.5 F4:2 | G4:1 C5:1 E5:1.5 D5:.5 | D5:3 A4:1
            Bb4:1.5 D5:.5 G5:1 F5:1 | F5:1 D5:1 Bb4:2 | A4:1 C#5:1 E5:1 C#5:1 | D5:3 -:1
            """;
        score
            .Melody(new(Brass, 0.42f, -0.1f), 0, Theme, transpose: -12)
            .Melody(new(Bell, 0.12f, 0.4f), 0, Theme, transpose: 12)
            .Melody(new(Brass, 0.36f, 0.15f), 8, Answer)
            .Melody(new(Brass, 0.24f, -0.3f), 8, Answer, transpose: -12)
            .Chords(new(Strings, 0.13f), 0, Verse + Chorus)
            .Figure(new(Pluck, 0.13f, 0.5f), 0, Verse, 3, "15851585")
            .Figure(new(Pluck, 0.13f, 0.5f), 8, Chorus, 3, "1158115811581585")
            .Figure(new(Bass, 0.26f), 0, Verse + Chorus, 2, "1..11.1.")
            .Drum(WarDrum, 0.42f, 0, 16, "X.....x.X.......")
            .Drum(Snare, 0.16f, 4, 3, "....X.......X.xx", -0.2f)
            .Drum(Snare, 0.2f, 7, 1, "x.x.x.x.xxxxXXXX", -0.2f)
            .Drum(Snare, 0.22f, 8, 7, "x.xxX..xx.xxX.xx", -0.2f)
            .Drum(Tom, 0.3f, 15, 1, "........X.x.X.XX", 0.2f)
            .Drum(Cymbal, 0.14f, 8, 1, "X", 0.3f)
            .Drum(Cymbal, 0.1f, 0, 1, "X", -0.3f);
    });

    /// <summary>A restless pulse in A minor for the wait before a match.</summary>
    public static SoundClip Lobby { get; } = Shelf.Tune(new Metre(120, 8), 0.5f, score =>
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

    /// <summary>A driving piece in E minor that keeps low and leaves room for the guns: groove, tune, breather, tune.</summary>
    public static SoundClip Level { get; } = Shelf.Tune(new Metre(128, 32), 0.3f, score =>
    {
        const string Groove = "Em Em C D Em Em C B ";
        const string Lift = "Em G D Am Em C B B ";
        const string Tune = """
            E4:1.5 G4:1.5 B4:1 | D5:3 B4:1 | A4:1.5 F#4:1.5 D4:1 | E4:2 A4:2
            G4:1.5 B4:1.5 E5:1 | E5:1.5 D5:.5 C5:2 | B4:1.5 A4:.5 F#4:1 D#4:1 | F#4:3 -:1
            """;
        score
            .Figure(new(Bass, 0.34f), 0, Groove + Lift + Groove + Lift, 2, "1.11.11.1.11.1.1")
            .Figure(new(Pluck, 0.15f, 0.5f), 0, Groove + Lift, 3, "1..5..8.1..5..3.")
            .Figure(new(Bell, 0.13f, -0.4f), 16, Groove, 4, "8.5.3.5.")
            .Figure(new(Pluck, 0.14f, 0.5f), 24, Lift, 3, "1581581585315358")
            .Chords(new(Strings, 0.11f), 8, Lift + Groove + Lift)
            .Melody(new(Brass, 0.34f, -0.15f), 8, Tune, transpose: -12)
            .Melody(new(Brass, 0.28f, -0.15f), 24, Tune)
            .Drum(Hat, 0.08f, 0, 32, "X.x.X.xxX.x.X.xx", 0.4f)
            .Drum(WarDrum, 0.4f, 16, 8, "X.........x.....");
        foreach (var (bar, bars) in new[] { (0, 16), (24, 8) })
        {
            score
                .Drum(Kick, 0.45f, bar, bars, "X.....X.X.......")
                .Drum(Snare, 0.17f, bar, bars, "....X.......X..x", -0.2f)
                .Drum(Tom, 0.3f, bar + bars - 1, 1, "........X.xxX.XX", 0.3f)
                .Drum(Cymbal, 0.1f, bar + bars - 8, 1, "X", 0.3f);
        }
    });
}
