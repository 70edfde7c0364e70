/*
 * Builds the soldier's body as stacked rings of cloth, each garment a sleeve running from its top
 * section to its bottom one. AddBody makes the trunk once and the limbs through BothSides, so they
 * are described for the right side only. Soft parts note the vertex count first and then call Skin
 * to share the new vertices among several bones; hard parts go on one bone through On. Bone and
 * paint stay set on the mannequin until changed, so the order of calls matters.
 */
using Harrowfield.Content.Art;

namespace Harrowfield.Content.Characters.Modelling;

/// <summary>The trunk and limbs in their clothes, gloves and boots.</summary>
internal static class BodyShapes
{
    /// <summary>
    /// Taken from the skeleton, so limbs follow a joint that moves sideways. The heights in the
    /// section tables are plain numbers and must be changed by hand to match.
    /// </summary>
    private static float ArmX => Bone.RightUpperArm.Joint().X;
    private static float LegX => Bone.RightThigh.Joint().X;

    public static void AddBody(this Mannequin mannequin)
    {
        AddTrunk(mannequin);
        mannequin.BothSides(() =>
        {
            AddArm(mannequin);
            AddGlove(mannequin);
            AddLeg(mannequin);
            AddBoot(mannequin);
        });
    }

    private static void AddTrunk(Mannequin mannequin)
    {
        // The count before any shirt is added marks where Skin is to begin.
        var (outfit, first) = (mannequin.Outfit, mannequin.Mesh.VertexCount);
        Section[] shirt =
        [
            new(1.54f, 0.062f, 0.06f, -0.008f), new(1.478f, 0.205f, 0.088f, -0.008f), new(1.38f, 0.19f, 0.118f),
            new(1.1f, 0.152f, 0.104f), new(1.01f, 0.162f, 0.11f),
        ];
        mannequin.Painted(outfit.Shirt).Sleeve(0, 8, shirt, patterned: !outfit.PlainShirt);
        mannequin.Skin(first, 0.06f, Bone.Chest, Bone.Spine, Bone.Hips);
        // Comes after Skin, so the trousers' seat stays on the hips alone. It starts at 1.02, just
        // above the shirt's end at 1.01, to leave no gap, and the last section shrinks to almost
        // nothing to close the bottom.
        mannequin.On(Bone.Hips).Painted(outfit.Trousers).Sleeve(
            0, 8,
            [
                new(1.02f, 0.163f, 0.112f), new(0.92f, 0.185f, 0.128f, -0.012f), new(0.83f, 0.08f, 0.075f),
                new(0.82f, 0.002f, 0.002f),
            ],
            true);
    }

    private static void AddArm(Mannequin mannequin)
    {
        var (outfit, first) = (mannequin.Outfit, mannequin.Mesh.VertexCount);
        var girth = outfit.Slight ? 0.9f : 1;
        Section[] upper =
        [
            Round(1.488f, 0.004f), Round(1.47f, 0.052f), Round(1.415f, 0.072f), Round(1.3f, 0.063f), Round(1.2f, 0.055f),
        ];
        Section[] lower = [Round(1.15f, 0.054f), Round(1.09f, 0.056f), Round(0.95f, 0.045f), Round(0.91f, 0.034f)];
        // With rolled sleeves the shirt stops at 1.2; otherwise the lower sections carry it on to
        // 0.91.
        mannequin.Painted(outfit.Shirt).Sleeve(ArmX, 6, outfit.RolledSleeves ? upper : [.. upper, .. lower], !outfit.PlainShirt);
        if (outfit.RolledSleeves)
        {
            mannequin.Painted(outfit.Shirt.Shade(1.12f))
                .Sleeve(ArmX, 6, [Round(1.235f, 0.055f), Round(1.22f, 0.065f), Round(1.19f, 0.062f), Round(1.185f, 0.04f)]);
            // Bare skin starts at 1.2, inside the cuff that reaches down to 1.185, so the join is
            // hidden.
            mannequin.Painted(outfit.Skin)
                .Sleeve(ArmX, 6, [Round(1.2f, 0.046f), Round(1.15f, 0.045f), Round(1.08f, 0.049f), Round(0.91f, 0.031f)]);
        }

        // An armband, 0.067 against the shirt's 0.063 at height 1.3, so that it stands just clear
        // of the cloth.
        mannequin.Painted(outfit.Accent).Sleeve(ArmX, 6, [Round(1.365f, 0.071f), Round(1.3f, 0.067f)]);
        // Covers shirt, cuff, skin and armband together, so it must follow the last of them; a
        // sleeve added later would not bend at the elbow with the rest.
        mannequin.Skin(first, 0.05f, Bone.RightUpperArm, Bone.RightForearm);

        // Slightly deeper than wide. For a slight outfit a radius of 0.072 becomes 0.0648 across
        // and about 0.0687 deep.
        Section Round(float y, float radius) => new(y, radius * girth, radius * girth * 1.06f);
    }

