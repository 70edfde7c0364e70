/*
 * Builds the clips of the player's weapons and finds them by weapon number. Static initialisers
 * run from top to bottom, so the shelf must come first, and the shared clips before the table that
 * uses Swing and Switch. Gun makes a firearm's fire, draw and reload clips from its shot, the
 * pitch of its parts and a reload recipe. The table is filled at once, but a recipe runs only when
 * its clip is first wanted.
 */
using Harrowfield.Content.Sounds.Synthesis;
using Harrowfield.Content.Weapons.Models;
using static Harrowfield.Content.Sounds.Synthesis.Envelope;
using static Harrowfield.Content.Sounds.Synthesis.Filter;

namespace Harrowfield.Content.Sounds;

/// <summary>The sounds of one of the player's weapons. Those it has no use for are null.</summary>
public sealed record WeaponSoundSet(SoundClip Fire, SoundClip Ready, SoundClip? Reload = null, SoundClip? Pull = null);

/// <summary>The player's weapons: firing, drawing, reloading and handling.</summary>
public static class WeaponSounds
{
    internal static readonly Shelf Shelf = new("Weapons");

    private const float ShotLevel = 0.5f;
    private const float HeavyShotLevel = 0.65f;
    private const float HandlingLevel = 0.5f;

    /// <summary>
    /// The clip takes the property's name, which also seeds its random values, so renaming the
    /// property changes the sound.
    /// </summary>
    public static SoundClip Swing { get; } = Shelf.Effect(0.35f, 0.45f, t => t
        .Whoosh(0, 1, 0.24f, 500, 2600).Cloth(0, 0.2f, 0.15f));
    public static SoundClip DryFire { get; } = Shelf.Effect(0.15f, 0.35f, t => t.Clack(0, 1, 2300).Clack(0.04f, 0.35f, 3100));
    public static SoundClip Switch { get; } = Shelf.Effect(0.35f, 0.22f, t => t.Cloth(0, 1, 0.22f).Clack(0.13f, 0.5f, 1500));
    public static SoundClip SightsUp { get; } = Shelf.Effect(0.25f, 0.16f, t => t.Cloth(0, 1, 0.14f).Clack(0.1f, 0.6f, 2100));
    public static SoundClip SightsDown { get; } = Shelf.Effect(0.25f, 0.13f, t => t.Clack(0, 0.5f, 1600).Cloth(0.01f, 1, 0.16f));

    /// <summary>
    /// Clips made in this initialiser are named by hand: the caller's name would be ByNumber for
    /// all of them, and they would share one name and one random seed.
    /// </summary>
    private static readonly Dictionary<int, WeaponSoundSet> ByNumber = new()
    {
        [WeaponNumbers.EmptyHand] = new(Swing, Switch),
        [WeaponNumbers.Knife] = new(
            Shelf.Effect(0.35f, 0.5f, t => t.Whoosh(0, 1, 0.2f, 900, 4200).Ring(0.06f, 0.06f, 3900, 0.25f), "KnifeSlash"),
            Shelf.Effect(0.6f, 0.3f, t => t.Slide(0, 1, 0.16f, 3000, 6500).Ring(0.16f, 0.7f, 3700, 0.45f), "KnifeDraw")),
        [WeaponNumbers.SubmachineGun] =
            Gun(WeaponNumbers.SubmachineGun, new(4200, 1050, 105, 0.13f, 0.45f, 2500), 1900, Reloads.ChangeMagazine),
        [WeaponNumbers.Shotgun] =
            Gun(WeaponNumbers.Shotgun, new(2200, 380, 52, 0.42f, 1.25f, 0), 950, Reloads.LoadShells),
        [WeaponNumbers.Carbine] =
            Gun(WeaponNumbers.Carbine, new(5200, 760, 84, 0.18f, 0.75f, 1900), 1600, Reloads.ChangeMagazine),
        [WeaponNumbers.Ak47] =
            Gun(WeaponNumbers.Ak47, new(3000, 500, 68, 0.24f, 0.9f, 1150), 1150, Reloads.ChangeMagazine),
        [WeaponNumbers.SniperRifle] =
            Gun(WeaponNumbers.SniperRifle, new(6000, 430, 46, 0.48f, 2.1f, 0), 1350, Reloads.ChangeMagazine),
        [WeaponNumbers.Bow] = new(
            Shelf.Effect(0.5f, 0.6f, LooseArrow, "BowRelease"),
            Shelf.Effect(0.45f, 0.3f, t => t.Cloth(0, 0.6f, 0.2f).Ring(0.2f, 1, 520, 0.08f), "BowDraw"),
            Shelf.Effect(0.6f, 0.3f, t => t.Slide(0, 0.5f, 0.25f, 1500, 2600).Ring(0.34f, 1, 900, 0.06f), "BowNock"),
            Shelf.Effect(0.65f, 0.3f, BendBow, "BowPull")),
        [WeaponNumbers.Pistol] =
            Gun(WeaponNumbers.Pistol, new(3500, 880, 125, 0.16f, 0.6f, 3000), 2300, Reloads.ChangeMagazine),
        [WeaponNumbers.MachineGun] =
            Gun(WeaponNumbers.MachineGun, new(2600, 400, 58, 0.26f, 1, 850), 900, Reloads.FeedBelt),
        [WeaponNumbers.Grenade] = new(
            Shelf.Effect(0.5f, 0.4f, t => t.Whoosh(0, 1, 0.28f, 350, 1300).Ring(0.05f, 0.4f, 2700, 0.35f), "GrenadeThrow"),
            Shelf.Effect(0.35f, 0.25f, t => t.Cloth(0, 1, 0.2f).Clack(0.16f, 0.6f, 1000), "GrenadeDraw"),
            Pull: Shelf.Effect(0.5f, 0.4f, PullPin, "GrenadePin")),
    };

