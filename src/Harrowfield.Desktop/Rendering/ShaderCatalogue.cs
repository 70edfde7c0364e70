using Harrowfield.Desktop.Ui;

namespace Harrowfield.Desktop.Rendering;

/// <summary>Every shader program that the game may ask a driver to compile, so that each can be checked without one.</summary>
public static class ShaderCatalogue
{
    public static IEnumerable<ShaderSource> Every =>
        [.. SurfacePainter.Sources, .. SkyPainter.Sources, .. SunShadows.Sources, MotionBlur.Source, .. UiRenderer.Sources];
}
