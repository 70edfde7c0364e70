using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;

namespace Harrowfield.Content.Maps.Props;

/// <summary>Parked road vehicles. Each points along its heading.</summary>
public static class Vehicles
{
    private static readonly Finish Soot = Surface.Steel.In(0x1D1C1C);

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

    /// <summary>An army lorry with a canvas tilt.</summary>
    public static void Truck(this MapKit kit, float x, float z, float yaw, Finish paint)
    {
        using var place = kit.At(x, z, yaw);
        kit.Lorry(paint);
        var canvas = paint.Shade(1.15f) with { Surface = Surface.Canvas, Gloss = 0 };
        Vector2[] arch =
            [new(-1.16f, 1.7f), new(-1.16f, 2.7f), new(-0.75f, 3.05f), new(0.75f, 3.05f), new(1.16f, 2.7f), new(1.16f, 1.7f)];
        kit.Box(paint with { Surface = Surface.Planks }, new(0, 1.1f, -1.35f), new(2.4f, 0.62f, 4.1f));
        kit.Draw(canvas).Loft([arch.Ring(new(0, 0, -3.35f)), arch.Ring(new(0, 0, 0.65f))]);
        kit.Panel(Soot, -0.85f, 1.75f, 0.85f, 2.7f, -3.37f);
        foreach (var hoop in Sides.Spread(-3.25f, 0.55f, 1.2f))
        {
            Vector2[] band = arch.Inset(-0.02f);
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

    private static void Saloon(this MapKit kit, float x, float z, float yaw, Finish paint, Finish glass, Finish chrome)
    {
        using var place = kit.At(x, z, yaw);
        kit.Draw(paint)
            .Extrude(
                [new(-2.1f, 0.28f), new(2.1f, 0.28f), new(2.12f, 0.8f), new(0.95f, 0.96f), new(-1.5f, 0.96f), new(-2.1f, 0.9f)],
                1.74f, 0.07f)
            .Box(new(0, 1.45f, -0.35f), new(1.5f, 0.07f, 1.56f));
        kit.Draw(glass).Extrude([new(-1.55f, 0.94f), new(0.95f, 0.94f), new(0.38f, 1.43f), new(-1.1f, 1.43f)], 1.46f);
        foreach (var side in Sides.Both)
        {
            foreach (var (foot, head) in (ReadOnlySpan<(float, float)>)[(0.95f, 0.38f), (-0.3f, -0.35f), (-1.55f, -1.08f)])
            {
                kit.Bar(paint, new(side * 0.73f, 0.92f, foot), new(side * 0.71f, 1.45f, head), 0.055f);
            }

            kit.Bar(chrome, new(side * 0.87f, 0.74f, -2), new(side * 0.87f, 0.72f, 2), 0.018f);
        }

        kit.Ends(chrome, 1.74f, 2.11f, 0.6f);
        kit.Wheels(0.87f, 0.33f, -1.3f, 1.35f);
        kit.Solid(Tags.Metal, default, new(1.74f, 0.95f, 4.2f));
        kit.Solid(Tags.Glass, new(0, 0.95f, -0.33f), new(1.5f, 0.53f, 1.9f));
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
