/*
 * Builds two rows of houses facing each other across the bazaar street, which runs north and south
 * between X -36 and -30. Build raises the rows first, then dresses the street and the alley behind
 * the west row, and last puts water tanks on five roofs. House plots, furniture, roof steps and
 * tanks are separate calls in map coordinates, so moving a house means moving what stands in, on
 * and against it. Houses with an open storey are the ones furnished inside.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;
using Harrowfield.Content.Maps.Props;
using static Harrowfield.Content.Maps.Desert.DesertPalette;

namespace Harrowfield.Content.Maps.Desert;

/// <summary>The west of the map: two rows of houses with the bazaar between them.</summary>
internal static class Village
{
    public static void Build(MapKit kit)
    {
        WestRow(kit);
        EastRow(kit);
        Bazaar(kit);
        // Heights are whole storeys of 3.4: 6.8 for the two-storey houses and 3.4 for the last
        // two, which are the farmhouses built by DesertOutskirts. Move or raise one of those and
        // its tank has to be moved here.
        Vector3[] roofs =
        [
            new(-38.5f, 6.8f, -6.5f), new(-24.5f, 6.8f, -18.5f), new(-27.5f, 6.8f, 6.5f), new(-11, 3.4f, -35),
            new(-16, 3.4f, 34),
        ];
        foreach (var roof in roofs)
        {
            Cistern(kit, roof);
        }
    }

    private static void WestRow(MapKit kit)
    {
        // The east wall faces the bazaar, as it does for the whole row, so it carries the sign. A
        // wall takes either a plain pattern or a pattern with a sign.
        kit.Building(RedHouse with
        {
            Plot = new(-45, -26, -36, -17),
            OpenStoreys = 1,
            East = new("vOv", "POTTERY"),
            West = "vOv",
            South = "vv",
            North = "v.",
        });
        kit.Shelves(-42.5f, -17.6f, 180);
        kit.Jars(-37.4f, -24.8f);
        kit.Jars(-43.6f, -24.8f);
        kit.Counter(-40.5f, -24.6f, 0, 2.4f);
        kit.Rug(-40.5f, -21.5f, 0x3F6A8C);

        // Two storeys need two patterns for a wall, split by a slash with the ground floor first.
        // This house isn't open, so nothing is put inside.
        kit.Building(MudHouse with
        {
            Plot = new(-46, -13, -36, -4),
            Storeys = 2,
            HasShutters = true,
            East = "vdv/www",
            South = "v./vv",
            North = "dv/vv",
            West = "../vv",
        });
        kit.Building(WhiteHouse with
        {
            Plot = new(-45, 4, -36, 13),
            OpenStoreys = 1,
            RoofAccess = new(-43.5f, 13),
            East = "vOv",
            South = "vOv",
            West = "vv",
        });
        // The flight starts at X -37, heads west along the north wall and ends at -43.5, 6.5
        // farther on, which is where RoofAccess is set. It runs 1 metre out from the wall, and
        // openSide 1 is the side away from the house, on the right of someone climbing.
        kit.RoofSteps(-37, 14, -90, 3.4f, Whitewash, openSide: 1);
        kit.Cot(-43.9f, 11.4f, 180);
        kit.Table(-39.5f, 11.2f);
        kit.Jars(-43.7f, 5.5f);
        kit.Rug(-40.5f, 8.3f, 0xA5402F);

        kit.Building(RedHouse with
        {
            Plot = new(-46, 18, -36, 26),
            StoreyHeight = 4.6f,
            East = "wdw",
            North = "ww",
            South = "v.v",
        });
        // Sits on the middle of the roof, at this house's own StoreyHeight of 4.6; the two numbers
        // must change together.
        kit.Dome(new Vector3(-41, 4.6f, 22), 3, PaleStone);
    }

    private static void EastRow(MapKit kit)
    {
        kit.Building(WhiteHouse with
        {
            Plot = new(-30, -25, -22, -16),
            Storeys = 2,
            West = "vdv/www",
            South = "dv/vv",
            East = "v.v",
            North = "../vv",
        });
        kit.Building(MudHouse with
        {
            Plot = new(-30, -12, -22, -4),
            OpenStoreys = 1,
            RoofAccess = new(-22, -10.5f),
            West = new("sO", "TEA HOUSE"),
            North = "Ow",
            South = "vO",
        });
        // Climbs south along the east wall from Z -4 to -10.5, where RoofAccess is. The house is
        // now on the climber's right, so the open side is -1.
        kit.RoofSteps(-21, -4, 180, 3.4f, Mud, openSide: -1);
        kit.Counter(-23.2f, -8, -90, 2.6f);
        kit.Table(-27.8f, -6.2f, 90);
        kit.Rug(-26, -8.6f, 0x8E3B36);
        kit.Building(RedHouse with
        {
            Plot = new(-30, 4, -21, 12),
            Storeys = 2,
            West = new("sd/ww", "CARPETS"),
            South = "vdv/v.v",
            East = "v./vv",
            North = "../vv",
        });
        kit.Building(MudHouse with
        {
            Plot = new(-30, 16, -22, 25),
            OpenStoreys = 1,
            HasShutters = true,
            West = "vOv",
            East = "vOv",
            North = "vv",
            South = "v.",
        });
        kit.Crates(-26, 23.8f);
        kit.Shelves(-24, 16.6f, 0);
        kit.Jars(-28.6f, 17.4f);
    }

    /// <summary>A water tank on a stand, and an aerial beside it.</summary>
    private static void Cistern(MapKit kit, Vector3 roof)
    {
        using var place = kit.At(roof);
        // The stand is 0.9 high, and the tank's profile starts at that same height.
        kit.Block(Finishes.Rust, default, new(1.1f, 0.9f, 1.1f));
        kit.Draw(Finishes.Zinc with { Surface = Surface.Corrugated }).Lathe(
            default, Vector3.UnitY, [new(0.8f, 0.9f), new(0.8f, 2.2f), new(0.1f, 2.5f)], 8);
        kit.Bar(Finishes.Iron, new(1.2f, 0, 0), new(1.2f, 3.6f, 0), 0.03f, 3);
        // Three crossbars, at 2.9, 3.2 and 3.5, just under the top of the 3.6 mast.
        foreach (var height in Sides.Spread(2.9f, 3.5f, 0.3f))
        {
            kit.Bar(Finishes.Iron, new(0.8f, height, -0.3f), new(1.6f, height, 0.3f), 0.018f, 3);
        }
    }

    private static void Bazaar(MapKit kit)
    {
        // The two arches span 6 metres, the full width of the street from X -36 to -30, near its
        // south and north ends.
        foreach (var z in (ReadOnlySpan<float>)[-24.5f, 24.5f])
        {
            using var gate = kit.At(-33, z);
            kit.Arch(Mud, 6, 2.6f, 4.3f, 0.8f);
        }

        // Stalls at X -35 face east and those at -31 face west, so both sides open onto the middle
        // of the street.
        kit.Stall(-35, -11, 90, 0xC2573A);
        kit.Stall(-31, -18, -90, 0x3C8C96);
        kit.Stall(-31, 6.2f, -90, 0xD0A03C);
        kit.Stall(-35, 19.8f, 90, 0x7A4A7C);
        kit.Awning(-30, -6, -90, 3, 0x3C8C96);
        kit.Awning(-36, -8.5f, 90, 2, 0xC2573A);
        kit.Bunting(new(-36, 4.2f, -18), new(-30, 5.8f, -21));
        kit.Bunting(new(-36, 6, -6), new(-30, 4.2f, -9));
        kit.Bunting(new(-36, 4.2f, 8), new(-30, 6, 11));
        kit.Jars(-35.2f, 4.8f);
        kit.Jars(-30.8f, 14);
        kit.Crates(-48.8f, -12, 90);
        kit.Drums(-49, 9);
        kit.Jars(-49.3f, -20.5f);
        kit.Jars(-49.3f, 21);
        // This awning and the next hang at X -50, on the east faces of the border houses that
        // DesertMap builds, and shade the alley behind the west row.
        kit.Awning(-50, -25, 90, 2.4f, 0xD0A03C);
        kit.Awning(-50, 15, 90, 2.4f, 0x3C8C96);
        kit.Bunting(new(-50, 5.5f, -11), new(-46, 6, -7));
        kit.Wreck(-25, 1.8f, 75);
        kit.Palm(-43, -1.8f);
        kit.Palm(-20, 15.5f, 8);
        kit.PoleLine(new(-19, -30), new(-19.3f, -7.5f), new(-19.3f, 8), new(-19, 30));
    }
}
