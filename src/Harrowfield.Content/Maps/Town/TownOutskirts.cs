/*
 * Furnishes the four corners of the town: allotments with a shop in the south-west, a garage in
 * the south-east, a church and its yard in the north-west and a timber yard in the north-east.
 * Build calls one method for each, and they don't depend on one another. Small things made of
 * several parts, such as a fuel pump or a gravestone, are built in a frame of their own, so their
 * parts are measured from their own foot. Gaps in the walls and fences match posts in TownPlaces.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;
using Harrowfield.Content.Maps.Props;
using static Harrowfield.Content.Maps.Town.TownPalette;

namespace Harrowfield.Content.Maps.Town;

/// <summary>The four quarters beyond Mill Road and Depot Road.</summary>
internal static class TownOutskirts
{
    public static void Build(MapKit kit)
    {
        Allotments(kit);
        Garage(kit);
        Churchyard(kit);
        TimberYard(kit);
    }

    private static void Allotments(MapKit kit)
    {
        kit.Building(StoneHouse with
        {
            Plot = new(-23, -42, -14, -32),
            Joinery = Teal,
            Roof = Pantiles,
            Shape = RoofShape.RidgeNorthSouth,
            East = new("sdw/www", "CHEMIST"),
            North = "ww",
            West = "wdw/w.w",
            South = "w./ww",
        });
        kit.Hedge(new(-36, -33), new(-31, -33));
        kit.Tree(Apples.TreeX, Apples.TreeZ);
        kit.Tree(-19, -47, 0.9f, 0xB9A23E);
        kit.Pallets(-25, -47.5f, 15, 6);
        // Each x gets a low plant at z = -45.5 and a bean plant at z = -40.5, the middle lines of
        // the two soil beds that TownMap lays here.
        foreach (var x in Sides.Spread(-34, -28, 1.2f))
        {
            kit.Lump(Surface.Leaves.In(0x7FAE6A), new Vector3(x, 0.1f, -45.5f), new Vector3(0.33f, 0.24f, 0.33f));
            kit.Lump(Surface.Leaves.In(0x6F9A45), new Vector3(x, 0.6f, -40.5f), new Vector3(0.4f, 0.75f, 0.36f));
            // The two canes lean towards each other and cross at a height of about 1.42.
            kit.Bar(Finishes.Timber, new(x, 0, -41), new(x, 1.7f, -40.4f), 0.025f, 3);
            kit.Bar(Finishes.Timber, new(x, 0, -40), new(x, 1.7f, -40.6f), 0.025f, 3);
        }

        // The ridge pole is 0.025 thick from its middle and lies at 1.45, so it rests in the
        // crossings of the canes. It runs 0.2 past the first and last of the range.
        kit.Bar(Finishes.Timber, new(-34.2f, 1.45f, -40.5f), new(-27.8f, 1.45f, -40.5f), 0.025f, 3);
        kit.Screen(new(-31, 0, -40.5f), new(6.2f, 1.6f, 0.7f));
    }

    private static void Garage(MapKit kit)
    {
        kit.Building(Works with
        {
            Plot = new(9, -50, 21, -41),
            Walls = Surface.Plaster.In(0xDCD8CA),
            Joinery = Claret,
            OpenStoreys = 1,
            Shape = RoofShape.RidgeNorthSouth,
            Pitch = 0.3f,
            North = new("Gg", "MOTOR REPAIRS"),
            West = "wO",
            East = "Ow",
        });
        kit.Car(12.5f, -47, 80, 0x8A9BA8);
        kit.Lockers(17, -49.4f, 0);
        kit.Shelves(19.3f, -49.4f, 0);
        kit.Tyres(10.2f, -42.3f);
        kit.Tyres(22, -42.5f);
        kit.Shelter(new Plot(0.5f, -41, 6.5f, -34), 4, RoofSheets, Claret);
        // The pumps stand 1.3 either side of the shelter's middle at z = -37.5, and x = 3.5 is its
        // middle the other way.
        foreach (var z in (ReadOnlySpan<float>)[-38.8f, -36.2f])
        {
            // Closed at the end of each pass; otherwise the second pump would be placed relative
            // to the first.
            using var pump = kit.At(3.5f, z);
            kit.Box(Finishes.Cement, default, new(1.1f, 0.15f, 1.6f));
            kit.Block(Finishes.Red, default, new(0.6f, 1.7f, 0.85f), 0.08f);
            kit.Box(Finishes.White, new(0, 1.1f, 0), new(0.63f, 0.4f, 0.6f));
            kit.Draw(Finishes.LampLight).Ellipsoid(new(0, 1.9f, 0), new(0.12f, 0.22f, 0.22f), 6);
            kit.Draw(Finishes.Rubber).Tube(
                [new(0, 1.4f, 0.42f), new(0, 0.5f, 0.62f), new(0.15f, 0.4f, 0.55f), new(0.2f, 1.1f, 0.45f)], 0.03f, 3);
        }

        kit.Drums(7.6f, -48.5f);
        kit.Wreck(13, -36, 70);
        kit.WallLamp(15, -41, 0, 4.4f);
    }

    private static void Churchyard(MapKit kit)
    {
        kit.Building(StoneHouse with
        {
            Plot = new(-33, 37, -20, 45),
            Walls = Greystone,
            Joinery = Finishes.OldTimber,
            Floor = Pavement,
            Storeys = 1,
            StoreyHeight = 5.4f,
            OpenStoreys = 1,
            Pitch = 0.95f,
            HasChimney = false,
            Hangings = Hanging.Nothing,
            South = "ttOtt",
            North = "ttOtt",
            East = "O",
        });
        kit.Spire(-34.9f, 41);
        Altar(kit);
        // The wide gap between the first two rows, around x = -26.5, keeps the way clear between
        // the openings in the middle of the north and south walls. The two columns of benches
        // leave an aisle along z = 41, from the east door to the altar.
        foreach (var x in (ReadOnlySpan<float>)[-28.8f, -24.3f, -22.6f])
        {
            kit.Bench(x, 38.6f, -90, 2.3f);
            kit.Bench(x, 43.4f, -90, 2.3f);
        }

        // The yard wall has two gaps, each 3.2 wide: one centred on x = -27, where TownPlaces has
        // the chapel's Gate post, and one centred on z = 41, in line with the east door.
        kit.Wall(Greystone, Dressing, 1, new(-36, 32.5f), new(-28.6f, 32.5f));
        kit.Wall(Greystone, Dressing, 1, new(-25.4f, 32.5f), new(-14.6f, 32.5f), new(-14.6f, 39.4f));
        kit.Wall(Greystone, Dressing, 1, new(-14.6f, 42.6f), new(-14.6f, 49.5f));
        kit.Conifer(-17.2f, 35.2f);
        kit.Conifer(-34, 47.8f, 1.15f);
        kit.WallLamp(-20, 42.6f, 90);
        (float, float)[] graves =
            [(-33, 34), (-31, 34.2f), (-23.5f, 34), (-21.3f, 34.1f), (-22, 48.6f), (-24.5f, 48.4f), (-30, 48.6f)];
        foreach (var (x, z) in graves)
        {
            // Each stone leans by a random angle of up to 6 degrees either way. That lifts one
            // bottom corner by about 0.04, so the stone is sunk by 0.05 to keep it in the ground.
            using var grave = kit.At(new Vector3(x, -0.05f, z), new Vector3(0, 90, kit.Dice.Range(-6f, 6f)));
            kit.Draw(Finishes.Cement.Shade(0.85f)).Extrude(
                [new(-0.35f, 0), new(0.35f, 0), new(0.35f, 0.8f), new(0.18f, 1.05f), new(-0.18f, 1.05f), new(-0.35f, 0.8f)],
                0.16f);
            kit.Solid(Tags.Stone, default, new(0.16f, 1, 0.7f));
        }
    }

    private static void Altar(MapKit kit)
    {
        int[] stainedGlass = [0x4F7FC4, 0xD9A441, 0xB8473F];
        // The frame stands 0.3 inside the west wall, and its turn of -90 points minus z east into
        // the church, so the altar at -1.3 stands clear of the windows.
        using var wall = kit.At(-32.7f, 41, -90);
        kit.Block(Dressing, new(0, 0, -1.3f), new(2.2f, 1.05f, 0.8f));
        // The cloth is 0.04 deeper than the altar and ends 0.02 above its top, so it shows on the
        // front, back and top instead of merging with the stone.
        kit.Box(Surface.Canvas.In(0x8E3B36), new(0, 0.4f, -1.3f), new(1, 0.67f, 0.84f));
        foreach (var (index, colour) in stainedGlass.Index())
        {
            // Centres the three windows on the altar: indexes 0, 1 and 2 give -1.2, 0 and 1.2. The
            // candles use 0.7 of that, at most 0.84, to stay on a top that reaches 1.1 each way.
            var x = (index - 1) * 1.2f;
            kit.ArchedRecess(x, 1.9f, 0.7f, index == 1 ? 2.7f : 2.1f, Surface.Glow.In(colour));
            kit.Bar(Finishes.Yellow, new(x * 0.7f, 1.05f, -1.2f), new(x * 0.7f, 1.5f, -1.2f), 0.03f);
        }
    }

    private static void TimberYard(MapKit kit)
    {
        kit.Building(CreamHouse with
        {
            Plot = new(-2, 32, 6, 41),
            Joinery = Navy,
            Shape = RoofShape.RidgeNorthSouth,
            West = new("sd/ww", "IRONMONGER"),
            South = "ww",
            East = "d./ww",
            North = "../ww",
        });
        // The fence leaves a gap from x = 10 to 14 as the way in, and the Gate post in TownPlaces
        // stands behind its middle at x = 12.
        kit.BoardFence(new(6, 32.3f), new(10, 32.3f));
        kit.BoardFence(new(14, 32.3f), new(21.5f, 32.3f));
        kit.Shelter(new Plot(1, 44, 7, 49.4f), 3.2f, RoofSheets, Finishes.OldTimber);
        kit.Logs(4, 48, 90);
        kit.Logs(17.5f, 34.5f, 85);
        kit.Logs(9.5f, 38.5f, 10);
        kit.Pallets(20, 48.5f, 0, 7);
        kit.Crates(15.5f, 47.5f, 10);
        kit.Watchtower(19, 43, 90);
        kit.WallLamp(6, 37, 90);
    }
}
