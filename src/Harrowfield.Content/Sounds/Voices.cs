using Harrowfield.Content.Sounds.Synthesis;

namespace Harrowfield.Content.Sounds;

/// <summary>The spoken lines. Their words are in tools/voices/lines.txt.</summary>
public static class Voices
{
    internal static readonly Shelf Shelf = new("Voices");

    /// <summary>For lines that the game plays at or near full volume.</summary>
    private const float Spoken = 0.3f;

    /// <summary>For lines that the game plays at a fifth of full volume.</summary>
    private const float Raised = 0.98f;

    /// <summary>For the lines that open a match.</summary>
    private const float Announced = 0.7f;

    /// <summary>For soldiers, who are heard from some way off.</summary>
    private const float Shouted = 0.6f;

    /// <summary>The radio goes to full volume once a soldier is hit, and must stay behind the fight even then.</summary>
    private const float OnTheRadio = 0.2f;

    private const int Exchanges = 20;
    private const float ExchangeSeconds = 24;

    public static SoundClip[] KillCalls { get; } = Shelf.Lines("kill", 16, Spoken);
    public static SoundClip[] NextWave { get; } = Shelf.Lines("wave", 3, Raised);
    public static SoundClip Reloading { get; } = Shelf.Line("reloading", Raised);
    public static SoundClip GoGoGo { get; } = Shelf.Line("go", Raised);
    public static SoundClip TeamDeathMatch { get; } = Shelf.Line("team-deathmatch", Announced);
    public static SoundClip FreeForAll { get; } = Shelf.Line("free-for-all", Announced);
    public static SoundClip Domination { get; } = Shelf.Line("domination", Announced);
    public static SoundClip LostFlagA { get; } = Shelf.Line("lost-a", Spoken);
    public static SoundClip LostFlagB { get; } = Shelf.Line("lost-b", Spoken);
    public static SoundClip[] Alerts { get; } = Shelf.Lines("alert", 8, Shouted);
    public static SoundClip[] Taunts { get; } = Shelf.Lines("taunt", 10, Shouted);

    /// <summary>A friendly soldier's answers to being told to follow or to stay.</summary>
    public static SoundClip[] Following { get; } = Shelf.Lines("follow", 2, Shouted);

    public static SoundClip[] Staying { get; } = Shelf.Lines("stay", 2, Shouted);

    /// <summary>What a friendly soldier says when given one order too many.</summary>
    public static SoundClip[] Jokes { get; } = Shelf.Lines("joke", 2, Shouted);

    /// <summary>Eight minutes of other squads on the net, with long silences.</summary>
    public static SoundClip RadioChatter { get; } =
        Shelf.Keep(new SoundClip("Voices/RadioChatter", Exchanges * ExchangeSeconds, MakeChatter, VoiceFile.SampleRate));

    /// <summary>The chatter from any of its exchanges on, so that no two levels in a row need open with the same.</summary>
    public static SoundClip ChatterFromAnyExchange() => RadioChatter.BegunAt(CosmeticRng.Range(0, Exchanges) * ExchangeSeconds);

    private static Arrangement MakeChatter()
    {
        const float Pause = 0.6f;
        var (cues, random) = (new List<Cue>(), new RandomSource(1));
        for (var exchange = 0; exchange < Exchanges; exchange++)
        {
            var at = exchange * ExchangeSeconds + random.Range(3f, 13f);
            for (var turn = 1; turn <= 2; turn++)
            {
                var words = new Waveform(VoiceFile.Read($"chatter-{2 * exchange + turn}", OnTheRadio));
                cues.Add(new Cue((int)(at * VoiceFile.SampleRate), words, Vector2.One));
                at += (float)words.Length / VoiceFile.SampleRate + Pause;
            }
        }

        return new Arrangement(cues);
    }
}
