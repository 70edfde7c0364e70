/*
 * Draws each icon as a chain of painter steps in grid units, where x and y run from 0 to 24, y
 * runs downwards and (12, 12) is the middle. Each property hands its steps to Draw, which wraps
 * them in a Sprite together with a fresh Painter, so icons share no picture. Steps run in the
 * order written: a later Fill covers what is there, and Erase clears all that has been painted so
 * far but nothing that comes after it. Path strings become figures by conversion, so they can be
 * added to the results of Arc, Circle and the like.
 */
using static Harrowfield.Content.Art.Figure;

namespace Harrowfield.Content.Art;

/// <summary>The interface's icons, drawn on a grid of 24. They are white, to be tinted, except for the currencies.</summary>
public static partial class Icons
{
    private const int Grid = 24;
    /// <summary>
    /// Keep this a whole multiple of Grid, because Pixels / Grid is an integer division. 144 / 24
    /// gives 6 pixels to the unit; 160 would also give 6, and the drawing would fill only 144 of
    /// the 160 pixels.
    /// </summary>
    private const int Pixels = 144;
    private const float Pen = 2.6f;

    /// <summary>
    /// Solid strokes the outline as well as filling it, so the shape grows by half the pen: the
    /// left edge at 7.5 is painted out to 6.5.
    /// </summary>
    public static Sprite Play { get; } = Draw(p => p.Solid("M7.5 4.5 L20 12 L7.5 19.5 Z", 2));
    public static Sprite Pause { get; } = Draw(p => p.Fill(Rectangle(5.5f, 4, 4.6f, 16, 1.2f).Mirrored(12)));
    public static Sprite Skip { get; } = Draw(p => p.Solid("M5 5.5 L15 12 L5 18.5 Z", 2).Stroke("M19 5.5 V18.5", Pen));
    public static Sprite Close { get; } = Draw(p => p.Stroke("M6 6 L18 18 M18 6 L6 18", Pen));
    public static Sprite Check { get; } = Draw(p => p.Stroke("M4.5 12.5 L9.8 17.8 L19.8 6.8", 3.2f));
    public static Sprite Left { get; } = Draw(p => p.Stroke("M15 4.5 L7.5 12 L15 19.5", 3));
    public static Sprite Right { get; } = Draw(p => p.Stroke("M9 4.5 L16.5 12 L9 19.5", 3));
    public static Sprite Back { get; } = Draw(p => p.Stroke("M11 5 L4 12 L11 19 M4.5 12 H20", Pen));
    public static Sprite Upgrade { get; } = Draw(p => p.Stroke("M5 11.5 L12 5 L19 11.5 M5 19 L12 12.5 L19 19", 3));
    /// <summary>
    /// Figure must be named here, since a plain Star would mean this property.
    /// </summary>
    public static Sprite Star { get; } = Draw(p => p.Solid(Figure.Star(12, 12.8f, 10, 4.6f), 1.4f));
    public static Sprite Bolt { get; } = Draw(p => p.Solid("M14 2 L5 13.5 H11 L10 22 L19 10.5 H13 Z", 1));
    public static Sprite Swap { get; } = Draw(p => p
        .Stroke("M4 8 H19 M15.5 4 L19.5 8 L15.5 12 M20 16 H5 M8.5 12 L4.5 16 L8.5 20", 2.2f));
    /// <summary>
    /// Arc angles run clockwise from the top, so 42 to 318 leaves an 84 degree gap centred there
    /// for the stem.
    /// </summary>
    public static Sprite Power { get; } = Draw(p => p.Stroke(Arc(12, 13, 8, 42, 318) + "M12 3 V11.5", Pen));
    public static Sprite Inspect { get; } = Draw(p => p.Stroke(Circle(10.5f, 10.5f, 6.5f) + "M15.5 15.5 L20.5 20.5", Pen));
    public static Sprite Clock { get; } = Draw(p => p.Stroke(Circle(12, 12, 9) + "M12 7 V12 L15.5 14.2", 2.2f));
    public static Sprite Flag { get; } = Draw(p => p
        .Stroke("M5 3 V21.5", 2.2f).Fill("M5 4 C10 1 14 7 21 4 V14 C14 17 10 11 5 14 Z"));
    public static Sprite Home { get; } = Draw(p => p
        .Solid("M12 3 L21.5 11.5 H18.5 V20.5 H14.5 V14 H9.5 V20.5 H5.5 V11.5 H2.5 Z", 1));
    /// <summary>
    /// An end angle above 360 carries the arc past the top: 405 is 45 degrees, near (17.7, 6.8),
    /// which is the middle of the arrowhead's long side.
    /// </summary>
    public static Sprite Restart { get; } = Draw(p => p.Stroke(Arc(12, 12.5f, 8, 100, 405), Pen).Solid("M20.5 3.5 V10 H14 Z", 1));
    public static Sprite Pencil { get; } = Draw(p => p
        .Solid("M4 20 L5 15.5 L16.5 4 L20 7.5 L8.5 19 Z", 1.2f).Erase("M13 5 L19 11", 1.1f));
    /// <summary>
    /// The shoulders rise only three quarters of the way to their control points, to y 14, which
    /// clears the head's lower edge at 12.1.
    /// </summary>
    public static Sprite User { get; } = Draw(p => p
        .Fill(Circle(12, 7.5f, 4.6f)).Fill("M3.5 21.5 C3.5 11.5 20.5 11.5 20.5 21.5 Z"));
    public static Sprite Shield { get; } = Draw(p => p.Solid("M12 2.5 L20 5.5 V11 Q20 18 12 21.5 Q4 18 4 11 V5.5 Z", 1));
    public static Sprite Moon { get; } = Draw(p => p.Fill(Circle(12, 12, 9)).Erase(Circle(17, 8, 7.2f)));

