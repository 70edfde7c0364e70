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

    private static readonly WeaponDefinition[] Offers = [.. WeaponTable.All.Where(weapon => weapon.Sale is not null)];

    public static IReadOnlyList<FireGun> Weapons { get; } = [.. Offers.Select(offer => new FireGun
    {
        Name = offer.Name,
        WeponNumber = offer.Number,
        Price = offer.Sale!.Price,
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
        Name = WeaponTable.DefinitionOf(WeaponNumbers.Pistol).Name,
        WeponNumber = WeaponNumbers.Pistol,
        GunModel = () => Showroom.Model(WeaponNumbers.Pistol),
        wepaonIcon = new Sprite(() => WeaponPictures.Shaded(WeaponNumbers.Pistol)),
    };

    public static FireGun Of(int weaponNumber) => Weapons.First(weapon => weapon.WeponNumber == weaponNumber);

    /// <summary>A weapon that the shop sells, or else the side arm.</summary>
    public static FireGun Find(int weaponNumber) => weaponNumber == Pistol.WeponNumber ? Pistol : Of(weaponNumber);

    public static string DescriptionOf(FireGun weapon) => WeaponTable.DefinitionOf(weapon.WeponNumber).Sale!.Description;

    internal static float RoundsLoaded(WeaponTuning tuning) => tuning.doReload ? tuning.bulletsPerClip : 1;

    /// <summary>Ranks by ratio, not by difference: otherwise one outlier would flatten every other bar.</summary>
    private static float Rate(WeaponDefinition offer, Func<WeaponTuning, float> measure)
    {
        var all = Array.ConvertAll(Offers, other => MathF.Log(measure(other.Tuning)));
        return Scalar.Lerp(LowestRating, 1, Scalar.Fraction(all.Min(), all.Max(), all[Array.IndexOf(Offers, offer)]));
    }
}
