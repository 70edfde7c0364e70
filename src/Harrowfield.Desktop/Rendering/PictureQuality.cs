namespace Harrowfield.Desktop.Rendering;

/// <summary>
/// What the graphics device can afford. Without a graphics card every texture read costs a millisecond a frame.
/// </summary>
internal sealed record PictureQuality(bool IsSoftware)
{
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "Software", "Basic Render"];

    public int Samples => IsSoftware ? 0 : 4;

    public static PictureQuality Of(string deviceName) =>
        new(SoftwareNames.Any(name => deviceName.Contains(name, StringComparison.OrdinalIgnoreCase)));
}
