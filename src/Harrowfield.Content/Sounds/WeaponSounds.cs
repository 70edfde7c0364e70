using Harrowfield.Content.Sounds.Synthesis;
using static Harrowfield.Content.Sounds.Synthesis.Envelope;
using static Harrowfield.Content.Sounds.Synthesis.Filter;

namespace Harrowfield.Content.Sounds;

/// <summary>The sounds of one of the player's weapons. Those it has no use for are null.</summary>
public sealed record WeaponSoundSet(SoundClip Fire, SoundClip Ready, SoundClip? Reload = null, SoundClip? Pull = null);

/// <summary>The player's weapons: firing, drawing, reloading and handling.</summary>
public static class WeaponSounds
{
    internal static readonly Shelf Shelf = new("Weapons");

    private const float ShotLevel = 0.8f;
    private const float HandlingLevel = 0.4f;

    public static SoundClip Swing { get; } = Shelf.Effect(0.35f, 0.45f, t => t.Whoosh(0, 1, 0.24f, 500, 2600).Cloth(0, 0.2f, 0.15f));
    public static SoundClip DryFire { get; } = Shelf.Effect(0.15f, 0.35f, t => t.Clack(0, 1, 2300).Clack(0.04f, 0.35f, 3100));
    public static SoundClip Switch { get; } = Shelf.Effect(0.35f, 0.22f, t => t.Cloth(0, 1, 0.22f).Clack(0.13f, 0.5f, 1500));
    public static SoundClip SightsUp { get; } = Shelf.Effect(0.25f, 0.16f, t => t.Cloth(0, 1, 0.14f).Clack(0.1f, 0.6f, 2100));
    public static SoundClip SightsDown { get; } = Shelf.Effect(0.25f, 0.13f, t => t.Clack(0, 0.5f, 1600).Cloth(0.01f, 1, 0.16f));

    private static readonly WeaponSoundSet[] ByNumber =
    [
        new(Swing, Switch),
        new(
            Shelf.Effect(0.35f, 0.5f, t => t.Whoosh(0, 1, 0.2f, 900, 4200).Ring(0.06f, 0.06f, 3900, 0.25f), "KnifeSlash"),
            Shelf.Effect(0.6f, 0.3f, t => t.Slide(0, 1, 0.16f, 3000, 6500).Ring(0.16f, 0.7f, 3700, 0.45f), "KnifeDraw")),
        Gun("SubmachineGun", new Gunshot(4200, 1050, 105, 0.13f, 0.45f, 2500), parts: 1900, reload: 1.75f),
        new(
            Shelf.Effect(1.3f, 0.92f, t => Shoot(t, new Gunshot(2200, 380, 52, 0.42f, 1.25f, 0)).Rack(0.42f, 0.4f, 950), "ShotgunFire"),
            Shelf.Effect(0.6f, HandlingLevel, t => t.Cloth(0, 0.3f, 0.2f).Rack(0.18f, 1, 950), "ShotgunDraw"),
            Shelf.Effect(2.4f, HandlingLevel, LoadShells, "ShotgunReload")),
        Gun("Carbine", new Gunshot(5200, 760, 84, 0.18f, 0.75f, 1900), parts: 1600, reload: 1.9f),
        Gun("Ak47", new Gunshot(3000, 500, 68, 0.24f, 0.9f, 1150), parts: 1150, reload: 2.1f),
        new(
            Shelf.Effect(2, 0.95f, t => Shoot(t, new Gunshot(6000, 430, 46, 0.48f, 2.1f, 0)).Rack(0.6f, 0.3f, 1350, 0.3f), "SniperFire"),
            Shelf.Effect(0.7f, HandlingLevel, t => t.Cloth(0, 0.3f, 0.2f).Rack(0.15f, 1, 1350, 0.28f), "SniperDraw"),
            Shelf.Effect(2.5f, HandlingLevel, t => ChangeMagazine(t, 1350), "SniperReload")),
        new(
            Shelf.Effect(0.5f, 0.6f, LooseArrow, "BowRelease"),
            Shelf.Effect(0.45f, 0.3f, t => t.Cloth(0, 0.6f, 0.2f).Ring(0.2f, 1, 520, 0.08f), "BowDraw"),
            Shelf.Effect(0.6f, 0.3f, t => t.Slide(0, 0.5f, 0.25f, 1500, 2600).Ring(0.34f, 1, 900, 0.06f), "BowNock"),
            Shelf.Effect(0.65f, 0.3f, BendBow, "BowPull")),
        Gun("Pistol", new Gunshot(3500, 880, 125, 0.16f, 0.6f, 3000), parts: 2300, reload: 1.4f),
        Gun("MachineGun", new Gunshot(2600, 400, 58, 0.26f, 1, 850), parts: 900, reload: 3.2f) with
        {
            Reload = Shelf.Effect(3.2f, HandlingLevel, FeedBelt, "MachineGunBelt"),
        },
        new(
            Shelf.Effect(0.5f, 0.4f, t => t.Whoosh(0, 1, 0.28f, 350, 1300).Ring(0.05f, 0.4f, 2700, 0.35f), "GrenadeThrow"),
            Shelf.Effect(0.35f, 0.25f, t => t.Cloth(0, 1, 0.2f).Clack(0.16f, 0.6f, 1000), "GrenadeDraw"),
            Pull: Shelf.Effect(0.5f, 0.4f, t => t.Clack(0, 0.6f, 2600).Slide(0.03f, 0.4f, 0.08f, 3000, 5000).Ring(0.12f, 1, 3300, 0.35f), "GrenadePin")),
    ];

