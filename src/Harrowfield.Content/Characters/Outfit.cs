namespace Harrowfield.Content.Characters;

public enum Headgear
{
    Helmet,
    Cap,
    Beret,
    Bandana,
    SunHat,
}

public enum Eyewear
{
    None,
    Goggles,
    RaisedGoggles,
    Sunglasses,
}

public enum FaceCover
{
    None,
    Moustache,
    Beard,
    Scarf,
    Balaclava,
    Respirator,
}

/// <summary>How one kind of soldier looks.</summary>
public sealed record Outfit(string Name)
{
    public Colour Skin { get; init; } = Colour.Hex(0xD2A07C);
    public Colour Hair { get; init; } = Colour.Hex(0x3A2A20);
    public required Colour Shirt { get; init; }
    public required Colour Trousers { get; init; }

    /// <summary>The vest; its pouches and straps are shades of it.</summary>
    public required Colour Vest { get; init; }

    public required Colour Hat { get; init; }

    /// <summary>The colour that tells the side: arm bands, scarf, hat band and patches.</summary>
    public required Colour Accent { get; init; }

    public Colour Boots { get; init; } = Colour.Hex(0x34302C);
    public Colour Lenses { get; init; } = Colour.Hex(0xE8A23C);

    public Headgear Headgear { get; init; }
    public Eyewear Eyewear { get; init; }
    public FaceCover Face { get; init; }

    public bool PlainShirt { get; init; }
    public bool RolledSleeves { get; init; }
    public bool ShoulderPlates { get; init; }
    public bool Rucksack { get; init; }

    /// <summary>A narrower jaw and limbs, and the hair tied back.</summary>
    public bool Slight { get; init; }

    /// <summary>The weapon number of the gun it carries.</summary>
    public int Weapon { get; init; } = WeaponNumbers.Ak47;
}
