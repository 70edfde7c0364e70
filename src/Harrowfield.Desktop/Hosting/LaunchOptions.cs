using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Harrowfield.Content;

namespace Harrowfield.Desktop.Hosting;

/// <summary>What the player asked for on the command line.</summary>
public sealed record LaunchOptions(string DataFolder, PixelSize Size, bool FullScreen, bool Log)
{
    private const int LargestSide = 8192;

    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "HarrowfieldAssault");

    /// <summary>The command line of the executable, which calls <paramref name="launch"/> when it is sound.</summary>
    public static RootCommand Command(Func<LaunchOptions, int> launch)
    {
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = $"Where progress is kept (default: {UsualDataFolder})",
            HelpName = "DIR",
        };
        var size = SizeOption();
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Fill the screen; F11 switches back" };
        var log = new Option<bool>("--log") { Description = "Write the log to the terminal" };

        var command = new RootCommand($"{GameApp.Title}, a single-player shooter.") { dataFolder, size, fullScreen, log };
        command.SetAction(given => launch(new LaunchOptions(
            given.GetValue(dataFolder)?.FullName ?? UsualDataFolder,
            given.GetValue(size) ?? GameWindow.UsualSize,
            given.GetValue(fullScreen),
            given.GetValue(log))));
        return command;
    }

    public static Option<PixelSize?> SizeOption() =>
        new("--size") { Description = "The size of the window (default: 1280x720)", HelpName = "WxH", CustomParser = ParseSize };

    private static PixelSize? ParseSize(ArgumentResult argument)
    {
        var least = GameWindow.SmallestSize;
        if (argument.Tokens[0].Value.Split('x') is [var across, var down]
            && IsSide(across, least.Width, out var width)
            && IsSide(down, least.Height, out var height))
        {
            return new PixelSize(width, height);
        }

        argument.AddError($"--size takes a width and a height from {least.Width}x{least.Height} to {LargestSide}x{LargestSide}.");
        return null;

        static bool IsSide(string text, int least, out int side) =>
            int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side >= least && side <= LargestSide;
    }
}
