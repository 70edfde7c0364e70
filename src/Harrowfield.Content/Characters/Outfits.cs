/*
 * Lists the looks and guns of foes, allies and menu characters as outfits that are built once and
 * shared. What an entry leaves out falls back to the defaults in Outfit: a helmet, no eyewear, a
 * bare face and the Ak47. Static initialisers run from top to bottom, so an entry may use only
 * what stands above it, as Gunner uses Enforcer and Enemies uses the first three outfits.
 */
namespace Harrowfield.Content.Characters;

/// <summary>Everyone in the game. Foes wear red and black, and the player's side blue and sand.</summary>
public static class Outfits
{
    /// <summary>
    /// Has to stay above the outfits that use it. Moved below Raider, it would still hold the
    /// default Colour when Raider's hat reads it.
    /// </summary>
    private static readonly Colour Red = Colour.Hex(0xD42F28);
    private static readonly Colour Blue = Colour.Hex(0x2F8BEA);

    /// <summary>
    /// Names no weapon and so carries the default Ak47. The scarf takes the dark Accent, not red,
    /// so the side shows in the shirt and the bandana.
    /// </summary>
    public static Outfit Raider { get; } = new("Raider")
    {
        Shirt = Colour.Hex(0xB5302A),
        Trousers = Colour.Hex(0x66625A),
        Vest = Colour.Hex(0x4A4034),
        Hat = Red,
        Accent = Colour.Hex(0x2E2C2E),
        Skin = Colour.Hex(0xC8946C),
        Headgear = Headgear.Bandana,
        Face = FaceCover.Scarf,
        PlainShirt = true,
        RolledSleeves = true,
    };

    /// <summary>
    /// Here the red is in the vest, beret and accent, over a grey shirt and trousers. The balaclava
    /// and beret cover most of the head, and Skin and Hair keep their defaults.
    /// </summary>
    public static Outfit Trooper { get; } = new("Trooper")
    {
        Shirt = Colour.Hex(0x606269),
        Trousers = Colour.Hex(0x55575E),
        Vest = Colour.Hex(0xAE2C27),
        Hat = Red,
        Accent = Red,
        Headgear = Headgear.Beret,
        Face = FaceCover.Balaclava,
        Weapon = WeaponNumbers.SubmachineGun,
    };

    /// <summary>
    /// Sets no Headgear, which leaves the first value of the enum, the helmet. Lenses matter here
    /// because goggles are worn. Gunner is a copy of this outfit with changes, so a new value for
    /// Trousers, Vest, Lenses, ShoulderPlates or Weapon reaches Gunner too, while Shirt, Hat,
    /// Accent, Eyewear, Face and Rucksack are replaced there.
    /// </summary>
    public static Outfit Enforcer { get; } = new("Enforcer")
    {
        Shirt = Colour.Hex(0x9A2A26),
        Trousers = Colour.Hex(0x48484E),
        Vest = Colour.Hex(0x38393E),
        Hat = Colour.Hex(0xBE2E28),
        Accent = Colour.Hex(0x2E2C2E),
        Lenses = Colour.Hex(0xFF4A2A),
        Eyewear = Eyewear.Goggles,
        Face = FaceCover.Respirator,
        ShoulderPlates = true,
        Rucksack = true,
        Weapon = WeaponNumbers.MachineGun,
    };

    /// <summary>Worn under steel, by the soldiers who fire from cover.</summary>
    public static Outfit Gunner { get; } = Enforcer with
    {
        Name = "Gunner",
        Shirt = Red,
        Hat = Colour.Hex(0x7C828A),
        Accent = Red,
        Eyewear = Eyewear.None,
        Face = FaceCover.Balaclava,
        PlainShirt = true,
        Rucksack = false,
    };

    /// <summary>Squads wear amber in place of red, because killing them does not count.</summary>
    public static Outfit Commando { get; } = new("Commando")
    {
        Shirt = Colour.Hex(0x34363C),
        Trousers = Colour.Hex(0x34363C),
        Vest = Colour.Hex(0xD98A1E),
        Hat = Colour.Hex(0x2A2B30),
        Accent = Colour.Hex(0xF2A628),
        Eyewear = Eyewear.Goggles,
        Face = FaceCover.Balaclava,
        Weapon = WeaponNumbers.SubmachineGun,
    };

