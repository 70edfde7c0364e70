/*
 * Makes a set of footsteps and a landing for each kind of ground from one description of a foot
 * touching it. Each surface passes Surface a contact function taking a track, a time and a gain,
 * and Surface calls it twice per clip, for heel and toe or for two feet. The clips are named after
 * the property being initialised, so renaming Stone would also rename its clips.
 */
using System.Runtime.CompilerServices;
using Harrowfield.Content.Sounds.Synthesis;
using static Harrowfield.Content.Sounds.Synthesis.Envelope;
using static Harrowfield.Content.Sounds.Synthesis.Filter;

namespace Harrowfield.Content.Sounds;

/// <summary>Boots on one kind of ground.</summary>
public sealed record SurfaceSounds(SoundClip[] Steps, SoundClip Landing);

/// <summary>Footsteps and landings, by surface.</summary>
public static class StepSounds
{
    /// <summary>
    /// This has to be initialised before the surfaces below, whose initialisers call Surface, which
    /// uses it.
    /// </summary>
    internal static readonly Shelf Shelf = new("Steps");

    /// <summary>
    /// Every layer starts at the given time and scales with the given gain, so the quieter toe
    /// keeps the balance of the heel: at 0.5 the thud falls from 0.7 to 0.35.
    /// </summary>
    public static SurfaceSounds Stone { get; } = Surface((t, at, gain) => t
        .Thud(at, gain * 0.7f, t.About(130), 0.06f)
        .Noise(at, gain, Hit(0.05f), Band(t.About(1500)))
        .Grains(at, gain * 0.15f, 0.07f, 4, 4500));

    public static SurfaceSounds Dirt { get; } = Surface((t, at, gain) => t
        .Thud(at, gain, t.About(95), 0.09f).Noise(at, gain * 0.4f, new Envelope(0.008f, 0.13f), Band(t.About(900), 0.7f))
        .Grains(at, gain * 0.2f, 0.1f, 6, 2200));

    public static SurfaceSounds Gravel { get; } = Surface((t, at, gain) => t
        .Thud(at, gain * 0.6f, t.About(100), 0.07f).Grains(at, gain * 0.6f, 0.17f, 34, 2700));

    public static SurfaceSounds Sand { get; } = Surface((t, at, gain) => t
        .Thud(at, gain * 0.7f, t.About(80), 0.09f).Noise(at, gain * 0.55f, new Envelope(0.03f, 0.2f), Band(t.About(2100), 0.7f)));

    public static SurfaceSounds Grass { get; } = Surface((t, at, gain) => t
        .Thud(at, gain * 0.8f, t.About(85), 0.08f).Noise(at, gain * 0.3f, new Envelope(0.025f, 0.17f), Band(t.About(4200), 0.9f))
        .Grains(at, gain * 0.25f, 0.13f, 10, 5200));

    public static SurfaceSounds Wood { get; } = Surface((t, at, gain) => t
        .Thud(at, gain * 0.6f, t.About(110), 0.1f)
        .Ring(at, gain, t.About(215), 0.15f)
        .Noise(at, gain * 0.35f, Hit(0.03f), Band(1400)));

    /// <summary>
    /// The ring is given 0.3 s, twice as long as on wood, so the heel is still ringing when the toe
    /// comes down.
    /// </summary>
    public static SurfaceSounds Metal { get; } = Surface((t, at, gain) => t
        .Thud(at, gain * 0.6f, t.About(115), 0.08f)
        .Ring(at, gain * 0.7f, t.About(340), 0.3f)
        .Clack(at, gain * 0.4f, t.About(1150)));

    public static SurfaceSounds Water { get; } = Surface((t, _, _) => ImpactSounds.Splash(t, 0.22f));

    /// <summary>Someone else's steps, heavy enough to carry.</summary>
    public static SoundClip[] Soldier => Gravel.Steps;

    /// <summary>
    /// A step is the heel and then the toe; a landing is both feet at once, with the weight and the kit behind them.
    /// </summary>
    private static SurfaceSounds Surface(Action<Track, float, float> contact, [CallerMemberName] string name = "") => new(
        Shelf.Takes(4, 0.32f, 0.34f, t =>
        {
            contact(t, 0, 1);
            // The pitches are drawn inside the contact function, so the toe gets its own rather
            // than repeating the heel's.
            contact(t, t.About(0.065f, 0.2f), 0.5f);
        }, name),
        Shelf.Effect(0.45f, 0.45f, t =>
        {
            contact(t, 0, 1);
            contact(t, 0.03f, 0.9f);
            // This layer is shared by all surfaces. Its 65 Hz lies below the 80 to 130 Hz thuds of
            // the solid ones, which adds weight without hiding the ground.
            t.Thud(0, 0.9f, 65, 0.2f).Cloth(0.02f, 0.25f, 0.2f).Clack(0.09f, 0.12f, 1800);
        }, name + "Landing"));
}
