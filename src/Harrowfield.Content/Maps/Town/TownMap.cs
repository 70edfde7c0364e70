/*
 * Puts the whole town together on one MapKit: the five groups of structures first, then a wall for
 * the cover places listed in TownPlaces, then the ground and its tufts. The ground is made apart
 * by LayGround and added in one step, and the same object tells Tufts where grass or gravel lies.
 */
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;
using Harrowfield.Content.Maps.Props;
using static Harrowfield.Content.Maps.Town.TownPalette;

namespace Harrowfield.Content.Maps.Town;

/// <summary>
/// Harrowfield. Tanner's Lane, the High Street and the railway run south to north; Mill Road, the market and Depot Road
/// cross them. The clock tower stands in the middle.
/// </summary>
internal static class TownMap
{
    public static void Build(MapKit kit)
    {
        TownCentre.Build(kit);
        TownStreets.Build(kit);
        TownOutskirts.Build(kit);
        RailDepot.Build(kit);
        TownBorders.Build(kit);
        Defences.CoverWalls(TownPlaces.All, kit.Barrier, (x, z, yaw) => kit.Sandbags(x, z, yaw));

        var ground = LayGround();
        ground.AddTo(kit);
        kit.Tufts(ground, Surface.Grass, new Plot(-50, -50, 0, 50), 700, 0x8FAA58);
        kit.Tufts(ground, Surface.Gravel, new Plot(22, -50, 50, 50), 130, 0x9AA05A);
    }

    private static Ground LayGround()
    {
        var ground = new Ground(Lawn, grain: 2);
        // Later layers cover earlier ones, so the order matters. The pub's lawn lies wholly within
        // the pavement and would vanish if laid before it, and the roads come last to cut through
        // everything else.
        ground.Lay(Ballast, new Plot(22, -56, 56, 56));
        ground.Lay(Apron, new(-2, -50, 22, -32), new(34, -50, 50, -30), new(39, -4, 50, 24), new(33, 30, 50, 50));
        ground.Lay(Soil, new(-2, 32, 22, 50), new(-35, -47, -27, -44), new(-35, -42, -27, -39));
        ground.Pave(Pavement, new(-37, -32, 24, 32), new(-14, -56, -2, 56));
        ground.Lay(Lawn, new Plot(-36, -22, -25, -11));
        ground.Lay(Soil, new Plot(-36, 11, -25, 22));
        ground.Lay(Ballast, new(-28, 32, -26, 37), new(-20, 40, -14, 42));
        ground.Lay(Setts, new(-42, -50, -37, 50), new(-22, -9, 7, 9));
        // The second street stops at z = -9 and resumes at 9, which leaves the setts of the square
        // unbroken.
        ground.Lay(Road, new(-12, -56, -4, -9), new(-12, 9, -4, 56), new(-37, -30, 50, -24), new(-37, 24, 50, 30));

        var oil = Colour.Hex(0xC4BCB4);
        foreach (var track in RailDepot.Tracks)
        {
            ground.Stain(oil, 1.5f, new(track, -56), new(track, 56));
        }

        ground.Stain(Colour.Hex(0x8C8884), 4, new(-10, 17), new(-9, 20));
        ground.Stain(Colour.Hex(0xA8A29C), 6, new(-32, 15), new(-30, 19));
        return ground;
    }
}
