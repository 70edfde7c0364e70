/*
 * Holds the levels' music as a list of passages, each a function that writes eight bars into a
 * Score. Most start with Beat.Play, which lays down bass and drums, and then add a plucked figure
 * with Picks, a tune with Sings, or both. Breather stands alone, as it brings its own bass and
 * percussion. The helpers return the score so that they can be chained, and they are tied together
 * by the chord string, which must be the same throughout a passage.
 */
using Harrowfield.Content.Sounds.Synthesis;
using static Harrowfield.Content.Sounds.Synthesis.Instruments;

namespace Harrowfield.Content.Sounds;

/// <summary>
/// The levels' music, in E minor. It keeps low and leaves room for the guns: four tunes over four beats, with plain
/// grooves and breathers between them.
/// </summary>
internal static class LevelSuite
{
    /// <summary>
    /// In beats a minute. A passage of eight bars has 32 beats and so lasts 15 seconds.
    /// </summary>
    public const float Tempo = 128;

    /// <summary>
    /// One chord for each of the eight bars, here and in the four below. All but Open end on B,
    /// whose D sharp pulls back to E minor.
    /// </summary>
    private const string Groove = "Em Em C D Em Em C B";
    private const string Lift = "Em G D Am Em C B B";
    private const string Climb = "Am Am Em Em C D B B";
    private const string Open = "C G D Em C G D D";
    /// <summary>
    /// F lies outside E minor, a half step above the home note, which gives this one its menace.
    /// </summary>
    private const string Threat = "Em Em F Em Em Em F B";

    /// <summary>
    /// Each tune fits the chord string whose name it shares and fills the same eight bars: the
    /// lengths in a bar must add up to four beats, rests included, which are written as a dash. A
    /// line break falls at the end of a bar, though no stroke marks it there.
    /// </summary>
    private const string LiftTune = """
        E4:1.5 G4:1.5 B4:1 | D5:3 B4:1 | A4:1.5 F#4:1.5 D4:1 | E4:1 A4:3
        G4:1.5 B4:1.5 E5:1 | E5:1.5 D5:.5 C5:1.5 -:.5 | B4:1.5 A4:.5 F#4:1 D#4:1 | F#4:3 -:1
        """;

    private const string ClimbTune = """
        A4:1 -:.5 A4:.5 C5:1 B4:1 | A4:3 E4:1 | G4:1 -:.5 G4:.5 B4:1 A4:1 | G4:1.5 E4:1.5 -:1
        E4:1 G4:1.5 C5:1.5 | F#4:1 A4:1.5 D5:1.5 | B4:3 F#4:1 | B4:3 -:1
        """;

    private const string OpenTune = """
        E5:1.5 C5:1.5 G4:1 | B4:3 D5:1 | D5:1.5 A4:1.5 F#4:1 | G4:1.5 B4:1.5 -:1
        C5:1.5 E5:1.5 C5:1 | D5:1.5 B4:1.5 G4:1 | A4:3 F#4:1 | A4:3 -:1
        """;

    private const string ThreatTune = """
        E4:.5 E4:.5 -:2 G4:1 | E4:1.5 -:2.5 | F4:.5 F4:.5 -:2 A4:1 | G4:1.5 E4:1.5 -:1
        E4:.5 E4:.5 -:2 B4:1 | G4:1.5 -:2.5 | A4:1.5 C5:1.5 A4:1 | B4:1.5 F#4:1.5 D#4:1
        """;

    /// <summary>
    /// In these four, each string has sixteen places for one bar of four beats, so a place is a
    /// quarter of a beat. A string of another length would no longer line up with the rest.
    /// </summary>
    private static readonly Beat Driving = new("1.11.11.1.11.1.1", "X.....X.X.......", "....X.......X..x", "X.x.X.xxX.x.X.xx");
    private static readonly Beat Running = new("1.1.8.1.1.1.8.15", "X...X...X...X...", "....X.......X...", "..X...X...X...Xx");
    private static readonly Beat Heavy = new("1..1..1.....1.5.", "X..X..X.........", "........X......x", "X.x.X.x.X.x.X.x.");
    private static readonly Beat Broken = new("1..11.8..1.1.5.1", "X..x..X...X.....", "....X..x.x..X...", "XxxxXxxxXxxxXxxx");

