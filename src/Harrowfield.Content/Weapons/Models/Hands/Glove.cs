/*
 * Builds a gloved hand round a handle that stands at the origin, in millimetres, and scales it to
 * metres. Make adds the palm and thumb, then takes each finger's joints from the shape or from
 * Close, which bends the finger until it meets the handle. AddDigit skins the joints and the pad
 * methods lay guards on top. One geometry serves both hands, since a side of -1 mirrors it across
 * X.
 */
using Harrowfield.Content.Art;

namespace Harrowfield.Content.Weapons.Models.Hands;

/// <summary>Builds a gloved hand, closing each finger joint by joint until it touches what is held.</summary>
internal static class Glove
{
    private const int Sides = 8;
    /// <summary>
    /// Counts the bands from the ring after the last bent joint to the fingertip, and has to change
    /// with the rings AddDigit adds there.
    /// </summary>
    private const int TipBands = 3;

    /// <summary>From forefinger to little finger: the knuckle's place along the handle, and the finger's size.</summary>
    private static readonly (float Height, float Size)[] Fingers = [(30, 0.97f), (10, 1.03f), (-10, 0.98f), (-28.5f, 0.85f)];

    private static readonly float[] BoneLengths = [42, 26, 19];
    /// <summary>
    /// One entry more than BoneLengths, since three bones have four joints; bone + 1 is the joint
    /// at a bone's far end.
    /// </summary>
    private static readonly float[] JointRadii = [11.4f, 10.6f, 9.6f, 8.6f];

    public static Colour Cloth => Colour.Hex(0x5A5548);
    public static Colour Leather => Colour.Hex(0x33302B);
    public static Colour Armour => Colour.Hex(0x232323);

    /// <param name="side">1 for the right hand, -1 for the left.</param>
    public static Mesh Make(HandShape shape, int side)
    {
        var mesh = new MeshBuilder();
        using (mesh.Scaled(new Vector3(side, 1, 1) * Gunsmith.Millimetre))
        {
            AddPalm(mesh, shape);
            AddThumb(mesh, shape);
            for (var i = 0; i < Fingers.Length; i++)
            {
                var (height, size) = Fingers[i];
                // Smaller fingers start further back: a size of 0.85 moves the knuckle back 4.5,
                // and 1.03 moves it forward 0.9.
                var knuckle = shape.Knuckles + new Vector3(0, height, -height * shape.Slant * 0.5f - (1 - size) * 30);
                // A forefinger given by the shape, such as one off the handle, is used as it
                // stands and skips Close. It needs three points, so that with the knuckle they
                // match the four radii.
                var joints = i == 0 && shape.Forefinger is { } bent ? [knuckle, .. bent] : Close(shape, knuckle, size);
                var radii = Array.ConvertAll(JointRadii, radius => radius * size);
                // The skin starts 14 behind the knuckle, so that its open end is buried in the
                // palm.
                AddDigit(mesh, [knuckle - Vector3.UnitZ * 14, .. joints[1..]], radii);
                AddPad(mesh, knuckle + new Vector3(6, 0, -4), Quaternion.Identity, new Vector3(8, 10.5f, 14) * size);
                AddBonePad(mesh, knuckle, joints[1], radii[1]);
            }
        }

        return mesh.Build().Welded();
    }

    /// <summary>
    /// Swings each bone in turn from the current heading, 2 degrees at a time, and stops at the
    /// first touch. A bone that meets nothing stops after 100 degrees: the first tries 30 down to
    /// -68.
    /// </summary>
    private static Vector3[] Close(HandShape shape, Vector3 knuckle, float size)
    {
        const float MostBend = 100;
        var joints = new Vector3[] { knuckle, default, default, default };
        var heading = 30f;
        for (var bone = 0; bone < BoneLengths.Length; bone++)
        {
            // Widening the handle's ellipse by the joint's radius lets the finger be tested as a
            // bare line. The 1 taken off lets the glove press slightly into the handle. Height is
            // ignored, so the handle counts as an endless column.
            var clearance = shape.Handle + new Vector2(JointRadii[bone + 1] * size - 1);
            for (var limit = heading - MostBend; heading > limit; heading -= 2)
            {
                var direction = Rotations.FromYaw(heading).Turn(new Vector3(0, shape.Slant, 1).Unit());
                joints[bone + 1] = joints[bone] + direction * (BoneLengths[bone] * size);
                // Testing the middle too catches a bone that lies across the handle with its end
                // already past it.
                if (Touches(joints[bone + 1], clearance) || Touches((joints[bone] + joints[bone + 1]) / 2, clearance))
                {
                    break;
                }
            }

            // Opens the next bone's search 10 degrees wider than this one came to rest, so it can
            // also lie flatter than the last.
            heading += 10;
        }

        return joints;

        static bool Touches(Vector3 point, Vector2 clearance) => (new Vector2(point.X, point.Z) / clearance).LengthSquared() < 1;
    }

