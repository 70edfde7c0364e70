/*
 * Holds the finishes and house styles that the desert builders share through a static using.
 * Static fields are set in the order they are written, so a finish must stand above the houses
 * that use it, and MudHouse above the styles copied from it.
 */
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;

namespace Harrowfield.Content.Maps.Desert;

/// <summary>Sand, mud brick and whitewash, with turquoise doors and the army's drab.</summary>
public static class DesertPalette
{
    /// <summary>
    /// DesertMap repeats this tint as a bare number for the nearest country, so change both or a
    /// seam of colour will show.
    /// </summary>
    public static readonly Finish Dunes = Surface.Sand.In(0xD6B884);
    public static readonly Finish Mud = Surface.Adobe.In(0xCDA274);
    public static readonly Finish RedMud = Surface.Adobe.In(0xC08A66);
    public static readonly Finish Whitewash = Surface.Adobe.In(0xE6DAC2);
    public static readonly Finish FortStone = Surface.Masonry.In(0xC9A67A);
    public static readonly Finish PaleStone = Surface.Plaster.In(0xDEC9A2);
    public static readonly Finish Flagstones = Surface.Paving.In(0xC4AC88);
    public static readonly Finish Road = Surface.Asphalt.In(0x958B7E);
    public static readonly Finish Crag = Surface.Rock.In(0xB98C64);
    public static readonly Finish Turquoise = Surface.Steel.In(0x3C9096, 0.15f);
    public static readonly Finish Drab = Surface.Steel.In(0x9A8E68, 0.1f);
    public static readonly Finish TentCloth = Surface.Canvas.In(0x8C8C64);

    /// <summary>
    /// The base style. The others copy it once, with their own changes, so an edit here reaches
    /// them wherever they don't override it.
    /// </summary>
    public static readonly House MudHouse = new()
    {
        Walls = Mud,
        Roof = Surface.Earth.In(0xC4A47C),
        Trim = PaleStone,
        Joinery = Turquoise,
        InnerWalls = Surface.Adobe.In(0xE8D8B8),
        Floor = Surface.FloorTiles.In(0xC09878),
        Shape = RoofShape.Flat,
        IsEarthen = true,
        Hangings = Hanging.Carpet,
        Storeys = 1,
    };

    public static readonly House RedHouse =
        MudHouse with { Walls = RedMud, Joinery = Surface.Steel.In(0x3F5E8C), HasShutters = true };
    public static readonly House WhiteHouse = MudHouse with { Walls = Whitewash, HasShutters = true };

    /// <summary>
    /// Takes only the flat roof shape and the single storey from MudHouse; the materials, hangings
    /// and the earthen flag are replaced.
    /// </summary>
    public static readonly House ArmyBlock = MudHouse with
    {
        Walls = Surface.Concrete.In(0xC6BCA6),
        Roof = Finishes.Cement,
        Trim = Finishes.Cement,
        Joinery = Finishes.Olive,
        InnerWalls = Surface.Plaster.In(0xD4D2C2),
        Floor = Surface.Concrete.In(0xA09C92),
        IsEarthen = false,
        HasChimney = false,
        Hangings = Hanging.Nothing,
    };
}
