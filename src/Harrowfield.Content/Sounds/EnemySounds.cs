using System.Runtime.CompilerServices;
using Harrowfield.Content.Sounds.Synthesis;
using static Harrowfield.Content.Sounds.Synthesis.Filter;

namespace Harrowfield.Content.Sounds;

/// <summary>The guns and cries of soldiers and bots. Their sources play quietly, so the guns here are at full level.</summary>
public static class EnemySounds
{
    internal static readonly Shelf Shelf = new("Enemies");

    public static SoundClip Rifle { get; } = Gun(new Gunshot(2400, 620, 88, 0.2f, 0.8f, 0));
    public static SoundClip Carbine { get; } = Gun(new Gunshot(3300, 820, 100, 0.16f, 0.7f, 0));
    public static SoundClip SubmachineGun { get; } = Gun(new Gunshot(2900, 1150, 130, 0.11f, 0.5f, 0));
    public static SoundClip MountedGun { get; } = Gun(new Gunshot(2100, 360, 60, 0.27f, 0.9f, 780));
    public static SoundClip VehicleGun { get; } = Gun(new Gunshot(1700, 270, 47, 0.36f, 1.1f, 600));

    /// <summary>The hand-held guns, to pick among.</summary>
    public static SoundClip[] Guns { get; } = [Rifle, Carbine, SubmachineGun];

    public static SoundClip Reload { get; } = Shelf.Effect(1.6f, 0.3f, t => Reloads.ChangeMagazine(t, 1300));

    /// <summary>A diesel. Its pitches fit a whole number of times into the loop.</summary>
    public static SoundClip Engine { get; } = Shelf.Loop(2, 0.4f, t => t
        .Add(0, 1, Signal.Saw(2.5f, _ => 44).Through(Low(320))[Signal.Count(0.5f)..]
            .Shaped(time => 0.7f + 0.3f * MathF.Sin(time * 11 * MathF.Tau)))
        .Add(0, 0.6f, Signal.Noise(2, t.Random).Through(Band(900, 2))
            .Shaped(time => MathF.Pow(MathF.Sin(time * 22 * MathF.PI), 8))));

    public static SoundClip[] Deaths { get; } = Shelf.Takes(6, 0.9f, 0.22f, t => t
        .Cry(0, 1, new Envelope(0.025f, 0.5f, t.About(0.2f, 0.5f)), new Sweep(t.About(215, 0.2f), t.About(85), 0.7f),
            t.Random.Pick([Vowel.Ah, Vowel.Uh, Vowel.Eh]))
        .Drive(1.8f)
        .Breath(0.3f, 0.1f, new Envelope(0.1f, 0.45f), Vowel.Uh)
        .Room(0.1f, 0.5f));

    private static SoundClip Gun(Gunshot shot, [CallerMemberName] string name = "") =>
        Shelf.Effect(shot.Tail, 0.95f, t => shot.Fire(t), name);
}
