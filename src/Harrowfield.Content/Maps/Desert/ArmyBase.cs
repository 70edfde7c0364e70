/*
 * Lays out the army's part of the desert map by calls on the kit it is given. Each method covers
 * one area and keeps no state. Positions are map coordinates, x then z, and turns are in degrees,
 * except inside a using scope, which shifts what is drawn until it ends. Buildings start from the
 * shared ArmyBlock and change only what differs. Furniture isn't tied to its building, so moving a
 * plot means moving the props that stand in it as well.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;
using Harrowfield.Content.Maps.Props;
using static Harrowfield.Content.Maps.Desert.DesertPalette;

namespace Harrowfield.Content.Maps.Desert;

/// <summary>The east of the map and the road through it: hangar, camp, command post, helipad and fuel dump.</summary>
internal static class ArmyBase
{
    public static void Build(MapKit kit)
    {
        Road(kit);
        Hangar(kit);
        Camp(kit);
        CommandPost(kit);
        Helipad(kit);
        FuelDump(kit);
    }

    private static void Road(MapKit kit)
    {
        // The two lines leave the road unmarked between z = -16 and z = 16.
        kit.RoadLine(new(0, -50), new(0, -16), dash: 2);
        kit.RoadLine(new(0, 16), new(0, 50), dash: 2);
        kit.Truck(1.6f, -31, -8, Drab);
        kit.Wreck(1.5f, 22, 50);
        kit.Tanker(-1.5f, 35, 172, Drab);
        kit.Watchtower(10, -37, 0);
        kit.Watchtower(10, 37, 180);
        kit.Container(12, -21, 80, 0xA98F5E, "STORES");
        kit.Container(10.5f, 20.5f, 95, 0x66724C, isOpen: true);
        kit.Crates(19, -33, 30);
        kit.Tyres(17.5f, -44);
        kit.Drums(17, 33);
        kit.Drums(6.5f, -22.5f);
        kit.Crates(21, 41.5f, 70);
        kit.Pallets(18, 45, 10, 7);
        kit.Gabions(14, -29.5f, 10, 3, 2.2f);
        kit.Gabions(14.5f, 30, -10, 3);
        kit.Container(22.5f, -46.5f, 0, 0x66724C, "SPARES");
        kit.Signpost(5, -42, 0, "CHECKPOINT", Finishes.Red);
        kit.Signpost(-5, 43, 180, "CHECKPOINT", Finishes.Red);
        // Both ends of the road get the same roadblock, turned half round: side 1 puts the barrier
        // at (1.8, 41.5) and side -1 puts it at (-1.8, -41.5).
        foreach (var side in Sides.Both)
        {
            kit.TankTrap(side * 6.5f, side * 48);
            kit.TankTrap(side * -6.5f, side * 47.5f);
            kit.Barrier(side * 1.8f, side * 41.5f, 8);
        }
    }

    private static void Hangar(MapKit kit)
    {
        var sheets = Surface.Corrugated.In(0xB0A47E);
        // One open storey, 6 high, makes a single hall with room for the truck.
        kit.Building(ArmyBlock with
        {
            Plot = new(30, -49, 46, -36),
            Walls = sheets,
            InnerWalls = sheets,
            Roof = Surface.Corrugated.In(0x9AA09E),
            Trim = Drab,
            StoreyHeight = 6,
            OpenStoreys = 1,
            Shape = RoofShape.RidgeNorthSouth,
            Pitch = 0.35f,
            North = new("GG", "MOTOR POOL"),
            West = "wOw",
            East = "w.w",
        });
        // From here to the tyres at (31.3, -47.4), the props stand inside the plot. Lockers and
        // shelves are 0.6 from the wall at z = -49.
        kit.Truck(42.5f, -43, 0, Finishes.Olive);
        kit.Lockers(33, -48.4f, 0);
        kit.Shelves(35.5f, -48.4f, 0);
        kit.Crates(38, -39.5f, 90);
        kit.Drums(31.4f, -37.5f);
        kit.Pallets(38.3f, -47.6f, 5, 5);
        kit.Counter(45.2f, -38.5f, 270, 2.4f);
        kit.Tyres(31.3f, -47.4f);
        // These last props stand outside, in the yard round the hangar.
        kit.Crates(23.5f, -33, 100);
        kit.Tyres(38, -35);
        kit.Drums(47.8f, -33);
        kit.CableReel(26.5f, -37, 20);
        kit.Floodlight(28.5f, -29.5f, 120);
    }

    private static void Camp(MapKit kit)
    {
        kit.Tent(29, -17, 0, TentCloth);
        kit.Tent(37, -17, 0, Surface.Canvas.In(0xB3A47C));
        kit.Tent(45, -17, 0, TentCloth);
        kit.Gabions(28.5f, -24.5f, 0, 4, 2.2f);
        kit.Gabions(44, -25, 0, 5);
        kit.Gabions(21, -12, 90, 4, 2.2f);
        // Spread over the table and the single crate that follow, which both lie within this plot.
        kit.CamouflageNet(new Plot(29, -11.5f, 38, -6));
        kit.Table(33, -9.5f, 10);
        kit.Crate(30, -7, 15);
        kit.Crates(23.5f, -4.5f, 70);
        kit.Crates(46.5f, -9, 20);
        kit.Drums(26, -8);
        kit.Signpost(24.5f, -21.5f, 60, "CAMP", Finishes.Olive);
    }

    private static void CommandPost(MapKit kit)
    {
        kit.Building(ArmyBlock with
        {
            Plot = new(35, -4, 46, 5),
            OpenStoreys = 1,
            RoofAccess = new(42.5f, 5),
            West = new("wOw", "COMMAND"),
            South = "wOw",
            East = "wOw",
            North = "...",
        });
        // The steps run just outside the wall at z = 5, the side that has the roof access. Their
        // height of 3.4 is used again below to stand things on the roof, so change both together.
        kit.RoofSteps(36, 6, 90, 3.4f, Finishes.Cement, openSide: -1);
        kit.Table(40.5f, 2.4f);
        kit.Crate(36, -3, 8, 0.9f);
        kit.Lockers(37, 4.4f, 180);
        kit.Shelves(44, 4.4f, 180);
        kit.Counter(43.8f, -2.6f, 0, 2);
        // The scope closes before the mast, whose heights are measured from the ground.
        using (kit.Raised(3.4f))
        {
            kit.Block(Finishes.Zinc with { Surface = Surface.Corrugated }, new(44, 0, -2), new(1.5f, 1, 1.1f));
            kit.Bar(Finishes.Iron, new(45.3f, 0, -3.3f), new(45.3f, 7, -3.3f), 0.04f);
        }

        // The mast is built up to a place named in DesertPlaces, so moving that place moves the
        // mast and changes its height.
        var mount = DesertPlaces.All["Command/Radar"].Position;
        // Lasts to the end of the method, so x and z below are relative to the mast's foot.
        using var mast = kit.At(mount.X, mount.Z);
        kit.Trestle(Finishes.Red, 1.2f, mount.Y - 0.6f);
        // The slab lies on the trestle, 0.6 below the mount, and the white cone starts 0.05 inside
        // it and ends exactly at the mount.
        kit.Block(Finishes.Iron, new(0, mount.Y - 0.6f, 0), new(3.2f, 0.15f, 3.2f));
        kit.Draw(Finishes.White).Cylinder(new(0, mount.Y - 0.5f, 0), new(0, mount.Y, 0), 0.6f, 0.35f, 8);
    }

    private static void Helipad(MapKit kit)
    {
        // Lifts the markings and the helicopter to kerb height; the props after the scope stand on
        // the ground.
        using (kit.Raised(Ground.KerbHeight))
        {
            Vector2[] ring = [.. Outlines.Ellipse(6.8f, 6.8f, 16).Select(point => point + new Vector2(34, 19))];
            // Pairs each of the 16 points with the next, and the last with the first, which closes
            // the ring.
            foreach (var (from, to) in ring.Zip([.. ring[1..], ring[0]]))
            {
                // Draws the middle 80 percent of each side: about 2.1 of 2.65, leaving gaps of
                // about 0.5 between dashes.
                kit.RoadLine(Vector2.Lerp(from, to, 0.1f), Vector2.Lerp(from, to, 0.9f), 0.35f);
            }

            kit.Helicopter(33, 18, 235, Finishes.Olive);
        }

        kit.Crates(27.5f, 25, 20);
        kit.Drums(43.8f, 25);
        kit.Gabions(47, 19, 0, 3);
        kit.Gabions(24, 17.5f, 90, 3);
        kit.Pallets(40, 12.5f, 30, 6);
        kit.Crates(30, 6, 100);
        kit.Floodlight(25, 10, 50);
    }

    private static void FuelDump(MapKit kit)
    {
        var shell = Surface.Steel.In(0xDAD6C8, 0.3f);
        kit.StorageTank(33, 44, 3.4f, 6, shell);
        kit.StorageTank(43.5f, 44, 3.4f, 6, shell);
        // Joins the tanks at half their height. Their facing sides are at x = 36.4 and x = 40.1,
        // so each end of the pipe is sunk 0.4 into a tank and no gap shows.
        kit.Draw(Finishes.Yellow).Tube([new(36, 3, 44), new(40.5f, 3, 44)], 0.16f);
        kit.Tanker(43, 34.5f, 265, Finishes.Olive);
        kit.Drums(27, 37);
        kit.Drums(35.5f, 38);
        kit.Container(25, 45.5f, 0, 0xA5553C, "ARGOSY");
        kit.Signpost(29, 32, 0, "NO SMOKING", Finishes.Red);
    }
}