    private static void AddThumb(MeshBuilder mesh, HandShape shape)
    {
        var (root, joint, tip) = (shape.Thumb[0], shape.Thumb[1], shape.Thumb[2]);
        AddDigit(mesh, [shape.Wrist, root, joint, tip], [20, 15, 11.8f, 10]);

        // The web between thumb and forefinger.
        var forefinger = shape.Knuckles + new Vector3(-2, Fingers[0].Height - 3, -14);
        // Pulling the midpoint a fifth of the way to the wrist makes the web sag instead of
        // running straight.
        var middle = Vector3.Lerp((root + forefinger) / 2, shape.Wrist, 0.2f);
        mesh.Painted(Cloth, 0.1f).Tube([root, middle, forefinger], 11, Sides);
    }

    private static void AddPalm(MeshBuilder mesh, HandShape shape)
    {
        // Fractions run from 0 at the wrist to 1 at the knuckles; those outside that range carry
        // the palm into the cuff and past the knuckles.
        var along = shape.Knuckles - shape.Wrist;
        var facing = Rotations.Facing(along, Vector3.UnitY);
        mesh.Painted(Cloth, 0.1f).Loft(
            [
                Ring(-0.22f, 10, 12, 0), Ring(-0.1f, 20, 23, 0), Ring(0.12f, 21, 28, 1),
                Ring(0.45f, 19, 38, 4), Ring(0.85f, 15, 42, 2), Ring(1.05f, 8, 36, 0),
            ],
            Smoothing.Full);
        AddPad(mesh, OnBack(0.52f, 16), facing, new Vector3(8, 27, 25));

        Vector3 OnBack(float fraction, float outwards) => shape.Wrist + along * fraction + facing.Turn(Vector3.UnitX * outwards);

        Vector3[] Ring(float fraction, float thickness, float width, float bulge) =>
            Outlines.Ellipse(thickness, width, 12).Ring(OnBack(fraction, bulge), facing);
    }

    /// <summary>One skin over a finger's joints, with a rounded leather tip.</summary>
    private static void AddDigit(MeshBuilder mesh, Vector3[] joints, float[] radii)
    {
        var facing = Rotations.Facing(joints[1] - joints[0]);
        List<Vector3[]> rings = [Ring(joints[0], radii[0])];
        for (var i = 1; i < joints.Length - 1; i++)
        {
            // A ring either side of the joint keeps the finger full as it bends.
            var (before, after) = ((joints[i] - joints[i - 1]).Unit(), (joints[i + 1] - joints[i]).Unit());
            // Weighting the old direction 3 to 1, and then the new one, spreads the bend over two
            // rings. They stand 5 either side of the joint, so a bone must be longer than 10 or
            // its rings would cross.
            Face(before * 3 + after);
            rings.Add(Ring(joints[i] - before * 5, radii[i]));
            Face(before + after * 3);
            rings.Add(Ring(joints[i] + after * 5, radii[i]));
        }

        var (tip, radius, onward) = (joints[^1], radii[^1], (joints[^1] - joints[^2]).Unit());
        Face(onward);
        // The last ring shrinks almost to a point, which closes the tip without a cap.
        rings.AddRange(
            Ring(tip, radius), Ring(tip + onward * radius * 0.65f, radius * 0.72f), Ring(tip + onward * radius, 0.05f));
        var first = mesh.VertexCount;
        mesh.Painted(Cloth, 0.1f).Loft([.. rings], Smoothing.Full, capped: false);
        // Loft's vertices come two per point with the first point repeated, so three bands of 2 *
        // 9 make the last 54 vertices leather.
        foreach (ref var vertex in mesh.Vertices[first..][^(TipBands * 2 * (Sides + 1))..])
        {
            vertex.Colour = Leather.ToPixel();
        }

        // Turns the current facing just far enough to meet the new direction, so that successive
        // rings don't twist against each other.
        void Face(Vector3 direction) => facing = Rotations.Between(facing.Turn(Vector3.UnitZ), direction) * facing;

        Vector3[] Ring(Vector3 centre, float size) => Outlines.Ellipse(size, size, Sides).Ring(centre, facing);
    }

    /// <summary>A guard on the side of a bone that faces away from the handle.</summary>
    private static void AddBonePad(MeshBuilder mesh, Vector3 from, Vector3 to, float radius)
    {
        // The handle is at the origin, so the sum of both ends points away from it. The roll of 90
        // degrees then brings the pad's X, along which it rises, to that side.
        var facing = Rotations.Facing(to - from, (from + to).Flat()) * Rotations.FromAngles(0, 0, 90);
        var centre = Vector3.Lerp(from, to, 0.55f) + facing.Turn(Vector3.UnitX * radius * 0.7f);
        AddPad(mesh, centre, facing, new Vector3(radius * 0.45f, radius * 0.66f, 14));
    }

    /// <summary>A moulded guard that rises along its X.</summary>
    private static void AddPad(MeshBuilder mesh, Vector3 centre, Quaternion facing, Vector3 size)
    {
        // Placing comes before scaling so that size stretches the pad along its own axes and
        // leaves the centre alone. A size.X of 8 makes it run from 2.4 below the centre to 8
        // above.
        using (mesh.At(centre, facing))
        using (mesh.Scaled(size))
        {
            mesh.Painted(Armour, 0.3f).Lathe(default, Vector3.UnitX, [new(1.1f, -0.3f), new(0.75f, 1)], Sides);
        }
    }
}
