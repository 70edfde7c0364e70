/*
 * Paints head-and-shoulders portraits from a table of colours, headwear and faces. All hands each
 * row to Icons.Draw with a callback to Paint, which works on a canvas 24 units square. Paint
 * layers the picture from back to front: ground, back of the hood or hair, coat, neck and head,
 * then PaintFace and last PaintHeadwear. Each layer covers what lies under it, so the order of the
 * calls is part of the drawing.
 */
using static Harrowfield.Content.Art.Figure;

namespace Harrowfield.Content.Art;

/// <summary>Square portraits of soldiers, for the player's profile and for the combatants of a match.</summary>
public static class Avatars
{
    private static readonly Colour Ink = Colour.Hex(0x1B1E24);

    /// <summary>
    /// The order of rows is the order of All, so moving or removing one changes which portrait an
    /// index gives. The three numbers are the colours of ground, skin and kit.
    /// </summary>
    private static readonly Portrait[] Portraits =
    [
        new(0x3F6C8F, 0xE3B08A, 0x5B6B43, Headwear.Helmet, Face.Bare),
        new(0x8F5A3A, 0x8A5A3C, 0x9C2F2F, Headwear.Beret, Face.Shades),
        new(0x4C7A62, 0xF0C4A0, 0x3A4350, Headwear.Cap, Face.Beard),
        new(0x6A5590, 0xC98E63, 0x2F3540, Headwear.Hood, Face.Masked),
        new(0xB07C2E, 0xEDBB98, 0x6B3A22, Headwear.Hair, Face.Bare),
        new(0x2F7F8C, 0x6B4630, 0xB49A66, Headwear.Helmet, Face.Shades),
        new(0x8C3F4A, 0xD9A379, 0x6F7A52, Headwear.Cap, Face.Masked),
        new(0x56677A, 0xB97C55, 0x2F5A3C, Headwear.Beret, Face.Beard),
        new(0x7A8440, 0x96623F, 0x22252B, Headwear.Hair, Face.Shades),
        new(0x35508C, 0xF0C4A0, 0xC9D0D6, Headwear.Hood, Face.Shades),
        new(0xA5502E, 0xC98E63, 0x3A4350, Headwear.Helmet, Face.Masked),
        new(0x3C8570, 0x7A5038, 0xB49A66, Headwear.Cap, Face.Bare),
    ];

    private enum Headwear
    {
        Helmet,
        Beret,
        Cap,
        Hood,
        Hair,
    }

    private enum Face
    {
        Bare,
        Shades,
        Beard,
        Masked,
    }

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below Portraits, which would
    /// still be null above it.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } = [.. Portraits.Select(portrait => Icons.Draw(p => Paint(p, portrait)))];

    private static Painter Paint(Painter painter, Portrait portrait)
    {
        var (ground, skin, kit) = (Colour.Hex(portrait.Ground), Colour.Hex(portrait.Skin), Colour.Hex(portrait.Kit));
        // Six tenths of the way from the kit's colour to a fixed drab green, so coats stay close
        // to each other however much the kits differ.
        var coat = Colour.Lerp(kit, Colour.Hex(0x39422F), 0.6f);
        painter.Fill(Rectangle(0, 0, 24, 24), ground.Shade(1.2f), ground.Shade(0.6f));
        // Hood and hair also show behind the head, so their back goes on before the neck and face.
        // PaintHeadwear adds the front at the end.
        if (portrait.Headwear is Headwear.Hood or Headwear.Hair)
        {
            painter.Fill("M5 20 C3.5 8 7 2.6 12 2.6 C17 2.6 20.5 8 19 20 Z", kit.Shade(0.75f));
        }

        // Collar, ears, eyes and brows are given for the left side alone, and Mirrored(12) adds
        // the right: the ear centred at x 7.3 appears again at 16.7. The darker half face laid
        // over the full one puts the right side in shade.
        painter.Fill("M1.5 24 Q2 19.6 9 18.4 H15 Q22 19.6 22.5 24 Z", coat)
            .Fill("M9.6 15 H14.4 V18.8 L12 21 L9.6 18.8 Z", skin.Shade(0.78f))
            .Fill(((Figure)"M9.4 17.6 L12 21 L9.6 22.2 L7.8 18.8 Z").Mirrored(12), coat.Shade(1.35f))
            .Fill(Ellipse(7.3f, 12, 0.9f, 1.4f).Mirrored(12), skin.Shade(0.85f))
            .Fill("M7.4 7 H16.6 V12.6 Q16.4 16.2 13.4 17.8 H10.6 Q7.6 16.2 7.4 12.6 Z", skin)
            .Fill("M12 7 H16.6 V12.6 Q16.4 16.2 13.4 17.8 H12 Z", skin.Shade(0.91f))
            .Fill(Ellipse(10, 11.7f, 0.55f, 0.6f).Mirrored(12), Ink)
            .Stroke(((Figure)"M8.8 10.3 L11 10.7").Mirrored(12), 0.55f, Ink)
            .Fill("M12 11.8 L12.9 14 H11.4 Z", skin.Shade(0.75f));
        PaintFace(painter, portrait.Face, skin);
        return PaintHeadwear(painter, portrait.Headwear, kit);
    }

