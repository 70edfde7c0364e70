/*
 * Builds the fort round the map's origin. Build raises the keep, then runs the south rampart, west
 * wall and two southern turrets twice, the second time turned by 180 degrees, which yields the
 * north rampart, the east wall and the other turrets. Each kit.At opens a local frame that lasts
 * until its using scope ends, and frames nest, so a coordinate means something only within the
 * scopes around it. Battlements serves both the ramparts and the keep.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;
using Harrowfield.Content.Maps.Props;
using static Harrowfield.Content.Maps.Desert.DesertPalette;

namespace Harrowfield.Content.Maps.Desert;

/// <summary>The old fort: a courtyard with a gate in each side, two ramparts to walk on, and the keep.</summary>
internal static class Fort
{
    private const float Height = DesertPlaces.RampartHeight;
    /// <summary>
    /// HalfWidth and HalfDepth run to the outer faces, Walk is the depth of a rampart, and the gate
    /// is twice HalfGate, or 4.8, wide. The flagstones in DesertMap repeat 16 and 14 as plain
    /// numbers.
    /// </summary>
    private const float HalfWidth = 16, HalfDepth = 14, Walk = 3, HalfGate = 2.4f;

    public static void Build(MapKit kit)
    {
        Keep(kit);
        // A piece placed in this loop appears twice, the second time at (-X, -Z): the crates at
        // (-13.6, -6.5) also stand at (13.6, 6.5). Things wanted once belong after the loop.
        foreach (var turn in (ReadOnlySpan<float>)[0, 180])
        {
            using var half = kit.At(0, 0, turn);
            Rampart(kit);
            SideWall(kit);
            Turret(kit, -HalfWidth, -HalfDepth);
            Turret(kit, HalfWidth, -HalfDepth);
            kit.Crates(-13.6f, -6.5f, 90);
            kit.Jars(-5, -10.2f);
            kit.Awning(-9, Walk - HalfDepth, 0, 4.2f, turn == 0 ? 0x3C8C96 : 0xD0A03C, 3.2f, 1.8f);
            kit.Bunting(new(3.2f, 8, -3.2f), new(14.6f, 6.2f, -12.6f));
            kit.Bush(17.3f, -6.5f, 0.9f, 0x9A9A58);
        }

        kit.Stall(-10, 6.2f, 160, 0xB8553A);
        kit.Drums(13.8f, -5.5f);
        kit.Pallets(6, 4.5f, 20, 6);
        kit.Palm(-5.6f, -5.4f, 6.5f);
        kit.Palm(9, 7.6f, 7.5f);
    }

    private static void Keep(MapKit kit)
    {
        // Heights of the two stages: the wide body ends at 10, and the narrower tower on it at 15.
        const float Lower = 10, Upper = 15;
        kit.Draw(FortStone).Loft([Structures.Square(7.2f, 0), Structures.Square(6.4f, 2), Structures.Square(6.4f, Lower)]);
        // Two plain boxes follow the lofted body. Its sides lean in from 7.2 wide at the ground to
        // about 6.56 at height 1.6, and 6.9 is close to the middle of that.
        kit.Solid(Tags.Stone, default, new(6.9f, 1.6f, 6.9f));
        kit.Solid(Tags.Stone, default, new(6.4f, Lower, 6.4f));
        kit.Box(PaleStone, new(0, Lower - 0.4f, 0), new(7.2f, 0.5f, 7.2f), 0.15f);
        // Slightly wider than the 6.4 body, so the tile band stands 0.03 proud and doesn't share a
        // plane with the wall.
        kit.Box(Turquoise with { Surface = Surface.FloorTiles }, new(0, Lower - 1.4f, 0), new(6.46f, 0.6f, 6.46f));
        kit.Block(Whitewash, new(0, Lower, 0), new(4.4f, Upper - Lower, 4.4f));
        kit.Box(PaleStone, new(0, Upper, 0), new(4.9f, 0.35f, 4.9f), 0.1f);
        kit.Dome(new Vector3(0, Upper + 0.35f, 0), 2.15f, Turquoise with { Gloss = 0.6f });
        foreach (var turn in Sides.Compass)
        {
            using var side = kit.At(0, 0, turn);
            using (kit.At(new Vector3(0, Lower + 0.1f, -3.3f)))
            {
                // The run stops at 3.1, not 3.5, because the wall is 0.4 thick: each side leaves
                // one corner to its neighbour, and the four meet without overlapping.
                Battlements(kit, -3.5f, 3.1f);
            }

            using (kit.At(0, -2.2f))
            {
                kit.ArchedRecess(0, Lower + 2, 1.3f, 2.3f, Finishes.Rubber);
            }

            using var face = kit.At(0, -3.2f);
            kit.ArchedRecess(-1.3f, 4.8f, 0.7f, 2, Finishes.Rubber);
            kit.ArchedRecess(1.3f, 4.8f, 0.7f, 2, Finishes.Rubber);
            kit.Ledge(PaleStone, -3.3f, 3.3f, 3.9f, 0.25f, 0.1f);
            // True for 0 and 180, so only the south and north faces get a porch.
            if (turn % 180 == 0)
            {
                // The porch reaches 0.5 out from the upper wall face. The keep's foot spreads 0.4
                // beyond that face, so a shallower porch would sink into the slope.
                kit.Block(Whitewash, new(0, 0, -0.25f), new(2.6f, 3.4f, 0.5f));
                using var porch = kit.At(0, -0.5f);
                kit.ArchedRecess(0, 0, 1.5f, 2.7f, Turquoise with { Surface = Surface.Planks });
            }
        }
    }

    /// <summary>The south rampart, with its gate and its steps.</summary>
    private static void Rampart(MapKit kit)
    {
        const float Inner = Walk - HalfDepth, Run = 6.5f;
        kit.Slab(FortStone, new Plot(-HalfWidth, -HalfDepth, -HalfGate, Inner), 0, Height);
        kit.Slab(FortStone, new Plot(HalfGate, -HalfDepth, HalfWidth, Inner), 0, Height);
        // The frame sits midway through the rampart, at Z -12.5. The arch is as deep as the
        // walkway and reaches its height, which carries the walk across the gate.
        using (kit.At(0, Walk / 2 - HalfDepth))
        {
            kit.Arch(FortStone.Shade(1.06f), HalfGate * 2, 2.2f, Height, Walk);
        }

        kit.Box(PaleStone, new(0, Height - 0.2f, -HalfDepth - 0.05f), new(HalfWidth * 2, 0.22f, 0.2f));
        using (kit.At(new Vector3(0, Height, 0.2f - HalfDepth)))
        {
            Battlements(kit, 1.5f - HalfWidth, HalfWidth - 1.5f);
        }

        // The steps climb east along the inner face from X 4 to 10.5, where the landing on the
        // next line takes over at full height and joins the walkway. Run sets both, and the
        // railing too.
        kit.Steps(4, Inner + 1, 90, Height, Run, FortStone);
        kit.Slab(FortStone, new Plot(4 + Run, Inner, 6.2f + Run, Inner + 2), 0, Height);
        kit.Railing(
            Finishes.OldTimber, new(4.3f, 0.1f, Inner + 1.94f), new(4 + Run, Height, Inner + 1.94f),
            new(6.1f + Run, Height, Inner + 1.94f), new(6.1f + Run, Height, Inner));
        foreach (var side in Sides.Both)
        {
            // The cloth hangs 0.04 in front of the wall and its emblem 0.02 in front of the cloth,
            // so the layers don't flicker into each other.
            using var banner = kit.At(side * 4.2f, -HalfDepth - 0.04f);
            kit.Draw(Surface.Canvas.In(0xA8402F)).Face(
                new(-0.55f, 3.7f, 0), new(0.55f, 3.7f, 0), new(0.55f, 1.7f, 0), new(0, 1.25f, 0), new(-0.55f, 1.7f, 0));
            kit.Draw(Finishes.Linen).Face(
                new(0, 3.1f, -0.02f), new(0.3f, 2.6f, -0.02f), new(0, 2.1f, -0.02f), new(-0.3f, 2.6f, -0.02f));
        }
    }

    /// <summary>The west wall, which has been breached.</summary>
    private static void SideWall(MapKit kit)
    {
        const float X = 0.3f - HalfWidth;
        // Heights along the wall from south to north. The two zeros are the fifth and sixth of
        // ten, which puts the breach in the middle, by the post Fort/WestBreach; the turned copy
        // makes the east breach.
        kit.BrokenWall(
            FortStone, new(X, Walk - HalfDepth), new(X, HalfDepth - Walk), 4.2f, 4.2f, 4, 2.8f, 0, 0, 1.1f, 3, 4.1f, 4.2f);
        kit.Rubble(X - 0.8f, 2.6f, 1.4f, FortStone);
        kit.Rubble(X + 1, -2.8f, 1, FortStone);
    }

    private static void Turret(MapKit kit, float x, float z)
    {
        using var place = kit.At(x, z);
        kit.Draw(FortStone).Lathe(default, Vector3.UnitY, [new(2.4f, 0), new(2.05f, 2), new(2, 6.4f)], 10);
        kit.Draw(PaleStone).Lathe(default, Vector3.UnitY, [new(2, 6.2f), new(2.3f, 6.5f), new(2.3f, 7)], 10);
        // One upright column covers the tapering tower: 2.15 lies between the 2.4 of its foot and
        // the 2 near its top.
        kit.Column(Tags.Stone, 2.15f, 7);
        // Five turns of 72 degrees against ten sides of 36 each, so the blocks and slits fall on
        // every second side.
        for (var turn = 0; turn < 360; turn += 72)
        {
            using var side = kit.At(0, 0, turn);
            kit.Box(PaleStone, new(0, 7, 1.95f), new(1.1f, 0.6f, 0.4f));
            kit.Panel(Finishes.Rubber, 0.12f, 4.6f, -0.12f, 5.6f, 1.99f);
        }
    }

    /// <summary>A breastwork along X with gaps to shoot through.</summary>
    private static void Battlements(MapKit kit, float from, float to)
    {
        kit.Block(FortStone, new((from + to) / 2, 0, 0), new(to - from, 0.85f, 0.4f));
        // Only the start of each span is used. A block 0.9 wide in a span of 2.2 leaves 1.3 to
        // shoot through, above a breastwork 0.85 high; the blocks bring it to 1.55.
        foreach (var (start, _) in Sides.Spans(from, to, 2.2f))
        {
            kit.Block(FortStone, new(start + 0.45f, 0.85f, 0), new(0.9f, 0.7f, 0.4f));
        }
    }
}
