using Harrowfield.Content.Art;

namespace Harrowfield.Content.Screens.Hud;

/// <summary>The pictures in the middle and round the edge of the player's view. They are white, for the rules to tint.</summary>
public static class HudPictures
{
    private const int VignetteSize = 128;

    public static Sprite Crosshair { get; } = Edged("M20 6 L20 13 M20 27 L20 34 M6 20 L13 20 M27 20 L34 20 M20 19.9 L20 20.1");

    public static Sprite HitMarker { get; } = Edged("M7 7 L14 14 M33 7 L26 14 M7 33 L14 26 M33 33 L26 26");

    /// <summary>Clear in the middle and solid in the corners.</summary>
    public static Sprite Vignette { get; } = new(() => new Painter(VignetteSize, VignetteSize)
        .Fill(
            Figure.Rectangle(0, 0, VignetteSize, VignetteSize),
            point => Colour.White.WithAlpha(Scalar.SmoothStep(0.6f, 1.45f, (point * 2 / VignetteSize - Vector2.One).Length())))
        .ToTexture());

    /// <summary>Thin lines with a dark edge, which keeps them visible against sand and sky.</summary>
    private static Sprite Edged(string path) =>
        new(() => new Painter(160, 160, 4).Stroke(path, 4.2f, Colour.Black.WithAlpha(0.7f)).Stroke(path, 2.2f).ToTexture());
}
