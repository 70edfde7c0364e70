using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;

namespace Harrowfield.Content.Maps.Props;

/// <summary>Parts that the larger structures of both maps share.</summary>
public static class Structures
{
    /// <summary>Four legs about the origin with crossed braces, leaving headroom below.</summary>
    public static void Trestle(this MapKit kit, Finish steel, float half, float height)
    {
        foreach (var turn in Sides.Compass)
        {
            using var side = kit.At(0, 0, turn);
            kit.Box(Finishes.Cement, new(half, 0, half), new(0.55f, 0.35f, 0.55f));
            kit.Block(steel, new(half, 0, half), new(0.22f, height, 0.22f));
            foreach (var (low, high) in Sides.Spans(2.5f, height, half * 1.6f))
            {
                kit.Bar(steel, new(-half, low, half), new(half, low, half), 0.06f);
                kit.Bar(steel, new(-half, low, half), new(half, high, half), 0.045f);
                kit.Bar(steel, new(half, low, half), new(-half, high, half), 0.045f);
            }
        }
    }

    /// <summary>A round-headed opening with a pale surround, on a wall that faces back along Z.</summary>
    public static void ArchedRecess(this MapKit kit, float x, float bottom, float width, float height, Finish inside)
    {
        kit.Draw(Surface.Plaster.In(0xDDD5C2)).Loft(
            [Outline(width / 2 + 0.14f, -0.14f, 0), Outline(width / 2 + 0.14f, -0.14f, -0.05f)]);
        kit.Draw(inside).Face(Outline(width / 2, 0, -0.07f));

        Vector3[] Outline(float half, float drop, float z) =>
        [
            new(x - half, bottom + drop, z),
            .. Sides.Spread(0, MathF.PI, MathF.PI / 6)
                .Select(
                    angle => new Vector3(x - MathF.Cos(angle) * half, bottom + height - width / 2 + MathF.Sin(angle) * half, z)),
            new(x + half, bottom + drop, z),
        ];
    }

    /// <summary>A level square about the origin's upright, as one ring of a tapering tower or roof.</summary>
    public static Vector3[] Square(float size, float height, float z = 0) =>
        Outlines.Rectangle(size, size).FlatRing(new(0, height, z));

    /// <summary>A pointed dome with a finial.</summary>
    public static void Dome(this MapKit kit, Vector3 foot, float radius, Finish finish)
    {
        Vector2[] profile =
            [new(0.95f, 0), new(1, 0.3f), new(0.88f, 0.68f), new(0.55f, 1.02f), new(0.15f, 1.25f), new(0.02f, 1.45f)];
        kit.Draw(finish).Lathe(foot, Vector3.UnitY, [.. profile.Select(point => point * radius)], 12, Smoothing.Full);
        kit.Bar(Finishes.Yellow, foot + Vector3.UnitY * radius, foot + Vector3.UnitY * (radius * 1.9f), 0.05f);
        kit.Solid(Tags.Stone, foot, new Vector3(1.5f, 1, 1.5f) * radius);
    }

    /// <summary>A round of still water about the origin.</summary>
    public static void Pool(this MapKit kit, float level, float radius) =>
        kit.Draw(Surface.Plaster.In(0x4B8C96, 1)).Face(
            [.. Outlines.Ellipse(radius, radius, 12).FlatRing(new(0, level, 0)).Reverse()]);

    /// <summary>A pitched roof on posts, with its ridge north to south and a lamp in each bay.</summary>
    public static void Shelter(this MapKit kit, Plot plot, float height, Finish roof, Finish posts)
    {
        using var place = kit.At(plot.X, plot.Z);
        var (halfWidth, halfDepth) = (plot.Width / 2 - 0.15f, plot.Depth / 2 - 0.15f);
        foreach (var z in Sides.Spread(-halfDepth, halfDepth, 5))
        {
            kit.Box(posts, new(0, height - 0.25f, z), new(plot.Width, 0.2f, 0.14f));
            kit.Box(posts, new(0, height - 0.05f, z), new(0.1f, plot.Width * 0.12f, 0.1f));
            foreach (var side in Sides.Both)
            {
                kit.Block(posts, new(side * halfWidth, 0, z), new(0.18f, height, 0.18f));
                kit.Bar(posts, new(side * halfWidth, height - 1, z), new(side * (halfWidth - 0.8f), height - 0.2f, z), 0.05f);
            }

            kit.Box(kit.IsNight ? Finishes.LampLight : Finishes.White, new(0, height - 0.33f, z), new(0.9f, 0.08f, 0.12f));
            kit.NightLight(new Vector3(0, height - 0.8f, z), Colour.Hex(0xFFDCA0).Shade(0.85f), 9);
        }

        using var top = kit.Raised(height);
        kit.Slopes(roof, posts, plot.Width, plot.Depth, 0.25f);
    }

    /// <summary>An upright storage tank with a shallow cone for a roof.</summary>
    public static void StorageTank(this MapKit kit, float x, float z, float radius, float height, Finish shell)
    {
        using var place = kit.At(x, z);
        kit.Draw(shell).Lathe(
            default, Vector3.UnitY, [new(radius, 0), new(radius, height), new(0.3f, height + radius * 0.25f)], 16);
        kit.Bar(Finishes.Cement, default, new(0, 0.4f, 0), radius + 0.03f, 16);
        kit.Bar(Finishes.Red, new(0, height * 0.72f, 0), new(0, height * 0.8f, 0), radius + 0.02f, 16);
        kit.Ladder(new Vector3(0, 0, -radius - 0.08f), height);
        kit.Column(Tags.Metal, radius, height);
    }

    /// <summary>Collides as an upright cylinder at the origin would, near enough.</summary>
    public static void Column(this MapKit kit, string tag, float radius, float height)
    {
        foreach (var turn in (ReadOnlySpan<float>)[0, 45, 90, 135])
        {
            using var turned = kit.At(0, 0, turn);
            kit.Solid(tag, default, new(radius * 1.92f, height, radius * 0.8f));
        }
    }

    public static void Ladder(this MapKit kit, Vector3 foot, float height)
    {
        using var place = kit.At(foot);
        foreach (var side in Sides.Both)
        {
            kit.Bar(Finishes.Iron, new(side * 0.25f, 0, 0), new(side * 0.25f, height, 0), 0.03f, 3);
        }

        foreach (var rung in Sides.Spread(0.4f, height - 0.2f, 0.45f))
        {
            kit.Bar(Finishes.Iron, new(-0.25f, rung, 0), new(0.25f, rung, 0), 0.02f, 3);
        }
    }
}
