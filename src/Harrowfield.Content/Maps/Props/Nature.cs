/*
 * Shapes plants, rocks and ground clutter from a few primitives and varies them with draws from
 * kit.Dice. Trees, bushes and boulders open a placement at a random yaw and build around its
 * origin, while Drift, Butte, Rubble and Tufts add x and z to their points themselves. Lump makes
 * the leaf masses, the stones and the bed of rubble. The draws come in sequence, so adding,
 * dropping or reordering one shifts what later shapes receive. Collision is a separate, simpler
 * set of boxes, and drifts, buttes, rubble and tufts ask for none.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;

namespace Harrowfield.Content.Maps.Props;

/// <summary>Plants, rocks and rubble. No two come out alike.</summary>
public static class Nature
{
    private static readonly int[] LeafColours = [0x6F9A45, 0x5E8C42, 0x88A548, 0x7A9C3E];

    public static void Tree(this MapKit kit, float x, float z, float size = 1, int? colour = null)
    {
        using var place = kit.At(x, z, kit.Dice.Range(0f, 360f));
        var leaves = Surface.Leaves.In(colour ?? kit.Dice.Pick(LeafColours));
        var fork = new Vector3(0.1f, 2.6f * size, 0);
        kit.Draw(Finishes.Bark).Cylinder(default, fork, 0.3f * size, 0.19f * size, 6, capped: false);
        kit.Solid(Tags.Wood, default, new Vector3(0.48f, 3, 0.48f) * size);
        kit.Lump(leaves.Shade(1.08f), new Vector3(0, 5.7f, 0) * size, new Vector3(1.9f, 1.6f, 1.9f) * size);
        foreach (var turn in Sides.Compass)
        {
            var bough =
                Rotations.FromYaw(turn).Turn(new Vector3(0, kit.Dice.Range(3.9f, 4.8f), kit.Dice.Range(1.2f, 1.7f))) * size;
            // Starting 0.3 below the fork buries the open lower end in the trunk, and the leaf
            // lump hides the other.
            kit.Draw(Finishes.Bark).Cylinder(fork - Vector3.UnitY * 0.3f, bough, 0.14f * size, 0.06f, 4, capped: false);
            kit.Lump(leaves.Shade(kit.Dice.Range(0.82f, 1)), bough, new Vector3(1.5f, 1.2f, 1.5f) * size);
        }
    }

    public static void Conifer(this MapKit kit, float x, float z, float size = 1)
    {
        using var place = kit.At(x, z, kit.Dice.Range(0f, 360f));
        kit.Bar(Finishes.Bark, default, new(0, 2.4f * size, 0), 0.22f * size, 5);
        kit.Solid(Tags.Wood, default, new Vector3(0.4f, 3, 0.4f) * size);
        // Each skirt is a cone 2.6 tall set 1.4 above the last, so neighbours overlap by 1.2. At
        // size 1 they start at 2.2, 3.6, 5 and 6.4, and the lowest hides the stem's end at 2.4.
        for (var tier = 0; tier < 4; tier++)
        {
            var skirt = new Vector3(0, (2.2f + tier * 1.4f) * size, 0);
            kit.Draw(Surface.Leaves.In(0x437048).Shade(0.85f + tier * 0.08f))
                .Cylinder(skirt, skirt + Vector3.UnitY * (2.6f * size), (2 - tier * 0.38f) * size, 0, 7);
        }
    }

    public static void Palm(this MapKit kit, float x, float z, float height = 7)
    {
        using var place = kit.At(x, z, kit.Dice.Range(0f, 360f));
        var lean = kit.Dice.Range(0.4f, 1.4f);
        // The sideways offset grows with the square of the share, so the trunk leaves the ground
        // upright and bends towards the top: halfway up it has a quarter of its lean.
        Vector3 Trunk(float share) => new(lean * share * share, height * share, 0);
        foreach (var (from, to) in Sides.Spans(0, 1, 0.2f))
        {
            // Each section is wider at its top than at its foot, which leaves a ridge at the
            // joint, and runs slightly into the next so that no gap opens.
            kit.Draw(Surface.Planks.In(0x9A7A55)).Cylinder(
                Trunk(from), Trunk(to + 0.01f), 0.22f - from * 0.08f, 0.27f - from * 0.08f, 6, capped: false);
        }

        kit.Solid(Tags.Wood, default, new(0.45f, 3, 0.45f));
        for (var i = 0; i < 9; i++)
        {
            // The yaw goes round in steps of 40 with up to 8 either way, while the pitch cycles
            // through 8, -16 and -40, so neighbouring fronds hang at different levels.
            using var stem = kit.At(Trunk(1), new Vector3(i % 3 * -24 + 8, i * 40 + kit.Dice.Range(-8f, 8f), 0));
            kit.Frond(Surface.Grass.In(i % 3 == 0 ? 0x9AA24C : 0x6C9C48), kit.Dice.Range(2.8f, 3.5f));
        }
    }

    public static void Bush(this MapKit kit, float x, float z, float size = 1, int? colour = null)
    {
        using var place = kit.At(x, z, kit.Dice.Range(0f, 360f));
        var leaves = Surface.Leaves.In(colour ?? kit.Dice.Pick(LeafColours));
        kit.Lump(leaves.Shade(0.9f), new Vector3(-0.2f, 0.45f, 0) * size, new Vector3(0.8f, 0.7f, 0.8f) * size);
        kit.Lump(leaves, new Vector3(0.5f, 0.3f, 0.2f) * size, new Vector3(0.55f, 0.5f, 0.55f) * size);
        kit.Lump(leaves.Shade(1.1f), new Vector3(0.1f, 0.4f, -0.45f) * size, new Vector3(0.5f, 0.6f, 0.5f) * size);
        kit.Screen(default, new Vector3(1.1f, 0.9f, 1) * size);
    }

    public static void Hedge(this MapKit kit, Vector2 from, Vector2 to)
    {
        using var line = kit.Along(new(from.X, 0, from.Y), new(to.X, 0, to.Y), out var length);
        // Each cross-section draws its own width and height, and the loft joins them into one
        // uneven strip. The collision box stays straight and ignores the variation.
        kit.Draw(Surface.Leaves.In(0x5A8442)).Loft(
            [.. Sides.Spread(0, length, 1).Select(z => Outlines
                .Rectangle(kit.Dice.Range(0.9f, 1.1f), kit.Dice.Range(1.5f, 1.8f), 0.25f)
                .Ring(new Vector3(0, 0.5f, z)))]);
        kit.Solid(Tags.Grass, new(0, 0, length / 2), new(0.9f, 1.3f, length));
    }

    public static void Boulder(this MapKit kit, float x, float z, float size, Finish stone)
    {
        using var place = kit.At(x, z, kit.Dice.Range(0f, 360f));
        kit.Lump(stone, new Vector3(0, 0.35f, 0) * size, new Vector3(1.1f, 0.9f, 0.9f) * size);
        kit.Lump(stone.Shade(0.9f), new Vector3(0.8f, 0.1f, 0.4f) * size, new Vector3(0.45f, 0.4f, 0.45f) * size);
        kit.Solid(Tags.Stone, default, new Vector3(1.3f, 1.05f, 1f) * size);
        kit.Solid(Tags.Stone, new Vector3(0.8f, 0, 0.4f) * size, new Vector3(0.62f, 0.45f, 0.62f) * size);

        // The rock is six-sided and widest near the ground, so one upright box either bites into it or stands out of
        // it. Lower and longer boxes out towards its corners follow its slope down.
        foreach (var corner in (ReadOnlySpan<float>)[30, 90, 150])
        {
            // These corners are those of the widest ring in Lump, which is turned half a step to
            // 30, 90, 150 degrees and so on. A centred box covers two opposite corners, so three
            // directions serve all six.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(corner));
            var tip = new Vector2(cos * 1.1f, sin * 0.9f);
            // Atan2 measures from X but yaw starts at Z, hence the subtraction from 90. Corner 90
            // gives a tip of (0, 0.9), a yaw of 0 and boxes 1.48 and 1.71 long at size 1.
            using var across = kit.At(0, 0, 90 - float.RadiansToDegrees(MathF.Atan2(tip.Y, tip.X)));
            kit.Solid(Tags.Stone, default, new Vector3(0.7f, 0.65f, tip.Length() * 1.64f) * size);
            kit.Solid(Tags.Stone, default, new Vector3(0.7f, 0.3f, tip.Length() * 1.9f) * size);
        }
    }

    /// <summary>A low tongue of blown sand, which softens the edge of paving and the foot of a wall.</summary>
    public static void Drift(this MapKit kit, float x, float z, float radius, Finish sand)
    {
        const int Around = 9;
        var mesh = kit.Draw(sand.Shade(0.95f));
        var crest = mesh.AddVertex(new Vector3(x, 0.13f + radius * 0.03f, z), Vector3.UnitY);
        // The rim vertices must follow the crest directly, as the triangles find them by index. A
        // triangle names the next rim vertex before it is added, and the last one wraps round to
        // crest + 1.
        for (var i = 0; i < Around; i++)
        {
            var outward = Rotations.FromYaw(i * 360f / Around).Turn(Vector3.UnitZ);
            mesh.AddVertex(
                new Vector3(x, -0.01f, z) + outward * (radius * kit.Dice.Range(0.7f, 1.2f)), Vector3.UnitY + outward * 0.08f);
            mesh.AddTriangle(crest, crest + 1 + i, crest + 1 + (i + 1) % Around);
        }
    }

    /// <summary>A flat-topped rock in layers, for the distance.</summary>
    public static void Butte(this MapKit kit, float x, float z, float radius, float height, Finish rock)
    {
        Vector2[] profile =
            [new(1.5f, 0), new(1.05f, 0.3f), new(0.98f, 0.58f), new(0.82f, 0.63f), new(0.76f, 0.95f), new(0.55f, 1)];
        // The outline is stored so that all levels scale the same uneven shape; rolled afresh for
        // each ring, the layers would not line up.
        Vector2[] outline =
            [.. Outlines.Ellipse(radius, radius * 0.7f, 11).Select(point => point * kit.Dice.Range(0.75f, 1.15f))];
        // X of a level scales the outline and Y is its share of the height. Lowering everything by
        // 1 keeps the foot buried in spite of the jitter, so the top comes out near height - 1.
        Vector3[][] rings = [.. profile.Select(level => Array.ConvertAll(outline, point =>
            new Vector3(x + point.X * level.X, level.Y * height - 1, z + point.Y * level.X) + kit.Dice.InsideSphere() * 0.8f))];
        // Six rings give five layers. Neighbours share a ring and so meet without a gap, and only
        // the topmost is capped.
        for (var layer = 0; layer + 1 < rings.Length; layer++)
        {
            kit.Draw(rock.Shade(layer % 2 == 0 ? 1.1f : 0.92f)).Loft(
                rings[layer..(layer + 2)], capped: layer + 2 == rings.Length);
        }
    }

    /// <summary>Broken bricks, low enough to walk through.</summary>
    public static void Rubble(this MapKit kit, float x, float z, float radius, Finish finish)
    {
        kit.Lump(
            Surface.Gravel.In(0) with { Paint = Colour.Lerp(finish.Paint, Finishes.Cement.Paint, 0.4f) }, new Vector3(x, 0, z),
            new Vector3(radius * 0.8f, 0.26f, radius * 0.8f));
        for (var i = 0; i < radius * 7; i++)
        {
            var spot = new Vector3(x, 0.1f, z) + kit.Dice.InsideSphere().Flat() * radius;
            using var tumbled = kit.At(spot - Vector3.UnitY * 0.08f, kit.Dice.InsideSphere() * new Vector3(30, 180, 30));
            kit.Box(
                finish.Shade(kit.Dice.Range(0.75f, 1.05f)), default,
                new Vector3(0.45f, 0.22f, 0.28f) * kit.Dice.Range(0.6f, 1.4f));
        }
    }

    /// <summary>Scatters tufts wherever the ground is of the given kind and nothing stands on it.</summary>
    public static void Tufts(this MapKit kit, Ground ground, Surface soil, Plot plot, int tries, int colour)
    {
        // A failed try is not repeated, so tries is an upper limit. Footprints are read as they
        // stand now, so houses have to be in place first.
        for (var i = 0; i < tries; i++)
        {
            var (x, z) = (kit.Dice.Range(plot.West, plot.East), kit.Dice.Range(plot.South, plot.North));
            if (ground.SurfaceAt(x, z) == soil && !kit.Footprints.Exists(house => house.Holds(x, z)))
            {
                kit.Tuft(new Vector3(x, 0, z), Surface.Grass.In(colour).Shade(kit.Dice.Range(0.85f, 1.15f)));
            }
        }
    }

    /// <summary>A faceted, uneven ball.</summary>
    public static void Lump(this MapKit kit, Finish finish, Vector3 centre, Vector3 radii)
    {
        const int Around = 6;
        Vector2[] profile = [new(0.45f, -0.85f), new(1, -0.25f), new(0.88f, 0.5f), new(0.36f, 0.97f)];
        // Each ring is turned half a step against the one below, which staggers the facets. The
        // jitter is added before scaling by radii, so it grows with the lump. The query is lazy
        // and rolls dice, so a second pass over it would give other points.
        var rings = profile.Select((level, index) => Enumerable.Range(0, Around).Select(i =>
        {
            var (sin, cos) = MathF.SinCos((i + index * 0.5f) * MathF.Tau / Around);
            return centre + (new Vector3(cos * level.X, level.Y, sin * level.X) + kit.Dice.InsideSphere() * 0.16f) * radii;
        }).ToArray());
        kit.Draw(finish).Loft([.. rings]);
    }

    private static void Tuft(this MapKit kit, Vector3 root, Finish finish)
    {
        var mesh = kit.Draw(finish);
        for (var blade = 0; blade < 5; blade++)
        {
            var outward = Rotations.FromYaw(blade * 72 + kit.Dice.Range(0f, 50f)).Turn(Vector3.UnitZ);
            var across = new Vector3(outward.Z, 0, -outward.X) * 0.035f;
            var tip = root + outward * kit.Dice.Range(0.12f, 0.28f) + Vector3.UnitY * kit.Dice.Range(0.2f, 0.42f);

            // Blades are lit as the ground is, or their backs would show black.
            var first = mesh.AddVertex(root + outward * 0.04f - across, Vector3.UnitY);
            mesh.AddVertex(root + outward * 0.04f + across, Vector3.UnitY);
            mesh.AddVertex(tip, Vector3.UnitY);
            // The same three vertices are wound both ways, so the blade shows from either side.
            mesh.AddTriangle(first, first + 1, first + 2);
            mesh.AddTriangle(first, first + 2, first + 1);
        }
    }

    /// <summary>A stem that arches along Z, with leaflets that droop on both sides.</summary>
    private static void Frond(this MapKit kit, Finish finish, float length)
    {
        // The stem peaks at a share of about 0.27 and ends 0.3 of its length below the root.
        Vector3 Spine(float share) => new(0, length * (0.35f * share - 0.65f * share * share), length * share);
        // The half-width starts at 0.19, is widest at a share of about 0.44 and closes to 0 at the
        // tip.
        static float Spread(float share) => 0.62f * MathF.Sin((0.1f + share * 0.9f) * MathF.PI);
        foreach (var (from, to) in Sides.Spans(0, 1, 0.25f))
        {
            foreach (var side in Sides.Both)
            {
                var droop = new Vector3(side, -0.5f, 0);
                // Each leaflet begins at 0.62 of the width at its near end and flares to the full
                // width at its far end, so the edge steps back in at the joints like teeth.
                kit.Sheet(
                    finish.Shade(1 + side * 0.05f), Spine(from), Spine(to), Spine(to) + droop * Spread(to),
                    Spine(from) + droop * (Spread(from) * 0.62f));
            }
        }
    }
}
