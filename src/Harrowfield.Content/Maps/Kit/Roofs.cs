/*
 * Builds pitched roofs out of a kit's boxes, bars and faces. PitchedRoof moves the kit to the top
 * of a house's walls, turns it so that the ridge runs along Z, and has Slopes lay the covering
 * there. It then adds what Slopes leaves out: a collider under the ridge, the gables and the
 * chimney. Each step relies on the placement scopes being disposed in reverse order.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;

namespace Harrowfield.Content.Maps.Kit;

public static class Roofs
{
    private const float Eaves = 0.45f;
    private const float Verge = 0.25f;
    private const float Thickness = 0.14f;

    /// <summary>
    /// Two slopes with fascias and gutters. The ridge runs along Z above the origin, and the walls end at height 0.
    /// </summary>
    public static void Slopes(this MapKit kit, Finish covering, Finish fascia, float span, float length, float pitch)
    {
        var ridge = new Vector3(0, span / 2 * pitch, 0);
        var reach = Vector3.UnitZ * (length / 2 + Verge);
        foreach (var side in Sides.Both)
        {
            // The edge lies on the slope's line carried on past the wall, so the slope still meets
            // the wall top at height 0. With span 8 and pitch 0.5 the ridge is at 2 and the edge
            // at x 4.45, height -0.225. The gutter must be drawn before Along changes the
            // placement.
            var edge = new Vector3(side * (span / 2 + Eaves), -Eaves * pitch, 0);
            kit.Bar(Finishes.Iron, edge - reach, edge + reach, 0.09f);
            using var slope = kit.Along(edge, ridge, out var run);
            kit.Block(covering, new(0, 0, run / 2), new(length + Verge * 2, Thickness, run));
            foreach (var end in Sides.Both)
            {
                // The two slopes' boards cross at the ridge. Shifting them 4 mm in opposite
                // directions keeps their faces out of one plane, where they would flicker.
                kit.Box(fascia, new(end * (reach.Z + side * 0.004f), -0.1f, run / 2), new(0.06f, Thickness + 0.13f, run));
            }
        }

        ridge.Y += Thickness * 0.6f;
        kit.Draw(covering.Shade(0.8f)).Cylinder(ridge - reach, ridge + reach, 0.17f, sides: 4);
    }

    internal static void PitchedRoof(this MapKit kit, House house)
    {
        var plot = house.Plot;
        var (span, length, yaw) =
            house.Shape == RoofShape.RidgeNorthSouth ? (plot.Width, plot.Depth, 0) : (plot.Depth, plot.Width, 90);
        var rise = span / 2 * house.Pitch;
        using var top = kit.At(new Vector3(plot.X, house.Height, plot.Z), new Vector3(0, yaw, 0));
        kit.Slopes(house.Roof, house.Trim, span, length, house.Pitch);
        // Half the span by half the rise is a box whose upper edges just touch the slopes: with
        // span 8 and rise 2, it is 4 wide and 1 high, and the slope is 1 high at x 2.
        kit.Solid(house.Walls.Surface.Tag, default, new(span / 2, rise / 2, length));
        foreach (var end in Sides.Both)
        {
            using var gable = kit.At(0, end * length / 2, end > 0 ? 180 : 0);
            kit.Draw(house.Walls).Face(new(-span / 2, 0, 0), new(0, rise, 0), new(span / 2, 0, 0));
            kit.Disc(house.Trim, new Vector3(0, rise * 0.42f, -0.02f), rise * 0.15f);
            kit.Disc(Finishes.Iron, new Vector3(0, rise * 0.42f, -0.04f), rise * 0.1f);
        }

        if (house.HasChimney)
        {
            // The foot is sunk 0.9 below the ridge so that the slope hides it.
            using var stack = kit.At(new Vector3(0.5f, rise - 0.9f, length / 2 - 1.2f));
            kit.Box(Surface.Brick.In(0xA8624A), default, new(1.1f, 2, 0.65f));
            kit.Box(house.Trim, new(0, 2, 0), new(1.25f, 0.12f, 0.8f));
            foreach (var side in Sides.Both)
            {
                kit.Bar(Finishes.Rust, new(side * 0.26f, 2.1f, 0), new(side * 0.26f, 2.55f, 0), 0.12f, 6);
            }
        }
    }

    private static void Disc(this MapKit kit, Finish finish, Vector3 centre, float radius) =>
        kit.Draw(finish).Face([.. Outlines.Ellipse(radius, radius, 8).Ring(centre).Reverse()]);
}
