/*
 * Builds the sounds of the player's body and feedback by layering short noises on a track. Each
 * clip is a static property, made when the class is first initialised by a function that places
 * its layers at fixed times in seconds. Envelope arguments run rise, fall, hold, although the hold
 * is heard before the fall.
 */
using Harrowfield.Content.Sounds.Synthesis;
using static Harrowfield.Content.Sounds.Synthesis.Envelope;
using static Harrowfield.Content.Sounds.Synthesis.Filter;

namespace Harrowfield.Content.Sounds;

/// <summary>The player's own body, and the feedback that is heard inside the player's head.</summary>
public static class PlayerSounds
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay above the clips: below them
    /// it would still be null when they used it.
    /// </summary>
    internal static readonly Shelf Shelf = new("Player");

    /// <summary>
    /// Cry bends its own pitch, starting about a fifth low, so 125 Hz begins near 100 and climbs
    /// back within a tenth of a second.
    /// </summary>
    public static SoundClip Jump { get; } = Shelf.Effect(0.3f, 0.22f, t => t
        .Cloth(0, 0.6f, 0.18f)
        .Breath(0, 0.8f, new Envelope(0.02f, 0.2f), Vowel.Uh)
        .Cry(0.02f, 0.5f, new Envelope(0.015f, 0.14f), 125, Vowel.Uh));

    public static SoundClip CatchBreath { get; } = Shelf.Effect(2.2f, 0.2f, t =>
    {
        for (var breath = 0; breath < 3; breath++)
        {
            // The three breaths start at 0, 0.7 and 1.4 s with gains of 1, 0.78 and 0.56. Each
            // inward breath lasts 0.33 s and the outward one starts after 0.28, so the two overlap
            // slightly.
            var (at, gain) = (breath * 0.7f, 1 - breath * 0.22f);
            t
                .Breath(at, gain * 0.55f, new Envelope(0.18f, 0.15f), Vowel.Eh)
                .Breath(at + 0.28f, gain, new Envelope(0.04f, 0.5f, 0.06f), Vowel.Ah);
        }
    });

    public static SoundClip PainLittle { get; } = Shelf.Effect(0.35f, 0.28f, t => t
        .Thud(0, 0.7f, 85, 0.14f)
        .Cry(0.01f, 1, new Envelope(0.012f, 0.22f, 0.05f), new Sweep(170, 105, 0.25f), Vowel.Uh)
        .Drive(1.5f));

    public static SoundClip PainBig { get; } = Shelf.Effect(0.6f, 0.48f, t => t
        .Thud(0, 0.8f, 70, 0.2f).Cry(0.01f, 1, new Envelope(0.02f, 0.35f, 0.16f), new Sweep(215, 115, 0.5f), Vowel.Ah).Drive(2));

    /// <summary>
    /// Drive is called while only the cry is on the track; the fall and the last breath are added
    /// after it. The body lands at 0.65 s, while the cry is still fading.
    /// </summary>
    public static SoundClip Death { get; } = Shelf.Effect(1.8f, 0.38f, t => t
        .Cry(0, 1, new Envelope(0.03f, 0.7f, 0.35f), new Sweep(205, 68, 0.9f), Vowel.Ah).Drive(1.8f)
        .Thud(0.65f, 0.7f, 60, 0.35f).Breath(0.75f, 0.15f, new Envelope(0.15f, 0.8f), Vowel.Oh).Room(0.2f, 1.1f));

    public static SoundClip HitMarker { get; } = Shelf.Effect(0.09f, 0.4f, t => t
        .Noise(0, 0.7f, Hit(0.025f), Band(4200, 2)).Tone(0, 1, Hit(0.07f), new Sweep(2500, 1850, 0.02f)));

    public static SoundClip EnterBulletTime { get; } = Shelf.Effect(1.5f, 0.3f, t => t
        .Whoosh(0, 0.7f, 0.7f, 3200, 160).Tone(0, 0.7f, new Envelope(0.05f, 1.4f), new Sweep(340, 44, 0.7f))
        .Thud(0.55f, 0.6f, 52, 0.25f).Thud(0.8f, 0.4f, 48, 0.3f).Room(0.3f, 1.2f));

    /// <summary>
    /// Both envelopes end after 0.6 s, well before the sweeps' 1.6 and 1.8 s are up, so the rise is
    /// cut off while still climbing.
    /// </summary>
    public static SoundClip ExitBulletTime { get; } = Shelf.Effect(0.8f, 0.22f, t => t
        .Noise(0, 1, new Envelope(0.4f, 0.2f), Band(new Sweep(150, 4200, 1.6f), 2.5f))
        .Tone(0, 0.5f, new Envelope(0.35f, 0.25f), new Sweep(45, 520, 1.8f)).Room(0.2f, 0.5f));

    public static SoundClip PickUp { get; } = Shelf.Effect(0.4f, 0.7f, t => t
        .Cloth(0, 0.5f, 0.14f).Grains(0.02f, 0.5f, 0.12f, 10, 3600).Clack(0.06f, 0.7f, 1300).Clack(0.17f, 1, 1750));

    public static SoundClip Injection { get; } = Shelf.Effect(1.2f, 0.4f, t => t
        .Clack(0, 0.8f, 2700)
        .Thud(0.12f, 0.6f, 140, 0.06f)
        .Noise(0.13f, 0.5f, new Envelope(0.02f, 0.4f, 0.12f), Band(new Sweep(7000, 4200, 0.5f), 2))
        .Breath(0.45f, 0.4f, new Envelope(0.1f, 0.6f), Vowel.Ah)
        .Tone(0.3f, 0.2f, new Envelope(0.25f, 0.6f), new Sweep(440, 880, 0.4f)));

    /// <summary>A kill badge stamping on to the screen.</summary>
    public static SoundClip Badge { get; } = Shelf.Effect(0.6f, 0.36f, t => t
        .Thud(0, 1, 85, 0.22f).Ring(0, 0.9f, 1175, 0.5f).Room(0.2f, 0.5f));

    public static SoundClip BadgeText { get; } = Shelf.Effect(0.35f, 0.2f, t => t
        .Whoosh(0, 1, 0.14f, 1400, 5200).Tone(0.08f, 0.5f, Hit(0.22f), 1760));
}