    /// <summary>A fist closed round something that runs along Z, with the palm towards the body.</summary>
    private static void AddGlove(Mannequin mannequin)
    {
        var glove = Colour.Lerp(Mannequin.Rubber, mannequin.Outfit.Boots, 0.6f);
        mannequin.On(Bone.RightHand).Painted(glove).Sleeve(ArmX, 6, [new(0.925f, 0.036f, 0.039f), new(0.87f, 0.03f, 0.038f)]);
        // Within this block, positions are relative to the middle of the fist. The early return
        // for distant soldiers still leaves the block properly, as using disposes on the way out.
        using (mannequin.Mesh.At(Bone.RightHand.Joint() + Skeleton.Fist))
        {
            if (!mannequin.CloseUp)
            {
                mannequin.Mesh.Ellipsoid(new(0.002f, 0.008f, 0), new(0.044f, 0.064f, 0.054f), sides: 5);
                return;
            }

            mannequin.Block(new(0.02f, 0.022f, 0), new(0.034f, 0.092f, 0.084f), new(0, 0, 12));
            mannequin.Mesh.Tube(
                [new(0.004f, 0.052f, 0.024f), new(-0.022f, 0.028f, 0.042f), new(-0.027f, -0.012f, 0.046f)], 0.0125f);
            for (var finger = 0; finger < 4; finger++)
            {
                // Runs from 0.031 to -0.0311, which centres the four fingers on the fist.
                var z = 0.031f - finger * 0.0207f;
                mannequin.Mesh.Tube(
                    [new(0.03f, -0.012f, z), new(0.021f, -0.04f, z), new(-0.012f, -0.042f, z), new(-0.028f, -0.018f, z)],
                    0.0108f);
            }

            mannequin.Painted(Mannequin.Rubber, 0.3f).Block(new(0.041f, -0.002f, 0), new(0.014f, 0.032f, 0.074f), new(0, 0, 10));
        }
    }

    private static void AddLeg(Mannequin mannequin)
    {
        var first = mannequin.Mesh.VertexCount;
        // The last section, at 0.215, is narrower than the boot, whose top is at 0.245. The
        // trouser leg thus ends inside the boot and its open end is not seen.
        Section[] leg =
        [
            new(0.99f, 0.06f, 0.08f), new(0.87f, 0.104f, 0.12f, -0.004f), new(0.72f, 0.102f, 0.114f, 0.004f),
            new(0.57f, 0.086f, 0.094f), new(0.5f, 0.08f, 0.086f), new(0.42f, 0.082f, 0.092f, -0.01f),
            new(0.26f, 0.08f, 0.086f, -0.008f), new(0.215f, 0.046f, 0.05f, -0.004f),
        ];
        mannequin.Painted(mannequin.Outfit.Trousers).Sleeve(LegX, 7, leg, patterned: true);
        mannequin.Skin(first, 0.07f, Bone.Hips, Bone.RightThigh, Bone.RightShin);

        // Added after Skin, so this pocket and the knee pad below each follow a single bone and do
        // not bend.
        mannequin.On(Bone.RightThigh).Painted(mannequin.Outfit.Trousers.Shade(0.8f))
            .Block(new(LegX + 0.086f, 0.7f, 0.004f), new(0.04f, 0.14f, 0.115f), new(0, 0, -4));
        mannequin.On(Bone.RightShin).Painted(Mannequin.Rubber, 0.25f).Mesh.Lathe(
            new(LegX, 0.49f, 0.06f), Vector3.UnitZ, [new(0.068f, 0), new(0.058f, 0.034f), new(0.034f, 0.048f)],
            mannequin.CloseUp ? 8 : 6, Smoothing.None);
        if (mannequin.CloseUp)
        {
            mannequin.Sleeve(LegX, 7, [new(0.45f, 0.084f, 0.093f, -0.006f), new(0.422f, 0.085f, 0.095f, -0.01f)]);
        }
    }

    private static void AddBoot(Mannequin mannequin)
    {
        var first = mannequin.Mesh.VertexCount;
        mannequin.Painted(mannequin.Outfit.Boots, 0.1f)
            .Sleeve(LegX, 6, [new(0.245f, 0.055f, 0.062f, -0.004f), new(0.15f, 0.05f, 0.058f), new(0.05f, 0.054f, 0.068f)]);
        mannequin.Skin(first, 0.05f, Bone.RightShin, Bone.RightFoot);

        // The upper keeps the boot paint set above. Its arches start at 0.025, a little under the
        // sole's top at 0.028, so the two overlap.
        mannequin.On(Bone.RightFoot).Mesh.Loft(
            [Arch(-0.075f, 0.036f, 0.1f), Arch(0.04f, 0.054f, 0.135f), Arch(0.125f, 0.056f, 0.085f), Arch(0.185f, 0.04f, 0.068f)],
            Smoothing.Full);
        Vector2[] sole = [new(0.04f, -0.082f), new(0.056f, -0.03f), new(0.061f, 0.13f), new(0.04f, 0.195f)];
        // Mirrors the half outline to close it. The reversal makes it run from heel to toe and
        // back; without it the line would jump from toe to heel and cross itself.
        sole = [.. sole, .. sole.Reverse().Select(point => point with { X = -point.X })];
        mannequin.Painted(Mannequin.Rubber).Mesh.Loft([sole.FlatRing(new(LegX, 0, 0)), sole.FlatRing(new(LegX, 0.028f, 0))]);
        // Each lace is higher and further back than the last, from height 0.103 to 0.1375, up the
        // slope of the instep. From afar the loop does not run at all.
        for (var lace = 0; mannequin.CloseUp && lace < 4; lace++)
        {
            mannequin.Block(new(LegX, 0.103f + lace * 0.0115f, 0.102f - lace * 0.018f), new(0.046f, 0.008f, 0.008f));
        }

        // One cross-section of the upper, from side to side over the foot. Arch(0.04f, 0.054f,
        // 0.135f) has its shoulders at height 0.0972 and a flat top 0.0486 wide. Loft joins
        // matching points, so each arch needs the same number.
        static Vector3[] Arch(float z, float halfWidth, float top) =>
        [
            new(LegX - halfWidth, 0.025f, z), new(LegX - halfWidth * 0.95f, top * 0.72f, z),
            new(LegX - halfWidth * 0.45f, top, z), new(LegX + halfWidth * 0.45f, top, z),
            new(LegX + halfWidth * 0.95f, top * 0.72f, z), new(LegX + halfWidth, 0.025f, z),
        ];
    }
}
