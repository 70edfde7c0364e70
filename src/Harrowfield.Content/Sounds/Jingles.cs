using Harrowfield.Content.Sounds.Synthesis;
using static Harrowfield.Content.Sounds.Synthesis.Instruments;

namespace Harrowfield.Content.Sounds;

/// <summary>Short pieces that mark a moment. Their last bar is left empty for the hall to ring out.</summary>
public static class Jingles
{
    internal static readonly Shelf Shelf = new("Jingles");

    /// <summary>Played at a fifth of full volume, so it is written louder than full scale.</summary>
    public static SoundClip MissionAccomplished { get; } = Shelf.Tune(Once(132, 2.5f), 1.2f, score =>
        Fanfare(score, "D4:.34 D4:.33 D4:.33 A4:1 F#4:.5 A4:.5 C#5:1 | D5:3", "D D"));

    /// <summary>Likewise: the completion panel plays this at about a tenth.</summary>
    public static SoundClip Win { get; } = Shelf.Tune(Once(140, 2.5f), 1.8f, score =>
        Fanfare(score, "G4:.5 B4:.5 D5:.5 G5:1 D5:.5 E5:.5 G5:.5 | F#5:3", "G D"));

    public static SoundClip Fail { get; } = Shelf.Tune(Once(92, 2), 0.32f, score => score
        .Melody(new(Brass, 0.5f), 0, "A3:1 G3:.5 F3:.5 E3:1 C#3:1 | D3:2")
        .Chords(new(Strings, 0.14f), 0, "A")
        .Melody(new(Strings, 0.25f), 1, "F3:2")
        .Melody(new(Bass, 0.3f), 0, "A1:4 | D2:2")
        .Drum(WarDrum, 0.5f, 0, 2, "X"));

    /// <summary>Ends a match whoever won, so it comes to rest on a bare fifth: neither glad nor sad.</summary>
    public static SoundClip MatchOver { get; } = Shelf.Tune(Once(120, 2.5f), 0.3f, score => score
        .Melody(new(Brass, 0.45f, -0.2f), 0, "D4:.75 D4:.25 A4:1 G4:1 C5:1 | D5:3")
        .Melody(new(Brass, 0.35f, 0.2f), 0, "A3:.75 A3:.25 D4:1 C4:1 G4:1 | A4:3")
        .Melody(new(Bass, 0.3f), 0, "D2:2 C2:2 | D2:3")
        .Drum(Snare, 0.2f, 0, 1, "X..xX...X...xxxx")
        .Drum(WarDrum, 0.5f, 0, 2, "X")
        .Drum(Cymbal, 0.2f, 1, 1, "X"));

    /// <summary>For a purchase, an unlock, a bonus or a new level.</summary>
    public static SoundClip Reward { get; } = Shelf.Tune(Once(150, 1), 0.4f, score => score
        .Melody(new(Bell, 0.5f, -0.2f), 0, "D5:.25 F5:.25 A5:.25 D6:1")
        .Melody(new(Pluck, 0.25f, 0.3f), 0, "D4:.25 F4:.25 A4:.25 D5:1"));

    /// <summary>Builds up under the count before a match.</summary>
    public static SoundClip Countdown { get; } = Shelf.Tune(Once(120, 2.5f), 0.25f, score => score
        .Figure(new(Bass, 0.4f), 0, "Dm A", 2, "1111111111111111")
        .Chords(new(Strings, 0.2f), 0, "Dm A")
        .Drum(WarDrum, 0.5f, 0, 2, "X.X.")
        .Drum(Snare, 0.25f, 1, 1, "x.x.x.x.xxxxXXXX"));

    public static SoundClip MatchStart { get; } = Shelf.Tune(Once(120, 1), 0.22f, score => score
        .Melody(new(Brass, 0.5f, -0.2f), 0, "A3:.25 D4:1.5")
        .Melody(new(Brass, 0.4f, 0.2f), 0, "E4:.25 A4:1.5")
        .Drum(WarDrum, 0.7f, 0, 1, "xX..............")
        .Drum(Cymbal, 0.2f, 0, 1, ".X.............."));

    private static Metre Once(float beatsPerMinute, float bars) => new(beatsPerMinute, bars, Loops: false);

    private static void Fanfare(Score score, string call, string chords) => score
        .Melody(new(Brass, 0.45f, 0.15f), 0, call)
        .Melody(new(Brass, 0.3f, -0.25f), 0, call, transpose: -12)
        .Chords(new(Strings, 0.17f), 0, chords)
        .Figure(new(Bass, 0.25f), 0, chords, 2, "1")
        .Drum(Snare, 0.2f, 0, 1, "XxxX..X..xxx")
        .Drum(WarDrum, 0.45f, 0, 2, "X")
        .Drum(Cymbal, 0.2f, 1, 1, "X");
}