    /// <summary>The sounds of the weapon with one of the <see cref="WeaponNumbers"/>.</summary>
    public static WeaponSoundSet Of(int weaponNumber) => ByNumber[weaponNumber];

    /// <summary>The handling keeps time with the model's own clips. <paramref name="parts"/> is the pitch of its metal.</summary>
    private static WeaponSoundSet Gun(int number, Gunshot shot, float parts, Action<Track, float> reload)
    {
        var timing = WeaponModels.Of(number).Timing;
        // A shot without an Action above zero is worked by hand: the racking is mixed into the
        // same clip, which is then scaled to the higher level. The clip lasts only for the shot's
        // Tail, and a track drops whatever runs past its end, so the racking has to fit inside it.
        var fire = shot.Action > 0
            ? Shelf.Effect(shot.Tail, ShotLevel, t => shot.Fire(t), $"Fire{number}")
            : Shelf.Effect(shot.Tail, HeavyShotLevel, t => WorkByHand(shot.Fire(t), timing.Fire, parts), $"Fire{number}");
        // RingOut lengthens the reload clip beyond the animation, because the track fades out over
        // its last eighth and would otherwise dim the final knocks.
        return new(
            fire,
            Shelf.Effect(timing.Ready, HandlingLevel, t => t.Cloth(0, 0.35f, 0.2f).Rack(0.2f, 0.3f, 1, parts), $"Draw{number}"),
            Shelf.Effect(timing.Reload + Reloads.RingOut, HandlingLevel, t => reload(t, parts), $"Reload{number}"));
    }

    /// <summary>
    /// The moments are shares of the firing cycle, so they move with the model's timing: a cycle of
    /// one second gives 0.56 and 0.74.
    /// </summary>
    private static void WorkByHand(Track track, float cycle, float parts) =>
        track.Rack(cycle * 0.56f, cycle * 0.74f, 0.35f, parts);

    private static void PullPin(Track track) =>
        track.Clack(0, 0.6f, 2600).Slide(0.03f, 0.4f, 0.08f, 3000, 5000).Ring(0.12f, 1, 3300, 0.35f);

    /// <summary>
    /// The string's pitch has dropped from 190 to about 138 Hz after 0.05 seconds, while the filter
    /// closes more slowly, so the note starts bright and ends dull.
    /// </summary>
    private static void LooseArrow(Track track) => track
        .Add(0, 0.7f, Signal.Saw(0.4f, new Sweep(190, 135, 0.05f).At).Through(Low(new Sweep(3000, 300, 0.12f))).Shaped(Hit(0.4f)))
        .Thud(0, 0.6f, 110, 0.1f)
        .Whoosh(0.01f, 0.45f, 0.25f, 4200, 1400);

    /// <summary>
    /// The middle of the step shrinks from 0.036 seconds at the start to 0.0135 near 0.5. It would
    /// reach zero at 0.8, so a longer loop needs a gentler slope, or it may never end.
    /// </summary>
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
