/*
 * Turns the command line into the settings a game is started with, and runs it. Parsing comes
 * first and starts nothing: its result gives the data folder, on which the caller builds the
 * failure notice, and only then does Invoke run the action that calls the launch delegate. The
 * custom parsers refuse a value by adding an error to the parse result, which keeps the action
 * from running and is what Invoke reports afterwards.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Harrowfield.Content;

namespace Harrowfield.Desktop.Hosting;

/// <summary>What the player asked for on the command line.</summary>
public sealed record LaunchOptions(
    string DataFolder, PixelSize Size, bool FullScreen, LogLevel? Log, int? FrameRate = null)
{
    /// <summary>
    /// The limit for width and for height alike, itself allowed.
    /// </summary>
    private const int LargestSide = 8192;

    /// <summary>The frame rates a player may ask for in place of the screen's own.</summary>
    private const int LeastFrameRate = 20, MostFrameRate = 500;

    /// <summary>
    /// Shared by the option and by the lookup in DataFolderAskedFor, which finds the option by this
    /// name.
    /// </summary>
    private const string DataFolderName = "--data-dir";

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet. Without it the result
    /// could be empty, and the combined path would be relative to the working directory.
    /// </summary>
    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "HarrowfieldAssault");

    /// <summary>The command line of the executable, which calls <paramref name="launch"/> when it is sound.</summary>
    public static RootCommand Command(Func<LaunchOptions, int> launch)
    {
        var dataFolder = new Option<DirectoryInfo>(DataFolderName)
        {
            Description = $"Where progress is kept (default: {UsualDataFolder})",
            HelpName = "DIR",
        };
        var size = SizeOption();
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Fill the screen; F11 switches back" };
        var log = new Option<LogLevel?>("--log")
        {
            Description = "Write the log to the terminal, from this level up: chatter, info (the default), warning or error",
            HelpName = "LEVEL",
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = ParseLogLevel,
        };
        var frameRate = new Option<int?>("--fps")
        {
            Description = $"Draw this many frames a second, from {LeastFrameRate} to {MostFrameRate}, in place of the screen's rate",
            HelpName = "N",
            CustomParser = ParseFrameRate,
        };

        var command = new RootCommand($"{GameApp.Title}, a single-player shooter.") { dataFolder, size, fullScreen, log, frameRate };
        // An option left out reads as null or false. Folder and size then get their usual values
        // here, while log and frame rate stay null, which the launch takes as not asked for.
        command.SetAction(given => launch(new LaunchOptions(
            given.GetValue(dataFolder)?.FullName ?? UsualDataFolder,
            given.GetValue(size) ?? GameWindow.UsualSize,
            given.GetValue(fullScreen),
            given.GetValue(log),
            given.GetValue(frameRate))));
        return command;
    }

    /// <summary>
    /// Runs the command line. A bad one, or a fault that stops the game, is also told to the notice, which may be the only
    /// place where a player sees it.
    /// </summary>
    public static int Invoke(ParseResult given, FailureNotice notice, InvocationConfiguration? terminal = null)
    {
        terminal ??= new();
        // The library would otherwise catch the game's exceptions itself, and the catch below
        // would never pass them to the notice.
        terminal.EnableDefaultExceptionHandler = false;
        int exitCode;
        try
        {
            exitCode = given.Invoke(terminal);
        }
        catch (Exception fault)
        {
            notice.Report($"{GameApp.Title} stopped: {fault}");
            return 1;
        }

        // Errors here come from parsing, so the game was not launched and the library has already
        // printed them.
        if (given.Errors.Count > 0)
        {
            var reasons = given.Errors.Select(error => error.Message).Append("Start it with --help to see the options.");
            notice.Report(string.Join(Environment.NewLine, reasons), alreadyOnTerminal: true);
        }

        return exitCode;
    }

    /// <summary>The data folder of a command line, even one that is wrong elsewhere, so that its faults can be kept there.</summary>
    public static string DataFolderAskedFor(ParseResult given) =>
        given.GetResult(DataFolderName) is OptionResult { Tokens: [var folder] } found && !found.Errors.Any()
            ? Path.GetFullPath(folder.Value)
            : UsualDataFolder;

    public static Option<PixelSize?> SizeOption() =>
        new("--size") { Description = "The size of the window (default: 1280x720)", HelpName = "WxH", CustomParser = ParseSize };

    private static LogLevel? ParseLogLevel(ArgumentResult argument)
    {
        // A bare --log has no token and means info; with no --log at all the setting stays null.
        if (argument.Tokens is [])
        {
            return LogLevel.Info;
        }

        // Enum.TryParse also takes numbers, so "2" is turned away by its first character. That
        // check comes last because a parse that succeeded proves the text is not empty.
        if (Enum.TryParse<LogLevel>(argument.Tokens[0].Value, ignoreCase: true, out var level)
            && Enum.IsDefined(level) && !char.IsDigit(argument.Tokens[0].Value[0]))
        {
            return level;
        }

        argument.AddError("--log takes chatter, info, warning or error.");
        return null;
    }

    private static int? ParseFrameRate(ArgumentResult argument)
    {
        // NumberStyles.None takes digits alone: "60" passes, "+60", "60.0" and " 60" do not. Both
        // limits are allowed, so 20 passes and 19 fails.
        if (int.TryParse(argument.Tokens[0].Value, NumberStyles.None, CultureInfo.InvariantCulture, out var rate)
            && rate >= LeastFrameRate && rate <= MostFrameRate)
        {
            return rate;
        }

        argument.AddError($"--fps takes a whole number from {LeastFrameRate} to {MostFrameRate}.");
        return null;
    }

    private static PixelSize? ParseSize(ArgumentResult argument)
    {
        var least = GameWindow.SmallestSize;
        // Exactly two parts must come from the split, so "1280x720" can pass, while "1280",
        // "1280x720x2" and "1280X720" fail.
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
