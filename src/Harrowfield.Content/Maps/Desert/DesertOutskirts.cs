/*
 * Furnishes the ground outside the village and fort: an oasis and a farm in the south, a temple
 * ruin and another farm in the north. DesertMap calls Build once, and the three steps place their
 * pieces mostly in map coordinates. The pool takes its position from DesertPlaces, while houses,
 * pillars and props are written out here and have to be kept in step by hand with the posts in
 * that table. The water tanks on the two farm roofs are placed by Village.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Maps.Kit;
using Harrowfield.Content.Maps.Props;
using static Harrowfield.Content.Maps.Desert.DesertPalette;

namespace Harrowfield.Content.Maps.Desert;

/// <summary>What lies south and north of the village.</summary>
internal static class DesertOutskirts
{
    /// <summary>
    /// Radius of the water's edge. The footprint, the pool surface, the stone rim and the water
    /// column are all derived from it, so they grow and shrink together.
    /// </summary>
    public const float PoolRadius = 4;

    public static void Build(MapKit kit)
    {
        Oasis(kit);
        Temple(kit);
        Farms(kit);
    }

    private static void Oasis(MapKit kit)
    {
        // The key is the area and the fixture name joined by a slash. Renaming either in
        // DesertPlaces still compiles but breaks this lookup.
        var water = DesertPlaces.All["Oasis/Water"].Position;
        // The plot starts as a single point and is grown by 2.88. A square with that half side has
        // its corners about 4.07 from the middle, so it fits the round pool closely. Build in
        // DesertMap runs this before it scatters tufts.
        kit.Footprints.Add(new Plot(water.X, water.Z, water.X, water.Z).Grown(PoolRadius * 0.72f));
        using (kit.At(water.X, water.Z))
        {
            // The surface lies at 0.12 - 0.02 = 0.1, below the rim's top at 0.2, and reaches 0.1
            // under the stone so that no gap shows at the edge.
            kit.Pool(water.Y - 0.02f, PoolRadius + 0.1f);
            kit.Draw(FortStone).Lathe(
                default, Vector3.UnitY,
                [new(PoolRadius + 0.7f, 0), new(PoolRadius + 0.5f, 0.2f), new(PoolRadius, 0.2f), new(PoolRadius, 0)], 12,
                capped: false);
            // The column is tagged as water and only 0.03 high, lower than the drawn surface.
            kit.Column(Tags.Water, PoolRadius, 0.03f);
        }

        (float, float, float)[] palms =
            [(-41, -36, 8), (-40, -44, 6.5f), (-29.5f, -42.5f, 8.5f), (-30, -34.5f, 6), (-46.5f, -32, 7), (-23, -46, 7)];
        foreach (var (x, z, height) in palms)
        {
            kit.Palm(x, z, height);
        }

        kit.Bush(-41.5f, -41.5f, 1.2f);
        kit.Bush(-33, -45.5f);
        kit.Boulder(-47, -46.5f, 2, Crag);
        kit.Boulder(-25, -38, 1.4f, Crag);
        kit.Boulder(-39, -30.5f, 1.1f, Crag);
    }

    private static void Temple(MapKit kit)
    {
        // Five pillars a row, at X -43, -39.5, -36, -32.5 and -29, so index 4 is the easternmost.
        foreach (var (index, x) in Sides.Spread(-43, -29, 3.5f).Index())
        {
            kit.Pillar(x, 43, index == 4 ? 2.2f : 4.6f, PaleStone, isWhole: index != 4);
            // Only the first two pillars of this row are whole. The stumps come out at 1.5, 1.95
            // and 2.4 for indexes 2, 3 and 4.
            kit.Pillar(x, 35, index < 2 ? 4.6f : 0.6f + index * 0.45f, PaleStone, isWhole: index < 2);
        }

        // The beams start at 4.6, the height of a whole pillar, and reach only as far as whole
        // pillars do: four in the north row and two in the south. Change the pillar height or the
        // broken indexes and these must follow.
        kit.Slab(FortStone, new Plot(-43.6f, 42.6f, -32, 43.4f), 4.6f, 5.3f);
        kit.Slab(FortStone, new Plot(-43.6f, 34.6f, -39, 35.4f), 4.6f, 5.3f);
        kit.Block(FortStone, new(-40.5f, 0, 39), new(1.4f, 1.1f, 2.6f), 0.08f);
        kit.BrokenWall(FortStone, new(-46, 33), new(-46, 45), 1.1f, 3, 4.2f, 2.4f, 1.2f);
        kit.Rubble(-30, 36.5f, 1.4f, PaleStone);
        kit.Rubble(-28, 44, 1.2f, PaleStone);
        kit.Boulder(-24, 46.5f, 1.8f, Crag);
        kit.Boulder(-25, 39.5f, 1, Crag);
        kit.Bush(-47.8f, 47.5f, 1.2f, 0x9A9A58);
    }

    /// <summary>A walled farm beside each gate, which shelters those who start there.</summary>
    private static void Farms(MapKit kit)
    {
        // The openings lie on the middle of the north and south walls, X -12.5, where the posts
        // SouthFarm/Inside and SouthFarm/Door also stand. The ground floor is open, so it is
        // furnished below.
        kit.Building(MudHouse with
        {
            Plot = new(-17, -41, -8, -33),
            OpenStoreys = 1,
            North = "vOv",
            South = "vOv",
            East = "vv",
            West = "vv",
        });
        kit.Cot(-16, -37, 0);
        kit.Table(-9.8f, -37, 90);
        // The numbers after the two ends are heights along the wall from west to east; the 0
        // leaves a gap.
        kit.BrokenWall(Mud, new(-17, -21), new(-7, -21), 1.1f, 2, 2.2f, 0, 1.1f);
        kit.Rug(-12.7f, -37, 0xA8402F);
        kit.Jars(-16, -40);
        kit.Crate(-9.1f, -40, 12, 0.9f);
        kit.Crates(-22.5f, -43.5f, 25);
        kit.Jars(-18, -34);
        kit.Palm(-6, -31);
        kit.Awning(-12.5f, -33, 0, 3.2f, 0xC2573A);
        kit.Boulder(-18, -46.5f, 1.3f, Crag);
        kit.Bush(-7, -35.5f, 1, 0x9A9A58);
        kit.Car(-17, -29.5f, 100, 0xD8D0BC);

        // This house's middle is X -13.5, shared by the awning and by the posts Inside and Door of
        // NorthFarm. Its awning hangs on the south wall, towards the fort.
        kit.Building(WhiteHouse with
        {
            Plot = new(-18, 32, -9, 40),
            OpenStoreys = 1,
            North = "vOv",
            South = "vOv",
            East = "vv",
            West = "vv",
        });
        kit.Shelves(-17.4f, 36, 90);
        kit.Crates(-10.3f, 36, 90);
        kit.Rug(-13.8f, 36, 0x35608C);
        kit.Jars(-16.9f, 39);
        kit.Crates(-27, 34.5f, 60);
        kit.BrokenWall(Mud, new(-14, 20.5f), new(-6, 20.5f), 2.1f, 1.1f, 1.2f, 2.3f);
        kit.Boulder(-22, 35, 1.2f, Crag);
        kit.Palm(-6.5f, 30, 8);
        kit.Awning(-13.5f, 32, 180, 3.2f, 0x3C8C96);
        kit.Jars(-17, 31);
        kit.Van(-13, 47.5f, 95, 0x5E8C96, "WATER");
        kit.Boulder(-19.5f, 25, 1, Crag);
    }
}
