/*
 * Builds the neck, skull, eyes, hair and face coverings of a soldier into the mannequin's mesh.
 * AddHead lays the neck, lofts the skull through Levels, then chooses between hair and an eye
 * slit, and between a bare lower face and a cloth cover, by the outfit's Face. Hair and cloth
 * reuse slices of Levels, slightly grown and with a new front, so they follow the skull. Bone and
 * paint carry over from one call to the next, so their order matters.
 */
using Harrowfield.Content.Art;

namespace Harrowfield.Content.Characters.Modelling;

/// <summary>The neck, the head and the face, with whatever covers it.</summary>
internal static class HeadShapes
{
    /// <summary>
    /// The goggles in HeadgearShapes use this height too, while the brows, eye slit and sunglasses
    /// have heights of their own to be moved with it.
    /// </summary>
    public const float EyeHeight = 1.685f;

    /// <summary>The skull from chin to crown.</summary>
    private static readonly Level[] Levels =
    [
        new(1.556f, 0.04f, 0.088f, 0.01f), new(1.58f, 0.066f, 0.099f, -0.04f), new(1.622f, 0.078f, 0.101f, -0.078f),
        new(1.662f, 0.084f, 0.1f, -0.096f), new(1.692f, 0.084f, 0.096f, -0.102f), new(1.714f, 0.084f, 0.102f, -0.102f),
        new(1.765f, 0.076f, 0.088f, -0.094f), new(1.795f, 0.04f, 0.045f, -0.055f),
    ];

    private static Colour Mask => Colour.Hex(0x303034);

    public static void AddHead(this Mannequin mannequin)
    {
        var outfit = mannequin.Outfit;
        var masked = outfit.Face is FaceCover.Balaclava or FaceCover.Respirator;
        AddNeck(mannequin, masked ? Mask : outfit.Skin);
        // The collar leaves the mesh on the Chest bone, so Head is set here for all that follows.
        AddShell(mannequin.On(Bone.Head).Painted(masked ? Mask : outfit.Skin), Levels);
        mannequin.BothSides(() => AddEye(mannequin));
        if (masked)
        {
            // These slices run from 1.662 to 1.714, around EyeHeight. There the strip lies near
            // 0.098, behind the eye whites at 0.0996. Adding a level to Levels shifts these
            // indices.
            mannequin.Painted(outfit.Skin)
                .Mesh.Loft([Levels[3].Slit(), Levels[4].Slit(), Levels[5].Slit()], Smoothing.Full, capped: false);
        }
        else
        {
            AddHair(mannequin);
        }

        if (masked || outfit.Face == FaceCover.Scarf)
        {
            // Growing shapes the sides and back, then the front is replaced by 0.108, 0.116 and
            // 0.108, a bulge that stands in for the nose.
            AddShell(
                mannequin.Painted(masked ? Mask : outfit.Accent),
                [
                    new(1.535f, 0.045f, 0.09f, -0.04f),
                    .. Levels[1..4].Select((level, i) => level.Grown(0.006f) with { Front = 0.108f + (i == 2 ? 0 : i * 0.008f) }),
                ]);
        }
        else
        {
            AddLowerFace(mannequin);
        }

        if (outfit.Face == FaceCover.Respirator)
        {
            AddRespirator(mannequin);
        }
    }

    private static void AddNeck(Mannequin mannequin, Colour paint)
    {
        var (outfit, first) = (mannequin.Outfit, mannequin.Mesh.VertexCount);
        var radius = outfit.Slight ? 0.048f : 0.057f;
        mannequin.Painted(paint.Shade(0.86f))
            .Sleeve(0, 6, [new(1.62f, radius, radius), new(1.5f, radius, radius + 0.004f, -0.006f)]);
        // Skin shares out the vertices from first to the end of the mesh, so it must run before
        // the collar is added, which then stays wholly on the chest.
        mannequin.Skin(first, 0.04f, Bone.Head, Bone.Chest);
        mannequin.On(Bone.Chest).Painted(outfit.Face == FaceCover.Scarf ? outfit.Accent : outfit.Shirt.Shade(0.78f)).Sleeve(
            0, 8, [new(1.55f, 0.055f, 0.056f, -0.008f), new(1.548f, 0.076f, 0.078f, -0.008f), new(1.48f, 0.098f, 0.104f)]);
    }

    private static void AddEye(Mannequin mannequin)
    {
        var outfit = mannequin.Outfit;
        // Each layer lies further forward than the one it covers: the skull is near 0.097 here,
        // the white at 0.0996, the dark centre at 0.1002 and the close-up line at 0.1008.
        mannequin.Painted(Colour.Hex(0xEDE8E0)).Patch(new(0.033f, EyeHeight, 0.0996f), 0.028f, 0.012f, 3);
        mannequin.Painted(Colour.Hex(0x2B2622), 0.4f).Patch(new(0.032f, EyeHeight, 0.1002f), 0.0125f, 0.012f);
        mannequin.Painted(outfit.Hair).Patch(new(0.034f, 1.703f, 0.103f), 0.037f, outfit.Slight ? 0.005f : 0.009f, 9);
        if (mannequin.CloseUp)
        {
            mannequin.Painted(outfit.Skin.Shade(outfit.Slight ? 0.2f : 0.45f))
                .Patch(new(0.0335f, EyeHeight + 0.0065f, 0.1008f), 0.031f, 0.003f, 4);
        }
    }

