using Harrowfield.Content.Weapons;
using Harrowfield.Content.Weapons.Models;
using Harrowfield.Game.Menu.Loadout;
using Harrowfield.Game.Player.Weapons.Tuning;

namespace Harrowfield.Content.Screens.Loadout;

/// <summary>The weapons that the loadout sells, in showcase order. Their ratings are worked out from their tuning.</summary>
public static class Armoury
{
    /// <summary>The rating of the worst weapon in a respect, so that its bar does not look broken.</summary>
    private const float LowestRating = 0.12f;

    private static readonly Offer[] Offers =
    [
        new(WeaponNumbers.SubmachineGun, "Wasp SMG", 0, "Quick and tame, but its rounds are light."),
        new(WeaponNumbers.Shotgun, "Breacher 12", 700, "One shot at arm's length, little beyond a street's width."),
        new(WeaponNumbers.Carbine, "Ranger Carbine", 1500, "The most accurate automatic, with a red dot and bursts."),
        new(WeaponNumbers.Ak47, "Bulldog Rifle", 2400, "Hits hard, if you can hold its climb down."),
        new(WeaponNumbers.SniperRifle, "Longshot", 3500, "A bolt action with two zoom levels. One hit is enough."),
        new(WeaponNumbers.Bow, "Whisper Bow", 4500, "Silent. Draw it fully for the most damage."),
        new(WeaponNumbers.MachineGun, "Anvil LMG", 6000, "A long belt, paid for with a wide cone and a slow reload."),
    ];

    public static IReadOnlyList<FireGun> Weapons { get; } = [.. Offers.Select(offer => new FireGun
    {
        Name = offer.Name,
        WeponNumber = offer.Number,
        Price = offer.Price,
        Damage = Rate(offer, tuning => tuning.damage * tuning.projectileCount),
        Accuracy = Rate(offer, tuning => 1 / tuning.shotSpread),
        MagSize = Rate(offer, RoundsLoaded),
        Reload = Rate(offer, tuning => 1 / (tuning.doReload ? tuning.reloadTime : tuning.fireRate)),
        FireRate = Rate(offer, tuning => 1 / tuning.fireRate),
        Ammunition = Rate(offer, tuning => tuning.ammo),
        GunModel = () => Showroom.Model(offer.Number),
        wepaonIcon = new Sprite(() => WeaponPictures.Shaded(offer.Number)),
    })];

    /// <summary>The side arm that everyone starts with. It is not for sale, so it has no ratings.</summary>
    public static FireGun Pistol { get; } = new()
    {
        Name = "Service Pistol",
        WeponNumber = WeaponNumbers.Pistol,
        GunModel = () => Showroom.Model(WeaponNumbers.Pistol),
        wepaonIcon = new Sprite(() => WeaponPictures.Shaded(WeaponNumbers.Pistol)),
    };

    public static FireGun Of(int weaponNumber) => Weapons.First(weapon => weapon.WeponNumber == weaponNumber);

    public static string DescriptionOf(FireGun weapon) => Offers.First(offer => offer.Number == weapon.WeponNumber).Description;

    internal static float RoundsLoaded(WeaponTuning tuning) => tuning.doReload ? tuning.bulletsPerClip : 1;

    /// <summary>Ranks by ratio, not by difference: otherwise one outlier would flatten every other bar.</summary>
    private static float Rate(Offer offer, Func<WeaponTuning, float> measure)
    {
        var all = Array.ConvertAll(Offers, other => MathF.Log(measure(WeaponTable.Of(other.Number))));
        return Scalar.Lerp(LowestRating, 1, Scalar.Fraction(all.Min(), all.Max(), all[Array.IndexOf(Offers, offer)]));
    }

    private sealed record Offer(int Number, string Name, int Price, string Description);
}
