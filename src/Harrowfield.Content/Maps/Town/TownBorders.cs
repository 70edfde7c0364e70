using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;
using Harrowfield.Content.Maps.Props;
using static Harrowfield.Content.Maps.Town.TownPalette;

namespace Harrowfield.Content.Maps.Town;

/// <summary>The terraces, warehouses and road blocks that close the town, and the country behind them.</summary>
internal static class TownBorders
{
    private const float Edge = GameMap.Reach;
    private const float Back = Edge + 8;

    private static readonly House[] Terrace =
        [BrickHouse, CreamHouse, StoneHouse, BlueHouse, BrickHouse with { Walls = DarkBrick, Joinery = Claret }, OchreHouse];

    public static void Build(MapKit kit)
    {
        kit.Enclose(Edge);
        foreach (var (index, (south, north)) in Sides.Spans(-Edge, Edge, 12.5f).Index())
        {
            kit.Building(
                Terraced(
                    index) with
                { Plot = new(-Back, south, -Edge, north), Shape = RoofShape.RidgeNorthSouth, East = "dww/www" });
        }

        Warehouses(kit);
        foreach (var side in Sides.Both)
        {
            End(kit, side);
        }

        for (var turn = 0; turn < 360; turn += 9)
        {
            // Woods on the first slopes; they are sunk deep enough to stand on any rise of the land.
            using var bearing = kit.At(0, 0, turn + kit.Dice.Range(-3f, 3f));
            kit.Lump(
                Surface.Leaves.In(0x5C8848).Shade(kit.Dice.Range(0.8f, 1.15f)), new Vector3(0, 3, kit.Dice.Range(90f, 102f)),
                new Vector3(7, kit.Dice.Range(6f, 10f), 6));
        }

        kit.Country(
            Lawn, new(84, 0, 0x7F9C54), new(125, 9, 0x7C9A52), new(175, 17, 0x628850), new(260, 48, 0x5F8560, Seed: 3),
            new(330, 30, 0x5F8560));
    }

    /// <summary>Neighbours differ in height, so that their roofs never share a plane.</summary>
    private static House Terraced(int index) => Terrace[index % Terrace.Length] with { StoreyHeight = 3.15f + index % 3 * 0.3f };

    private static void Warehouses(MapKit kit)
    {
        string?[] names = ["COLD STORE", null, "GRAIN AND SEED", "HARROWFIELD MILLS", null];
        foreach (var (index, (south, north)) in Sides.Spans(-Edge, Edge, 20).Index())
        {
            kit.Building(Works with
            {
                Plot = new(Edge, south, Edge + 14, north),
                StoreyHeight = 6.5f + index % 3 * 1.1f,
                Walls = index % 2 == 0 ? DarkBrick : Surface.Corrugated.In(0x8FA0A4),
                Shape = index % 2 == 0 ? RoofShape.RidgeEastWest : RoofShape.RidgeNorthSouth,
                Pitch = 0.32f,
                West = new(index == 2 ? "tttt" : "tgtd", names[index]),
            });
        }

        kit.Draw(RedBrick).Lathe(new(70, 0, 24), Vector3.UnitY, [new(2, 0), new(1.2f, 29), new(1.5f, 29.5f), new(1.3f, 31)], 10);
        kit.StorageTank(70, -14, 4, 18, Surface.Concrete.In(0xD0CCC0));
        kit.StorageTank(70, -5.5f, 4, 18, Surface.Concrete.In(0xD0CCC0));
    }

    /// <summary>The north end for side 1 and the south end for side -1.</summary>
    private static void End(MapKit kit, int side)
    {
        var z = side * Edge;
        var spans = Sides.Spans(-Edge, -14, 12).Append((-2, 9));
        foreach (var (index, (west, east)) in spans.Index())
        {
            var house =
                Terraced(index + side + 3) with { Plot = new(west, Math.Min(z, side * Back), east, Math.Max(z, side * Back)) };
            kit.Building(side > 0 ? house with { South = "wdw/www" } : house with { North = "wdw/www" });
        }

        kit.Container(-11.05f, z + side * 1.25f, 90, 0x8A4C3C, "ROAD SHUT");
        kit.Container(-4.95f, z + side * 1.3f, 90, 0x66724C);
        using (kit.Raised(Cargo.ContainerHeight))
        {
            kit.Container(-7.5f, z + side * 1.4f, 88, 0x3F7196, "NORDMAR");
        }

        kit.Wall(DarkBrick, Finishes.Cement, 3.4f, new(side > 0 ? 9 : 21, z + side * 0.2f), new(23.5f, z + side * 0.2f));
        kit.Wall(DarkBrick, Finishes.Cement, 3.4f, new(side > 0 ? 45 : 33.5f, z + side * 0.2f), new(Edge, z + side * 0.2f));
        kit.Palisade(new(23.5f, z), new(33.3f, z));
        kit.Patch(
            Ballast, new Plot(23, Math.Min(side * Ground.Reach, side * 78), 34, Math.Max(side * Ground.Reach, side * 78)),
            0.008f);
        kit.Boxcar(RailDepot.Tracks[side > 0 ? 0 : 1], side * 60, 0x7A6A58, "");
        Tunnel(kit, side);
        foreach (var x in Sides.Spread(-60, 48, 9).Where(x => x is < 18 or > 38))
        {
            kit.Conifer(x, side * kit.Dice.Range(62f, 72f), kit.Dice.Range(1.3f, 1.9f));
        }
    }

    private static void Tunnel(MapKit kit, int side)
    {
        using var portal = kit.At(28.5f, side * 75, side > 0 ? 0 : 180);
        kit.Box(Greystone, new(0, 0, 1), new(18, 9, 2));
        kit.Box(Dressing, new(0, 9, 1), new(18.6f, 0.4f, 2.6f));
        kit.ArchedRecess(0, 0, 10, 7.6f, Finishes.Rubber.Shade(0.4f));
        kit.Lump(Lawn, new Vector3(0, 0, 21), new Vector3(30, 14, 20));
    }
}
