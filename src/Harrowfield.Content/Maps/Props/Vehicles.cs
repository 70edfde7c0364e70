using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;

namespace Harrowfield.Content.Maps.Props;

/// <summary>Parked road vehicles. Each points along its heading.</summary>
public static class Vehicles
{
    private static readonly Finish Soot = Surface.Steel.In(0x1D1C1C);

    /// <summary>The cross-section of a lorry's tilt, from the bed up over the hoops.</summary>
    private static readonly Vector2[] TiltArch =
        [new(-1.16f, 1.7f), new(-1.16f, 2.7f), new(-0.75f, 3.05f), new(0.75f, 3.05f), new(1.16f, 2.7f), new(1.16f, 1.7f)];

    private const float TiltBack = -3.35f, TiltFront = 0.65f, BedTop = 1.72f;

    /// <summary>Half the width of the opening at the back of a tilt, and the height its rolled flap hangs at.</summary>
    private const float DoorHalf = 0.84f, DoorTop = 2.78f;

    public static void Car(this MapKit kit, float x, float z, float yaw, int colour) =>
        kit.Saloon(x, z, yaw, Surface.Steel.In(colour, 0.55f), Finishes.Glass, Finishes.Zinc);

    /// <summary>A burnt-out car.</summary>
    public static void Wreck(this MapKit kit, float x, float z, float yaw)
    {
        using var sunk = kit.Raised(-0.1f);
        kit.Saloon(x, z, yaw, Surface.Rock.In(0x77503B), Soot, Finishes.Rust);
    }

    public static void Van(this MapKit kit, float x, float z, float yaw, int colour, string name)
    {
        using var place = kit.At(x, z, yaw);
        var paint = Surface.Steel.In(colour, 0.4f);
        kit.Draw(paint).Extrude(
            [new(-2.4f, 0.35f), new(2.4f, 0.35f), new(2.4f, 1.1f), new(1.8f, 1.3f), new(1.25f, 2.2f), new(-2.4f, 2.2f)], 1.9f,
            0.07f);
        kit.Draw(Finishes.Glass)
            .Extrude([new(0.45f, 1.35f), new(1.6f, 1.35f), new(1.2f, 2), new(0.45f, 2)], 1.93f)
            .Extrude([new(1.5f, 1.38f), new(1.78f, 1.38f), new(1.35f, 2.08f), new(1.1f, 2.08f)], 1.6f);
        kit.Ends(Finishes.Iron, 1.9f, 2.4f, 0.85f);
        kit.Panel(paint.Shade(0.5f), -0.015f, 1, 0.015f, 2.1f, -2.42f);
        kit.Panel(Finishes.Glass, -0.75f, 1.45f, -0.1f, 1.95f, -2.42f);
        kit.Panel(Finishes.Glass, 0.1f, 1.45f, 0.75f, 1.95f, -2.42f);
        kit.Wheels(0.96f, 0.38f, -1.45f, 1.5f);
        foreach (var side in Sides.Both)
        {
            using var flank = kit.At(side * 0.97f, -0.95f, side * -90);
            kit.Write(name, Finishes.White, new Vector3(0, 1.55f, 0), 0.3f);
        }

        kit.Solid(Tags.Metal, new(0, 0, -0.4f), new(1.9f, 2.2f, 4));
        kit.Solid(Tags.Metal, new(0, 0, 2), new(1.9f, 1.2f, 0.8f));
    }

    /// <summary>An army lorry with a canvas tilt, open at the back on benches and a load of boxes.</summary>
    public static void Truck(this MapKit kit, float x, float z, float yaw, Finish paint)
    {
        using var place = kit.At(x, z, yaw);
        kit.Lorry(paint);
        var canvas = paint.Shade(1.15f) with { Surface = Surface.Canvas, Gloss = 0 };
        kit.Box(paint with { Surface = Surface.Planks }, new(0, 1.1f, -1.35f), new(2.4f, 0.62f, 4.1f));
        kit.Tilt(canvas);
        kit.Load(paint);
        foreach (var hoop in Sides.Spread(-3.25f, 0.55f, 1.2f))
        {
            Vector2[] band = TiltArch.Inset(-0.02f);
            kit.Draw(canvas.Shade(0.75f)).Loft(
                [band.Ring(new(0, 0, hoop - 0.04f)), band.Ring(new(0, 0, hoop + 0.04f))], capped: false);
        }
    }

