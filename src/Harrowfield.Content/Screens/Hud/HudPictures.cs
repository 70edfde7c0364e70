using Harrowfield.Content.Art;

namespace Harrowfield.Content.Screens.Hud;

/// <summary>The pictures in the middle and round the edge of the player's view. They are white, for the rules to tint.</summary>
public static class HudPictures
{
    private const int VignetteSize = 128;

    public static Sprite Crosshair { get; } = Edged("M20 6 L20 13 M20 27 L20 34 M6 20 L13 20 M27 20 L34 20 M20 19.9 L20 20.1");

    public static Sprite HitMarker { get; } = Edged("M7 7 L14 14 M33 7 L26 14 M7 33 L14 26 M33 33 L26 26");

    /// <summary>Solid in the corners and clear nearly everywhere else, since a fight keeps it on the screen.</summary>
    public static Sprite Vignette { get; } = new(() => new Painter(VignetteSize, VignetteSize)
        .Fill(
            Figure.Rectangle(0, 0, VignetteSize, VignetteSize),
            point => Colour.White.WithAlpha(Scalar.SmoothStep(0.92f, 1.42f, (point * 2 / VignetteSize - Vector2.One).Length())))
        .ToTexture());

    /// <summary>Thin lines with a dark edge, which keeps them visible against sand and sky.</summary>
    private static Sprite Edged(string path) =>
        new(() => new Painter(160, 160, 4).Stroke(path, 4.2f, Colour.Black.WithAlpha(0.7f)).Stroke(path, 2.2f).ToTexture());
}
