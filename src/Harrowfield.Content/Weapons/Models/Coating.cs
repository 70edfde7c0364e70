/*
 * Describes a surface by paint, gloss, wear and grain, and names the ones the guns use.
 * Gunsmith.In makes one current, and the pieces added next are painted with it. Wear shows on
 * blocks and slabs, whose edges are shaded by 1 + Wear, while Grain shows on rounded pieces. Two
 * coatings with equal values compare equal.
 */
namespace Harrowfield.Content.Weapons.Models;

/// <summary>What a piece of a weapon is made of.</summary>
/// <param name="Wear">How much brighter its bevelled edges are rubbed.</param>
/// <param name="Grain">How strongly it is streaked along its length.</param>
internal readonly record struct Coating(Colour Paint, float Gloss, float Wear = 0, float Grain = 0)
{
    public static Coating Steel => new(Colour.Hex(0x3F4349), 0.55f, 0.65f);
    public static Coating Blued => new(Colour.Hex(0x282B31), 0.6f, 0.9f);
    public static Coating Bright => new(Colour.Hex(0x9AA0A8), 0.9f, 0.3f);
    public static Coating Polymer => new(Colour.Hex(0x2B2C2F), 0.2f, 0.35f);
    public static Coating Rubber => new(Colour.Hex(0x1C1C1E), 0.05f, 0.2f);
    public static Coating Recess => new(Colour.Hex(0x0C0D0F), 0);
    public static Coating Sand => new(Colour.Hex(0x907C5C), 0.2f, 0.18f);
    public static Coating Olive => new(Colour.Hex(0x556040), 0.25f, 0.25f);
    /// <summary>
    /// Grain of 0.28 swings the shade between 0.72 and 1.28 of the paint, and any grain above zero
    /// makes Rounded use 24 points a section, not 12.
    /// </summary>
    public static Coating Wood => new(Colour.Hex(0x6E3E22), 0.35f, 0.15f, 0.28f);
    public static Coating Walnut => new(Colour.Hex(0x5C3D28), 0.35f, 0.15f, 0.28f);
    public static Coating Brass => new(Colour.Hex(0xB58E42), 0.9f);
    public static Coating Copper => new(Colour.Hex(0xB0643A), 0.8f);
    public static Coating Red => new(Colour.Hex(0x9A2822), 0.35f);
    public static Coating Yellow => new(Colour.Hex(0xD9B53A), 0.1f);
    public static Coating Marking => new(Colour.Hex(0xC9CBC4), 0);
    public static Coating SightDot => new(Colour.Hex(0x9CFF70), 0);
    public static Coating Lens => new(Colour.Hex(0x10283A), 1);
}