    private static void PaintFace(Painter painter, Face face, Colour skin)
    {
        // The beard reaches over the mouth, so it has to be painted before the mouth's line or it
        // would hide it.
        if (face == Face.Beard)
        {
            painter.Fill(
                "M7.4 12 L9.2 14.8 L12 14.2 L14.8 14.8 L16.6 12 Q16.8 17.8 12 19 Q7.2 17.8 7.4 12 Z", Colour.Hex(0x4A3222));
        }

        painter.Stroke("M10.8 15.6 H13.2", 0.5f, skin.Shade(0.6f));
        if (face == Face.Shades)
        {
            painter.Solid(((Figure)"M8 10.8 H12 L11 12.7 H8.7 Z").Mirrored(12), 0.7f, Ink)
                .Stroke("M8.9 11.3 H9.9 M13.4 11.3 H14.4", 0.3f, Colour.Hex(0x8FB4CC));
        }
        else if (face == Face.Masked)
        {
            // The mask spans y 12.6 to 20 and so covers the mouth already drawn at 15.6.
            painter.Fill("M7.2 13 L12 12.6 L16.8 13 Q16.8 17.6 12 20 Q7.2 17.6 7.2 13 Z", Colour.Hex(0x3B424D), Ink);
        }
    }

    /// <summary>
    /// Hair has no arm of its own but falls to the last one, as would a value newly added to the
    /// enum.
    /// </summary>
    private static Painter PaintHeadwear(Painter painter, Headwear headwear, Colour kit) => headwear switch
    {
        Headwear.Helmet => painter
            .Fill("M5.8 12.4 C4.6 -0.6 19.4 -0.6 18.2 12.4 L16.6 12 L16 9.4 H8 L7.4 12 Z", kit.Shade(1.2f), kit.Shade(0.8f))
            .Stroke("M6.6 7.2 H17.4", 0.9f, Ink).Fill(Rectangle(8.4f, 5.8f, 7.2f, 2.7f, 1.2f), Ink)
            .Fill(Rectangle(9, 6.3f, 6, 1.6f, 0.8f), Colour.Hex(0xFFC65A), Colour.Hex(0xD9741A)),
        Headwear.Beret => painter
            .Fill("M7 8.8 C5.6 2.4 16 1.8 19.4 7 Q20.2 9.8 16.8 9.2 Z", kit.Shade(1.15f), kit.Shade(0.8f))
            .Stroke("M7.4 8.6 Q12 7.6 16.6 8.8", 0.9f, Ink).Fill(Star(9.6f, 6.2f, 1.3f, 0.55f), Colour.Hex(0xFFD35C)),
        Headwear.Cap => painter
            .Fill("M7 9 C6.4 1.6 17.6 1.6 17 9 Z", kit.Shade(1.2f), kit)
            .Fill("M6.2 9.8 Q12 5.6 17.8 9.8 Q12 8.8 6.2 9.8 Z", kit.Shade(0.6f))
            .Fill(Rectangle(5.6f, 10, 2, 4, 1).Mirrored(12), Ink).Stroke("M6.6 13.6 Q7 16.4 9.8 16.4", 0.45f, Ink),
        Headwear.Hood => painter
            .Fill("M5.6 15 C4.8 -0.8 19.2 -0.8 18.4 15 L16.6 17 Q17.6 9 12 8.4 Q6.4 9 7.4 17 Z", kit.Shade(1.15f), kit),
        _ => painter.Fill("M6.6 13 C4.6 0.4 19.4 0.4 17.4 13 Q16.4 9 14 7.4 Q11 9.6 7.8 9.6 Z", kit.Shade(1.2f), kit),
    };

    private sealed record Portrait(int Ground, int Skin, int Kit, Headwear Headwear, Face Face);
}
