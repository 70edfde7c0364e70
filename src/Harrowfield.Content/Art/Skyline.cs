/*
 * Paints a town at sunset as flat shapes, from the back to the front: sky, sun, two far ridges,
 * the town, a near ridge and two helicopters. Each fill covers what was painted before it, so the
 * order of calls is the order of depth. Y grows downwards. The painter is changed in place, which
 * lets PaintTown add to it between the two chains of calls.
 */
using static Harrowfield.Content.Art.Figure;

namespace Harrowfield.Content.Art;

/// <summary>Harrowfield at dusk in flat layers: the picture behind the start-up and loading screens.</summary>
public static class Skyline
{
    private const int Width = 1680;
    private const int Height = 720;
    private const float Street = 590;

    private static readonly Vector2 Sun = new(1120, 500);

    public static Sprite Dusk { get; } = new(() =>
    {
        // A fixed seed gives the same town on each run.
        var random = new RandomSource(7);
        var painter = new Painter(Width, Height)
            .Fill(Rectangle(0, 0, Width, Height), SkyAt)
            .Fill(Circle(Sun.X, Sun.Y, 54), Colour.Hex(0xFFE7AE), Colour.Hex(0xFFB14A))
            .Fill(Ridge(505, 46, 1), Colour.Hex(0x6B4748), Colour.Hex(0x8A5238))
            .Fill(Ridge(548, 26, 4), Colour.Hex(0x3F3240), Colour.Hex(0x4F3638));
        PaintTown(painter, random);
        var near = Colour.Hex(0x0A0E15);
        return painter.Fill(Ridge(612, 12, 9), near)
            .Fill(Helicopter().Turned(-6, 0, 0).Moved(1290, 372, 0.8f), Colour.Hex(0x1A1C2A))
            .Fill(Helicopter().Turned(-6, 0, 0).Moved(1400, 420, 0.45f), Colour.Hex(0x35293A)).ToTexture();
    });

    private static Colour SkyAt(Vector2 point)
    {
        // The height blend reaches its second colour level with the sun; at half that depth, Y
        // 250, it is a quarter of the way.
        var height = Colour.Lerp(Colour.Hex(0x0A111C), Colour.Hex(0x4A3A52), MathF.Pow(point.Y / Sun.Y, 2));
        // Dividing by 760 and 210 makes the glow a wide ellipse. On its rim the distance is 1 and
        // the orange share is exp(-1.5), about 0.22.
        var fromSun = ((point - Sun) / new Vector2(760, 210)).Length();
        return Colour.Lerp(height, Colour.Hex(0xFF9A3C), MathF.Exp(-1.5f * fromSun));
    }

    /// <summary>
    /// Places 61 points 28 pixels apart, then closes the shape along the picture's bottom. The
    /// waves add up to at most 0.9 of the height, so the first ridge stays between about 464 and
    /// 546. The phase also sets the second wave's frequency, so it changes the ridge's shape as
    /// well as its position.
    /// </summary>
    private static Figure Ridge(float level, float height, float phase) => Polygon(Enumerable.Range(0, 61)
        .Select(i => new Vector2(
            i * Width / 60f, level + height * (MathF.Sin(i * 0.17f + phase) * 0.7f + MathF.Sin(i * 0.53f * phase) * 0.2f)))
        .Append(new(Width, Height)).Append(new(0, Height)));

    private static void PaintTown(Painter painter, RandomSource random)
    {
        var wall = Colour.Hex(0x191B29);
        painter.Fill(Rectangle(0, Street, Width, Height), wall)
            .Fill("M470 600 V500 H476 V470 L492 410 L508 470 V500 H514 V600 Z", wall)
            .Fill(Rectangle(1316, 478, 56, 36, 6) + "M1312 480 L1344 462 L1376 480 Z", wall)
            .Stroke(
                "M1324 510 L1314 600 M1364 510 L1374 600 M1323 520 L1369 556 L1316 590 M1365 520 L1319 556 L1372 590", 2.5f, wall)
            .Stroke("M760 600 L772 455 L784 600 M765 540 H779 M762 570 H782 M760 478 H784", 2, wall);
        // The random calls run in a fixed order, so adding or moving one changes every house after
        // it.
        for (var x = 0f; x < Width; x += random.Range(48f, 96f))
        {
            var (width, top) = (random.Range(44f, 78f), Street - random.Range(14f, 46f));
            var ridge = new Vector2(x + width / 2, top - random.Range(8f, 22f));
            // The wall's height is Street, which carries it past the picture's bottom from any
            // top, so no gap shows under a house.
            painter.Fill(Rectangle(x, top, width, Street) + Rectangle(x + width * 0.7f, top - 20, 6, 22), wall)
                .Fill(Polygon([new(x - 5, top + 1), ridge, new(x + width + 5, top + 1)]), wall)
                .Fill(Rectangle(x + random.Range(8, width - 14), top + 9, 5, 7), Colour.Hex(0xFFB84D, random.Range(0f, 0.9f)));
        }
    }

    /// <summary>
    /// Drawn about the origin, so that Turned tilts it in place before Moved shifts and scales it.
    /// The rotor and skid lines are stroked into a figure first, to be filled together with the
    /// body.
    /// </summary>
    private static Figure Helicopter() =>
        "M-42 4 Q-38 -14 -12 -14 H14 L26 -6 L74 -8 L82 -24 H88 L84 -2 L26 6 Q16 14 -4 14 H-30 Q-42 13 -42 4 Z"
        + ((Figure)"M-4 -15 V-23 M-72 -23 H64 M-32 22 H14 M-20 15 V22 M4 15 V22").Stroked(2.4f);
}
