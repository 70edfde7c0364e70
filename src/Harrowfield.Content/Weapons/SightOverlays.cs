using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Weapons.Models;

namespace Harrowfield.Content.Weapons;

/// <summary>What the sights put on the screen, on a canvas beneath the HUD.</summary>
internal sealed record SightOverlays(IReadOnlyList<Entity> Scopes, Entity RedDot)
{
    private const float Lens = 720;
    private const float Dot = 22;

    public static SightOverlays Add(Entity parent)
    {
        var canvas = parent.AddCanvas("Sights", SortOrders.Hud - 1);
        var dot = canvas.AddIcon(new Sprite(() => SightPictures.RedDot), Place.Centre(Dot, Dot), Colour.White).Entity;
        dot.Hide();
        return new SightOverlays([AddScope(canvas, 0), AddScope(canvas, 1)], dot);
    }

    private static Entity AddScope(Entity canvas, int sight)
    {
        var scope = canvas.AddBox($"Scope {sight}", Place.Fill());
        scope.AddIcon(new Sprite(() => SightPictures.ScopeOverlay(sight)), Place.Centre(Lens, Lens), Colour.White);

        // Black fills whatever the window has beyond the lens's square, overlapping it a little so that no seam shows.
        const float Inset = 2 - Lens / 2;
        Place[] bars =
        [
            new(new(0, 0), new(0.5f, 1), Vector2.Zero, default, new(Inset, 0)),
            new(new(0.5f, 0), new(1, 1), Vector2.One, default, new(Inset, 0)),
            new(new(0, 0), new(1, 0.5f), Vector2.Zero, default, new(0, Inset)),
            new(new(0, 0.5f), new(1, 1), Vector2.One, default, new(0, Inset)),
        ];
        foreach (var bar in bars)
        {
            scope.AddShape("Surround", bar, Colour.Black);
        }

        scope.Hide();
        return scope;
    }
}