    public static Sprite Heart { get; } = Draw(p => p
        .Fill("M12 21.5 C4 15.5 2 12 2 8.5 C2 2.5 9.5 1.5 12 6.5 C14.5 1.5 22 2.5 22 8.5 C22 12 20 15.5 12 21.5 Z"));

    public static Sprite Sun { get; } = Draw(p => p.Fill(Circle(12, 12, 5)).Stroke(Spokes("M12 2 V4.2", 8), 2));

    /// <summary>
    /// The teeth reach in to y 6, past the disc's edge at 4.4, so that they join it. The hole comes
    /// last, to cut through everything.
    /// </summary>
    public static Sprite Gear { get; } = Draw(p => p
        .Fill(Circle(12, 12, 7.6f)).Solid(Spokes("M10.6 2.2 H13.4 L14 6 H10 Z", 8), 1).Erase(Circle(12, 12, 3.4f)));

    /// <summary>
    /// The shackle runs down to y 11, one unit into the body, so no gap shows between them.
    /// </summary>
    public static Sprite Lock { get; } = Draw(p => p
        .Stroke("M7.8 11 V7.5 C7.8 1.8 16.2 1.8 16.2 7.5 V11", 2.4f).Fill(Rectangle(4, 10, 16, 12, 2.2f))
        .Erase("M12 14.6 V17.4", 2.4f));

    public static Sprite Video { get; } = Draw(p => p
        .Fill(Rectangle(1.5f, 4.5f, 21, 15, 3.2f)).Erase("M9.5 8 L16.2 12 L9.5 16 Z"));

    /// <summary>
    /// The ribbon is cut before the bow is stroked; the other way round, the cut would run into the
    /// knot at (12, 7).
    /// </summary>
    public static Sprite Gift { get; } = Draw(p => p
        .Fill(Rectangle(2.5f, 7.5f, 19, 4.5f, 1) + Rectangle(4, 13, 16, 9, 1)).Erase("M12 7 V23", 2)
        .Stroke(((Figure)"M12 7 C10 1 4.5 3 7 6 Q8 7 12 7").Mirrored(12), 1.7f));

    public static Sprite Trophy { get; } = Draw(p => p
        .Fill("M6.5 2.5 H17.5 V9 C17.5 17 6.5 17 6.5 9 Z").Stroke(((Figure)"M7 5 H3 C3 10 5 11.5 8 11.5").Mirrored(12), 1.7f)
        .Stroke("M12 14 V19", 2.6f).Fill(Rectangle(7, 18.5f, 10, 3, 1)));

    /// <summary>
    /// The erased circle is 1.2 wider in radius than the disc that follows, which leaves a clear
    /// ring between disc and ribbons.
    /// </summary>
    public static Sprite Medal { get; } = Draw(p => p
        .Fill(((Figure)"M4.5 1.5 H9.5 L13 8 L9 10 Z").Mirrored(12)).Erase(Circle(12, 15.5f, 8.2f)).Fill(Circle(12, 15.5f, 7))
        .Erase(Figure.Star(12, 15.8f, 4.6f, 2)));

    /// <summary>
    /// Each top and height add up to 21, which keeps the three steps on one floor.
    /// </summary>
    public static Sprite Podium { get; } = Draw(p => p
        .Fill(Rectangle(2, 11, 5.8f, 10, 1) + Rectangle(9.1f, 4, 5.8f, 17, 1) + Rectangle(16.2f, 14, 5.8f, 7, 1)));

