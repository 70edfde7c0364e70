/*
 * Holds the prizes of the daily spin and paints the wheel's face from them. Paint works in a
 * square 100 units wide, scaled to the pixel size, and lays rim, fields, dividers and hub over one
 * another, so the order of its steps matters. The amounts and icons are not painted; whoever shows
 * the face places them by Segment.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Menu;

namespace Harrowfield.Content.Screens.Rewards;

/// <summary>The daily spin's prizes, and the wheel that is painted for them.</summary>
internal static class WheelArt
{
    private const float Centre = 50, Rim = 49, Field = 45;
    private const int Pixels = 560;

    private static readonly Colour Jackpot = Colour.Hex(0xB23A30);
    private static readonly Colour GoldField = Colour.Hex(0x2F6FAE);
    private static readonly Colour CoinField = Colour.Hex(0x2E3E53);

    /// <summary>Clockwise from the top. On average a spin is worth about four kills and 11 gold.</summary>
    public static IReadOnlyList<Money> Prizes { get; } =
    [
        Money.Coins(1000), Money.Gold(10), Money.Coins(150), Money.Coins(400),
        Money.Gold(50), Money.Coins(100), Money.Gold(25), Money.Coins(600),
    ];

    /// <summary>
    /// Follows the number of prizes: eight give 45 degrees each.
    /// </summary>
    public static float Segment => 360f / Prizes.Count;

    public static Sprite Face { get; } = new(Paint);

    public static Sprite Pointer { get; } = Icons.Draw(painter => painter
        .Solid("M5 3 H19 L12 21 Z", 4, Theme.Night).Solid("M5 3 H19 L12 21 Z", 1.5f, Theme.Text));

    private static Texture Paint()
    {
        var painter = new Painter(Pixels, Pixels, Pixels / (2 * Centre))
            .Fill(Figure.Circle(Centre, Centre, Rim), Theme.Accent, Theme.AccentDeep)
            .Fill(Figure.Circle(Centre, Centre, Field + 0.8f), Theme.Night);
        foreach (var (index, prize) in Prizes.Index())
        {
            // Half a segment to either side puts the middle of the field on its angle: index 0
            // runs from -22.5 to 22.5, centred at the top.
            var arc = Figure.Arc(Centre, Centre, Field, (index - 0.5f) * Segment, (index + 0.5f) * Segment);
            // The jackpot colour goes by place and not by amount, so the top prize has to stay
            // first in Prizes.
            var colour = index == 0 ? Jackpot : prize.Currency == Currency.Gold ? GoldField : CoinField;
            // The centre and the points of the arc together make a wedge. Its shade rises from
            // 0.55 at the centre to 1.15 at the outer edge.
            painter.Fill(
                Figure.Polygon([new(Centre), .. arc.Contours[0]]),
                point => colour.Shade(0.55f + 0.6f * Vector2.Distance(point, new(Centre)) / Field));
        }

        // A second loop, because a field painted after its divider would cover half of the line.
        for (var index = 0; index < Prizes.Count; index++)
        {
            var edge = (index + 0.5f) * Segment;
            // A rectangle of no width, stroked, gives a line from the field's edge to the centre.
            // The stud sits 47.4 from the centre, midway across the rim between 45.8 and 49.
            painter.Stroke(Figure.Rectangle(Centre, Centre - Field, 0, Field).Turned(edge, Centre, Centre), 0.5f, Theme.Night)
                .Fill(Figure.Circle(Centre, Centre - (Rim + Field + 0.8f) / 2, 1.1f).Turned(edge, Centre, Centre), Colour.White);
        }

        // Painted last, to hide the point where the dividers meet.
        return painter
            .Fill(Figure.Circle(Centre, Centre, 10), Theme.Night)
            .Fill(Figure.Circle(Centre, Centre, 8.5f), Theme.Accent, Theme.AccentDeep)
            .Fill(Figure.Star(Centre, Centre, 5.5f, 2.3f), Theme.OnAccent)
            .ToTexture();
    }
}
