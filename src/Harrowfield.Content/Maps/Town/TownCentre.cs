/*
 * Builds the middle of the town: the square with its clock tower and fountain, the pub, the town
 * hall, the grocer's, three unfurnished buildings and a ruin. Build calls one method for each, and
 * they share a single MapKit, in whose coordinates x grows eastward and z northward. A building is
 * a preset from TownPalette copied with its own plot and fronts, and its furniture is placed by
 * absolute numbers, so moving a plot means moving those too. Posts in TownPlaces and ground
 * patches in TownMap repeat many of these positions. Frames opened with kit.Raised or kit.At last
 * until they are disposed.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;
using Harrowfield.Content.Maps.Props;
using static Harrowfield.Content.Maps.Town.TownPalette;

namespace Harrowfield.Content.Maps.Town;

/// <summary>The market square and the buildings round it.</summary>
internal static class TownCentre
{
    public static void Build(MapKit kit)
    {
        Market(kit);
        Pub(kit);
        TownHall(kit);
        Grocer(kit);
        ShutShops(kit);
        BombSite(kit);
    }

    private static void Market(MapKit kit)
    {
        kit.ClockTower(-8, 0);
        // The position comes from the table in TownPlaces, where a key is the area and the name
        // joined by a slash. Moving that entry moves the fountain; renaming it without changing
        // this key breaks the lookup.
        kit.Fountain(TownPlaces.All["Market/Water"].Position);
        kit.Stall(-17, -6, 0, 0xB8433A);
        kit.Stall(2, 6.5f, 180, 0x3F6FA3);
        kit.Stall(3, -6.5f, 0, 0x4C8459);
        kit.Crates(5.8f, -7.5f, 80);
        kit.Crate(-14.6f, -6.6f, 20, 0.8f);
        kit.Pallets(-0.8f, 7.4f, 10, 4);
        kit.Bench(-8, -3.6f, 180);
        kit.Bench(-8, 3.6f, 0);
        kit.Tree(-20.5f, 7.5f, 0.9f, 0xC59A3C);
        kit.Tree(7.5f, 9, 0.9f);
        kit.PillarBox(-2.8f, -10);
        // These two lamps hang on the clock tower, which is centred on z = 0 and whose shaft
        // reaches 2.3 each way.
        kit.WallLamp(-6.8f, -2.3f, 180, 4.3f);
        kit.WallLamp(-9.2f, 2.3f, 0, 4.3f);
        // The first two strings cross the High Street between the house fronts at x = -14 and x =
        // -2. The other two start 2.4 from the tower's centre at x = -8, which is 0.1 clear of its
        // wall.
        kit.Bunting(new(-14, 6.3f, -11.2f), new(-2, 6.3f, -11.2f));
        kit.Bunting(new(-14, 6.3f, 11.2f), new(-2, 6.3f, 11.2f));
        kit.Bunting(new(-10.4f, 8, 0), new(-25, 6.8f, 5));
        kit.Bunting(new(-5.6f, 8, 0), new(9, 6.4f, -5));
    }

    private static void Pub(MapKit kit)
    {
        // One plot serves the house, the stairs and the railing, so the three stay in line. Its
        // order is west, south, east, north: here 2 wide and 5.5 deep, 0.3 in from the pub's west
        // wall.
        var well = new Plot(-24.7f, -19.7f, -22.7f, -14.2f);
        kit.Building(CreamHouse with
        {
            Plot = new(-25, -22, -14, -11),
            OpenStoreys = 2,
            Stairwell = well,
            Shape = RoofShape.RidgeNorthSouth,
            East = new("wOw/www", "THE PLOUGH"),
            North = "wOw/www",
            South = "wOw/www",
            West = "../ww",
        });
        kit.Counter(-20.6f, -17.2f, 90, 3.4f);
        kit.Shelves(-22.3f, -16.5f, 90);
        kit.Table(-16, -13.2f);
        kit.Table(-16, -19.8f, 20);
        kit.Drum(-21.8f, -19.4f, Finishes.OldTimber);
        kit.Bench(-21.6f, -21.3f, 0, 1.6f);
        kit.Rug(-17.3f, -16.5f, 0x8E3B36);
        kit.Table(-22.6f, -12.5f, 80);
        kit.Stools(-19.85f, -17.2f, 90);
        kit.WallLamp(-14, -18.3f, 90, 2.7f);
        using (kit.Raised(Buildings.FloorHeight))
        {
            // The flight starts at the south end of the well and climbs 3.4 northward over the
            // whole depth, from z = -19.7 to -14.2.
            kit.Stairs(well.X, well.South, 0, 3.4f, well.Depth, Finishes.Timber, Finishes.OldTimber);
        }

        using (kit.Raised(3.4f))
        {
            // The north edge of the well stays open because the stairs arrive there, and the west
            // edge runs beside the outer wall, so only the south and east edges are railed.
            kit.Railing(
                Finishes.OldTimber, new(well.West, 0.1f, well.South), new(well.East, 0.1f, well.South),
                new(well.East, 0.1f, well.North));
            kit.Cot(-21.2f, -20.5f, 0);
            kit.Cot(-17.6f, -20.5f, 0);
            kit.Table(-19.5f, -16.5f, 90);
            kit.Crate(-15.2f, -21, 10, 0.9f);
        }

        kit.BoardFence(new(-36, -22), new(-31, -22));
        kit.BoardFence(new(-36, -21.8f), new(-36, -17));
        kit.Hedge(new(-35.5f, -11.5f), new(-30, -11.5f));
        kit.Table(-32.5f, -19, 15);
        kit.Table(-27.5f, -14, 80);
        kit.Tree(-33.5f, -14.5f, 1.1f);
        kit.Drums(-26.2f, -20.6f);
    }

    private static void TownHall(MapKit kit)
    {
        // The storey height is the balcony's constant, so the slab, stairs, railing and sign here
        // and the Balcony place in TownPlaces rise or sink together.
        const float Storey = TownPlaces.BalconyHeight;
        kit.Building(StoneHouse with
        {
            Plot = new(-35, -7, -25, 7),
            StoreyHeight = Storey,
            OpenStoreys = 1,
            Shape = RoofShape.RidgeEastWest,
            Pitch = 0.5f,
            Floor = Surface.FloorTiles.In(0xD0C6B0),
            East = "wwOww/wwdww",
            West = "wwOww/wwwww",
            North = "w.w",
            South = "w.w",
        });
        // The slab hangs down from floor level, from 3.1 to 3.6, so the pillars under it stop at
        // 3.1.
        kit.Slab(Dressing, new Plot(-25, -3, -21.8f, 3), Storey - 0.5f, Storey);
        kit.Pillar(-22.3f, -2.5f, Storey - 0.5f, Dressing);
        kit.Pillar(-22.3f, 2.5f, Storey - 0.5f, Dressing);
        // A run of 5.6 from z = -8.6 ends at -3, the slab's south edge. The railing begins at x =
        // -22.9 to leave that edge open where the steps come up, and ends at the house wall at x =
        // -25.
        kit.Stairs(-23.9f, -8.6f, 0, Storey, 5.6f, Finishes.Cement, Finishes.Iron);
        kit.Railing(
            Finishes.Iron, new(-22.9f, Storey, -2.9f), new(-21.9f, Storey, -2.9f), new(-21.9f, Storey, 2.9f),
            new(-25, Storey, 2.9f));
        // The turn of -90 faces the writing east, and the frame stands 0.02 in front of the slab's
        // edge so that the letters aren't buried in it.
        using (kit.At(-21.78f, 0, -90))
        {
            kit.Write("TOWN HALL", Navy, new Vector3(0, Storey - 0.25f, 0), 0.28f);
        }

        kit.Counter(-30, 4.4f, 180, 4);
        kit.Shelves(-30, 6.4f, 180);
        kit.Lockers(-30, -6.4f, 0);
        kit.Table(-32.5f, -4);
        kit.Table(-27.5f, -4.2f, 10);
        kit.Rug(-30, 0, 0x3C5580);
        kit.Bench(-34.3f, 4, 90);
        kit.Bench(-25.7f, 4, 270);
        kit.Stools(-30, 3.6f, 0);
        kit.WallLamp(-35, 1.5f, -90);
        kit.Skip(-31, 7.8f, 0);
    }

    private static void Grocer(MapKit kit)
    {
        kit.Building(BrickHouse with
        {
            Plot = new(-24, 11, -14, 22),
            Storeys = 3,
            OpenStoreys = 1,
            Shape = RoofShape.RidgeNorthSouth,
            Floor = Surface.FloorTiles.In(0xB8C2B4),
            South = new("sOs/www", "GROCER"),
            East = "wOw/www",
            West = ".O./w.w",
            North = "w.w",
        });
        // A turn of 0 faces north, 90 east, 180 south and 270 west, so each set of shelves has its
        // back to the wall beside it.
        kit.Shelves(-19, 21.4f, 180);
        kit.Shelves(-23.4f, 13.4f, 90);
        kit.Shelves(-23.4f, 19.8f, 90);
        kit.Counter(-18.6f, 18.9f, 180, 3.6f);
        kit.Crates(-15.2f, 12.9f, 90);
        kit.Pallets(-21.3f, 13, 5, 3);
        kit.Shelves(-14.6f, 20.2f, 270);
        kit.Rug(-19, 16, 0x3F7560);
    }

    private static void ShutShops(MapKit kit)
    {
        kit.Building(OchreHouse with
        {
            Plot = new(-2, -22, 7, -11),
            Shape = RoofShape.RidgeEastWest,
            West = new("sds/www", "BAKERY"),
            North = "sdw/www",
            South = "wdw/www",
            East = "../ww",
        });
        // The front is 11 long with three bays of about 3.67. The awnings stand 3.65 either side
        // of its middle at z = -16.5, over the two outer bays and clear of the one between.
        kit.Awning(-2, -12.85f, -90, 2.9f, 0x4C8459);
        kit.Awning(-2, -20.15f, -90, 2.9f, 0x4C8459);
        kit.Building(BrickHouse with
        {
            Plot = new(10, -22, 18, -12),
            Joinery = Claret,
            Shape = RoofShape.RidgeNorthSouth,
            South = new("sd/ww", "POST OFFICE"),
            North = "wd/ww",
            East = "w.w",
            West = ".d./w.w",
        });
        kit.WallLamp(10, -15.5f, -90);
        kit.Building(BlueHouse with
        {
            Plot = new(-2, 11, 9, 22),
            Storeys = 3,
            Shape = RoofShape.RidgeEastWest,
            South = new("sds/www", "STATION HOTEL"),
            West = "wdw/www",
            North = "www",
            East = "w.w",
        });
        kit.WallLamp(9, 16.5f, 90);
        kit.Skip(9.7f, 20, 90);
    }

    private static void BombSite(MapKit kit)
    {
        // The last numbers are heights along each wall, and they nearly agree where two walls
        // meet: the second ends at 2.6 and the third starts at 2.8. Each wall after the first
        // starts 0.23 short of the corner, so that it doesn't run into the one before.
        kit.BrokenWall(RedBrick, new(-35, 12), new(-27, 12), 4.6f, 3.2f, 0, 1.1f);
        kit.BrokenWall(RedBrick, new(-35, 12.23f), new(-35, 21), 4.4f, 1.2f, 0, 2.6f);
        kit.BrokenWall(RedBrick, new(-34.77f, 21), new(-27, 21), 2.8f, 1.1f, 3.4f, 5);
        kit.BrokenWall(RedBrick, new(-27, 20.77f), new(-27, 14), 4.8f, 0, 1.2f);
        kit.Rubble(-33, 14, 1.6f, RedBrick);
        kit.Rubble(-29, 19.4f, 1.5f, RedBrick);
        kit.Rubble(-36, 19, 1, RedBrick);
        FallenRafter(kit, new(-34.8f, 3.6f, 12.6f), new(-32, 0, 13.2f));
    }

    /// <summary>A rafter that leans from the top of a wall to the ground, and stops bodies and shots as it looks.</summary>
    private static void FallenRafter(MapKit kit, Vector3 top, Vector3 foot)
    {
        const float Width = 0.2f, Depth = 0.25f;
        // Drawn before the frame below is opened, because both ends are given in the caller's
        // coordinates.
        kit.Draw(Finishes.OldTimber.Shade(0.6f)).Beam(top, foot, Width, Depth);
        using var line = kit.Along(top, foot, out var length);
        // Along has turned the kit so that z runs from top to foot. A solid is placed by the
        // middle of its base, hence half the depth down and half the length on. The rafter in the
        // ruin spans 2.8, 3.6 and 0.6 along the axes, so its length is 4.6 and its box is centred
        // at 2.3.
        kit.Solid(Tags.Wood, new(0, -Depth / 2, length / 2), new(Width, Depth, length));
    }
}