    /// <summary>
    /// Each tune is heard in two passages, once as written and once an octave lower, with a
    /// different beat or figure around it. The tunes are kept apart by passages that have none.
    /// </summary>
    public static Action<Score>[] Passages { get; } =
    [
        score => Driving.Play(score, Groove).Picks(Groove, "1..5..8.1..5..3."),
        score => Driving.Play(score, Lift).Sings(Lift, LiftTune, -12),
        score => Breather(score, Groove, "8.5.3.5."),
        score => Running.Play(score, Lift).Picks(Lift, "1581581585315358").Sings(Lift, LiftTune, 0),
        score => Heavy.Play(score, Threat).Picks(Threat, "..8...5...8..5.3"),
        score => Heavy.Play(score, Threat).Sings(Threat, ThreatTune, -12),
        score => Broken.Play(score, Climb).Picks(Climb, "135.135.135.8.5."),
        score => Broken.Play(score, Climb).Sings(Climb, ClimbTune, 0),
        score => Running.Play(score, Open).Picks(Open, "8.58.58.8.58.53."),
        score => Running.Play(score, Open).Sings(Open, OpenTune, -12),
        score => Breather(score, Climb, "1.5.8..."),
        score => Driving.Play(score, Climb).Picks(Climb, "1.8.5.8.3.8.5.8.").Sings(Climb, ClimbTune, -12),
        score => Broken.Play(score, Groove).Chords(new(Strings, 0.11f), 0, Groove),
        score => Driving.Play(score, Threat).Picks(Threat, "11.11.8.11.11.5.").Sings(Threat, ThreatTune, 0),
        score => Breather(score, Open, "1358.5.."),
        score => Heavy.Play(score, Open).Picks(Open, "1358135813581358").Sings(Open, OpenTune, 0),
    ];

    private static Score Picks(this Score score, string chords, string figure) =>
        score.Figure(new(Pluck, 0.15f, 0.5f), 0, chords, 3, figure);

    /// <summary>
    /// The chords must be the ones the tune was written over, because the strings hold them under
    /// the brass. The cymbal sounds in the first bar only, to mark the entry.
    /// </summary>
    private static Score Sings(this Score score, string chords, string tune, int transpose) => score
        .Chords(new(Strings, 0.11f), 0, chords)
        .Melody(new(Brass, 0.3f, -0.15f), 0, tune, transpose)
        .Drum(Cymbal, 0.1f, 0, 1, "X", 0.3f);

    /// <summary>
    /// Leaves out the kick, snare and brass but keeps a bass and a faint hat, so the pulse is not
    /// lost. Adding a Beat as well would double the bass.
    /// </summary>
    private static Score Breather(Score score, string chords, string figure) => score
        .Chords(new(Strings, 0.12f), 0, chords)
        .Figure(new(Bell, 0.13f, -0.4f), 0, chords, 4, figure)
        .Figure(new(Bass, 0.3f), 0, chords, 2, "1.....1.1.......")
        .Drum(Hat, 0.06f, 0, 8, "X.x.X.x.X.x.X.x.", 0.4f)
        .Drum(WarDrum, 0.4f, 0, 8, "X.........x.....");

    /// <summary>What the bass and the drums repeat under a passage.</summary>
    private sealed record Beat(string Bassline, string Kicks, string Snares, string Hats)
    {
        /// <summary>
        /// The four patterns repeat through the eight bars. The tom plays only in the last, counted
        /// as 7 from zero, as a fill that leads into whatever follows; it is the same for each beat
        /// and so is not a parameter.
        /// </summary>
        public Score Play(Score score, string chords) => score
            .Figure(new(Bass, 0.34f), 0, chords, 2, Bassline)
            .Drum(Kick, 0.45f, 0, 8, Kicks)
            .Drum(Snare, 0.17f, 0, 8, Snares, -0.2f)
            .Drum(Hat, 0.08f, 0, 8, Hats, 0.4f)
            .Drum(Tom, 0.3f, 7, 1, "........X.xxX.XX", 0.3f);
    }
}
