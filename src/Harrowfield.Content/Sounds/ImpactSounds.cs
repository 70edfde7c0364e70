/*
 * Synthesises the sounds of things being struck, broken and blown up. Each clip is a recipe that
 * layers noise, thuds, rings and grains on a track, at set times and strengths, and Shelf makes
 * the clip from it. The surfaces use Takes, which makes several versions, with random pitches to
 * tell them apart; the single events use Effect. Order matters within a recipe: what is added
 * after Drive is left out of its distortion. Splash, Shatter and Blast are recipes kept as
 * methods.
 */
using Harrowfield.Content.Sounds.Synthesis;
using static Harrowfield.Content.Sounds.Synthesis.Envelope;
using static Harrowfield.Content.Sounds.Synthesis.Filter;

namespace Harrowfield.Content.Sounds;

/// <summary>Things being hit, broken and blown up.</summary>
public static class ImpactSounds
{
    /// <summary>
    /// Has to be initialised before the clips below, which call it while the class is being set up.
    /// </summary>
    internal static readonly Shelf Shelf = new("Impacts");

    /// <summary>
    /// Shared by the surfaces, from dirt to flesh, so that none stands out when shots land on
    /// several at once. The single clips set their own.
    /// </summary>
    private const float Level = 0.6f;

    public static SoundClip[] Dirt { get; } = Shelf.Takes(3, 0.35f, Level, t => t
        .Thud(0, 1, t.About(120), 0.12f)
        .Noise(0, 0.7f, Hit(0.1f), Band(t.About(1100), 0.6f))
        .Grains(0.03f, 0.2f, 0.3f, 16, 2400));

    /// <summary>
    /// The last layer is a whine that slides down to 1500. Its strength is given a very wide
    /// spread, so it can be plain in one take and almost lost in another.
    /// </summary>
    public static SoundClip[] Stone { get; } = Shelf.Takes(4, 0.4f, Level, t => t
        .Noise(0, 1, Hit(0.06f), Band(t.About(2600), 0.7f))
        .Thud(0, 0.5f, t.About(210), 0.06f)
        .Grains(0.02f, 0.3f, 0.33f, 18, 4200)
        .Noise(0.01f, t.About(0.14f, 0.9f), new Envelope(0.02f, 0.36f), Band(new Sweep(t.About(4200), 1500, 0.4f), 25)));

    public static SoundClip[] Metal { get; } = Shelf.Takes(4, 0.5f, Level, t => t
        .Noise(0, 1, Hit(0.03f), High(1800)).Ring(0, 1, t.About(1250, 0.3f), 0.45f).Ring(0, 0.6f, t.About(430, 0.2f), 0.25f));

    public static SoundClip[] Wood { get; } = Shelf.Takes(3, 0.3f, Level, t => t
        .Noise(0, 0.8f, Hit(0.04f), Band(1800)).Ring(0, 1.2f, t.About(330, 0.2f), 0.11f).Grains(0.01f, 0.35f, 0.16f, 9, 2300));

    public static SoundClip[] Glass { get; } = Shelf.Takes(3, 0.5f, Level, Shatter);
    public static SoundClip[] Water { get; } = Shelf.Takes(3, 0.5f, Level, t => Splash(t, 0.3f));

    public static SoundClip[] Flesh { get; } = Shelf.Takes(3, 0.25f, Level, t => t
        .Thud(0, 1, t.About(105), 0.14f)
        .Noise(0, 0.8f, Hit(0.09f), Band(new Sweep(t.About(2200), 600, 0.06f), 1.6f))
        .Drive(1.6f));

    /// <summary>
    /// The ring comes after Drive so that it stays clear above the distorted blow.
    /// </summary>
    public static SoundClip HeadShot { get; } = Shelf.Effect(0.5f, 0.6f, t => t
        .Noise(0, 1, Hit(0.04f), High(2500))
        .Thud(0, 1, 95, 0.2f)
        .Grains(0, 0.6f, 0.08f, 10, 1700)
        .Drive(2)
        .Ring(0, 0.8f, 2350, 0.45f));

    public static SoundClip Blade { get; } = Shelf.Effect(0.3f, 0.5f, t => t
        .Noise(0, 0.8f, new Envelope(0.005f, 0.16f), Band(new Sweep(4200, 1200, 0.1f), 2)).Thud(0.01f, 1, 115, 0.15f));

