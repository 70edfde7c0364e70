using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;
using Harrowfield.Content.Maps.Props;
using static Harrowfield.Content.Maps.Town.TownPalette;

namespace Harrowfield.Content.Maps.Town;

/// <summary>The station, the sidings and the yards east of them.</summary>
internal static class RailDepot
{
    public static readonly float[] Tracks = [26, 31, 36];

    public static void Build(MapKit kit)
    {
        Station(kit);
        Sidings(kit);
        Footbridge(kit);
        GoodsDock(kit);
        EngineShed(kit);
        ContainerYard(kit);
    }

    private static void Station(MapKit kit)
    {
        kit.Building(BrickHouse with
        {
            Plot = new(9, -7, 17, 7),
            OpenStoreys = 1,
            Shape = RoofShape.RidgeNorthSouth,
            Floor = Surface.FloorTiles.In(0xC9A68C),
            West = new("wwOww/wwwww", "STATION"),
            East = new("wwOww/wwwww", "HARROWFIELD"),
            North = "ww",
            South = "ww",
        });
        kit.Counter(13, 4.4f, 180, 4);
        kit.Lockers(13, 6.4f, 180);
        kit.Bench(13, -6.3f, 0, 3);
        kit.Bench(13, -3.4f, 0, 3);
        kit.Crate(15.9f, -5.9f, 12, 0.8f);
        kit.Shelter(new Plot(17.6f, -7, 22.4f, 7), 3.9f, RoofSheets, Green);
        kit.Bench(17.6f, 4.6f, 90);
        kit.Bench(17.6f, -4.6f, 90);
        kit.Crates(20.5f, 9.5f, 15);
        kit.Patch(Finishes.Yellow, new Plot(23.3f, -22, 23.5f, 22), Ground.KerbHeight + 0.015f);

        kit.Building(BrickHouse with
        {
            Plot = new(14, 13, 20, 22),
            Walls = DarkBrick,
            Storeys = 1,
            Shape = RoofShape.Flat,
            Roof = Apron,
            RoofAccess = new(14, 19.5f),
            East = new("gd", "PARCELS"),
            South = "w",
            North = "w",
        });
        kit.RoofSteps(13, 13, 0, 3.4f, Finishes.Cement, openSide: -1);
    }

    private static void Sidings(MapKit kit)
    {
        foreach (var x in Tracks[..2])
        {
            kit.Rails(x, -30, -24);
            kit.Rails(x, 24, 30);
            kit.Track(x, -76, -30);
            kit.Track(x, -24, 24);
            kit.Track(x, 30, 76);
        }

        kit.Track(Tracks[2], -21, 24);
        kit.Rails(Tracks[2], 24, 47);
        kit.BufferStop(Tracks[2], -20, 0);
        kit.Boxcar(Tracks[0], -40, 0x9A5340, "2208");
        kit.CoalWagon(Tracks[0], 14);
        kit.Boxcar(Tracks[1], -26, 0x6A7F6C, "1934");
        kit.Boxcar(Tracks[1], -3, 0x9A5340, "5170");
        kit.TankWagon(Tracks[1], 40);
        kit.CoalWagon(Tracks[2], -14);
        kit.Locomotive(Tracks[2], 19, 180);
        kit.Signal(28.5f, -20, 0);
        kit.Signal(28.5f, 21, 180);
        kit.CableReel(33.6f, 8, 30);
        kit.WaterTower(45.5f, -18);
        kit.Drums(48.5f, -11.5f);
        kit.Floodlight(33.5f, -21.5f, 20);
        kit.Floodlight(28.5f, 8, 120);
        kit.Floodlight(24, 32, 110);
        kit.Floodlight(40, -31.5f, 170);
    }

