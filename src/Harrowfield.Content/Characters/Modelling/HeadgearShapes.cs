/*
 * Adds the outfit's hat and eyewear, placed in the same coordinates as the head in HeadShapes.
 * AddHeadgear sets the head bone and the hat's paint, then handles headgear and eyewear in
 * separate switches, so the two combine freely and a value without a case adds nothing. Hats are
 * lofted by AddCrown through outlines from Ring, and trims are laid just outside them. Helpers
 * that start without a paint of their own rely on the one set in AddHeadgear.
 */
using Harrowfield.Content.Art;

namespace Harrowfield.Content.Characters.Modelling;

/// <summary>Hats, helmets and eyewear.</summary>
internal static class HeadgearShapes
{
    public static void AddHeadgear(this Mannequin mannequin)
    {
        mannequin.On(Bone.Head).Painted(mannequin.Outfit.Hat);
        switch (mannequin.Outfit.Headgear)
        {
            case Headgear.Helmet: AddHelmet(mannequin); break;
            case Headgear.Cap: AddCap(mannequin); break;
            case Headgear.Beret: AddBeret(mannequin); break;
            case Headgear.Bandana: AddBandana(mannequin); break;
            case Headgear.SunHat: AddSunHat(mannequin); break;
        }

        switch (mannequin.Outfit.Eyewear)
        {
            case Eyewear.Goggles: AddGoggles(mannequin, new(0, HeadShapes.EyeHeight + 0.003f, 0.104f), 0); break;
            case Eyewear.RaisedGoggles: AddGoggles(mannequin, new(0, 1.768f, 0.116f), -24); break;
            case Eyewear.Sunglasses: AddSunglasses(mannequin); break;
        }
    }

    private static void AddHelmet(Mannequin mannequin)
    {
        // Only the gloss changes here, so the dome keeps the hat's paint. The band's Painted call
        // then passes a gloss of 0.
        mannequin.Mesh.Gloss = 0.15f;
        AddCrown(
            mannequin, (1.722f, 0.104f, 0.062f), (1.728f, 0.112f, 0.06f), (1.775f, 0.104f, 0.02f), (1.812f, 0.076f, 0.004f),
            (1.832f, 0.03f, 0));
        // The band stands about 0.0035 outside the dome: at 1.742 the dome's half width is near
        // 0.1096 and the band's is 0.113. It is left uncapped, as the dome fills it.
        mannequin.Painted(mannequin.Outfit.Accent)
            .Mesh.Loft([Ring(mannequin, 1.742f, 0.113f, 0.046f), Ring(mannequin, 1.766f, 0.109f, 0.027f)], Smoothing.Full, false);
        mannequin.BothSides(() =>
        {
            mannequin.Painted(Mannequin.Rubber, 0.2f)
                .Mesh.Cylinder(new(0.08f, 1.665f, 0), new(0.112f, 1.665f, 0), 0.04f, 0.032f, mannequin.Sides(6));
            if (mannequin.CloseUp)
            {
                // The strap takes the rubber paint set above and ends at x 0, where it meets its
                // mirror image under the chin.
                mannequin.Mesh.Tube(
                    [new(0.086f, 1.65f, 0.02f), new(0.07f, 1.58f, 0.05f), new(0.036f, 1.553f, 0.07f), new(0, 1.55f, 0.074f)],
                    0.006f, 4);
            }
        });
    }

    private static void AddCap(Mannequin mannequin)
    {
        AddCrown(mannequin, (1.722f, 0.097f, 0.02f), (1.775f, 0.092f, 0.004f), (1.804f, 0.066f, 0), (1.815f, 0.02f, 0));
        mannequin.Painted(mannequin.Outfit.Accent).Block(new(0, 1.76f, 0.107f), new(0.05f, 0.028f, 0.008f), new(-8, 0, 0));
        // The peak starts at z 0.06, inside the crown, whose front reaches about 0.113, so its
        // back edge is hidden. It then narrows and drops as it runs forward.
        mannequin.Painted(mannequin.Outfit.Hat.Shade(0.8f))
            .Mesh.Loft([Peak(0.06f, 0.088f, 1.734f), Peak(0.15f, 0.078f, 1.728f), Peak(0.185f, 0.05f, 1.718f)]);

        static Vector3[] Peak(float z, float half, float y) =>
            [
                new(-half, y - 0.016f, z), new(-half * 0.45f, y, z), new(half * 0.45f, y, z), new(half, y - 0.016f, z),
                new(0, y - 0.01f, z),
            ];
    }

