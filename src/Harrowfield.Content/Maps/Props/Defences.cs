using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;

namespace Harrowfield.Content.Maps.Props;

/// <summary>What soldiers build. A wall lies across its heading.</summary>
public static class Defences
{
    private const float BagLength = 0.7f, BagHeight = 0.26f;

    private static readonly Vector2[] BagSection = [new(0.85f, -0.11f), new(0.72f, 0.16f), new(-0.72f, 0.16f), new(-0.85f, -0.11f)];

    /// <summary>A wall to crouch behind and to shoot over.</summary>
    public static void Sandbags(this MapKit kit, float x, float z, float yaw, int bags = 4)
    {
        const int Courses = 4;
        using var place = kit.At(x, z, yaw);
        for (var course = 0; course < Courses; course++)
        {
            var count = bags - course % 2;
            var length = BagLength * (bags - course * 0.12f) / count;
            for (var i = 0; i < count; i++)
            {
                var middle = new Vector3((i - (count - 1) / 2f) * length, (course + 0.5f) * BagHeight, kit.Dice.Range(-0.03f, 0.03f));
                var plump = 0.38f - course * 0.025f;
                Vector3[] Seam(float along, float fullness) =>
                    [.. BagSection.Select(point => middle + new Vector3(along * length, point.Y * fullness, point.X * plump * (0.6f + 0.4f * fullness)))];

                kit.Draw(Finishes.Sacking.Shade(kit.Dice.Range(0.82f, 1.05f)))
                    .Loft([Seam(-0.52f, 0.4f), Seam(-0.36f, 1), Seam(0.36f, 1), Seam(0.52f, 0.4f)], Smoothing.Full, capped: i == 0 || i == count - 1);
            }
        }

        kit.Solid(Tags.Dirt, default, new(bags * BagLength, Courses * BagHeight, 0.62f));
    }

    /// <summary>A concrete road barrier.</summary>
    public static void Barrier(this MapKit kit, float x, float z, float yaw)
    {
        using var place = kit.At(x, z, yaw);
        kit.Draw(Finishes.Cement).Extrude(
            [new(-0.36f, 0), new(0.36f, 0), new(0.36f, 0.18f), new(0.15f, 0.45f), new(0.15f, 1.05f), new(-0.15f, 1.05f), new(-0.15f, 0.45f), new(-0.36f, 0.18f)],
            2.8f);
        foreach (var turn in (ReadOnlySpan<float>)[0, 180])
        {
            using var face = kit.At(0, 0, turn);
            for (var i = 0; i < 7; i++)
            {
                var left = -1.3f + i * 0.35f;
                kit.Draw(i % 2 == 0 ? Finishes.Yellow : Finishes.Iron).Face(
                    new(left + 0.15f, 0.95f, -0.165f), new(left + 0.5f, 0.95f, -0.165f), new(left + 0.35f, 0.7f, -0.165f), new(left, 0.7f, -0.165f));
            }
        }

        kit.Solid(Tags.Stone, default, new(2.8f, 1.05f, 0.5f));
    }

    /// <summary>A row of earth-filled wire baskets.</summary>
    public static void Gabions(this MapKit kit, float x, float z, float yaw, int count, float height = 1.2f)
    {
        const float Size = 1.2f;
        using var place = kit.At(x, z, yaw);
        for (var i = 0; i < count; i++)
        {
            var foot = new Vector3((i - (count - 1) / 2f) * Size, 0, 0);
            var basket = Outlines.Rectangle(Size, Size, 0.1f);
            kit.Draw(Surface.Gabion.In(0xC4B08A).Shade(kit.Dice.Range(0.88f, 1)))
                .Loft([basket.FlatRing(foot), basket.FlatRing(foot with { Y = height })], capped: false);
            kit.Draw(Surface.Earth.In(0xA88C62)).Polygon([.. basket.FlatRing(foot with { Y = height }).Reverse()]);
        }

        kit.Solid(Tags.Dirt, default, new(count * Size, height, Size));
    }

