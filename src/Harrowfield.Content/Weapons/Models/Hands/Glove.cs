using Harrowfield.Content.Art;

namespace Harrowfield.Content.Weapons.Models.Hands;

/// <summary>Builds a gloved hand, closing each finger joint by joint until it touches what is held.</summary>
internal static class Glove
{
    private const int Sides = 12;

    private static readonly Colour Cloth = Colour.Hex(0x86704F);
    private static readonly Colour Leather = Colour.Hex(0x4B4237);
    private static readonly Colour Armour = Colour.Hex(0x2E2D2B);

    /// <summary>From forefinger to little finger: the knuckle's place along the handle, and the finger's size.</summary>
    private static readonly (float Height, float Size)[] Fingers = [(30, 0.97f), (10, 1.03f), (-10, 0.98f), (-28.5f, 0.85f)];

    private static readonly float[] BoneLengths = [42, 26, 19];
    private static readonly float[] JointRadii = [11.4f, 10.2f, 9.3f, 8.4f];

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
                var knuckle = shape.Knuckles + new Vector3(0, height, -height * shape.Slant * 0.5f - (1 - size) * 30);
                AddFinger(mesh, i == 0 && shape.Forefinger is { } joints ? [knuckle, .. joints] : Close(shape, knuckle, size), size);
            }
        }

        return mesh.Build();
    }

    private static Vector3[] Close(HandShape shape, Vector3 knuckle, float size)
    {
        const float MostBend = 100;
        var joints = new Vector3[] { knuckle, default, default, default };
        var heading = 30f;
        for (var bone = 0; bone < BoneLengths.Length; bone++)
        {
            var clearance = shape.Handle + new Vector2(JointRadii[bone + 1] * size - 1);
            for (var limit = heading - MostBend; heading > limit; heading -= 2)
            {
                var direction = Rotations.FromYaw(heading).Turn(new Vector3(0, shape.Slant, 1).Unit());
                joints[bone + 1] = joints[bone] + direction * (BoneLengths[bone] * size);
                if (Touches(joints[bone + 1], clearance) || Touches((joints[bone] + joints[bone + 1]) / 2, clearance))
                {
                    break;
                }
            }

            heading += 10;
        }

        return joints;

        static bool Touches(Vector3 point, Vector2 clearance) => (new Vector2(point.X, point.Z) / clearance).LengthSquared() < 1;
    }

    private static void AddFinger(MeshBuilder mesh, Vector3[] joints, float size)
    {
        for (var bone = 0; bone < BoneLengths.Length; bone++)
        {
            mesh.Painted(bone == BoneLengths.Length - 1 ? Leather : Cloth, 0.1f);
            AddLimb(mesh, joints[bone], joints[bone + 1], JointRadii[bone] * size, JointRadii[bone + 1] * size);
        }

        AddPad(mesh, joints[0], joints[1], (joints[0] + joints[1]).Flat(), JointRadii[1] * size);
    }

    private static void AddThumb(MeshBuilder mesh, HandShape shape)
    {
        var (root, joint, tip) = (shape.Thumb[0], shape.Thumb[1], shape.Thumb[2]);
        var forefinger = shape.Knuckles + new Vector3(0, Fingers[0].Height - 4, -22);
        mesh.Painted(Cloth, 0.1f);
        AddLimb(mesh, Vector3.Lerp(shape.Wrist, root, 0.25f), root, 21, 14.5f);
        AddLimb(mesh, root, joint, 14, 11.5f);
        mesh.Painted(Leather, 0.15f);
        AddLimb(mesh, root, forefinger, 12, 12);
        AddLimb(mesh, joint, tip, 11.3f, 9.8f);
        AddPad(mesh, root, joint, (root + joint).Flat(), 12.5f);
    }

    private static void AddPalm(MeshBuilder mesh, HandShape shape)
    {
        var along = shape.Knuckles - shape.Wrist;
        var facing = Rotations.Facing(along, Vector3.UnitY);
        mesh.Painted(Cloth, 0.1f).Loft(
            [Ring(-0.1f, 19, 25, 0), Ring(0.12f, 20, 29, 1), Ring(0.45f, 18, 38, 5), Ring(0.8f, 15, 41, 3), Ring(1, 11, 38, 0)],
            Smoothing.Full);

        // A moulded guard over the knuckles, and ribs down the back of the hand.
        mesh.Painted(Armour, 0.3f);
        foreach (var (height, size) in Fingers)
        {
            var knuckle = shape.Knuckles + new Vector3(7, height * 0.92f, -height * shape.Slant * 0.5f - 3);
            mesh.Ellipsoid(knuckle, new Vector3(8, 10.5f, 13) * size, Sides);
            AddLimb(mesh, OnBack(0.38f, height * 0.45f, 20), OnBack(0.75f, height * 0.7f, 14.5f), 3.5f, 4);
        }

        mesh.Painted(Leather, 0.15f).Ellipsoid(shape.Wrist, new Vector3(25), Sides);

        Vector3 OnBack(float fraction, float up, float outwards) => shape.Wrist + along * fraction + facing.Turn(new Vector3(outwards, up, 0));

        Vector3[] Ring(float fraction, float thickness, float width, float bulge) =>
            Outlines.Ellipse(thickness, width, 16).Ring(OnBack(fraction, 0, bulge), facing);
    }

    /// <summary>A protective pad on the outer side of a bone.</summary>
    private static void AddPad(MeshBuilder mesh, Vector3 from, Vector3 to, Vector3 outwards, float radius)
    {
        using (mesh.At(Vector3.Lerp(from, to, 0.58f), Rotations.Facing(to - from, outwards)))
        {
            mesh.Painted(Armour, 0.3f).Ellipsoid(new Vector3(0, radius * 0.75f, 0), new Vector3(radius * 0.68f, radius * 0.5f, 11), Sides);
        }
    }

    /// <summary>A tapering length with round ends.</summary>
    private static void AddLimb(MeshBuilder mesh, Vector3 from, Vector3 to, float start, float end)
    {
        var length = from.DistanceTo(to);
        mesh.Lathe(from, to - from,
        [
            new(start * 0.1f, -start), new(start * 0.55f, -start * 0.84f), new(start * 0.88f, -start * 0.47f), new(start, 0),
            new(end, length), new(end * 0.88f, length + end * 0.47f), new(end * 0.55f, length + end * 0.84f), new(end * 0.1f, length + end),
        ], Sides, Smoothing.Full);
    }
}
