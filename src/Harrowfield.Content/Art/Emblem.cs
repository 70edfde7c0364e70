namespace Harrowfield.Content.Art;

/// <summary>The game's badge: a star over two chevrons on a shield.</summary>
public static class Emblem
{
    private const int Pixels = 384;
    private const string Shield = "M12 1 L21.5 4 V13 Q21.5 19 12 23.2 Q2.5 19 2.5 13 V4 Z";

    /// <summary>Below this size an icon drops its tile and second chevron, which would blur into the rest.</summary>
    private const int LeastTiledIcon = 48;

    private static readonly Colour Light = Colour.Hex(0xFFD166), Deep = Colour.Hex(0xF28C13);
    private static readonly Figure Chevron = "M5.8 10.6 L12 14 L18.2 10.6 V13 L12 16.4 L5.8 13 Z";

    public static Sprite Badge { get; } = new(() => PaintBadge(new Painter(Pixels, Pixels, Pixels / 24f), figure => figure)
        .ToTexture());

    /// <summary>
    /// The program's icon at a size, square. Large ones set the badge on a dark tile, as a desktop shows beside its
    /// neighbours; small ones are the badge alone, bolder, so that it still reads at 16 pixels.
    /// </summary>
    public static Texture Icon(int pixels)
    {
        var painter = new Painter(pixels, pixels, pixels / 24f);
        if (pixels < LeastTiledIcon)
        {
            return painter
                .Fill(Shield, Light, Deep)
                .Fill(((Figure)Shield).Moved(1.8f, 1.8f, 0.85f), Colour.Hex(0x243244), Colour.Hex(0x0B1018))
                .Fill(Figure.Star(12, 8.6f, 4.6f, 2f), Colour.Hex(0xF3F6FA))
                .Fill(Chevron.Map(point => new(12 + (point.X - 12) * 0.95f, 13.2f + (point.Y - 13.5f) * 1.25f)), Light, Deep)
                .ToTexture();
        }

        var tile = Figure.Rectangle(1, 1, 22, 22, 5);
        painter.Fill(tile, Colour.Hex(0x34465E), Colour.Hex(0x0B1018))
            .Fill(Figure.Rectangle(1.6f, 1.6f, 20.8f, 20.8f, 4.4f), Colour.Hex(0x1E2A3A), Colour.Hex(0x080C12));
        // The low glow behind the shield is the accent, as on the menu's panels.
        painter.Fill(Figure.Ellipse(12, 14, 8.5f, 7.5f), point =>
            Deep with { A = 0.22f * Math.Clamp(1 - Vector2.Distance(point, new(12, 14)) / 8.5f, 0, 1) });
        return PaintBadge(painter, figure => figure.Moved(2.4f, 2.2f, 0.8f)).ToTexture();
    }

    private static Painter PaintBadge(Painter painter, Func<Figure, Figure> place) => painter
        .Fill(place(Shield), Light, Deep)
        .Fill(place(((Figure)Shield).Moved(1.2f, 1.15f, 0.9f)), Colour.Hex(0x243244), Colour.Hex(0x0B1018))
        .Fill(place(Figure.Star(12, 8, 3.7f, 1.5f)), Colour.Hex(0xF3F6FA))
        .Fill(place(Chevron), Light, Deep)
        .Fill(place(Chevron.Map(point => new(12 + (point.X - 12) * 0.84f, point.Y + 3.7f))), Light, Deep);
}