    public static void Tanker(this MapKit kit, float x, float z, float yaw, Finish paint)
    {
        using var place = kit.At(x, z, yaw);
        kit.Lorry(paint);
        kit.Draw(Finishes.Zinc).Lathe(
            new(0, 2, -3.4f), Vector3.UnitZ, [new(0.6f, 0), new(1.05f, 0.25f), new(1.05f, 3.8f), new(0.6f, 4.05f)]);
        kit.Draw(Finishes.Iron).Cylinder(new(0, 3, -1.4f), new(0, 3.2f, -1.4f), 0.35f, sides: 8);
        foreach (var side in Sides.Both)
        {
            using var flank = kit.At(side * 1.03f, -1.4f, side * -90);
            kit.Write("FUEL", Finishes.Red, new Vector3(0, 2, 0), 0.38f);
        }
    }

    /// <summary>A pair of wheels on each axle.</summary>
    public static void Wheels(this MapKit kit, float halfTrack, float radius, params float[] axles)
    {
        foreach (var z in axles)
        {
            foreach (var side in Sides.Both)
            {
                var hub = new Vector3(side * (halfTrack + 0.03f), radius, z);
                kit.Draw(Finishes.Rubber).Cylinder(hub with { X = side * (halfTrack - radius * 0.7f) }, hub, radius);
                kit.Draw(Finishes.Zinc.Shade(0.8f)).Polygon(
                    Outlines.Ellipse(radius * 0.55f, radius * 0.55f, 8).Ring(
                        hub + Vector3.UnitX * (side * 0.015f), Rotations.FromYaw(side * 90)));
            }
        }
    }

    /// <summary>
    /// A four-door car: a shaped body with wheel wells and door lines, and a glasshouse that narrows to a rounded roof.
    /// </summary>
    private static void Saloon(this MapKit kit, float x, float z, float yaw, Finish paint, Finish glass, Finish chrome)
    {
        const float Belt = 0.94f, Eaves = 1.43f;
        using var place = kit.At(x, z, yaw);
        kit.Draw(paint).Extrude(
            [new(-2.1f, 0.28f), new(2.1f, 0.28f), new(2.12f, 0.8f), new(0.95f, 0.96f), new(-1.5f, 0.96f), new(-2.1f, 0.9f)],
            1.74f, 0.07f);

        // The glasshouse leans in at the sides, as well as front and back, so the roof sits narrower than the body.
        kit.Draw(glass).Loft(
            [Cabin(Belt, -1.55f, 0.95f, 0.73f, 0), Cabin(Eaves, -1.1f, 0.38f, 0.645f, 0)], capped: false);
        kit.Draw(paint).Loft(
        [
            Cabin(Eaves - 0.01f, -1.14f, 0.42f, 0.67f, 0.04f), Cabin(Eaves + 0.05f, -1.1f, 0.37f, 0.64f, 0.08f),
            Cabin(Eaves + 0.08f, -0.98f, 0.26f, 0.55f, 0.12f),
        ]);
        foreach (var side in Sides.Both)
        {
            foreach (var (foot, head) in (ReadOnlySpan<(float, float)>)[(0.95f, 0.38f), (-0.3f, -0.35f), (-1.55f, -1.1f)])
            {
                kit.Bar(paint, new(side * 0.74f, Belt - 0.02f, foot), new(side * 0.655f, Eaves + 0.02f, head), 0.05f);
            }

            kit.Bar(chrome, new(side * 0.87f, 0.74f, -2), new(side * 0.87f, 0.72f, 2), 0.018f);
            using var flank = kit.At(side * 0.875f, 0, side * -90);
            foreach (var axle in (ReadOnlySpan<float>)[-1.3f, 1.35f])
            {
                // Seen from this flank the car's front is to the side's left, so the axle runs the other way.
                kit.Draw(Soot).Polygon(Outlines.Ellipse(0.42f, 0.42f, 10).Ring(new(side * -axle, 0.33f, -0.002f)));
            }

            foreach (var seam in (ReadOnlySpan<float>)[0.9f, -0.32f, -1.45f])
            {
                kit.Panel(Soot, side * -seam - 0.008f, 0.42f, side * -seam + 0.008f, Belt - 0.03f, -0.004f);
            }

            foreach (var handle in (ReadOnlySpan<float>)[0.2f, -1.0f])
            {
                kit.Panel(chrome, side * -handle - 0.07f, 0.8f, side * -handle + 0.07f, 0.835f, -0.008f);
            }
        }

        foreach (var side in Sides.Both)
        {
            kit.Box(paint, new(side * 0.93f, 0.98f, 0.78f), new(0.14f, 0.09f, 0.05f));
        }

        kit.Ends(chrome, 1.74f, 2.11f, 0.6f);
        kit.Wheels(0.87f, 0.33f, -1.3f, 1.35f);
        kit.Solid(Tags.Metal, default, new(1.74f, 0.95f, 4.2f));
        kit.Solid(Tags.Glass, new(0, 0.95f, -0.33f), new(1.5f, 0.53f, 1.9f));
    }