    private static void AddHair(Mannequin mannequin)
    {
        var outfit = mannequin.Outfit;
        if (mannequin.CloseUp)
        {
            mannequin.Painted(outfit.Skin.Shade(0.92f));
            mannequin.BothSides(
                () => mannequin.Block(new(0.086f, 1.672f, -0.004f), new(0.014f, 0.046f, 0.028f), new(-10, -18, 0)));
        }

        // One front for each of the four levels taken below, so the counts must match. They lie
        // behind the skull's front, which leaves the face bare.
        float[] hairline = [-0.035f, -0.012f, 0.045f, 0.075f];
        AddShell(
            mannequin.Painted(outfit.Hair),
            [.. Levels[2..6].Select((level, i) => level.Grown(0.004f) with { Front = hairline[i] })]);
        if (outfit.Slight)
        {
            mannequin.Sleeve(
                0, 5,
                [
                    new(1.72f, 0.01f, 0.01f, -0.1f), new(1.69f, 0.03f, 0.03f, -0.125f),
                    new(1.6f, 0.034f, 0.028f, -0.145f), new(1.49f, 0.004f, 0.004f, -0.16f),
                ]);
        }
    }

    private static void AddLowerFace(Mannequin mannequin)
    {
        var outfit = mannequin.Outfit;
        var width = outfit.Slight ? 0.013f : 0.017f;
        // The outer edges, at 0.095, lie behind the skull's front over the nose's whole height, so
        // they sink in without a gap.
        mannequin.Painted(outfit.Skin.Shade(0.97f))
            .Mesh.Loft([Nose(1.697f, 0.007f, 0.1f), Nose(1.648f, width, 0.106f + width), Nose(1.639f, width * 0.8f, 0.108f)]);

        var lips = 0.1022f;
        if (outfit.Face == FaceCover.Beard)
        {
            AddShell(
                mannequin.Painted(outfit.Hair),
                [
                    new(1.54f, 0.04f, 0.096f, 0.02f), new(1.578f, 0.072f, 0.107f, -0.02f),
                    new(1.632f, 0.085f, 0.106f, -0.02f), new(1.665f, 0.087f, 0.05f, -0.01f),
                ]);
            // The beard's surface is near 0.1064 at the mouth's height and would hide lips left at
            // 0.1022.
            lips = 0.108f;
        }
        else if (outfit.Face == FaceCover.Moustache)
        {
            mannequin.BothSides(
                () => mannequin.Painted(outfit.Hair)
                    .Block(new(0.016f, 1.626f, 0.103f), new(0.036f, 0.012f, 0.01f), new(0, 0, -14)));
        }

        mannequin.Painted(outfit.Skin * new Colour(0.88f, 0.68f, 0.68f)).Patch(new(0, 1.608f, lips), 0.034f, 0.012f);
        mannequin.Painted(outfit.Skin.Shade(0.4f)).Patch(new(0, 1.61f, lips + 0.0006f), 0.042f, 0.0028f);

        static Vector3[] Nose(float y, float half, float tip) =>
            [new(-half, y, 0.095f), new(-half * 0.45f, y, tip), new(half * 0.45f, y, tip), new(half, y, 0.095f)];
    }

    private static void AddRespirator(Mannequin mannequin)
    {
        // The wide end starts at 0.09, inside the mask's front, so the join is hidden.
        mannequin.Painted(Mannequin.Rubber.Shade(1.5f), 0.3f)
            .Mesh.Cylinder(new(0, 1.62f, 0.09f), new(0, 1.602f, 0.148f), 0.05f, 0.028f, 6);
        mannequin.BothSides(() => mannequin.Painted(Mannequin.Steel, 0.4f).Mesh
            .Cylinder(new(0.04f, 1.605f, 0.09f), new(0.078f, 1.588f, 0.122f), 0.028f, sides: mannequin.Sides(6)));
    }

    /// <summary>
    /// Slight narrows the skull and its coverings by the same rule, so they keep fitting each
    /// other.
    /// </summary>
    private static void AddShell(Mannequin mannequin, Level[] levels) =>
        mannequin.Mesh.Loft([.. levels.Select(level => level.Ring(mannequin.Outfit.Slight))], Smoothing.Full);

    /// <summary>A slice of the head, flat in front where the face is.</summary>
    private readonly record struct Level(float Y, float HalfWidth, float Front, float Back)
    {
        public Level Grown(float by) => new(Y, HalfWidth + by, Front + by, Back - by);

        /// <summary>Just proud of the front of the slice and sunk into the rest, to show skin through a mask.</summary>
        public Vector3[] Slit() =>
            [
                new(-0.066f, Y, Front - 0.022f), new(-0.049f, Y, Front + 0.001f), new(0.049f, Y, Front + 0.001f),
                new(0.066f, Y, Front - 0.022f),
            ];

        public Vector3[] Ring(bool narrowJaw)
        {
            // A slight build tapers towards the chin: at Y 1.622 the fraction is about 0.51, so a
            // half width of 0.078 is scaled by 0.86 to 0.067.
            var half = HalfWidth * (narrowJaw ? Scalar.Lerp(0.72f, 1, Scalar.Fraction(1.55f, 1.69f, Y)) : 1);
            var depth = Front - Back;
            Vector3[] right =
            [
                new(half * 0.56f, Y, Front), new(half * 0.92f, Y, Front - depth * 0.19f), new(half, Y, Front - depth * 0.55f),
                new(half * 0.8f, Y, Back + depth * 0.14f), new(half * 0.32f, Y, Back),
            ];
            // The right side runs front to back and its mirror image returns back to front,
            // closing a loop of ten points. Without the reversal the outline would cross itself.
            return [.. right, .. right.Reverse().Select(point => point with { X = -point.X })];
        }
    }
}
