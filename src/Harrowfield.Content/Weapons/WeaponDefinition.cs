using Harrowfield.Content.Weapons.Models;
using Harrowfield.Game.Player.Weapons.Tuning;

namespace Harrowfield.Content.Weapons;

/// <summary>
/// All that one weapon is: its number, model and tuning, and where the shop, the loadout's racks, the respawn screen, the
/// match ranks, the soldiers' drops and the house advertisement take it in. Each of those reads it from here.
/// </summary>
/// <param name="Number">Its place in the player's list and its key in the weapon store, so numbers are only appended.</param>
public sealed record WeaponDefinition(int Number, WeaponModel Model, WeaponTuning Tuning)
{
    /// <summary>Its name in the shop and the HUD; the bare hand, the knife and the grenade have none.</summary>
    public string Name { get; init; } = "";

    /// <summary>Its price and its line in the loadout's shop, when it is for sale.</summary>
    public WeaponSale? Sale { get; init; }

    /// <summary>Held from the start: everything else comes from the store, a trial or the ground.</summary>
    public bool AlwaysOwned { get; init; }

    /// <summary>The width of its muzzle flash, in metres.</summary>
    public float FlashWidth { get; init; } = 0.27f;

    /// <summary>Where it hangs in the loadout scene, if it does.</summary>
    public RackPlace? Rack { get; init; }

    /// <summary>Its place among the weapons offered between lives in a match, if it is one.</summary>
    public int? RespawnTile { get; init; }

    /// <summary>The match rank that gives it as a reward, if one does.</summary>
    public int? RewardRank { get; init; }

    /// <summary>The pool of dropped copies that soldiers leave behind, if they carry it.</summary>
    public int? DropPool { get; init; }

    /// <summary>What the house advertisement says of it, if it shows it.</summary>
    public WeaponPitch? Pitch { get; init; }
}

/// <summary>A weapon's price and its line in the shop.</summary>
public sealed record WeaponSale(int Price, string Description);

/// <summary>Which of the loadout's racks a weapon hangs on, and on which shelf, counted from the bottom.</summary>
public readonly record struct RackPlace(int Rack, int Shelf)
{
    public const int Left = 0, Right = 1;
}

/// <summary>A house advertisement's headline and tip for a weapon, and its turn among the others.</summary>
public sealed record WeaponPitch(int Turn, string Headline, string Tip);