    private static void AddBeret(Mannequin mannequin)
    {
        AddCrown(mannequin.Painted(Mannequin.Rubber), (1.728f, 0.1f, 0.02f), (1.742f, 0.1f, 0.016f));
        AddCrown(mannequin.Painted(mannequin.Outfit.Hat), (1.74f, 0.099f, 0.016f), (1.785f, 0.094f, 0.01f));
        // The tilt covers the ellipsoid alone; the badge after it is placed in the head's own
        // axes.
        using (mannequin.Mesh.At(new(0.016f, 1.777f, -0.004f), new Vector3(-8, 0, -13)))
        {
            mannequin.Mesh.Ellipsoid(default, new(0.118f, 0.046f, 0.122f), mannequin.Sides(8));
        }

        mannequin.Painted(Colour.Hex(0xE2C05A), 0.6f)
            .Block(new(-0.04f, 1.772f, 0.11f), new(0.022f, 0.028f, 0.008f), new(0, -22, 0));
    }

    private static void AddBandana(Mannequin mannequin)
    {
        AddCrown(mannequin, (1.718f, 0.098f, 0.036f), (1.77f, 0.092f, 0.008f), (1.8f, 0.062f, 0), (1.81f, 0.02f, 0));
        mannequin.BothSides(() => mannequin.Block(new(0.022f, 1.655f, -0.128f), new(0.032f, 0.11f, 0.01f), new(14, 0, 20)));
    }

    private static void AddSunHat(Mannequin mannequin)
    {
        AddCrown(mannequin, (1.728f, 0.1f, 0.01f), (1.806f, 0.09f, 0), (1.816f, 0.07f, 0));
        mannequin.Painted(mannequin.Outfit.Hat.Shade(0.85f));
        // These rings go out and come back to form a brim: the underside out to 0.158, a rim 0.006
        // high, then the top in to 0.095.
        AddCrown(mannequin, (1.728f, 0.09f, 0.01f), (1.716f, 0.158f, 0.022f), (1.722f, 0.158f, 0.022f), (1.742f, 0.095f, 0.01f));
        AddCrown(mannequin.Painted(mannequin.Outfit.Vest), (1.74f, 0.102f, 0.008f), (1.764f, 0.099f, 0.006f));
    }

    private static void AddGoggles(Mannequin mannequin, Vector3 bridge, float pitch)
    {
        // Both callers keep the bridge at x 0 and pitch only about the x axis, so the two halves
        // stay symmetrical across the face.
        using (mannequin.Mesh.At(bridge, new Vector3(pitch, 0, 0)))
        {
            mannequin.BothSides(() =>
            {
                using (mannequin.Mesh.At(new(0.038f, 0, -0.004f), new Vector3(0, 15, 0)))
                {
                    mannequin.Painted(Mannequin.Rubber).Block(default, new(0.082f, 0.052f, 0.036f));
                    // The frame's front is at 0.018, half its depth, so a lens at 0.019 shows just
                    // in front of it.
                    mannequin.Painted(mannequin.Outfit.Lenses, 0.9f)
                        .Mesh.Face(Outlines.Rectangle(0.062f, 0.034f, 0.009f).Ring(new(0.002f, 0, 0.019f)));
                }
            });
        }
    }

    private static void AddSunglasses(Mannequin mannequin) => mannequin.BothSides(() =>
    {
        mannequin.Painted(Colour.Hex(0x1C2026), 0.9f)
            .Block(new(0.034f, 1.686f, 0.106f), new(0.052f, 0.032f, 0.008f), new(0, 8, 4));
        // The wire starts at x 0 so that both halves join over the nose, and runs back past the
        // side of the head.
        mannequin.Painted(Mannequin.Steel, 0.6f).Mesh.Tube(
            [new(0, 1.698f, 0.111f), new(0.062f, 1.702f, 0.104f), new(0.086f, 1.7f, 0.06f), new(0.09f, 1.695f, -0.005f)],
            0.0028f, 4);
    });

    /// <summary>A dome through rings given by their height in front, their half width and how far they dip at the back.</summary>
    private static void AddCrown(Mannequin mannequin, params (float Y, float HalfWidth, float Dip)[] rings) =>
        mannequin.Mesh.Loft([.. rings.Select(ring => Ring(mannequin, ring.Y, ring.HalfWidth, ring.Dip))], Smoothing.Full);

    /// <summary>
    /// The unit ellipse is scaled to halfWidth, and its Y becomes depth, 1.17 times as long. The
    /// dip is nothing at the front, about 0.6 of its value at the sides and full at the back, so
    /// the helmet's first ring falls from 1.722 in front to 1.66 behind.
    /// </summary>
    private static Vector3[] Ring(Mannequin mannequin, float y, float halfWidth, float dip) =>
    [
        .. Outlines.Ellipse(1, 1, mannequin.Sides(10)).Select(point =>
            new Vector3(point.X * halfWidth, y - dip * Scalar.SmoothStep(0.8f, -0.6f, point.Y), point.Y * halfWidth * 1.17f)),
    ];
}