    private static void Footbridge(MapKit kit)
    {
        const float Height = TownPlaces.BridgeHeight, Run = 8, West = 21.5f, East = 41, South = -12, North = -10;
        kit.Deck(new Plot(West, South, West + 2, North), Height, Finishes.OldTimber, Green);
        kit.Deck(new Plot(East - 2, South, East, North), Height, Finishes.OldTimber, Green);
        kit.Slab(Finishes.OldTimber, new Plot(West + 2, South, East - 2, North), Height - 0.2f, Height);
        kit.Stairs(West + 1, South - Run, 0, Height, Run, Finishes.OldTimber, Green);
        kit.Stairs(East - 1, North + Run, 180, Height, Run, Finishes.OldTimber, Green);
        kit.Railing(Green, new(West, Height, South), new(West, Height, North), new(East - 2, Height, North));
        kit.Railing(Green, new(East, Height, North), new(East, Height, South), new(West + 2, Height, South));
        foreach (var side in Sides.Both)
        {
            using var girder = kit.At((West + East) / 2, (South + North) / 2 + side * 1.05f, side > 0 ? 180 : 0);
            kit.Block(Green, new(0, Height - 0.55f, 0), new(East - West - 4, 0.95f, 0.08f));
            kit.Write("HARROWFIELD DEPOT", Finishes.White, new Vector3(0, Height - 0.08f, -0.06f), 0.48f);
        }
    }

    private static void GoodsDock(MapKit kit)
    {
        const float Height = TownPlaces.DockHeight;
        var dock = new Plot(43, 1, 50, 18);
        kit.Slab(Finishes.Cement, dock, 0, Height);
        kit.Box(Finishes.Yellow, new(dock.West + 0.1f, Height - 0.12f, dock.Z), new(0.26f, 0.135f, dock.Depth + 0.04f));
        kit.Steps(46, dock.South - 2.2f, 0, Height, 2.2f, Finishes.Cement, 3);
        kit.Steps(46, dock.North + 2.2f, 180, Height, 2.2f, Finishes.Cement, 3);
        kit.Pallets(42, 13, 5, 4);
        kit.Crates(41.8f, 4.5f, 90);
        using var deck = kit.Raised(Height);
        kit.Shelter(dock.Grown(-0.5f), 3.6f, RoofSheets, Finishes.Iron);
        kit.Crates(48.6f, 5, 90);
        kit.Crates(44.8f, 9.5f, 10);
        kit.Drums(48.6f, 14);
    }

    private static void EngineShed(MapKit kit)
    {
        kit.Building(Works with
        {
            Plot = new(33, 33, 45, 50),
            Walls = RedBrick,
            Joinery = Green,
            OpenStoreys = 1,
            Shape = RoofShape.RidgeNorthSouth,
            South = new("GG", "ENGINE SHED"),
            West = "Ottt",
            East = "ttOt",
        });
        kit.BufferStop(Tracks[2], 46.5f, 180);
        kit.Lockers(41, 49.4f, 180);
        kit.Shelves(43.3f, 49.4f, 180);
        kit.Counter(44.1f, 37.5f, -90, 3);
        kit.Crates(39.5f, 41, 80);
        kit.Drums(34.4f, 38);
        kit.Shelves(33.6f, 46, 90);
        kit.Lockers(44.4f, 47, 270);
        kit.Pallets(39, 47.5f, 10, 6);
        kit.CableReel(48, 36, 70);
        kit.WallLamp(39, 33, 180, 4.4f);
        kit.WallLamp(45, 41, 90);
    }

    private static void ContainerYard(MapKit kit)
    {
        kit.Container(36, -45.5f, 0, 0x3F7196, "NORDMAR");
        kit.Container(46.5f, -48.5f, 90, 0xB0563C);
        kit.Container(42, -39.5f, 0, 0x5B8A66, isOpen: true);
        kit.Container(48.3f, -36, 0, 0xC79A42, "ARGOSY");
        kit.Crates(36, -34, 10);
        kit.Pallets(45.5f, -27, 20, 7);
        using var stacked = kit.Raised(Cargo.ContainerHeight);
        kit.Container(46.3f, -48.4f, 93, 0x3F7196, "NORDMAR");
        kit.Container(36, -45.8f, 2, 0xB8B4A8);
    }
}
