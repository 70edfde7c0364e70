/*
 * Assembles the desert scenery on the kit it is handed, with X growing to the east and Z to the
 * north. GameMap passes Build to Scenery.Of behind a Lazy, so one run serves the later uses of
 * that map. Build raises the fort, village, outskirts and camp, closes the borders, and then lays
 * and dresses the ground. Ground patches, drifts and border pieces repeat coordinates that the
 * building classes also hold, so a moved house or wall has to be followed up here.
 */
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;
using Harrowfield.Content.Maps.Props;
using static Harrowfield.Content.Maps.Desert.DesertPalette;

namespace Harrowfield.Content.Maps.Desert;

/// <summary>
/// The outpost. The bazaar, the road through the old fort and the army's camp run south to north, and three tracks cross
/// them. The fort's domed keep stands in the middle.
/// </summary>
internal static class DesertMap
{
    private const float Edge = GameMap.Reach;

    public static void Build(MapKit kit)
    {
        Fort.Build(kit);
        Village.Build(kit);
        DesertOutskirts.Build(kit);
        ArmyBase.Build(kit);
        Borders(kit);
        // The positions come from the Cover entries of DesertPlaces, which use just two names,
        // Sandbags and Gabions, with a callback here for each. Move a cover in that table, not
        // here.
        Defences.CoverWalls(
            DesertPlaces.All, (x, z, yaw) => kit.Sandbags(x, z, yaw), (x, z, yaw) => kit.Gabions(x, z, yaw, 3, 1.05f));

        var ground = LayGround();
        ground.AddTo(kit);
        Drifts(kit);
        kit.Tufts(ground, Surface.Sand, new Plot(-Edge, -Edge, Edge, Edge), 330, 0xB0A062);
        // The second call thickens the growth round the pool: 130 asked for on 16 by 14 metres,
        // against 330 for the whole 100 by 100.
        kit.Tufts(ground, Surface.Sand, new Plot(-43, -46, -27, -32), 130, 0x86A04E);
    }

    private static Ground LayGround()
    {
        var ground = new Ground(Dunes, grain: 1.5f);
        // These plots repeat sizes held elsewhere: the fort's half width of 16 and half depth of
        // 14, the bazaar street between the house fronts at X -36 and -30, and the temple floor.
        ground.Lay(Flagstones, new(-16, -14, 16, 14), new(-36, -26, -30, 26), new(-44, 34, -28, 44));
        ground.Lay(Road, new(-3, -56, 3, -14), new(-3, 14, 3, 56));
        ground.Pave(Surface.Concrete.In(0xB0AA9C), new(26, 11, 42, 27), new(28, -50, 48, -29));
        ground.Lay(Surface.Gravel.In(0xBBA888), new Plot(24, 32, 50, 50));

        var track = Colour.Hex(0xD8CEC6);
        ground.Stain(track, 3, new(-33, -26), new(-26, -30), new(-10, -26), new(10, -24), new(22, -27), new(30, -27));
        ground.Stain(track, 3, new(-33, 26), new(-24, 29), new(-10, 25), new(12, 26), new(22, 30), new(34, 31));
        // The middle track stops at the fort's west wall, X -16, and the next line takes it up
        // again at the east wall, X 16.
        ground.Stain(track, 2.5f, new(-48, 0), new(-16, 0));
        ground.Stain(track, 3, new(16, 0), new(24, 0), new(22, -26));
        ground.Stain(track, 3, new(24, 0), new(21, 14), new(22, 30));
        ground.Stain(Colour.Hex(0xB4C89C), 12, new(-37, -39), new(-33, -39));
        ground.Stain(Colour.Hex(0x8C8884), 4, new(1, 21), new(2, 23));
        return ground;
    }

