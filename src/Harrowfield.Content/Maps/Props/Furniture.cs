/*
 * Draws the furniture and small goods that fill rooms. Apart from Rug, which lays patches straight
 * onto a plot, the methods open a frame at the given position, draw around a local origin and let
 * the frame close on return. Legs serves the tables, chairs, stools and cots, and draws in the
 * caller's current frame, so it has to be called after that frame is opened. Sizes within a piece
 * depend on one another: tops rest on leg heights, and thin details sit slightly clear of the
 * surface behind them.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;

namespace Harrowfield.Content.Maps.Props;

/// <summary>What stands in rooms. The front of each piece is towards its heading.</summary>
public static class Furniture
{
    private static readonly int[] GoodsColours = [0xB5533F, 0x4F7699, 0xD6B45C, 0x6C8B58, 0xDDD5C0];

    /// <summary>A table with a chair at either side.</summary>
    public static void Table(this MapKit kit, float x, float z, float yaw = 0)
    {
        using var place = kit.At(x, z, yaw);
        kit.Box(Finishes.Timber, new(0, 0.8f, 0), new(1.5f, 0.06f, 0.9f));
        kit.Legs(0.66f, 0.37f, 0.8f);
        // The height of 0.86 is the leg height plus the top's thickness. The depth is 0.2 more
        // than the top's, to take in part of the chairs.
        kit.Solid(Tags.Wood, default, new(1.5f, 0.86f, 1.1f));
        // The cloth lies 0.015 above the tabletop so that the two surfaces do not coincide.
        kit.Patch(Finishes.Linen, new Plot(-0.4f, -0.2f, -0.05f, 0.25f), 0.875f);
        kit.Draw(Surface.Steel.In(0x3F6B4A, 0.7f)).Lathe(
            new(0.35f, 0.86f, 0.1f), Vector3.UnitY, [new(0.045f, 0), new(0.045f, 0.17f), new(0.015f, 0.3f)], 5);
        foreach (var side in Sides.Both)
        {
            // A chair's back is at its local -Z, so the one on the +Z side is turned by 170 and
            // the other by 8: both face the table, slightly askew.
            using var chair = kit.At(side * 0.2f, side * 0.5f, side > 0 ? 170 : 8);
            kit.Box(Finishes.OldTimber, new(0, 0.5f, 0), new(0.44f, 0.05f, 0.44f));
            kit.Box(Finishes.OldTimber, new(0, 0.55f, -0.2f), new(0.44f, 0.5f, 0.04f));
            kit.Legs(0.18f, 0.18f, 0.5f);
        }
    }

    public static void Shelves(this MapKit kit, float x, float z, float yaw)
    {
        using var place = kit.At(x, z, yaw);
        kit.Box(Finishes.OldTimber, new(0, 0, -0.22f), new(2, 2.1f, 0.05f));
        kit.Solid(Tags.Wood, default, new(2, 2.1f, 0.5f));
        foreach (var side in Sides.Both)
        {
            kit.Box(Finishes.OldTimber, new(side * 1.02f, 0, 0), new(0.05f, 2.12f, 0.52f));
        }

        foreach (var height in Sides.Spread(0.55f, 1.6f, 0.5f))
        {
            // The board hangs below the given height, so goods placed at that height rest on its
            // top.
            kit.Box(Finishes.Timber, new(0, height - 0.04f, 0), new(2, 0.04f, 0.48f));
            foreach (var slot in Sides.Spread(-0.65f, 0.65f, 0.65f))
            {
                // Widths stop at 0.52 because slots are 0.65 apart and goods shift by up to 0.06
                // each: two neighbours are at least 0.53 apart, so they cannot overlap.
                var size = new Vector3(kit.Dice.Range(0.22f, 0.52f), kit.Dice.Range(0.18f, 0.38f), 0.3f);
                kit.Box(
                    Surface.Canvas.In(kit.Dice.Pick(GoodsColours)), new(slot + kit.Dice.Range(-0.06f, 0.06f), height, 0), size);
            }
        }
    }

    public static void Counter(this MapKit kit, float x, float z, float yaw, float length)
    {
        using var place = kit.At(x, z, yaw);
        kit.Block(Finishes.OldTimber, default, new(length, 1.05f, 0.65f));
        kit.Box(Finishes.Timber, new(0, 1.05f, 0), new(length + 0.12f, 0.07f, 0.8f));
        // The profile is given as Z and height and starts at 1.12, the top of the counter. Its
        // place scales with the length, so it stays on counters of different sizes.
        kit.Draw(Finishes.Iron).Extrude(
            [new(-0.2f, 1.12f), new(0.2f, 1.12f), new(0.2f, 1.45f), new(0.05f, 1.45f)], 0.42f, x: length * 0.3f);
    }

    /// <summary>Three stools in a row, to stand along a counter.</summary>
    public static void Stools(this MapKit kit, float x, float z, float yaw)
    {
        using var row = kit.At(x, z, yaw);
        foreach (var offset in Sides.Spread(-1, 1, 1))
        {
            // The offset also sets the turn, giving yaws of -25, 0 and 25 along the row.
            using var stool = kit.At(offset, 0, offset * 25);
            kit.Draw(Surface.Canvas.In(0x8E3B36)).Cylinder(new(0, 0.72f, 0), new(0, 0.8f, 0), 0.2f, sides: 7);
            kit.Legs(0.11f, 0.11f, 0.72f);
        }
    }

    public static void Cot(this MapKit kit, float x, float z, float yaw)
    {
        using var place = kit.At(x, z, yaw);
        kit.Box(Surface.Canvas.In(0x6B7350), new(0, 0.38f, 0), new(0.8f, 0.12f, 2));
        // The pillow marks the -Z end as the head and rests on the bedding's top at 0.5.
        kit.Box(Finishes.Linen, new(0, 0.5f, -0.72f), new(0.55f, 0.1f, 0.36f));
        kit.Legs(0.35f, 0.9f, 0.38f);
        kit.Solid(Tags.Dirt, default, new(0.8f, 0.5f, 2));
    }

    public static void Lockers(this MapKit kit, float x, float z, float yaw)
    {
        // The doors are drawn on local -Z, so the half-turn brings them round to the heading like
        // the fronts of the other pieces.
        using var place = kit.At(x, z, yaw + 180);
        var paint = Surface.Steel.In(0x6F858C, 0.2f);
        kit.Block(paint.Shade(0.6f), default, new(1.8f, 2, 0.5f));
        foreach (var (left, right) in Sides.Spans(-0.9f, 0.9f, 0.45f))
        {
            // The doors lie 0.015 in front of the cabinet and the vents 0.015 in front of the
            // doors, which keeps the layers distinct.
            kit.Panel(paint, left + 0.02f, 0.15f, right - 0.02f, 1.96f, -0.265f);
            kit.Panel(Finishes.Iron, left + 0.1f, 1.65f, right - 0.1f, 1.8f, -0.28f);
        }
    }

    /// <summary>A bordered rug on the floor of a room.</summary>
    public static void Rug(this MapKit kit, float x, float z, int colour)
    {
        var plot = new Plot(x - 1.4f, z - 1, x + 1.4f, z + 1);
        for (var band = 0; band < 3; band++)
        {
            // A negative growth shrinks the plot, so the bands start 0, 0.16 and 0.32 in from the
            // edge.
            var (outer, inner) = (plot.Grown(band * -0.16f), plot.Grown((band + 1) * -0.16f));
            // The two outer bands are drawn as frames with the inner plot cut out, because all the
            // patches lie at one height and would otherwise overlap. The last band has nothing
            // inside it and is drawn whole.
            foreach (var part in band < 2 ? outer.Without(inner) : [outer])
            {
                kit.Patch(Surface.Canvas.In(band == 1 ? 0xD9BF88 : colour), part, Buildings.FloorHeight + 0.02f);
            }
        }
    }

    /// <summary>Clay jars, three together.</summary>
    public static void Jars(this MapKit kit, float x, float z)
    {
        using var place = kit.At(x, z, kit.Dice.Range(0f, 360f));
        (Vector3, float)[] jars = [(new(-0.2f, 0, 0.1f), 1), (new(0.38f, 0, 0.15f), 0.7f), (new(0.12f, 0, -0.38f), 0.55f)];
        foreach (var (foot, size) in jars)
        {
            // The profile is for a jar 1 high, and size scales radius and height together: 0.7
            // gives a jar 0.7 high and 0.252 in radius at its widest.
            Vector2[] profile = [new(0.18f, 0), new(0.36f, 0.55f), new(0.14f, 0.9f), new(0.2f, 1)];
            kit.Draw(Surface.Plaster.In(0xB9714A).Shade(kit.Dice.Range(0.8f, 1.1f))).Lathe(
                foot, Vector3.UnitY, [.. profile.Select(point => point * size)], 7, Smoothing.Full);
        }

        kit.Solid(Tags.Stone, default, new(0.9f, 0.8f, 0.8f));
    }

    /// <summary>
    /// The caller passes the underside of the seat or top as the height, such as 0.8 for the table
    /// and 0.38 for the cot, so the legs end where that part begins.
    /// </summary>
    private static void Legs(this MapKit kit, float halfWidth, float halfDepth, float height)
    {
        foreach (var (x, z) in Sides.Corners)
        {
            kit.Bar(
                Finishes.OldTimber, new(x * halfWidth, 0, z * halfDepth), new(x * halfWidth, height, z * halfDepth), 0.035f, 3);
        }
    }
}