    public static Sprite Cart { get; } = Draw(p => p
        .Stroke("M2 3.5 H5 L8 16 H19", 2).Solid("M6.5 6.5 H21.5 L19.5 12.5 H8 Z", 1)
        .Fill(Circle(9, 20, 1.9f) + Circle(17.5f, 20, 1.9f)));

    /// <summary>
    /// The figure behind is painted first, then a line is erased along the front one's shoulders to
    /// part the two. The heads need no cut, being 1.2 apart.
    /// </summary>
    public static Sprite Team { get; } = Draw(p => p
        .Fill(Circle(16.8f, 8.5f, 3.2f)).Fill("M11 20 C11 11 23 11 23 20 Z").Erase("M1 20.5 C1 10.8 16 10.8 16 20.5", 2.4f)
        .Fill(Circle(8.5f, 7.5f, 3.9f)).Fill("M1 20 C1 10.8 16 10.8 16 20 Z"));

    public static Sprite Globe { get; } = Draw(p => p.Stroke(Circle(12, 12, 9) + Ellipse(12, 12, 4, 9) + "M3 12 H21", 1.8f));

    public static Sprite Info { get; } = Draw(p => p
        .Fill(Circle(12, 12, 10)).Erase("M12 11.2 V17", 2.6f).Erase(Circle(12, 7.2f, 1.6f)));

    public static Sprite Warning { get; } = Draw(p => p
        .Solid("M12 3.5 L21.5 20 H2.5 Z", 2).Erase("M12 9 V13.8", 2.3f).Erase(Circle(12, 17.4f, 1.35f)));

    public static Sprite Sound { get; } = Draw(p => Speaker(p).Stroke(Arc(12, 12, 4.8f, 50, 130) + Arc(12, 12, 9, 45, 135), 2));
    public static Sprite Music { get; } = Draw(p => p
        .Stroke("M9 18 V5.5 L20 3.5 V16", 2).Fill("M9 5.5 L20 3.5 V7.5 L9 9.5 Z")
        .Fill(Circle(6.6f, 18, 3.4f) + Circle(17.6f, 16, 3.4f)));

    /// <summary>
    /// A corner radius of 3.4 is half the width of 6.8, which makes the ends full half circles.
    /// </summary>
    public static Sprite Voice { get; } = Draw(p => p
        .Fill(Rectangle(8.6f, 2, 6.8f, 12.5f, 3.4f)).Stroke(Arc(12, 11, 6.6f, 90, 270) + "M12 18 V21.5 M8.5 21.5 H15.5", 1.9f));

    public static Sprite Mouse { get; } = Draw(p => p.Stroke(Rectangle(6, 2.5f, 12, 19, 6) + "M12 6.5 V10", 2));
    /// <summary>
    /// The filled button follows the body's outline and stops at its dividing lines, x 12 and y 11,
    /// so a change to MouseBody must be repeated here and in MouseRight.
    /// </summary>
    public static Sprite MouseLeft { get; } = Draw(p => MouseBody(p).Fill("M12 2.5 Q6 2.5 6 8.5 V11 H12 Z"));
    public static Sprite MouseRight { get; } = Draw(p => MouseBody(p).Fill("M12 2.5 Q18 2.5 18 8.5 V11 H12 Z"));

    /// <summary>Makes an icon of the same size and grid as the others.</summary>
    public static Sprite Draw(Func<Painter, Painter> paint) =>
        new(() => paint(new Painter(Pixels, Pixels, Pixels / Grid)).ToTexture());

    /// <summary>
    /// Turns copies of a spoke about the grid's middle and joins them into one figure. With a count
    /// of 8 they stand at 0, 45, 90 and so on to 315 degrees. The count must be at least 1, as
    /// Aggregate throws on an empty sequence.
    /// </summary>
    private static Figure Spokes(Figure spoke, int count) =>
        Enumerable.Range(0, count).Select(i => spoke.Turned(360f * i / count, 12, 12)).Aggregate((all, next) => all + next);

    private static Painter Speaker(Painter painter) => painter.Solid("M2.5 9.5 H6.5 L12 4.5 V19.5 L6.5 14.5 H2.5 Z", 1);

    private static Painter MouseBody(Painter painter) =>
        painter.Stroke(Rectangle(6, 2.5f, 12, 19, 6) + "M12 2.5 V11 M6 11 H18", 1.6f);
}