    public static SoundClip Arrow { get; } = Shelf.Effect(0.45f, 0.5f, t => t
        .Ring(0, 1, 420, 0.08f).Noise(0, 0.7f, Hit(0.03f), Band(2400))
        .Add(0.01f, 0.4f, Signal.Saw(0.4f, _ => 46).Through(Band(520, 3)).Shaped(Hit(0.6f)).Peaking(1)));

    public static SoundClip GrenadeBounce { get; } = Shelf.Effect(0.25f, 0.5f, t => t.Clack(0, 1, 780).Thud(0, 0.7f, 160, 0.08f));

    public static SoundClip BreakWood { get; } = Shelf.Effect(0.9f, 0.7f, t =>
    {
        t.Thud(0, 0.8f, 95, 0.2f).Grains(0, 1, 0.18f, 30, 1700).Drive(2);
        for (var plank = 0; plank < 7; plank++)
        {
            // Seven cracks follow the first blow, set around 0.1 to 0.61 seconds and fading from
            // 0.8 to 0.26. The fade allows nine at most: a tenth would have a strength below zero.
            t.Ring(t.About(0.1f + plank * 0.085f, 0.2f), 0.8f - plank * 0.09f, t.About(380, 0.4f), 0.09f);
        }
    });

    public static SoundClip Explosion { get; } = Shelf.Effect(2.6f, 0.95f, t => Blast(t, 38, 2.2f));
    public static SoundClip MineExplosion { get; } = Shelf.Effect(1.9f, 0.95f, t => Blast(t, 52, 1.4f));

    /// <summary>The snap of an ember.</summary>
    public static SoundClip Crackle { get; } = Shelf.Effect(0.15f, 0.2f, t => t.Grains(0, 1, 0.08f, 4, 2600));

    public static SoundClip MineBeep { get; } = Shelf.Effect(0.4f, 0.18f, t =>
    {
        t.Clack(0, 0.7f, 1700);
        for (var beep = 0; beep < 3; beep++)
        {
            t.Tone(0.05f + beep * 0.1f, 1, new Envelope(0.003f, 0.02f, 0.05f), 2350);
        }
    });

    /// <summary>
    /// Both the wash of noise and the spread of the bubbles follow the given seconds, so the track
    /// should be longer than that for the last bubbles to finish: Water asks for 0.3 in a clip of
    /// 0.5. Each bubble rises an octave from its own random pitch.
    /// </summary>
    internal static void Splash(Track track, float seconds)
    {
        track.Noise(0, 1, new Envelope(0.012f, seconds), Band(new Sweep(900, track.About(2800), 0.1f), 0.8f));
        for (var bubble = 0; bubble < 8; bubble++)
        {
            var pitch = track.About(800, 0.5f);
            track.Tone(track.Random.Range(0, seconds), 0.22f, new Envelope(0.003f, 0.07f), new Sweep(pitch, pitch * 2, 0.1f));
        }
    }

    private static void Shatter(Track track)
    {
        track.Noise(0, 1, Hit(0.14f), High(2800)).Ring(0, 0.6f, track.About(1900), 0.15f);
        for (var shard = 0; shard < 6; shard++)
        {
            // Multiplying two random values favours small results, so the shards crowd together at
            // first and then thin out. The later ones are also quieter: two draws of 0.5 give
            // 0.25, which in a track of half a second means a ring at 0.12 seconds with a strength
            // of 0.375.
            var late = track.Random.Value() * track.Random.Value();
            track.Ring(0.02f + late * track.Length * 0.8f, 0.5f * (1 - late), track.About(4200, 0.4f), 0.14f);
        }
    }

    /// <summary>
    /// The thump is the pitch where the deep tone settles after starting 3.5 times higher, so 38
    /// falls from 133. The rumble, in seconds, stretches the other long layers together, which lets
    /// one recipe serve a large blast and a shorter one. The debris is added after Drive to keep it
    /// crisp, but before Echo and Room so that it shares their space.
    /// </summary>
    private static void Blast(Track track, float thump, float rumble) => track
        .Noise(0, 0.8f, Hit(0.08f), Band(2200, 0.5f))
        .Noise(0, 1, Hit(rumble * 0.6f), Low(new Sweep(4500, 260, 0.35f)))
        .Tone(0, 0.8f, Hit(rumble * 0.45f), new Sweep(thump * 3.5f, thump, 0.1f))
        .Noise(0.02f, 0.5f, new Envelope(0.08f, rumble * 1.3f), Low(170))
        .Drive(3.5f)
        .Grains(0.3f, 0.1f, rumble * 0.8f, 60, 2200)
        .Echo(0.31f, 0.18f)
        .Room(0.15f, rumble);
}