    private static void Drifts(MapKit kit)
    {
        foreach (var (side, end) in Sides.Corners)
        {
            // Drifts line both edges of the road, whose half width is 3. With Z from 17 to 47 and
            // a shift of at most 2, they stay between 15 and 49, clear of the fort wall at 14 and
            // inside the border at 50.
            foreach (var z in Sides.Spread(17, 47, 6))
            {
                kit.Drift(side * 3.5f, end * z + kit.Dice.Range(-2f, 2f), kit.Dice.Range(1.2f, 2.2f), Dunes);
            }

            kit.Drift(side * 15, end * 1.8f, 2.8f, Dunes);
            kit.Drift(side * 3.2f, end * 3.4f, 1.8f, Dunes);
            kit.Drift(-33 + side * 2.6f, end * 25.5f, 2, Dunes);
            kit.Drift(-33 + side * 3, end * 2, 2.1f, Dunes);
            kit.Drift(-33 + side * 3, end * 14.6f, 1.5f, Dunes);
            // Here and on the next line the signs are applied round a centre, (-36, 39) for the
            // temple and (34, 19) for the helipad, so sand gathers at the four corners of each
            // floor.
            kit.Drift(-36 + side * 7.5f, 39 + end * 4.6f, 2.6f, Dunes);
            kit.Drift(34 + side * 8, 19 + end * 7.6f, 2.4f, Dunes);
        }
    }

    private static void Borders(MapKit kit)
    {
        kit.Enclose(Edge);
        House[] styles = [MudHouse, WhiteHouse, RedHouse];
        foreach (var (index, (south, north)) in Sides.Spans(-30, 30, 10).Index())
        {
            // The index varies the row: 0 is a mud house of one storey at 3.3, 1 a white one of
            // two at 3.55, 2 a red one of one at 3.8, and 3 is mud again but with two storeys. The
            // pattern repeats after six. Their east faces stand on the border and close the west
            // side between Z -30 and 30.
            kit.Building(styles[index % 3] with
            {
                Plot = new(-Edge - 8, south, -Edge, north),
                Storeys = 1 + index % 2,
                StoreyHeight = 3.3f + index % 3 * 0.25f,
                East = "vdv/v.v",
            });
        }

        const float Line = Edge + 0.3f;
        kit.BlastWall(new(Line, -Line), new(Line, Line));
        foreach (var side in Sides.Both)
        {
            var z = side * Line;
            // This wall takes over where the house row ends, at Z 30 or -30, turns the corner and
            // stops at the gate. The palisade fills the gap from -4 to 4 and the blast wall does
            // the rest.
            kit.Wall(Mud, PaleStone, 3.4f, new(-Line, side * 30), new(-Line, z), new(-4.3f, z));
            kit.BlastWall(new(4, z), new(Line, z));
            kit.Palisade(new(-4, z), new(4, z));
            // Min and Max put the lower Z first on both sides; multiplying by a side of -1 would
            // otherwise swap the ends.
            kit.Patch(
                Road, new Plot(-3, Math.Min(side * Ground.Reach, side * 80), 3, Math.Max(side * Ground.Reach, side * 80)),
                0.02f);
            // From here to the end of the pass, coordinates are local to the gate, with positive Z
            // pointing out of the map on both sides. The calls above use map coordinates, so they
            // must stay before this line.
            using var gate = kit.At(0, z, side > 0 ? 0 : 180);
            kit.Signboard(side > 0 ? "NORTH GATE" : "SOUTH GATE", Finishes.Olive, new Vector3(0, 2.6f, -0.08f), 0.32f);
            kit.Truck(1, 7, 170, Drab);
            kit.Palm(-12, 4, 8);
            kit.Palm(-30, 5, 9);
        }

        for (var turn = 10; turn < 360; turn += 26)
        {
            using var bearing = kit.At(0, 0, turn + kit.Dice.Range(-4f, 4f));
            // Turns divisible by 3 (36, 114, 192, 270 and 348) give a near ring at 105, and the
            // other nine lie farther out. Both sizes scale with distance, so far buttes don't
            // dwindle: at 105 the first is 12.6 to 21.
            var distance = turn % 3 == 0 ? 105 : kit.Dice.Range(135f, 175f);
            kit.Butte(0, distance, distance * kit.Dice.Range(0.12f, 0.2f), distance * kit.Dice.Range(0.12f, 0.24f), Crag);
        }

        kit.Country(
            Dunes, new(82, 0, 0xD6B884), new(120, 3, 0xD6B884), new(200, 8, 0xD2AE7A, Seed: 2), new(290, 34, 0xC49A72, 0.9f, 5),
            new(340, 20, 0xC89A6C));
    }
}
