/*
 * Draws icons of money, weapons and battle on a canvas 24 units square, each once in a static
 * property through Draw. Shapes come from Figure, as factories or path text, and painter calls run
 * in order, so an Erase cuts only what was painted before it. Coin, Gold and Diamond bring their
 * own colours and are named in IsColoured; another such icon has to be added there, or callers
 * will take it for one that can be tinted.
 */
using static Harrowfield.Content.Art.Figure;

namespace Harrowfield.Content.Art;

// Icons of the things that are fought with and paid in.
public static partial class Icons
{
    /// <summary>
    /// The inner disc runs from dark to light, the reverse of the rim, which makes the face look
    /// sunk.
    /// </summary>
    public static Sprite Coin { get; } = Draw(p => p
        .Fill(Circle(12, 12, 11), Colour.Hex(0xFFE37A), Colour.Hex(0xD98A12))
        .Fill(Circle(12, 12, 8.4f), Colour.Hex(0xD98A12), Colour.Hex(0xF7BE3A))
        .Solid(Figure.Star(12, 12.4f, 5.6f, 2.5f), 0.8f, Colour.Hex(0xFFF1B0)));

    /// <summary>
    /// Each ingot is 11.5 wide, so the lower two fill x 0.5 to 23.5 and the upper one, from 6.25 to
    /// 17.75, sits centred over them.
    /// </summary>
    public static Sprite Gold { get; } = Draw(p => Ingot(Ingot(Ingot(p, 0.5f, 12.5f), 12, 12.5f), 6.25f, 4.5f));

    /// <summary>
    /// The whole stone goes down first in the darkest blue, and lighter facets then cover parts of
    /// it.
    /// </summary>
    public static Sprite Diamond { get; } = Draw(p => p
        .Solid("M6.5 4 H17.5 L22.5 9.8 L12 21.5 L1.5 9.8 Z", 0.8f, Colour.Hex(0x2F9FE0))
        .Fill("M6.5 4 H17.5 L22.5 9.8 H1.5 Z", Colour.Hex(0x7AD8FF))
        .Fill("M12 4 L16.4 9.8 H7.6 Z", Colour.Hex(0xDDF6FF))
        .Fill("M7.6 9.8 H16.4 L12 21.5 Z", Colour.Hex(0x62C8F8)));

    public static Sprite Crosshair { get; } = Draw(p => p
        .Stroke(Circle(12, 12, 7.6f) + Spokes("M12 1.6 V7", 4), 2).Fill(Circle(12, 12, 1.7f)));

    public static Sprite Target { get; } = Draw(p => p
        .Stroke(Circle(12, 12, 9.5f) + Circle(12, 12, 5.4f), 2).Fill(Circle(12, 12, 2)));

    public static Sprite Skull { get; } = Draw(p => p
        .Fill("M3 11 C3 -1 21 -1 21 11 Q21 15.5 17 17 V20.5 Q17 22 15.5 22 H8.5 Q7 22 7 20.5 V17 Q3 15.5 3 11 Z")
        .Erase(Circle(8.2f, 11.4f, 2.5f).Mirrored(12)).Erase("M12 13.8 L13.4 16.8 H10.6 Z")
        .Erase("M10.3 19.4 V23 M13.7 19.4 V23", 1));

    /// <summary>
    /// The grooves are cut before the cap, lever and ring are added, so those stay whole where they
    /// cross a groove.
    /// </summary>
    public static Sprite Grenade { get; } = Draw(p => p
        .Fill(Ellipse(11, 15, 6.4f, 7.4f)).Erase("M3 12.8 H19 M3 17.2 H19 M9 7 Q7.4 15 9 23 M13 7 Q14.6 15 13 23", 0.9f)
        .Fill(Rectangle(8.4f, 3.2f, 5.2f, 3.8f, 0.7f)).Stroke("M12 4 H15 Q20.5 8 19.8 15", 1.6f)
        .Stroke(Circle(5.6f, 4.6f, 2.2f), 1.1f));

    /// <summary>
    /// Drawn upright and then turned. The needle reaches y 25.5, beyond the canvas, but the turn
    /// brings its tip to about (2.5, 21.5), at the lower left.
    /// </summary>
    public static Sprite Syringe { get; } = Draw(p => p
        .Fill(Diagonal(Rectangle(8.8f, 5.5f, 6.4f, 13, 1.2f))).Erase(Diagonal("M8 9.5 H11.6 M8 12.2 H11.6 M8 14.9 H11.6"), 1)
        .Stroke(Diagonal("M7 5.5 H17 M12 5 V1 M9.2 0.6 H14.8"), 1.9f).Stroke(Diagonal("M12 18 V25.5"), 1.2f));

    public static Sprite Pistol { get; } = Draw(p => p
        .Solid("M3 6 H22 V10.4 H11 L9 19.5 H3.4 L5.4 11 L3 9.6 Z", 1).Stroke("M10 14 H13 Q15 14 15 11", 1.3f)
        .Stroke("M20.5 4.8 V6", 1.2f));

    public static Sprite Helmet { get; } = Draw(p => p
        .Solid("M3.5 14.5 C3 1.5 21 1.5 20.5 14.5 L22 17 H15 L13.5 14.5 Z", 1).Stroke("M9 15 Q10.5 22 16.5 18", 1.4f)
        .Erase(Figure.Star(12, 10, 3, 1.3f)));

    public static Sprite Blast { get; } = Draw(p => p
        .Solid(Figure.Star(12, 12, 11, 5.6f, 9), 0.6f).Erase(Figure.Star(12, 12, 4.6f, 2.3f, 7)));

    /// <summary>A soft round spot of light, for glows behind rewards and under models.</summary>
    public static Sprite Glow { get; } = Draw(p => p.Fill(
        Circle(12, 12, 12), point => Colour.White.WithAlpha(
            MathF.Pow(Scalar.Fraction(12, 0, (point - new Vector2(12)).Length()), 2))));

    /// <summary>Whether an icon has colours of its own, which a tint would spoil.</summary>
    public static bool IsColoured(Sprite icon) => icon == Coin || icon == Gold || icon == Diamond;

    /// <summary>
    /// Turns clockwise about the canvas's centre, so all parts of an icon passed through here stay
    /// aligned.
    /// </summary>
    private static Figure Diagonal(Figure upright) => upright.Turned(45, 12, 12);

    /// <summary>
    /// The path starts at its own origin, so x and y place the top left of its bounds. The pale
    /// strip follows the slanting sides: 2.2 down, the left edge has moved from 2 to 1.4. Returns
    /// the painter so that calls can be nested.
    /// </summary>
    private static Painter Ingot(Painter painter, float x, float y) => painter
        .Fill(((Figure)"M2 0 H9.5 L11.5 7.4 H0 Z").Moved(x, y), Colour.Hex(0xF7BE3A), Colour.Hex(0xD98A12))
        .Fill(((Figure)"M2 0 H9.5 L10.1 2.2 H1.4 Z").Moved(x, y), Colour.Hex(0xFFEFA8));
}
