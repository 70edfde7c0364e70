/*
 * Draws field defences: sandbags, barriers, gabions, blast walls, palisades, tank traps and razor
 * wire. Single pieces are placed by x, z and yaw and spread along local X. BlastWall and Palisade
 * take two end points instead, and kit.Along gives them a frame whose Z runs from one to the
 * other, along with the length. Detailed shapes are drawn piece by piece, then one Solid or Screen
 * box covers the whole. CoverWalls draws nothing itself: it hands positions from a map's cover
 * places to the delegates it is given.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;

namespace Harrowfield.Content.Maps.Props;

/// <summary>What soldiers build. A wall lies across its heading.</summary>
public static class Defences
{
    private const float BagLength = 0.7f, BagHeight = 0.26f;

    /// <summary>
    /// X is a factor across the wall, scaled later by the bag's plumpness, while Y is a real height
    /// measured from the bag's middle.
    /// </summary>
    private static readonly Vector2[] BagSection =
        [new(0.85f, -0.11f), new(0.72f, 0.16f), new(-0.72f, 0.16f), new(-0.85f, -0.11f)];

    /// <summary>A wall to crouch behind and to shoot over.</summary>
    public static void Sandbags(this MapKit kit, float x, float z, float yaw, int bags = 4)
    {
        const int Courses = 4;
        using var place = kit.At(x, z, yaw);
        for (var course = 0; course < Courses; course++)
        {
            // Odd courses have one bag fewer, and the bags are stretched to fill the row, which
            // staggers the joints. With 4 bags, course 0 has four of 0.7 and course 1 has three of
            // about 0.905. Rows also shorten by 0.084 per course. Odd courses need bags to be at
            // least 2 to hold anything.
            var count = bags - course % 2;
            var length = BagLength * (bags - course * 0.12f) / count;
            for (var i = 0; i < count; i++)
            {
                var middle =
                    new Vector3((i - (count - 1) / 2f) * length, (course + 0.5f) * BagHeight, kit.Dice.Range(-0.03f, 0.03f));
                var plump = 0.38f - course * 0.025f;
                // The end seams lie at 0.52 of the length, not 0.5, so neighbouring bags overlap
                // slightly and their pinched ends leave no gap.
                Vector3[][] seams = [Seam(-0.52f, 0.4f), Seam(-0.36f, 1), Seam(0.36f, 1), Seam(0.52f, 0.4f)];
                var sacking = Finishes.Sacking.Shade(kit.Dice.Range(0.82f, 1.05f));
                // Only the outer ends of a course are capped, since the other ends are hidden
                // against the next bag.
                kit.Draw(sacking).Loft(seams, Smoothing.Full, capped: i == 0 || i == count - 1);

                // At fullness 0.4 the height shrinks to 0.4 of its value but the depth only to
                // 0.76, so the bag end looks flattened, not pointed.
                Vector3[] Seam(float along, float fullness) => Array.ConvertAll(BagSection, point =>
                    middle + new Vector3(along * length, point.Y * fullness, point.X * plump * (0.6f + 0.4f * fullness)));
            }
        }

        kit.Solid(Tags.Dirt, default, new(bags * BagLength, Courses * BagHeight, 0.62f));
    }

    /// <summary>A concrete road barrier.</summary>
    public static void Barrier(this MapKit kit, float x, float z, float yaw)
    {
        using var place = kit.At(x, z, yaw);
        kit.Draw(Finishes.Cement).Extrude(
            [
                new(-0.36f, 0), new(0.36f, 0), new(0.36f, 0.18f), new(0.15f, 0.45f), new(0.15f, 1.05f), new(-0.15f, 1.05f),
                new(-0.15f, 0.45f), new(-0.36f, 0.18f),
            ],
            2.8f);
        foreach (var turn in (ReadOnlySpan<float>)[0, 180])
        {
            using var face = kit.At(0, 0, turn);
            for (var i = 0; i < 7; i++)
            {
                // A stripe's slanted right edge is the next one's left edge, because the step of
                // 0.35 matches the offsets in the face. Seven stripes run from -1.3 to 1.3, inside
                // the 2.8 length, and lie 0.015 clear of the concrete.
                var left = -1.3f + i * 0.35f;
                kit.Draw(i % 2 == 0 ? Finishes.Yellow : Finishes.Iron).Face(
                    new(left + 0.15f, 0.95f, -0.165f), new(left + 0.5f, 0.95f, -0.165f), new(left + 0.35f, 0.7f, -0.165f),
                    new(left, 0.7f, -0.165f));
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
            // Baskets are centred on the origin: a count of 3 puts them at -1.2, 0 and 1.2.
            var foot = new Vector3((i - (count - 1) / 2f) * Size, 0, 0);
            var basket = Outlines.Rectangle(Size, Size, 0.1f);
            kit.Draw(Surface.Gabion.In(0xC4B08A).Shade(kit.Dice.Range(0.88f, 1)))
                .Loft([basket.FlatRing(foot), basket.FlatRing(foot with { Y = height })], capped: false);
            // The basket is lofted without caps, so the earth closes its top. Reversing the ring
            // flips its winding, which decides the side the polygon faces.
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
            // Extrude works along X, so the quarter turn lays the slab along the line's Z.
            using var slab = kit.At(0, (start + end) / 2, 90);
            var top = Height + kit.Dice.Range(-0.06f, 0.06f);
            kit.Draw(Surface.Concrete.In(0xD2C4A6).Shade(kit.Dice.Range(0.86f, 1.04f))).Extrude(
                [new(-0.5f, 0), new(0.5f, 0), new(0.18f, 0.6f), new(0.13f, top), new(-0.13f, top), new(-0.18f, 0.6f)],
                end - start);
        }

        kit.Solid(Tags.Stone, new(0, 0, length / 2), new(0.6f, Height, length));
        // The coil's radius is 0.3, so its lowest point is 3.75, about level with the slab tops.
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
        // One Screen covers the full run, gaps between the bars included.
        kit.Screen(new(0, 0, length / 2), new(0.15f, height, length));
    }

    public static void TankTrap(this MapKit kit, float x, float z)
    {
        // The three legs repeat every 120 degrees, so a wider range of yaw would add no new poses.
        // The legs cross at their midpoints, 0.575 above the ground.
        using var place = kit.At(x, z, kit.Dice.Range(0f, 120f));
        foreach (var turn in (ReadOnlySpan<float>)[0, 120, 240])
        {
            using var leg = kit.At(0, 0, turn);
            kit.Draw(Finishes.Rust).Beam(new(0, 0, -0.75f), new(0, 1.15f, 0.75f), 0.14f, 0.14f);
        }

        kit.Screen(default, new(1, 1.1f, 1));
    }

    /// <summary>A coil of wire along Z.</summary>
    public static void RazorWire(this MapKit kit, float height, float length)
    {
        const float Step = 0.14f;
        var mesh = kit.Draw(Finishes.Iron);
        // Stopping one step early keeps Coil(i + 1) short of the given length. A length of one
        // step or less draws nothing.
        for (var i = 0; i < length / Step - 1; i++)
        {
            var (from, to, width) = (Coil(i), Coil(i + 1), Vector3.UnitZ * 0.03f);
            // The same triangle is added with both windings so that the thin blade shows from
            // either side.
            mesh.Face(from, to, to + width).Face(to + width, to, from);
        }

        // An angle of 1.26 radians is about a fifth of a turn, so a loop takes five steps and
        // advances 0.7 along Z.
        Vector3 Coil(int i) => new(MathF.Cos(i * 1.26f) * 0.3f, height + MathF.Sin(i * 1.26f) * 0.3f, i * Step);
    }

    /// <summary>Puts a waist-high wall in front of each of a map's cover points, taking the given kinds in turn.</summary>
    public static void CoverWalls(MapPlaces places, params Action<float, float, float>[] kinds)
    {
        foreach (var (index, place) in places.OfKind(PlaceKind.Cover).Index())
        {
            var wall = place.Beside(0, 1.15f);
            // With three kinds, places 0 and 3 both get the first. At least one kind must be given
            // if the map has a cover place, because a remainder by zero throws.
            kinds[index % kinds.Length](wall.X, wall.Z, place.Yaw);
        }
    }
}
