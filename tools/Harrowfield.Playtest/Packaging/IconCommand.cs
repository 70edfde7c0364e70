/*
 * Paints the emblem once for each size that is needed, encodes each as a PNG and shares those
 * bytes between the three files. Create sets up the command, whose action makes the folder, calls
 * Write and prints a result line.
 */
using System.CommandLine;
using System.Text.Json;
using Harrowfield.Content.Art;

namespace Harrowfield.Playtest.Packaging;

/// <summary>Paints the program's icon with the game's own art and writes it for Windows, macOS and Linux.</summary>
internal static class IconCommand
{
    public const string Name = "harrowfield";

    /// <summary>The sides that a Windows icon carries; the shell picks the nearest for each view.</summary>
    private static readonly int[] WindowsSizes = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    /// <summary>
    /// This must be one of the sizes painted in Write, or the lookup there throws.
    /// </summary>
    private const int LinuxSize = 256;

    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the icon files", HelpName = "DIR", Required = true };
        var command = new Command("icon", $"Writes the program's icon as {Name}.ico, {Name}.icns and {Name}.png") { folder };
        command.SetAction(given =>
        {
            Write(Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName);
            // No game is played, so the counts are fixed at zero.
            Console.WriteLine(JsonSerializer.Serialize(new { outcome = "done", gameSeconds = 0, kills = 0, exceptions = 0 }));
            return 0;
        });
        return command;
    }

    private static void Write(string folder)
    {
        // Distinct is needed because the lists overlap and ToDictionary throws on a repeated key.
        // The nine Windows sizes plus 512 and 1024 make 11 pictures, painted on several threads at
        // once.
        var sizes = WindowsSizes.Concat(IconContainers.AppleKinds.Select(kind => kind.Pixels)).Distinct();
        var pngs = sizes.AsParallel().ToDictionary(pixels => pixels, pixels => PngFile.Encode(Emblem.Icon(pixels)));

        File.WriteAllBytes(Path.Combine(folder, $"{Name}.ico"), IconContainers.Windows([.. WindowsSizes.Select(pixels => (pixels, pngs[pixels]))]));
        File.WriteAllBytes(
            Path.Combine(folder, $"{Name}.icns"),
            IconContainers.Apple([.. IconContainers.AppleKinds.Select(kind => (kind.Kind, pngs[kind.Pixels]))]));
        File.WriteAllBytes(Path.Combine(folder, $"{Name}.png"), pngs[LinuxSize]);
    }
}
