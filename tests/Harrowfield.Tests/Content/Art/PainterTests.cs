/*
 * Checks the painter by summing alpha as an area in pixels, and the postcards by counting their
 * distinct colours.
 */
using Harrowfield.Content.Art;

namespace Harrowfield.Tests.Content.Art;

public sealed class PainterTests
{
    [Fact]
    public void CoverageAddsUpToTheAreaWhereverStrokesOverlap()
    {
        Assert.Equal(MathF.PI * 100, Ink(new Painter(32, 32).Fill(Figure.Circle(16, 16, 10))), 1.5f);
        // Each stroke is 20 long and 4 wide with round ends, so 80 + 4π; the 4 by 4 crossing must
        // count once, hence the 16 taken off.
        Assert.Equal(2 * (80 + MathF.PI * 4) - 16, Ink(new Painter(32, 32).Stroke("M6 16 H26 M16 26 V6", 4)), 1.5f);
        var overflowing = new Painter(32, 32).Fill(Figure.Rectangle(-9, -9, 60, 60));
        // The oversized rectangle is clipped to 32 by 32, and the erased square has half-covered
        // columns at x = 4.5 and 14.5 that still add up to 100.
        Assert.Equal(32 * 32 - 100, Ink(overflowing.Erase("M4.5 4 H14.5 V14 H4.5 Z")), 0.5f);

        static float Ink(Painter painter) => painter.ToTexture().Pixels.Sum(pixel => pixel.A / 255f);
    }

    [Fact]
    public void EveryPostcardCanBeRead()
    {
        Sprite[] cards =
        [
            Postcards.Campaign, Postcards.Survival, Postcards.TeamDeathmatch, Postcards.Frontline, Postcards.FreeForAll,
            Postcards.Domination, Postcards.Day, Postcards.Night, Postcards.Desert,
        ];
        Assert.All(cards, card => Assert.InRange(card.Texture.Pixels.Distinct().Count(), 100, 256));
    }
}
