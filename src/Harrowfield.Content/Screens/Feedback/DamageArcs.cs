using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Content.Screens.Feedback;

/// <summary>The look of the damage-direction indicator.</summary>
public static class DamageArcs
{
    private const int Count = 6;
    private const float Width = 150, Height = 50;

    /// <summary>From the crosshair to the tip of an arc.</summary>
    private const float Reach = 170;

    private static readonly Sprite Crescent = new(() => new Painter(300, 100, 2)
        .Fill(
            "M2 42 Q34 19 63 16 L75 2 L87 16 Q116 19 148 42 Q75 14 2 42 Z",
            point => Colour.Hex(0xFF3524, Scalar.Clamp01(1.25f - MathF.Abs(point.X - Width / 2) / 70)))
        .ToTexture());

    public static DamageIndicator Add(Entity parent, bool active = true)
    {
        var canvas = parent.AddCanvas("Damage indicator", SortOrders.Hud - 1, active);

        // The pivot lies on the crosshair, well below the picture, so turning it swings it round the screen.
        var place = Place.Centre(Width, Height) with { Pivot = new(0.5f, Reach / Height) };
        var arcs = Enumerable.Range(0, Count).Select(_ => canvas.AddIcon(Crescent, place)).ToList();
        arcs.ForEach(arc => arc.Enabled = false);
        return canvas.Add(new DamageIndicator { arcs = [.. arcs] });
    }
}