    /// <summary>A level ring of the glasshouse, from its back to its front, with its corners rounded by the bevel.</summary>
    private static Vector3[] Cabin(float height, float back, float front, float half, float bevel) =>
        Outlines.Rectangle(2 * half, front - back, bevel).FlatRing(new(0, height, (back + front) / 2));

    /// <summary>
    /// The tilt's canvas, lined inside so that the opening shows a hollow, with the back flap rolled up over it and the
    /// corners left down either side.
    /// </summary>
    private static void Tilt(this MapKit kit, Finish canvas)
    {
        var front = TiltArch.Ring(new(0, 0, TiltFront));
        kit.Draw(canvas).Loft([TiltArch.Ring(new(0, 0, TiltBack)), front], capped: false).Polygon(front)
            .Polygon([.. front.Reverse()]);
        var lining = canvas.Shade(0.62f);
        var inner = TiltArch.Inset(0.04f);
        for (var i = 0; i + 1 < inner.Length; i++)
        {
            kit.InnerFace(lining, inner[i], inner[i + 1], TiltBack + 0.01f, TiltFront - 0.04f);
        }

        var end = inner.Ring(new(0, 0, TiltFront - 0.04f));
        kit.Draw(lining).Polygon(end).Polygon([.. end.Reverse()]);
        var slope = (TiltArch[1].Y - TiltArch[2].Y) / (TiltArch[1].X - TiltArch[2].X);
        var shoulder = TiltArch[1].Y - (DoorHalf + TiltArch[1].X) * slope;
        foreach (var side in Sides.Both)
        {
            kit.Sheet(canvas, Back(side * 1.16f, BedTop), Back(side * 1.16f, 2.7f), Back(side * DoorHalf, shoulder),
                Back(side * DoorHalf, BedTop));
            kit.Bar(canvas.Shade(0.7f), Back(side * 0.55f, DoorTop + 0.1f, -0.1f), Back(side * 0.55f, DoorTop - 0.2f, -0.1f),
                0.02f);
        }

        kit.Sheet(canvas, Back(-DoorHalf, DoorTop), Back(-DoorHalf, shoulder), Back(-0.75f, 3.05f), Back(0.75f, 3.05f),
            Back(DoorHalf, shoulder), Back(DoorHalf, DoorTop));
        kit.Draw(canvas.Shade(0.88f)).Cylinder(Back(-DoorHalf - 0.05f, DoorTop + 0.02f, -0.09f),
            Back(DoorHalf + 0.05f, DoorTop + 0.02f, -0.09f), 0.1f, sides: 8);

        static Vector3 Back(float x, float y, float outward = -0.005f) => new(x, y, TiltBack + outward);
    }

    /// <summary>A face of the lining between two points of the arch, turned to look into the tilt.</summary>
    private static void InnerFace(this MapKit kit, Finish lining, Vector2 from, Vector2 to, float back, float front)
    {
        Vector3[] corners = [new(from, back), new(to, back), new(to, front), new(from, front)];
        var middle = (from + to) / 2;
        var inward = new Vector2(0, 2.2f) - middle;
        var normal = Outlines.NormalOf(corners);
        if (Vector2.Dot(new(normal.X, normal.Y), inward) < 0)
        {
            Array.Reverse(corners);
        }

        kit.Draw(lining).Face(corners);
    }

