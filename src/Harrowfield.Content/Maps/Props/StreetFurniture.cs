/*
 * Builds street props in two ways: single pieces open a placement with kit.At, while walls, fences
 * and road lines use kit.Along, in which Z runs from 0 at the first point to the returned length.
 * Wire, which PoleLine and Bunting call, and the bunting's flags both take their curve from
 * Sagging, so cloth and cable bend alike. Stall calls Awning inside its own placement, which makes
 * the canopy's coordinates relative to the stall.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;

namespace Harrowfield.Content.Maps.Props;

public static class StreetFurniture
{
    private static readonly int[] FlagColours = [0xC9483B, 0xF0E8D4, 0x3F6FA3, 0xE5B445];

    /// <summary>Telegraph poles with wires that sag between them.</summary>
    public static void PoleLine(this MapKit kit, params Vector2[] poles)
    {
        const float Height = 7.2f;
        // One arm direction, square to the line from first to last pole, serves the whole row, so
        // the arms stay parallel at bends. An empty list fails here, and the two end poles must
        // stand apart or there is no direction.
        var along = poles[^1] - poles[0];
        var arm = new Vector3(along.Y, 0, -along.X).Unit() * 0.75f;
        var tops = Array.ConvertAll(poles, pole => new Vector3(pole.X, Height, pole.Y));
        foreach (var top in tops)
        {
            kit.Draw(Finishes.Pole)
                .Cylinder(top.Flat(), top with { Y = Height + 0.4f }, 0.14f, 0.1f, 6)
                .Beam(top - arm * 1.15f, top + arm * 1.15f, 0.1f, 0.1f);
            kit.Solid(Tags.Wood, top.Flat(), new(0.24f, Height, 0.24f));
        }

        foreach (var (from, to) in tops.Zip(tops.Skip(1)))
        {
            foreach (var side in Sides.Both)
            {
                kit.Wire(from + arm * side, to + arm * side);
            }
        }
    }

    public static void Bunting(this MapKit kit, Vector3 from, Vector3 to)
    {
        kit.Wire(from, to);
        // Sagging works in shares of the span, so the flag pitch of 0.6 is divided by the
        // distance: ends 6 apart give steps of 0.1. The two ends must differ.
        foreach (var (index, (start, end)) in Sides.Spans(0.03f, 0.97f, 0.6f / from.DistanceTo(to)).Index())
        {
            // A flag takes up 0.7 of its step, which leaves a gap before the next.
            var (left, right) = (Sagging(from, to, start), Sagging(from, to, float.Lerp(start, end, 0.7f)));
            kit.Sheet(
                Surface.Canvas.In(FlagColours[index % FlagColours.Length]), left, right,
                (left + right) / 2 - Vector3.UnitY * 0.45f);
        }
    }

    /// <summary>A striped canopy that slopes down along its heading from a line at the given height.</summary>
    public static void Awning(
        this MapKit kit, float x, float z, float yaw, float width, int colour, float height = 2.85f, float depth = 1.3f)
    {
        using var place = kit.At(x, z, yaw);
        // The cloth drops 0.3 for each unit of depth, so the defaults put the hem at 2.85 - 0.39 =
        // 2.46.
        var hem = height - depth * 0.3f;
        foreach (var (index, (left, right)) in Sides.Spans(-width / 2, width / 2, 0.42f).Index())
        {
            var cloth = index % 2 == 0 ? Surface.Canvas.In(colour) : Finishes.Linen;
            kit.Sheet(cloth, new(left, height, 0), new(right, height, 0), new(right, hem, depth), new(left, hem, depth));
            kit.Sheet(
                cloth, new(left, hem, depth), new(right, hem, depth), new(right, hem - 0.17f, depth),
                new(left, hem - 0.17f, depth));
        }
    }

    /// <summary>A market stall with trays of produce under a canopy.</summary>
    public static void Stall(this MapKit kit, float x, float z, float yaw, int colour)
    {
        int[] produce = [0xD9822E, 0x86A544, 0xBC4034, 0xE3C455];
        using var place = kit.At(x, z, yaw);
        kit.Block(Finishes.Timber, default, new(2.9f, 0.9f, 1.2f));
        kit.Awning(0, -0.8f, 0, 3.3f, colour, 2.95f, 2);

        // Nobody fits between the counter and the canopy, or jumps up through the cloth.
        kit.Screen(new(0, 0.9f, 0), new(2.9f, 1.5f, 1.2f));
        // This box follows the cloth from -0.8 to 1.2 in Z, so it has to move with the offset and
        // depth passed to Awning.
        kit.Screen(new(0, 2.3f, 0.2f), new(3.3f, 0.4f, 2));
        foreach (var (side, end) in Sides.Corners)
        {
            // The posts stop just under the sloping cloth: 2.52 at the front, where it hangs at
            // 2.53, and 2.88 at the back, where it hangs at 2.89.
            kit.Bar(Finishes.Pole, new(side * 1.45f, 0, end * 0.6f), new(side * 1.45f, 2.7f - end * 0.18f, end * 0.6f), 0.055f);
        }

        kit.Box(kit.IsNight ? Finishes.LampLight : Finishes.White, new(0, 2.5f, 0), new(0.12f, 0.22f, 0.12f));
        kit.NightLight(new Vector3(0, 2.2f, 0.3f), Lights.GasLight.Shade(0.5f), 7);
        foreach (var tray in Sides.Spread(-0.92f, 0.92f, 0.92f))
        {
            kit.Box(Finishes.OldTimber, new(tray, 0.9f, 0.05f), new(0.8f, 0.12f, 0.9f));
            kit.Draw(Surface.Gravel.In(kit.Dice.Pick(produce))).Ellipsoid(new(tray, 1, 0.05f), new(0.38f, 0.2f, 0.42f), 6);
        }
    }

    public static void Bench(this MapKit kit, float x, float z, float yaw, float length = 1.9f)
    {
        using var place = kit.At(x, z, yaw);
        kit.Box(Finishes.OldTimber.Shade(1.2f), new(0, 0.46f, 0), new(length, 0.06f, 0.48f));
        kit.Box(Finishes.OldTimber.Shade(1.2f), new(0, 0.64f, -0.25f), new(length, 0.34f, 0.05f));
        foreach (var side in Sides.Both)
        {
            // The profile's first coordinate runs along Z. It traces both legs with the arch
            // between them, the support under the seat and the post behind the back.
            kit.Draw(Finishes.CastIron).Extrude(
                [
                    new(-0.33f, 0), new(0, 0.3f), new(0.25f, 0), new(0.2f, 0.46f), new(-0.27f, 0.46f), new(-0.28f, 0.95f),
                    new(-0.33f, 0.95f),
                ],
                0.06f, x: side * (length / 2 - 0.15f));
        }

        // The box covers the seat but not the back, which rises to 0.98.
        kit.Solid(Tags.Wood, default, new(length, 0.55f, 0.55f));
    }

    public static void PillarBox(this MapKit kit, float x, float z)
    {
        using var place = kit.At(x, z);
        kit.Draw(Finishes.Red).Lathe(
            default, Vector3.UnitY, [new(0.28f, 0), new(0.28f, 1.3f), new(0.34f, 1.35f), new(0.1f, 1.55f)], 8);
        kit.Box(Finishes.Rubber, new(0, 1.1f, 0), new(0.2f, 0.06f, 0.55f));
        kit.Bar(Finishes.Iron, default, new(0, 0.3f, 0), 0.3f, 8);
        kit.Solid(Tags.Metal, default, new(0.52f, 1.5f, 0.52f));
    }

    /// <summary>A wall with a coping and a pier every few metres.</summary>
    public static void Wall(this MapKit kit, Finish finish, Finish coping, float height, params Vector2[] path)
    {
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            using var line = kit.Along(new(from.X, 0, from.Y), new(to.X, 0, to.Y), out var length);
            kit.Block(finish, new(0, 0, length / 2), new(0.4f, height, length));
            kit.Box(coping, new(0, height, length / 2), new(0.5f, 0.08f, length));
            // Each stretch after the first leaves out its starting pier, which the stretch before
            // has already built, so a corner gets one pier and not two. With fewer than two points
            // there are no stretches and nothing is drawn.
            foreach (var pier in Sides.Spread(0, length, 5).Skip(from == path[0] ? 0 : 1))
            {
                kit.Box(finish.Shade(0.92f), new(0, 0, pier), new(0.58f, height + 0.15f, 0.58f));
                kit.Draw(coping).Loft(
                    [Structures.Square(0.7f, height + 0.15f, pier), Structures.Square(0.3f, height + 0.32f, pier)]);
            }
        }
    }

    public static void BoardFence(this MapKit kit, Vector2 from, Vector2 to, float height = 1.9f)
    {
        using var line = kit.Along(new(from.X, 0, from.Y), new(to.X, 0, to.Y), out var length);
        kit.Block(Finishes.OldTimber.Shade(1.25f), new(0, 0, length / 2), new(0.08f, height, length));
        foreach (var post in Sides.Spread(0, length, 2))
        {
            kit.Box(Finishes.OldTimber, new(0, 0, post), new(0.18f, height + 0.12f, 0.14f));
        }
    }

    /// <summary>A painted line on the ground, whole or in dashes of the given length.</summary>
    public static void RoadLine(this MapKit kit, Vector2 from, Vector2 to, float width = 0.14f, float dash = 0)
    {
        using var line = kit.Along(new(from.X, 0, from.Y), new(to.X, 0, to.Y), out var length);
        // Every second span is dropped, so gaps are as long as dashes: a length of 10 with a dash
        // of 2 paints 0 to 2, 4 to 6 and 8 to 10. A dash of 0 gives one span over the whole
        // length.
        foreach (var (start, end) in Sides.Spans(0, length, dash > 0 ? dash : length).Where((_, index) => index % 2 == 0))
        {
            kit.Patch(Surface.Asphalt.In(0xE4DFCF), new Plot(-width / 2, start, width / 2, end), 0.015f);
        }
    }

    public static void Wire(this MapKit kit, Vector3 from, Vector3 to)
    {
        foreach (var (start, end) in Sides.Spans(0, 1, 0.2f))
        {
            kit.Bar(Finishes.Cable, Sagging(from, to, start), Sagging(from, to, end), 0.014f, 3);
        }
    }

    /// <summary>
    /// The drop is zero at both ends and greatest halfway, at 0.25 * 0.18 = 0.045 of the distance,
    /// so a span of 20 sags by 0.9.
    /// </summary>
    private static Vector3 Sagging(Vector3 from, Vector3 to, float share) =>
        Vector3.Lerp(from, to, share) - Vector3.UnitY * (share * (1 - share) * from.DistanceTo(to) * 0.18f);
}
