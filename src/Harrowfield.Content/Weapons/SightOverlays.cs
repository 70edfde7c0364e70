using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Weapons.Models;

namespace Harrowfield.Content.Weapons;

/// <summary>What the sights put on the screen, beneath the rest of the HUD.</summary>
internal sealed record SightOverlays(IReadOnlyList<Entity> Scopes, Entity RedDot)
{
    private const float Lens = 720;
    private const float Dot = 22;

    public static SightOverlays Add(Entity layer)
    {
        var dot = layer.AddIcon(new Sprite(() => SightPictures.RedDot), Place.Centre(Dot, Dot), Colour.White).Entity;
        dot.Hide();
        return new SightOverlays([AddScope(layer, 0), AddScope(layer, 1)], dot);
    }

    private static Entity AddScope(Entity layer, int sight)
    {
        var scope = layer.AddBox($"Scope {sight}", Place.Fill());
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
