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
        // Thick in the middle, so that a glance in a fight tells where the shots come from.
        .Fill(
            "M20 31 Q44 17 68 15 L75 5 L82 15 Q106 17 130 31 Q75 30 20 31 Z",
            point => Colour.Hex(0xFF3524, Scalar.Clamp01(1 - MathF.Abs(point.X - Width / 2) / 60)))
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
