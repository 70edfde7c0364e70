using Harrowfield.Content.Sounds.Synthesis;

namespace Harrowfield.Content.Sounds;

/// <summary>The spoken lines. Their words are in tools/voices/lines.txt.</summary>
public static class Voices
{
    internal static readonly Shelf Shelf = new("Voices");

    /// <summary>For lines that the game plays at or near full volume.</summary>
    private const float Spoken = 0.5f;

    /// <summary>For lines that the game plays at a fifth of full volume, or from a distance.</summary>
    private const float Raised = 0.98f;

    private const int ChatterLines = 8;
    private const float ChatterGap = 7.5f;

    public static SoundClip[] KillCalls { get; } = Shelf.Lines("kill", 8, Spoken);
    public static SoundClip[] NextWave { get; } = Shelf.Lines("wave", 3, Raised);
    public static SoundClip Reloading { get; } = Shelf.Line("reloading", Raised);
    public static SoundClip GoGoGo { get; } = Shelf.Line("go", Raised);
    public static SoundClip TeamDeathMatch { get; } = Shelf.Line("team-deathmatch", Spoken);
    public static SoundClip FreeForAll { get; } = Shelf.Line("free-for-all", Spoken);
    public static SoundClip Domination { get; } = Shelf.Line("domination", Spoken);
    public static SoundClip LostFlagA { get; } = Shelf.Line("lost-a", Spoken);
    public static SoundClip LostFlagB { get; } = Shelf.Line("lost-b", Spoken);
    public static SoundClip[] Alerts { get; } = Shelf.Lines("alert", 4, Raised);
    public static SoundClip[] Taunts { get; } = Shelf.Lines("taunt", 5, Raised);

    /// <summary>A friendly soldier's answers to being told to follow or to stay.</summary>
    public static SoundClip[] Following { get; } = Shelf.Lines("follow", 2, Raised);

    public static SoundClip[] Staying { get; } = Shelf.Lines("stay", 2, Raised);

    /// <summary>What a friendly soldier says when given one order too many.</summary>
    public static SoundClip[] Jokes { get; } = Shelf.Lines("joke", 2, Raised);

    /// <summary>A minute of other squads on the net, with long silences.</summary>
    public static SoundClip RadioChatter { get; } =
        Shelf.Keep(
            new SoundClip("Voices/RadioChatter", ChatterLines * ChatterGap, MakeChatter, sampleRate: VoiceFile.SampleRate));

    private static float[] MakeChatter()
    {
        var slot = (int)(ChatterGap * VoiceFile.SampleRate);
        var chatter = new float[ChatterLines * slot];
        for (var line = 0; line < ChatterLines; line++)
        {
            // A call comes at the end of its slot and the answer at the start of the next.
            var words = VoiceFile.Read($"chatter-{line + 1}");
            var pause = VoiceFile.SampleRate / 3;
            words.CopyTo(chatter, line * slot + (line % 2 == 0 ? slot - words.Length - pause : pause));
        }

        return chatter.Peaking(0.7f);
    }
}
