/*
 * Lays track and builds wagons, a shunter and lineside pieces, with lengths along Z and widths
 * along X. Track adds sleepers and then calls Rails, which can also be used alone. Each vehicle
 * opens a placement at its centre and calls Underframe for wheels, buffers and the lower collision
 * box, then builds its body up from FloorHeight. Work on a flank is done in a nested placement
 * that ends with each pass of the loop, so the next side starts from the vehicle's own frame
 * again.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;

namespace Harrowfield.Content.Maps.Props;

/// <summary>Track and rolling stock, all lying north to south.</summary>
public static class Railway
{
    /// <summary>
    /// Rails and the buffer stop's struts take their place from this, but the wheels in Underframe
    /// are written as 0.68 to 0.86 and must be moved by hand if it changes.
    /// </summary>
    private const float HalfGauge = 0.75f;
    /// <summary>
    /// This is the top of the underframe's beam, 0.9 + 0.3, and of its collision box, so bodies
    /// that start here leave no gap.
    /// </summary>
    private const float FloorHeight = 1.2f;

    public static void Track(this MapKit kit, float x, float south, float north)
    {
        foreach (var z in Sides.Spread(south + 0.3f, north - 0.3f, 0.85f))
        {
            kit.Patch(
                Finishes.OldTimber.Shade(kit.Dice.Range(0.6f, 0.85f)), new Plot(x - 1.25f, z - 0.14f, x + 1.25f, z + 0.14f),
                0.025f);
        }

        kit.Rails(x, south, north);
    }

    /// <summary>Rails without sleepers, as they run through a road or a shed.</summary>
    public static void Rails(this MapKit kit, float x, float south, float north)
    {
        foreach (var side in Sides.Both)
        {
            var rail = x + side * HalfGauge;
            kit.Box(Finishes.Rust, new(rail, 0, (south + north) / 2), new(0.09f, 0.12f, north - south));
            // The bright strip lies 0.015 above the rail's top at 0.12, so the two surfaces do not
            // share a plane.
            kit.Patch(Finishes.Zinc with { Gloss = 0.8f }, new Plot(rail - 0.04f, south, rail + 0.04f, north), 0.135f);
        }
    }

    public static void Boxcar(this MapKit kit, float x, float z, int colour, string number)
    {
        using var place = kit.At(x, z);
        var boards = Surface.Planks.In(colour);
        var frame = Surface.Steel.In(colour).Shade(0.62f);
        kit.Underframe(8.4f);
        kit.Block(boards, new(0, FloorHeight, 0), new(2.7f, 2.3f, 8.2f));
        // The eaves meet the body's top at 1.2 + 2.3 = 3.5 and overhang it by 0.1 at the sides and
        // ends.
        Vector2[] roof = [new(-1.45f, 3.5f), new(-0.8f, 3.8f), new(0, 3.9f), new(0.8f, 3.8f), new(1.45f, 3.5f)];
        kit.Draw(Finishes.Zinc.Shade(0.75f)).Loft([roof.Ring(new(0, 0, -4.2f)), roof.Ring(new(0, 0, 4.2f))]);
        foreach (var side in Sides.Both)
        {
            // In this frame X runs along the wagon and negative Z points outwards, which is why
            // the number at -0.02 lies just off the wall.
            using var flank = kit.At(side * 1.35f, 0, side * -90);
            kit.Box(
                boards.Shade(0.85f) with { Surface = Surface.Corrugated }, new(0, FloorHeight + 0.05f, 0),
                new(2.1f, 2.1f, 0.16f));
            kit.Write(number, Finishes.White, new Vector3(-3.1f, 3.1f, -0.02f), 0.22f);
            foreach (var end in Sides.Both)
            {
                kit.Bar(frame, new(end * 4.08f, FloorHeight, 0), new(end * 4.08f, 3.5f, 0), 0.08f);
                kit.Bar(frame, new(end * 1.15f, FloorHeight, 0), new(end * 1.15f, 3.5f, 0), 0.08f);
                kit.Bar(frame, new(end * 4, FloorHeight, 0), new(end * 1.2f, 3.4f, 0), 0.06f);
            }
        }
    }

    public static void TankWagon(this MapKit kit, float x, float z)
    {
        using var place = kit.At(x, z);
        var shell = Surface.Steel.In(0xCFCBC0, 0.4f);
        kit.Underframe(8.4f);
        // The profile gives radius and distance along Z. Centred at 2.35 with a radius of 1.2, the
        // shell dips 0.05 into the floor, and the dome starts inside it at 3.4.
        kit.Draw(shell)
            .Lathe(new(0, 2.35f, -4), Vector3.UnitZ, [new(0.5f, 0), new(1.2f, 0.4f), new(1.2f, 7.6f), new(0.5f, 8)])
            .Cylinder(new(0, 3.4f, 0), new(0, 3.9f, 0), 0.45f, sides: 8);
        foreach (var side in Sides.Both)
        {
            kit.Bar(Finishes.Iron, new(0, 2.35f, side * 2.6f - 0.07f), new(0, 2.35f, side * 2.6f + 0.07f), 1.23f, 12);
            using var flank = kit.At(side * 1.18f, 0, side * -90);
            kit.Write("PARAFFIN", Finishes.Red, new Vector3(0, 2.35f, 0), 0.42f);
        }

        kit.Solid(Tags.Metal, new(0, FloorHeight, 0), new(2.2f, 2.25f, 7.8f));
    }

    public static void CoalWagon(this MapKit kit, float x, float z)
    {
        using var place = kit.At(x, z);
        var sides = Surface.Steel.In(0x5E6B74);
        kit.Underframe(7);
        kit.Block(sides, new(0, FloorHeight, 0), new(2.6f, 1.3f, 6.8f));
        kit.Box(sides.Shade(0.75f), new(0, 2.45f, 0), new(2.76f, 0.12f, 6.96f));
        kit.Draw(Surface.Gravel.In(0x3A393C)).Ellipsoid(new(0, 2.5f, 0), new(1.3f, 0.65f, 3.4f), 8);
        foreach (var rib in Sides.Spread(-3.3f, 3.3f, 1.3f))
        {
            kit.Box(sides.Shade(0.75f), new(0, FloorHeight, rib), new(2.72f, 1.25f, 0.1f));
        }
    }

    /// <summary>A diesel shunter with its long bonnet to the front.</summary>
    public static void Locomotive(this MapKit kit, float x, float z, float yaw)
    {
        using var place = kit.At(x, z, yaw);
        var livery = Surface.Steel.In(0x2F6B55, 0.45f);
        kit.Underframe(10.4f);
        // The bonnet runs from -2.2 to 4.8 and the cab from -4.7 to -2.1, so they overlap by 0.1
        // and no gap shows.
        kit.Block(livery, new(0, FloorHeight, 1.3f), new(1.9f, 2.1f, 7), 0.18f);
        kit.Block(livery, new(0, FloorHeight, -3.4f), new(2.7f, 2.75f, 2.6f), 0.12f);
        kit.Box(Finishes.Zinc, new(0, 3.88f, -3.4f), new(2.8f, 0.2f, 2.9f), 0.09f);
        kit.Box(Finishes.Yellow, new(0, 1.9f, 1.3f), new(1.94f, 0.16f, 6.6f));
        kit.Box(Finishes.Yellow, new(0, 1.35f, 4.8f), new(1.5f, 1.7f, 0.08f));
        kit.Box(Finishes.Iron with { Surface = Surface.Corrugated }, new(0, 1.6f, 4.83f), new(1, 1.05f, 0.08f));
        kit.Draw(Finishes.Iron)
            .Cylinder(new(0, 3.25f, 3), new(0, 3.95f, 3), 0.2f, sides: 8)
            .Cylinder(new(0, 3.25f, 0.8f), new(0, 3.42f, 0.8f), 0.6f);
        kit.Draw(Finishes.LampLight).Cylinder(new(0, 2.87f, 4.8f), new(0, 2.87f, 4.92f), 0.14f, sides: 8);
        // Boxes slightly larger than the cab pass right through it, so one box makes the windows
        // on two opposite faces.
        kit.Box(Finishes.Glass, new(0, 2.85f, -3.4f), new(2.74f, 0.7f, 1.6f));
        foreach (var side in Sides.Both)
        {
            kit.Box(Finishes.Glass, new(side * 0.65f, 3.2f, -3.4f), new(0.95f, 0.5f, 2.64f));
            kit.Railing(Finishes.Yellow, new(side * 1.3f, FloorHeight, -2), new(side * 1.3f, FloorHeight, 5));
            kit.Box(Finishes.Red, new(0, 0.7f, side * 5.2f), new(2.74f, 0.52f, 0.08f));
            using var flank = kit.At(side * 0.97f, 1.3f, side * -90);
            // The number belongs on the cab, not the bonnet: 4.7 back from 1.3 is the cab's centre
            // at -3.4, and 0.4 out from 0.97 clears its wall at 1.35. The sign follows side
            // because X is reversed between the two flanks.
            kit.Write("417", Finishes.Yellow, new Vector3(side * -4.7f, 2.1f, -0.4f), 0.4f);
            foreach (var louvre in Sides.Spread(-2.4f, 2.4f, 1.2f))
            {
                kit.Panel(livery.Shade(0.6f) with { Surface = Surface.Corrugated }, louvre - 0.45f, 2.3f, louvre + 0.45f, 3, 0);
            }
        }
    }

    public static void BufferStop(this MapKit kit, float x, float z, float yaw)
    {
        using var place = kit.At(x, z, yaw);
        kit.Box(Finishes.Red, new(0, 0.8f, 0), new(2.4f, 0.4f, 0.25f));
        kit.Panel(Finishes.White, 0.4f, 0.8f, -0.4f, 1.2f, 0.14f);
        foreach (var side in Sides.Both)
        {
            // The triangle's first coordinate runs along Z, so each strut slopes back from the
            // beam, in line with a rail.
            kit.Draw(Finishes.Rust).Extrude([new(-1.4f, 0), new(-0.12f, 0), new(-0.12f, 1.15f)], 0.14f, x: side * HalfGauge);
        }

        kit.Solid(Tags.Metal, new(0, 0, -0.3f), new(2.2f, 1.2f, 0.9f));
    }

    public static void Signal(this MapKit kit, float x, float z, float yaw)
    {
        using var place = kit.At(x, z, yaw);
        kit.Block(Finishes.White, default, new(0.18f, 6, 0.18f));
        kit.Box(Finishes.Iron, default, new(0.24f, 1.2f, 0.24f));
        kit.Box(Finishes.Red, new(-0.55f, 5.3f, -0.12f), new(1.5f, 0.28f, 0.05f));
        kit.Box(Finishes.Iron, new(0, 4.2f, -0.15f), new(0.36f, 0.7f, 0.2f));
        kit.Draw(Surface.Glow.In(0xFF4A38)).Cylinder(new(0, 4.7f, -0.2f), new(0, 4.7f, -0.28f), 0.1f, sides: 6);
    }

    private static void Underframe(this MapKit kit, float length)
    {
        kit.Box(Finishes.Iron, new(0, 0.9f, 0), new(2.66f, 0.3f, length));
        kit.Box(Finishes.Rubber, new(0, 0.3f, 0), new(1.3f, 0.6f, length - 1));
        kit.Solid(Tags.Metal, default, new(2.6f, FloorHeight, length + 0.6f));
        foreach (var (side, end) in Sides.Corners)
        {
            // For a length of 8.4 the bogies centre 2.5 from the middle, with axles at 1.8 and
            // 3.2. Below a length of about 5.7 the inner wheels of the two bogies would run into
            // each other.
            var bogie = end * (length / 2 - 1.7f);
            kit.Box(Finishes.Rust.Shade(0.7f), new(side * 0.95f, 0.45f, bogie), new(0.14f, 0.24f, 2));
            kit.Draw(Finishes.Iron).Cylinder(
                new(side * 0.85f, 1, end * length / 2), new(side * 0.85f, 1, end * (length / 2 + 0.42f)), 0.08f, 0.2f, 6);
            foreach (var axle in Sides.Both)
            {
                // A hub at 0.55 and a radius of 0.43 bring the tread down to 0.12, the top of the
                // rail.
                var hub = new Vector3(side * 0.86f, 0.55f, bogie + axle * 0.7f);
                kit.Draw(Finishes.Iron).Cylinder(hub with { X = side * 0.68f }, hub, 0.43f, sides: 8);
            }
        }
    }
}
