/*
 * Furnishes the town's roads in a map that is being built: painted lines, parked vehicles, lamps,
 * poles, signs and the front gardens of one lane. Build is the way in; it passes one MapKit to
 * Markings, Traffic and TannersLane, then sets the lamps, pole lines and signposts itself. Nothing
 * is returned, so the kit carries the result. Positions are plain numbers on the ground plane, and
 * a road that moves has to be followed here by hand.
 */
using Harrowfield.Content.Maps.Kit;
using Harrowfield.Content.Maps.Props;
using static Harrowfield.Content.Maps.Town.TownPalette;

namespace Harrowfield.Content.Maps.Town;

/// <summary>What stands on and beside the roads.</summary>
internal static class TownStreets
{
    /// <summary>
    /// Lamps at -12.6 and -3.4 stand 4.6 to either side of the road line at x = -8, so they belong
    /// to that line and should move with it.
    /// </summary>
    private static readonly Vector2[] Lamps =
    [
        new(-12.6f, -44), new(-3.4f, -31.4f), new(-12.6f, -22.8f), new(-12.8f, -9.8f), new(-3.2f, 9.8f), new(-12.6f, 22.8f),
        new(-3.4f, 31.4f), new(-12.6f, 44), new(-21.5f, 4.5f), new(6, -3.5f), new(-28, -23.3f), new(-28, 31), new(8.5f, -23.3f),
        new(11, 31), new(-42.4f, -40), new(-42.4f, -20), new(-42.4f, -3), new(-42.4f, 17), new(-42.4f, 37), new(23, 20),
    ];

    public static void Build(MapKit kit)
    {
        Markings(kit);
        Traffic(kit);
        TannersLane(kit);
        foreach (var lamp in Lamps)
        {
            // The Y of a lamp is its second ground coordinate, not a height.
            kit.StreetLamp(lamp.X, lamp.Y);
        }

        kit.PoleLine(new(-36.4f, -31.4f), new(-18, -31.4f), new(2, -31.4f), new(22, -31.4f));
        kit.PoleLine(new(-36.4f, 22.8f), new(-17, 22.8f), new(3, 22.8f), new(22.5f, 22.8f));
        kit.Signpost(-2.9f, -42, 0, "MARKET", Navy);
        kit.Signpost(19, -23, 90, "GOODS YARD", Navy);
        kit.Signpost(-13.2f, 36, 180, "MARKET", Navy);
    }

    private static void Markings(MapKit kit)
    {
        // Multiplying the second coordinate by side lets one set of numbers mark both halves of
        // the town. The line at x = -8 breaks off between 19 and 32 to leave room for the crossing
        // and for the road at 27.
        foreach (var side in Sides.Both)
        {
            kit.RoadLine(new(-8, side * 12), new(-8, side * 19), dash: 1.4f);
            kit.RoadLine(new(-8, side * 32), new(-8, side * 50), dash: 1.6f);
            kit.RoadLine(new(-35, side * 27), new(-14, side * 27), dash: 1.6f);
            kit.RoadLine(new(-2, side * 27), new(21, side * 27), dash: 1.6f);
            kit.RoadLine(new(22.5f, side * 24.3f), new(22.5f, side * 29.7f), 0.35f);
            // The stripes span 3.2 to either side of x = -8, so the crossing is centred on the
            // road line.
            foreach (var stripe in Sides.Spread(-11.2f, -4.8f, 1.05f))
            {
                kit.RoadLine(new(stripe, side * 20.6f), new(stripe, side * 23.4f), 0.5f);
            }
        }
    }

    private static void Traffic(MapKit kit)
    {
        kit.Car(-5.2f, -16, 3, 0x4F7FA6);
        kit.Car(-20, -25.2f, 92, 0xB5483C);
        kit.Car(12, -28.6f, -86, 0xD9D2BC);
        kit.Car(-24, 28.7f, -95, 0x5E8A66);
        kit.Car(-40.8f, 9, 178, 0xC9A04A);
        kit.Wreck(-10.3f, 17, 24);
        kit.Van(4, 25.4f, 88, 0x3E6A8A, "PARCELS");
        kit.Van(-38.3f, -15, 2, 0x6F9A94, "DAIRY");
        kit.Truck(-5.8f, -39, -6, Finishes.Olive);
        kit.Truck(-10.2f, 39, 172, Finishes.Olive);
        kit.Drums(-32, -29);
        kit.Crates(-1, -23.1f);
        kit.Tyres(17.5f, 29);
        kit.Crates(-34, 25, 20);
        kit.TankTrap(-11, -47.5f);
        kit.TankTrap(-5, 47.5f);
        kit.Rubble(-6.5f, 19, 0.8f, Finishes.Cement);
    }

    private static void TannersLane(MapKit kit)
    {
        // Each front garden has a gate on to the lane, and a hedge or a fence on one side.
        foreach (var (index, (south, north)) in Sides.Spans(-50, 50, 12.5f).Index())
        {
            // A plot from -50 to -37.5 gets a wall from -45.5 to -39. The next wall starts at -33,
            // which leaves an opening of 6 for the gate.
            kit.Wall(index % 2 == 0 ? RedBrick : Greystone, Dressing, 1, new(-43, south + 4.5f), new(-43, north - 1.5f));
            if (index % 2 == 0)
            {
                // Only even plots reach this branch, so the plot picked out for its own tree
                // colour must have an even index.
                kit.Tree(-46.5f, south + 9, kit.Dice.Range(0.8f, 1.05f), index == 4 ? 0xC4823A : null);
                kit.Hedge(new(-50, north - 0.6f), new(-45.6f, north - 0.6f));
            }
            else
            {
                kit.Bush(-48.8f, south + 10, 1.2f);
                kit.BoardFence(new(-50, north - 0.6f), new(-45.6f, north - 0.6f), 1.7f);
            }
        }

        kit.Skip(-37.8f, 34.5f, 90);
        kit.Crates(-41, -34, 90);
        kit.Drums(-37.9f, -4.5f);
    }
}