    /// <summary>What rides under a tilt: a bench down each side and boxes of stores against the cab.</summary>
    private static void Load(this MapKit kit, Finish paint)
    {
        var bench = Finishes.Timber.Shade(0.8f);
        var boxes = paint.Shade(0.8f);
        foreach (var side in Sides.Both)
        {
            kit.Box(bench, new(side * 0.9f, BedTop + 0.36f, -1.6f), new(0.34f, 0.06f, 3.1f));
            kit.Box(bench.Shade(0.7f), new(side * 0.9f, BedTop, -1.6f), new(0.26f, 0.36f, 2.9f));
        }

        kit.Box(boxes, new(-0.35f, BedTop, 0.1f), new(0.9f, 0.55f, 0.9f), 0.02f);
        kit.Box(boxes.Shade(1.1f), new(0.5f, BedTop, 0.15f), new(0.7f, 0.45f, 0.8f), 0.02f);
        kit.Box(boxes.Shade(0.9f), new(-0.3f, BedTop + 0.55f, 0.1f), new(0.7f, 0.42f, 0.7f), 0.02f);
        kit.Box(Finishes.Timber, new(0.1f, BedTop, -0.75f), new(0.6f, 0.35f, 0.5f), 0.02f);
    }

    /// <summary>Bumpers, grille and lights.</summary>
    private static void Ends(this MapKit kit, Finish bumper, float width, float reach, float lightHeight)
    {
        foreach (var end in Sides.Both)
        {
            using var face = kit.At(0, end * reach, end > 0 ? 180 : 0);
            kit.Box(bumper, new(0, 0.34f, 0), new(width + 0.04f, 0.14f, 0.2f));
            kit.Panel(end > 0 ? Soot : Finishes.Yellow, -0.36f, lightHeight - 0.04f, 0.36f, lightHeight + 0.12f, -0.025f);
            foreach (var side in Sides.Both)
            {
                var middle = side * (width / 2 - 0.28f);
                kit.Panel(
                    end > 0 ? Finishes.White : Finishes.Red, middle - 0.14f, lightHeight - 0.03f, middle + 0.14f,
                    lightHeight + 0.13f, -0.025f);
            }
        }
    }

    private static void Lorry(this MapKit kit, Finish paint)
    {
        kit.Box(Finishes.Iron, new(0, 0.55f, -0.1f), new(1.3f, 0.55f, 6.4f));
        kit.Draw(paint).Extrude(
            [new(0.8f, 0.9f), new(3.3f, 0.9f), new(3.3f, 1.65f), new(2.25f, 1.8f), new(2.05f, 2.65f), new(0.8f, 2.65f)], 2,
            0.08f);
        kit.Draw(Finishes.Glass)
            .Extrude([new(1.15f, 1.85f), new(2.08f, 1.85f), new(1.95f, 2.45f), new(1.15f, 2.45f)], 2.03f)
            .Extrude([new(2, 1.88f), new(2.26f, 1.88f), new(2.11f, 2.5f), new(1.9f, 2.5f)], 1.7f);
        kit.Box(Finishes.Iron, new(0, 0.68f, 3.38f), new(2.3f, 0.24f, 0.22f));
        foreach (var bar in Sides.Spread(-0.45f, 0.45f, 0.18f))
        {
            kit.Panel(Soot, bar + 0.055f, 1, bar - 0.055f, 1.55f, 3.32f);
        }

        foreach (var side in Sides.Both)
        {
            kit.Draw(paint.Shade(0.85f)).Extrude(
                [new(1.6f, 0.8f), new(1.9f, 1.25f), new(3.1f, 1.25f), new(3.25f, 0.95f), new(3, 1.14f), new(1.95f, 1.14f)], 0.3f,
                x: side * 1.08f);
            kit.Draw(Finishes.White).Cylinder(new(side * 0.73f, 1.35f, 3.25f), new(side * 0.73f, 1.35f, 3.36f), 0.13f, sides: 6);
        }

        kit.Wheels(1.17f, 0.53f, -2.5f, -1.3f, 2.45f);
        kit.Solid(Tags.Metal, new(0, 0, -1.35f), new(2.35f, 3, 4.1f));
        kit.Solid(Tags.Metal, new(0, 0, 1.45f), new(2.1f, 2.65f, 1.5f));
        kit.Solid(Tags.Metal, new(0, 0, 2.8f), new(2.3f, 1.7f, 1.3f));
    }
}
