/*
 * Synthesises the short sounds of menus, counters and countdowns. The button sounds are built on
 * Blip and the two countdown beeps on Beep, while the others layer their own parts. Both helpers
 * add a note with a fainter overtone and return the track, so calls can be nested or chained.
 */
using Harrowfield.Content.Sounds.Synthesis;
using static Harrowfield.Content.Sounds.Synthesis.Envelope;
using static Harrowfield.Content.Sounds.Synthesis.Filter;

namespace Harrowfield.Content.Sounds;

/// <summary>Buttons, counters and countdowns. The pitched ones belong to the key of the menu music.</summary>
public static class InterfaceSounds
{
    internal static readonly Shelf Shelf = new("Interface");

    public static SoundClip Click { get; } =
        Shelf.Effect(0.1f, 0.4f, t => Blip(t, 0, 1175).Noise(0, 0.5f, Hit(0.015f), Band(3800)));
    /// <summary>
    /// The inner call plays first. The second note, 0.055 seconds later, drops from 880 to 587,
    /// where Select starts alike but climbs to 1175, so the ear can tell leaving from choosing.
    /// </summary>
    public static SoundClip Back { get; } = Shelf.Effect(0.18f, 0.28f, t => Blip(Blip(t, 0, 880), 0.055f, 587));
    public static SoundClip Select { get; } =
        Shelf.Effect(0.2f, 0.3f, t => Blip(Blip(t, 0, 880), 0.055f, 1175).Clack(0, 0.4f, 1900));
    public static SoundClip Start { get; } = Shelf.Effect(0.7f, 0.5f, t => t
        .Rack(0.05f, 0.12f, 1, 1250).Thud(0.12f, 1, 73, 0.45f).Room(0.2f, 0.6f));

    public static SoundClip Coins { get; } = Shelf.Effect(0.7f, 0.45f, t => t
        .Grains(0, 0.3f, 0.25f, 14, 6000).Ring(0, 0.8f, 1760, 0.3f).Ring(0.08f, 1, 2349, 0.6f));

    /// <summary>Ticks for as long as a number is counting up.</summary>
    public static SoundClip Counter { get; } = Shelf.Loop(0.14f, 0.6f, t => t
        .Ring(0.005f, 1, 2349, 0.05f).Ring(0.075f, 0.7f, 2093, 0.05f));

    public static SoundClip LobbyBeep { get; } = Shelf.Effect(0.25f, 0.13f, t => Beep(t, 880));

    /// <summary>
    /// The lobby's beep a fourth higher, with a low thud to give it weight.
    /// </summary>
    public static SoundClip CountdownTick { get; } = Shelf.Effect(0.4f, 0.35f, t => Beep(t, 1175).Thud(0, 0.8f, 98, 0.25f));

    private static Track Blip(Track track, float at, float pitch) =>
        track.Tone(at, 1, new Envelope(0.001f, 0.09f), pitch).Tone(at, 0.3f, Hit(0.04f), pitch * 2);

    /// <summary>
    /// The overtone lies at three times the pitch, not twice as in Blip, which sets these beeps
    /// apart from the buttons.
    /// </summary>
    private static Track Beep(Track track, float pitch) =>
        track.Tone(0, 1, new Envelope(0.004f, 0.14f, 0.07f), pitch).Tone(0, 0.15f, new Envelope(0.004f, 0.08f, 0.07f), pitch * 3);
}
