/*
 * Swaps a weapon's finishes for a livery's two: Replace takes one coating at a time, turns plain
 * steel into the livery's metal and the listed furniture finishes into its furniture coating, and
 * returns the rest unchanged.
 */
namespace Harrowfield.Content.Weapons.Models;

/// <summary>Other finishes for a weapon's furniture (stock, grips and hand guard) and for its steel.</summary>
internal sealed record Livery(Coating Furniture, Coating Metal)
{
    /// <summary>
    /// A furniture finish has to be listed here for Replace to change it.
    /// </summary>
    private static readonly Coating[] FurnitureFinishes = [Coating.Sand, Coating.Olive, Coating.Wood, Coating.Walnut];

    public static Livery Desert { get; } = new(Coat(0xB79F72), Coat(0x85714F));
    public static Livery Arctic { get; } = new(Coat(0xD5DADF), Coat(0x69747F));
    public static Livery Navy { get; } = new(Coat(0x35598C), Coating.Steel);
    public static Livery Forest { get; } = new(Coat(0x3F6B45), Coat(0x3A463B));
    public static Livery Crimson { get; } = new(Coat(0xA12E2A), Coating.Steel);
    public static Livery Ember { get; } = new(Coat(0xD0702A), Coating.Blued);
    public static Livery Hunter { get; } = new(Coating.Wood with { Paint = Colour.Hex(0x8A532C) }, Coating.Steel);
    public static Livery Nickel { get; } = new(Coating.Walnut, Coating.Bright);
    public static Livery Gilded { get; } = new(Coat(0x26262B), new(Colour.Hex(0xC99A35), 0.9f, 0.3f));
    /// <summary>
    /// Borrows Gilded's metal, so it must stay below Gilded: static initialisers run from top to
    /// bottom.
    /// </summary>
    public static Livery Royal { get; } = new(Gilded.Metal, Coating.Blued);

    public Coating Replace(Coating finish) =>
        finish == Coating.Steel ? Metal : FurnitureFinishes.Contains(finish) ? Furniture : finish;

    private static Coating Coat(int paint) => new(Colour.Hex(paint), 0.3f, 0.2f);
}
