namespace Harrowfield.Desktop.Rendering;

/// <summary>
/// What the graphics device can afford. Without a graphics card every texture read costs a millisecond a frame.
/// </summary>
/// <param name="SmoothsWithoutCard">Draws the full picture's smoothing even without a graphics card, for pictures of it.</param>
internal sealed record PictureQuality(bool IsSoftware, bool SmoothsWithoutCard = false)
{
    private const int SmoothingSamples = 4;

    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "Software", "Basic Render"];

    /// <summary>Whether multisampled edges, filtering across mip levels and softened shadows come at little cost.</summary>
    public bool AffordsSmoothing => !IsSoftware || SmoothsWithoutCard;

    public static PictureQuality Of(string deviceName, bool smoothsWithoutCard = false) =>
        new(SoftwareNames.Any(name => deviceName.Contains(name, StringComparison.OrdinalIgnoreCase)), smoothsWithoutCard);

    /// <summary>Whether this frame is smoothed: the full picture is where the device affords it, the plainest never.</summary>
    public bool Smooths(DisplaySettings display) => AffordsSmoothing && !display.PlainPicture;

    public static int SamplesFor(bool smooth) => smooth ? SmoothingSamples : 0;
}