    /// <summary>The sounds of the weapon with one of the <see cref="WeaponNumbers"/>.</summary>
    public static WeaponSoundSet Of(int weaponNumber) => ByNumber[weaponNumber];

    /// <summary>Magazine out, magazine in and the bolt, spread over the length of the track.</summary>
    internal static void ChangeMagazine(Track track, float parts)
    {
        var length = track.Length;
        track
            .Cloth(0, 0.2f, 0.2f)
            .Clack(length * 0.16f, 0.5f, parts * 1.5f)
            .Slide(length * 0.18f, 0.3f, 0.11f, parts * 1.4f, parts * 0.8f)
            .Cloth(length * 0.34f, 0.22f, 0.25f)
            .Slide(length * 0.58f - 0.09f, 0.3f, 0.09f, parts * 0.8f, parts * 1.3f)
            .Clack(length * 0.58f, 1, parts * 0.7f)
            .Thud(length * 0.58f, 0.4f, 150, 0.09f)
            .Rack(length * 0.74f, 1, parts, 0.13f)
            .Room(0.08f, 0.3f);
    }

    private static WeaponSoundSet Gun(string name, Gunshot shot, float parts, float reload) => new(
        Shelf.Effect(shot.Tail, ShotLevel, shot.Fire, name + "Fire"),
        Shelf.Effect(0.55f, HandlingLevel, t => t.Cloth(0, 0.35f, 0.2f).Rack(0.18f, 1, parts, 0.12f), name + "Draw"),
        Shelf.Effect(reload, HandlingLevel, t => ChangeMagazine(t, parts), name + "Reload"));

    private static Track Shoot(Track track, Gunshot shot)
    {
        shot.Fire(track);
        return track;
    }

    private static void LoadShells(Track track)
    {
        for (var shell = 0; shell < 4; shell++)
        {
            var at = track.Length * (0.14f + shell * 0.15f);
            track.Slide(at, 0.25f, 0.07f, 900, 1500).Clack(at + 0.07f, 0.65f, track.About(1250, 0.05f)).Thud(at + 0.07f, 0.3f, 190, 0.06f);
        }

        track.Cloth(0, 0.2f, 0.2f).Rack(track.Length * 0.78f, 1, 950).Room(0.08f, 0.3f);
    }

    private static void FeedBelt(Track track)
    {
        var length = track.Length;
        track
            .Clack(length * 0.1f, 0.6f, 1400)
            .Slide(length * 0.12f, 0.25f, 0.15f, 800, 1400)
            .Grains(length * 0.24f, 0.4f, 0.4f, 24, 3600)
            .Clack(length * 0.48f, 0.8f, 620)
            .Grains(length * 0.53f, 0.45f, 0.4f, 28, 3300)
            .Clack(length * 0.7f, 1, 760)
            .Thud(length * 0.7f, 0.5f, 120, 0.12f)
            .Rack(length * 0.8f, 1, 900, 0.2f)
            .Room(0.08f, 0.3f);
    }

    private static void LooseArrow(Track track) => track
        .Add(0, 0.7f, Signal.Saw(0.4f, new Sweep(190, 135, 0.05f).At).Through(Low(new Sweep(3000, 300, 0.12f))).Shaped(Hit(0.4f)))
        .Thud(0, 0.6f, 110, 0.1f)
        .Whoosh(0.01f, 0.45f, 0.25f, 4200, 1400);

    private static void BendBow(Track track)
    {
        // The creaks come closer together and rise as the limbs take the strain.
        for (var at = 0f; at < 0.5f; at += track.About(0.036f - at * 0.045f, 0.3f))
        {
            track.Noise(at, 0.5f + at, Hit(0.03f), Band(600 + at * 900, 7));
        }

        track.Slide(0, 0.25f, 0.45f, 1800, 3000);
    }
}
