namespace Harrowfield.Desktop.Ui;

/// <summary>Reads the Inter font files that ship in a folder beside the executable, with their licence.</summary>
internal static class FontFiles
{
    public const string Folder = "Fonts";

    /// <summary>The file of each <see cref="FontWeight"/>, in its order.</summary>
    public static byte[][] Read() => [.. Enum.GetValues<FontWeight>().Select(weight =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, Folder, $"Inter-{weight}.ttf")))];
}
