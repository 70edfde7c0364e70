/*
 * Holds a paint with its gloss, wear and grain, and names a palette of ready-made values. The
 * names and numbers match those of Coating, but this is a separate type with no conversion
 * declared between them, and Gunsmith.In takes a Coating. Each property builds its value anew on
 * reading, and equality goes by the four values.
 */
namespace Harrowfield.Content.Weapons.Models;

/// <summary>What a piece of a weapon is made of.</summary>
/// <param name="Wear">How much brighter its bevelled edges are rubbed.</param>
/// <param name="Grain">How strongly it is streaked along its length.</param>
internal readonly record struct Finish(Colour Paint, float Gloss, float Wear = 0, float Grain = 0)
{
    public static Finish Steel => new(Colour.Hex(0x3F4349), 0.55f, 0.65f);
    public static Finish Blued => new(Colour.Hex(0x282B31), 0.6f, 0.9f);
    public static Finish Bright => new(Colour.Hex(0x9AA0A8), 0.9f, 0.3f);
    public static Finish Polymer => new(Colour.Hex(0x2B2C2F), 0.2f, 0.35f);
    public static Finish Rubber => new(Colour.Hex(0x1C1C1E), 0.05f, 0.2f);
    /// <summary>
    /// Wear and Grain are left at their default of 0, so the lone number here is the gloss.
    /// </summary>
    public static Finish Recess => new(Colour.Hex(0x0C0D0F), 0);
    public static Finish Sand => new(Colour.Hex(0x907C5C), 0.2f, 0.18f);
    public static Finish Olive => new(Colour.Hex(0x556040), 0.25f, 0.25f);
    /// <summary>
    /// Differs from Walnut in paint alone; gloss, wear and grain are the same.
    /// </summary>
    public static Finish Wood => new(Colour.Hex(0x6E3E22), 0.35f, 0.15f, 0.28f);
    public static Finish Walnut => new(Colour.Hex(0x5C3D28), 0.35f, 0.15f, 0.28f);
    public static Finish Brass => new(Colour.Hex(0xB58E42), 0.9f);
    public static Finish Copper => new(Colour.Hex(0xB0643A), 0.8f);
    public static Finish Red => new(Colour.Hex(0x9A2822), 0.35f);
    public static Finish Yellow => new(Colour.Hex(0xD9B53A), 0.1f);
    public static Finish Marking => new(Colour.Hex(0xC9CBC4), 0);
    public static Finish SightDot => new(Colour.Hex(0x9CFF70), 0);
    public static Finish Lens => new(Colour.Hex(0x10283A), 1);
}
