/*
 * Gives the town builders one shared set of finishes and house presets, which they import by using
 * static and adapt in a with expression. Static fields are filled from top to bottom, so a finish
 * has to stand above the houses that use it, and BrickHouse above those derived from it. Moved
 * below, it would be read before it is set.
 */
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;

namespace Harrowfield.Content.Maps.Town;

/// <summary>Red brick, pale render and slate, with joinery in four deep colours.</summary>
public static class TownPalette
{
    /// <summary>Pale walls take their course between storeys a tone darker, or it fades into them at a distance.</summary>
    private const float BandShade = 0.72f;

    public static readonly Finish RedBrick = Surface.Brick.In(0xB8735A);
    public static readonly Finish DarkBrick = Surface.Brick.In(0x94685A);
    public static readonly Finish Sandstone = Surface.Masonry.In(0xCBBB9A);
    public static readonly Finish Greystone = Surface.Masonry.In(0xA5A398);
    public static readonly Finish Dressing = Surface.Plaster.In(0xDDD5C2);
    public static readonly Finish Slate = Surface.RoofTiles.In(0x69727F);
    public static readonly Finish Pantiles = Surface.RoofTiles.In(0xB4664A);
    public static readonly Finish RoofSheets = Surface.Corrugated.In(0x8B9396);

    public static readonly Finish Green = Surface.Steel.In(0x35624F, 0.15f);
    public static readonly Finish Navy = Surface.Steel.In(0x34507A, 0.15f);
    public static readonly Finish Claret = Surface.Steel.In(0x86363A, 0.15f);
    public static readonly Finish Teal = Surface.Steel.In(0x4A8088, 0.15f);

    /// <summary>
    /// TownMap lays these finishes as ground, but Apron is also the floor of Works and Pavement the
    /// floor of the church, so a new tint shows indoors too.
    /// </summary>
    public static readonly Finish Lawn = Surface.Grass.In(0x7F9C54);
    public static readonly Finish Road = Surface.Asphalt.In(0x74757A);
    public static readonly Finish Pavement = Surface.Paving.In(0xB5B0A5);
    public static readonly Finish Setts = Surface.Cobbles.In(0xA69E92);
    public static readonly Finish Ballast = Surface.Gravel.In(0x9A9186);
    public static readonly Finish Soil = Surface.Earth.In(0x94795A);
    public static readonly Finish Apron = Surface.Concrete.In(0xA8A69E);

    /// <summary>
    /// The root of the presets. The others copy it directly or through Rendered, so a property set
    /// here reaches each house that doesn't replace it.
    /// </summary>
    public static readonly House BrickHouse = new() { Walls = RedBrick, Roof = Slate, Trim = Dressing, Joinery = Green };
    /// <summary>
    /// The band is worked out once from Sandstone. A copy that changes only Walls keeps this band.
    /// </summary>
    public static readonly House StoneHouse = BrickHouse with { Walls = Sandstone, Joinery = Navy, Band = Sandstone.Shade(BandShade) };
    public static readonly House CreamHouse = Rendered(0xE6D8B8, Claret);
    public static readonly House OchreHouse = Rendered(0xD9B273, Green);
    /// <summary>
    /// The outer with expression is applied last, so slate and no shutters win over what Rendered
    /// chose.
    /// </summary>
    public static readonly House BlueHouse = Rendered(0xA3B8BE, Navy) with { Roof = Slate, HasShutters = false };

    /// <summary>Sheds and warehouses: one tall storey under sheet steel.</summary>
    public static readonly House Works = BrickHouse with
    {
        Walls = DarkBrick,
        Roof = RoofSheets,
        Trim = Finishes.Cement,
        Joinery = Teal,
        InnerWalls = Surface.Brick.In(0xD8D2C4),
        Floor = Apron,
        Storeys = 1,
        StoreyHeight = 6,
        Pitch = 0.42f,
        HasChimney = false,
        Hangings = Hanging.Poster,
    };

    /// <summary>
    /// Walls and band come from the same colour, so they can't drift apart. It reads BrickHouse, so
    /// the fields that call it must stand below that one.
    /// </summary>
    private static House Rendered(int colour, Finish joinery) =>
        BrickHouse with
        {
            Walls = Surface.Plaster.In(colour),
            Roof = Pantiles,
            Joinery = joinery,
            HasShutters = true,
            Band = Surface.Plaster.In(colour).Shade(BandShade),
        };
}