    /// <summary>A run of tall concrete slabs, topped with wire.</summary>
    public static void BlastWall(this MapKit kit, Vector2 from, Vector2 to)
    {
        const float Height = 3.8f;
        using var line = kit.Along(new(from.X, 0, from.Y), new(to.X, 0, to.Y), out var length);
        foreach (var (start, end) in Sides.Spans(0, length, 2))
        {
            using var slab = kit.At(0, (start + end) / 2, 90);
            var top = Height + kit.Dice.Range(-0.06f, 0.06f);
            kit.Draw(Surface.Concrete.In(0xD2C4A6).Shade(kit.Dice.Range(0.86f, 1.04f))).Extrude(
                [new(-0.5f, 0), new(0.5f, 0), new(0.18f, 0.6f), new(0.13f, top), new(-0.13f, top), new(-0.18f, 0.6f)], end - start);
        }

        kit.Solid(Tags.Stone, new(0, 0, length / 2), new(0.6f, Height, length));
        kit.RazorWire(Height + 0.25f, length);
    }

    /// <summary>A tall fence of bars, which shots pass through.</summary>
    public static void Palisade(this MapKit kit, Vector2 from, Vector2 to, float height = 3.2f)
    {
        using var line = kit.Along(new(from.X, 0, from.Y), new(to.X, 0, to.Y), out var length);
        foreach (var z in Sides.Spread(0, length, 0.33f))
        {
            kit.Bar(Finishes.Iron, new(0, 0, z), new(0, height, z), 0.03f, 3);
        }

        foreach (var z in Sides.Spread(0, length, 3))
        {
            kit.Box(Finishes.Iron, new(0, 0, z), new(0.14f, height + 0.1f, 0.14f));
        }

        kit.Bar(Finishes.Iron, new(0, 0.35f, 0), new(0, 0.35f, length), 0.05f);
        kit.Bar(Finishes.Iron, new(0, height - 0.35f, 0), new(0, height - 0.35f, length), 0.05f);
        kit.Screen(new(0, 0, length / 2), new(0.15f, height, length));
    }

    public static void TankTrap(this MapKit kit, float x, float z)
    {
        using var place = kit.At(x, z, kit.Dice.Range(0f, 120f));
        foreach (var turn in (ReadOnlySpan<float>)[0, 120, 240])
        {
            using var leg = kit.At(0, 0, turn);
            kit.Draw(Finishes.Rust).Beam(new(0, 0, -0.75f), new(0, 1.15f, 0.75f), 0.14f, 0.14f);
        }

        kit.Screen(default, new(1, 1.1f, 1));
    }

    /// <summary>A frame tent, open at both ends and tall enough to walk through.</summary>
    public static void Tent(this MapKit kit, float x, float z, float yaw, Finish canvas)
    {
        const float Half = 2.5f, Reach = 3.5f, Wall = 2.1f, Ridge = 3.4f, Door = 1;
        using var place = kit.At(x, z, yaw);
        foreach (var side in Sides.Both)
        {
            var (eave, door) = (side * Half, side * Door);
            foreach (var (from, to) in Sides.Spans(-Reach, Reach, Reach / 3))
            {
                // The cloth sags between every other frame.
                float Sag(float at) => MathF.Abs(MathF.Sin((at + Reach) / Reach * 1.5f * MathF.PI)) * 0.09f;
                kit.Sheet(canvas, new(eave * 1.06f, Wall - 0.08f - Sag(from), from), new(0, Ridge - Sag(from), from), new(0, Ridge - Sag(to), to), new(eave * 1.06f, Wall - 0.08f - Sag(to), to));
            }

            kit.Sheet(canvas.Shade(0.88f), new(eave, 0, -Reach), new(eave, Wall - 0.08f, -Reach), new(eave, Wall - 0.08f, Reach), new(eave, 0, Reach));
            kit.Solid(Tags.Dirt, new(eave, 0, 0), new(0.1f, Wall, Reach * 2));
            using (kit.Along(new(eave, Wall, 0), new(0, Ridge, 0), out var slope))
            {
                kit.Solid(Tags.Dirt, new(0, -0.05f, slope / 2), new(Reach * 2, 0.05f, slope));
            }

            foreach (var end in Sides.Both)
            {
                var face = end * Reach;
                kit.Sheet(canvas.Shade(0.92f), new(eave, 0, face), new(eave, Wall, face), new(0, Ridge, face), new(door, 2.4f, face), new(door, 0, face));
                kit.Bar(canvas.Shade(0.7f), new(door, 0, face), new(door, 2.45f, face), 0.09f, 5);
                kit.Bar(Finishes.Linen, new(eave, Wall - 0.1f, face), new(eave * 1.3f, 0, face), 0.015f, 3);
                kit.Solid(Tags.Dirt, new((eave + door) / 2, 0, face), new(Half - Door, 2.3f, 0.1f));
                kit.Cot(side * 1.85f, end * 1.6f, 0);
            }
        }

        kit.Bar(Finishes.Iron, new(0, Ridge, 0), new(0, 2.8f, 0), 0.012f, 3);
        kit.Draw(Finishes.LampLight).Ellipsoid(new(0, 2.75f, 0), new Vector3(0.09f), 5);
        kit.Lamp(new Vector3(0, 2.3f, 0), Finishes.LampLight.Paint.Shade(0.5f), 5.5f);
    }

