/*
 * Scores a long piece as text, eight bars at a time. Each entry in Passages lays a bed of chords,
 * broken chords, bass and war drum through March, FullBand or Hush, and some then add a tune or
 * drum fills. Bars count from 0 within each entry, because Score.Passages moves the start on by
 * eight bars whatever the entry wrote. Chord and tune strings therefore fill exactly eight bars.
 */
using Harrowfield.Content.Sounds.Synthesis;
using static Harrowfield.Content.Sounds.Synthesis.Instruments;

namespace Harrowfield.Content.Sounds;

/// <summary>The menu's music: a slow march in D minor, with a gentler middle in F and quiet stretches between.</summary>
internal static class MenuMarch
{
    public const float Tempo = 96;

    /// <summary>
    /// Score gives each name one bar, so a ninth chord would sound over the start of the next
    /// passage, and a missing one would leave its bar without harmony or bass.
    /// </summary>
    private const string Verse = "Dm Bb F C Dm Bb Gm A";
    private const string Chorus = "Bb F C Dm Gm Bb A Dm";
    private const string Middle = "F C Dm Bb F C Bb C";
    private const string Vigil = "Dm Dm Gm Dm Bb Gm A A";

    /// <summary>
    /// The beats add up to 32. Melody ignores the bar lines, so a note written half a beat short
    /// would bring in all that follow half a beat early.
    /// </summary>
    private const string Theme = """
        D4:1.5 A4:.5 A4:2 | Bb4:1 A4:.5 G4:.5 F4:2 | A4:1.5 C5:.5 A4:1 F4:1 | G4:3 E4:1
        D4:1.5 A4:.5 A4:2 | Bb4:1 C5:1 D5:2 | D5:1 Bb4:1 A4:1 G4:1 | A4:3 -:1
        """;

    private const string Answer = """
        D5:1.5 F5:.5 D5:1 Bb4:1 | C5:1.5 A4:.5 F4:2 | G4:1 C5:1 E5:1.5 D5:.5 | D5:3 A4:1
        Bb4:1.5 D5:.5 G5:1 F5:1 | F5:1 D5:1 Bb4:2 | A4:1 C#5:1 E5:1 C#5:1 | D5:3 -:1
        """;

    private const string Song = """
        A4:2 C5:1 F4:1 | G4:3 E4:1 | F4:1 A4:1 D5:2 | D5:1 C5:1 Bb4:2
        A4:1.5 C5:.5 F5:1 C5:1 | E5:1.5 D5:.5 C5:1 G4:1 | Bb4:2 D5:1 F4:1 | G4:3 -:1
        """;

    private const string Call = """
        -:2 D4:1 A4:1 | A4:3 -:1 | -:2 G4:1 Bb4:1 | A4:3 -:1 | -:2 F4:1 D5:1 | Bb4:2 G4:1 D4:1 | E4:1 A4:3 | -:4
        """;

    /// <summary>
    /// The last entry ends on A with a snare run in bar 7, leading back to the D minor that opens
    /// the first. Notes and drum hits draw their loudness from one random source, so adding a part
    /// alters the variations in whatever is written after it.
    /// </summary>
    public static Action<Score>[] Passages { get; } =
    [
        score => March(score, Verse, "15851585")
            .Melody(new(Brass, 0.42f, -0.1f), 0, Theme, transpose: -12)
            .Drum(Snare, 0.16f, 4, 3, "....X.......X.xx", -0.2f)
            .Drum(Snare, 0.2f, 7, 1, "x.x.x.x.xxxxXXXX", -0.2f),
        score => FullBand(score, Chorus, Answer),
        score => Hush(score, Vigil, "1.5.8.5."),
        score => Hush(score, Middle, "13581358").Melody(new(Brass, 0.3f, 0.1f), 0, Song),
        score => March(score, Verse, "85318535").Drum(Tom, 0.2f, 0, 8, "....x..x....X.x.", 0.2f),
        score => FullBand(score, Verse, Theme),
        score => Hush(score, Vigil, "1...5...").Melody(new(Brass, 0.26f, 0.3f), 0, Call),
        score => March(score, Middle, "15351535")
            .Melody(new(Brass, 0.4f, -0.1f), 0, Song, transpose: -12)
            .Drum(Snare, 0.14f, 0, 8, "....X..x....X.xx", -0.2f),
        score => March(score, Chorus, "1.8.5.8.").Melody(new(Brass, 0.38f, 0.15f), 0, Answer, transpose: -12),
        score => Hush(score, Verse, "8.5.3.5.").Drum(Snare, 0.15f, 7, 1, "........x.x.xxXX", -0.2f),
    ];

    private static Score March(Score score, string chords, string figure) => score
        .Chords(new(Strings, 0.13f), 0, chords)
        .Figure(new(Pluck, 0.13f, 0.5f), 0, chords, 3, figure)
        .Figure(new(Bass, 0.26f), 0, chords, 2, "1..11.1.")
        .Drum(WarDrum, 0.42f, 0, 8, "X.....x.X.......");

    /// <summary>
    /// The tune is doubled an octave down on the other side. The snare stops after bar 6, leaving
    /// bar 7 to the toms and March's war drum.
    /// </summary>
    private static Score FullBand(Score score, string chords, string tune) => March(score, chords, "11581158")
        .Melody(new(Brass, 0.36f, 0.15f), 0, tune)
        .Melody(new(Brass, 0.24f, -0.3f), 0, tune, transpose: -12)
        .Drum(Snare, 0.22f, 0, 7, "x.xxX..xx.xxX.xx", -0.2f)
        .Drum(Tom, 0.3f, 7, 1, "........X.x.X.XX", 0.2f)
        .Drum(Cymbal, 0.14f, 0, 1, "X", 0.3f);

    private static Score Hush(Score score, string chords, string figure) => score
        .Chords(new(Strings, 0.15f), 0, chords)
        .Figure(new(Pluck, 0.2f, -0.4f), 0, chords, 3, figure)
        .Figure(new(Bass, 0.22f), 0, chords, 2, "1......5")
        .Drum(WarDrum, 0.25f, 0, 8, "X");
}
