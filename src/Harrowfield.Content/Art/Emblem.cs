namespace Harrowfield.Content.Art;

/// <summary>The game's badge: a star over two chevrons on a shield.</summary>
public static class Emblem
{
    private const int Pixels = 384;
    private const string Shield = "M12 1 L21.5 4 V13 Q21.5 19 12 23.2 Q2.5 19 2.5 13 V4 Z";

    public static Sprite Badge { get; } = new(() =>
    {
        var (light, deep) = (Colour.Hex(0xFFD166), Colour.Hex(0xF28C13));
        Figure chevron = "M5.8 10.6 L12 14 L18.2 10.6 V13 L12 16.4 L5.8 13 Z";
        return new Painter(Pixels, Pixels, Pixels / 24f)
            .Fill(Shield, light, deep)
            .Fill(((Figure)Shield).Moved(1.2f, 1.15f, 0.9f), Colour.Hex(0x243244), Colour.Hex(0x0B1018))
            .Fill(Figure.Star(12, 8, 3.7f, 1.5f), Colour.Hex(0xF3F6FA))
            .Fill(chevron, light, deep)
            .Fill(chevron.Map(point => new(12 + (point.X - 12) * 0.84f, point.Y + 3.7f)), light, deep)
            .ToTexture();
    });
}