    /// <summary>A camouflage net propped up on poles over a plot.</summary>
    public static void CamouflageNet(this MapKit kit, Plot plot)
    {
        int[] blotches = [0x9A8E62, 0x7C7C52, 0xB09C70];
        Vector3 At(float x, float z) => new(x, 3.9f - Math.Abs(x - plot.X) / plot.Width * 1.7f - Math.Abs(MathF.Sin((z - plot.South) / plot.Depth * MathF.Tau)) * 0.3f, z);
        foreach (var (south, north) in Sides.Spans(plot.South, plot.North, plot.Depth / 4))
        {
            foreach (var (west, east) in Sides.Spans(plot.West, plot.East, plot.Width / 4))
            {
                kit.Sheet(Surface.Leaves.In(kit.Dice.Pick(blotches)), At(west, south), At(west, north), At(east, north), At(east, south));
            }
        }

        foreach (var z in Sides.Spread(plot.South, plot.North, plot.Depth / 2))
        {
            kit.Block(Finishes.Pole, new(plot.West, 0, z), new(0.1f, 3.15f, 0.1f));
            kit.Block(Finishes.Pole, new(plot.East, 0, z), new(0.1f, 3.15f, 0.1f));
        }
    }

    /// <summary>A roofed lookout with its stairs coming up from behind.</summary>
    public static void Watchtower(this MapKit kit, float x, float z, float yaw)
    {
        const float Height = 4, Half = 2, Run = 6.5f;
        using var place = kit.At(x, z, yaw);
        kit.Deck(new Plot(-Half, -Half, Half, Half), Height, Finishes.Timber, Finishes.OldTimber);
        kit.Stairs(0, -Half - Run, 0, Height, Run, Finishes.Timber, Finishes.OldTimber);
        foreach (var turn in Sides.Compass)
        {
            using var side = kit.At(0, 0, turn);
            kit.Box(Finishes.OldTimber, new(Half - 0.12f, Height, Half - 0.12f), new(0.16f, 2.7f, 0.16f));
            kit.Bar(Finishes.OldTimber, new(-1.9f, 2.3f, 1.88f), new(1.9f, 3.7f, 1.88f), 0.07f);
            kit.Bar(Finishes.OldTimber, new(1.9f, 2.3f, 1.88f), new(-1.9f, 3.7f, 1.88f), 0.07f);
            if (turn != 180)
            {
                kit.Block(Finishes.Olive with { Surface = Surface.Corrugated }, new(0, Height, Half - 0.04f), new(Half * 2 - 0.16f, 1, 0.08f));
            }
        }

        using var roof = kit.Raised(Height + 2.65f);
        kit.Slopes(Finishes.Zinc with { Surface = Surface.Corrugated }, Finishes.OldTimber, Half * 2, Half * 2, 0.3f);
    }

    /// <summary>A coil of wire along Z.</summary>
    public static void RazorWire(this MapKit kit, float height, float length)
    {
        const float Step = 0.14f;
        var mesh = kit.Draw(Finishes.Iron);
        for (var i = 0; i < length / Step - 1; i++)
        {
            var (from, to, width) = (Coil(i), Coil(i + 1), Vector3.UnitZ * 0.03f);
            mesh.Face(from, to, to + width).Face(to + width, to, from);
        }

        Vector3 Coil(int i) => new(MathF.Cos(i * 1.26f) * 0.3f, height + MathF.Sin(i * 1.26f) * 0.3f, i * Step);
    }
}