    /// <summary>
    /// Wears the default helmet and leaves the face bare, which sets it apart from the foes above,
    /// whose faces are all covered. The goggles are pushed up, and their lenses are pale blue in
    /// place of the default amber.
    /// </summary>
    public static Outfit Ally { get; } = new("Ally")
    {
        Shirt = Colour.Hex(0x4A86CC),
        Trousers = Colour.Hex(0x6483A8),
        Vest = Colour.Hex(0xBBA77E),
        Hat = Colour.Hex(0x3F84D6),
        Accent = Colour.Hex(0xE6EEF5),
        Boots = Colour.Hex(0x77603F),
        Lenses = Colour.Hex(0x7FD6F2),
        Eyewear = Eyewear.RaisedGoggles,
        Weapon = WeaponNumbers.Carbine,
    };

    /// <summary>
    /// Holds the very objects above, not copies. Gunner and Commando are not in it, so code that
    /// picks from this list never yields them. It must stay below its three members, or it would be
    /// filled with nulls.
    /// </summary>
    public static IReadOnlyList<Outfit> Enemies { get; } = [Raider, Trooper, Enforcer];

    /// <summary>The characters that the menu offers.</summary>
    public static IReadOnlyList<Outfit> Characters { get; } =
    [
        new("Mercer")
        {
            // Shirt, Trousers, Vest, Hat and Accent are required, so an entry that lacks one does
            // not compile. The other values are optional: this first character and the last set no
            // Headgear and get helmets, and the second sets no Weapon and gets the Ak47.
            Shirt = Colour.Hex(0x7C8858),
            Trousers = Colour.Hex(0x727E52),
            Vest = Colour.Hex(0x96825C),
            Hat = Colour.Hex(0x616C48),
            Accent = Blue,
            Boots = Colour.Hex(0x66503A),
            Eyewear = Eyewear.RaisedGoggles,
            Face = FaceCover.Moustache,
            Rucksack = true,
            Weapon = WeaponNumbers.Carbine,
        },
        new("Okoro")
        {
            Shirt = Colour.Hex(0xC6AE80),
            Trousers = Colour.Hex(0xBBA274),
            Vest = Colour.Hex(0x5E6244),
            Hat = Colour.Hex(0x8C7854),
            Accent = Colour.Hex(0xE08A2C),
            Skin = Colour.Hex(0x8A5A3E),
            Hair = Colour.Hex(0x221C1A),
            Boots = Colour.Hex(0x8A7048),
            Headgear = Headgear.Cap,
            Eyewear = Eyewear.Sunglasses,
            Face = FaceCover.Beard,
            RolledSleeves = true,
        },
        new("Lindqvist")
        {
            Shirt = Colour.Hex(0x56708E),
            Trousers = Colour.Hex(0x76828F),
            Vest = Colour.Hex(0x3C434D),
            Hat = Colour.Hex(0x2C62A8),
            Accent = Colour.Hex(0xE9C04A),
            Skin = Colour.Hex(0xE6B999),
            Hair = Colour.Hex(0xB9803E),
            Headgear = Headgear.Beret,
            PlainShirt = true,
            RolledSleeves = true,
            Slight = true,
            Weapon = WeaponNumbers.SubmachineGun,
        },
        new("Tanaka")
        {
            Shirt = Colour.Hex(0x5F7D52),
            Trousers = Colour.Hex(0x6A7050),
            Vest = Colour.Hex(0x5A4A36),
            Hat = Colour.Hex(0x667A4E),
            Accent = Colour.Hex(0x4A5244),
            Skin = Colour.Hex(0xD9AC80),
            Hair = Colour.Hex(0x221E1E),
            Headgear = Headgear.SunHat,
            Face = FaceCover.Scarf,
            Weapon = WeaponNumbers.SniperRifle,
        },
        new("Varga")
        {
            Shirt = Colour.Hex(0xD4D9DE),
            Trousers = Colour.Hex(0xC2C8CF),
            Vest = Colour.Hex(0x565E68),
            Hat = Colour.Hex(0xCFD4DA),
            Accent = Colour.Hex(0x2FB4C8),
            Lenses = Colour.Hex(0x4FD0F0),
            Eyewear = Eyewear.Goggles,
            Face = FaceCover.Respirator,
            ShoulderPlates = true,
            Rucksack = true,
            Weapon = WeaponNumbers.MachineGun,
        },
    ];
}
