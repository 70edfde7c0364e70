/*
 * Checks the desktop start-up: how a command line becomes LaunchOptions, what is logged and shown
 * when a launch fails, which links are opened and how a window is fitted to its screen. Launch
 * puts a recording callback in place of the game, so its options stay null when a line is refused.
 * The failure tests pass a list's Add as the message box, and the link test records the
 * ProcessStartInfo instead of starting a program.
 */
using System.CommandLine;
using System.Diagnostics;
using Harrowfield.Desktop.Hosting;

namespace Harrowfield.Tests.Desktop.Hosting;

public class HostingTests
{
    [Fact]
    public void OptionsReachTheLaunch()
    {
        var (exitCode, options, _) = Launch("--data-dir saves --size 1024x600 --fullscreen --log --fps 144");
        Assert.Equal(
            (0, new LaunchOptions(Path.GetFullPath("saves"), new(1024, 600), true, LogLevel.Info, 144)), (exitCode, options));
    }

    /// <summary>
    /// Without the option the level is null, a bare --log means Info, and names are read whatever
    /// their case, as Warning and error show.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("--log", LogLevel.Info)]
    [InlineData("--log chatter", LogLevel.Chatter)]
    [InlineData("--log Warning", LogLevel.Warning)]
    [InlineData("--log error --fullscreen", LogLevel.Error)]
    public void TheLogShowsTheLevelAskedFor(string line, LogLevel? expected)
    {
        var (exitCode, options, _) = Launch(line);
        Assert.Equal((0, expected), (exitCode, options?.Log));
    }

    /// <summary>
    /// These are missing values, an unknown option, and values of the wrong form or range. A number
    /// is refused as a log level even though an enum could be parsed from one.
    /// </summary>
    [Theory]
    [InlineData("--size 1280")]
    [InlineData("--size 10x10")]
    [InlineData("--size -900x700")]
    [InlineData("--size")]
    [InlineData("--data-dir")]
    [InlineData("--cheat")]
    [InlineData("--fps 0")]
    [InlineData("--fps 60.5")]
    [InlineData("--fps")]
    [InlineData("--log loud")]
    [InlineData("--log 2")]
    public void ABadOptionGivesTheUsageAndLaunchesNothing(string line)
    {
        var (exitCode, options, output) = Launch(line);
        Assert.NotEqual(0, exitCode);
        Assert.Null(options);
        // None of the lines given contains this text, so finding it shows that the usage was
        // printed.
        Assert.Contains("--size <WxH>", output);
    }

    [Theory]
    [InlineData("--cheat", true)]
    [InlineData("--fps 5", true)]
    [InlineData("--fps 60", false)]
    public void ABadOptionIsKeptInTheFolderAskedForAndShownInABox(string line, bool bad)
    {
        using var folder = new TemporaryFolder();
        // The folder does not exist beforehand, so the bad cases also prove that it is created to
        // hold errors.log.
        var data = System.IO.Path.Combine(folder.Path, "not made yet");
        var shown = new List<string>();
        // The folder comes first and the line is split into separate arguments after it, so the
        // folder must still be readable from a parse that has errors.
        var given = LaunchOptions.Command(_ => 0).Parse(["--data-dir", data, .. line.Split(' ')]);
        var notice = new FailureNotice(LaunchOptions.DataFolderAskedFor(given), shown.Add);

        var exitCode = LaunchOptions.Invoke(given, notice, new InvocationConfiguration { Output = TextWriter.Null, Error = TextWriter.Null });

        Assert.Equal(bad, exitCode != 0);
        var errorFile = System.IO.Path.Combine(data, "errors.log");
        if (bad)
        {
            var box = Assert.Single(shown);
            Assert.Contains(line.Split(' ')[0], box);
            // Only the first line of the box has to be in the file; the rest of the two texts may
            // differ.
            Assert.Contains(box.Split(Environment.NewLine)[0], File.ReadAllText(errorFile));
        }
        else
        {
            Assert.Empty(shown);
            Assert.False(File.Exists(errorFile));
        }
    }

    [Fact]
    public void AFaultThatStopsTheGameIsKeptAndShownInABox()
    {
        using var folder = new TemporaryFolder();
        var shown = new List<string>();
        var given = LaunchOptions.Command(_ => throw new FileNotFoundException("No typeface")).Parse(["--data-dir", folder.Path]);

        // The exception must not escape from Invoke: it becomes exit code 1, and its message
        // reaches both the box and the file.
        var exitCode = LaunchOptions.Invoke(given, new FailureNotice(folder.Path, shown.Add));

        Assert.Equal(1, exitCode);
        Assert.Contains("No typeface", Assert.Single(shown));
        Assert.Contains("No typeface", File.ReadAllText(System.IO.Path.Combine(folder.Path, "errors.log")));
    }

    /// <summary>
    /// The space is escaped while the semicolon stays as it is. A null means that no program was
    /// started, as for a file address or for text that is no absolute address.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b;c", "https://example.org/a%20b;c")]
    [InlineData("mailto:help@example.org?subject=Hello", "mailto:help@example.org?subject=Hello")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("--help", null)]
    public void OnlyWebAndMailLinksAreOpenedAndEachAsOneArgument(string address, string? expected)
    {
        ProcessStartInfo? started = null;
        new DesktopShell(program => started = program).OpenLink(new Uri(address, UriKind.RelativeOrAbsolute));
        // The address may be the program's sole argument or the file name itself. SingleOrDefault
        // throws if there are several arguments, so an address split at its space would fail here.
        Assert.Equal(expected, started?.ArgumentList.SingleOrDefault() ?? started?.FileName);
    }

    /// <summary>
    /// Worked sizes: 2560x1080 is halved to 1280x540. 1000x2000 scales by 0.36 to 360x720 and its
    /// width is then raised to 800. 3000x600 would come out 256 high and is raised to 480.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080, 1280, 720)] // fits: kept
    [InlineData(1920, 1080, 1280, 720, 1280, 720)] // same shape: the whole screen
    [InlineData(2560, 1080, 1280, 720, 1280, 540)] // wider: the shape is kept
    [InlineData(1000, 2000, 1280, 720, 800, 720)] // taller: no narrower than the smallest window
    [InlineData(3000, 600, 1280, 720, 1280, 480)] // no lower than the smallest window either
    [InlineData(1600, 900, 0, 0, 1600, 900)] // no screen known: as asked
    public void AWindowLargerThanTheScreenIsFittedToIt(int width, int height, int screenWidth, int screenHeight, int fittedWidth, int fittedHeight) =>
        Assert.Equal(new PixelSize(fittedWidth, fittedHeight), WindowFit.Within(new(width, height), new(screenWidth, screenHeight)));

    [Theory]
    [InlineData(1280, 720, 1280, 720, true)] // the whole screen: its frame would lie off it
    [InlineData(1280, 540, 1280, 720, true)] // as wide as the screen
    [InlineData(1000, 720, 1280, 720, true)] // as tall as the screen
    [InlineData(1000, 600, 1280, 720, false)] // room left for a frame
    [InlineData(1280, 720, 0, 0, false)] // no screen known
    public void AWindowThatFillsItsScreenIsTold(int width, int height, int screenWidth, int screenHeight, bool fills) =>
        Assert.Equal(fills, WindowFit.Fills(new(width, height), new(screenWidth, screenHeight)));

    /// <summary>
    /// Parses and runs one line, with output and errors gathered in the same string. The callback's
    /// 0 is the exit code of a line that is accepted.
    /// </summary>
    private static (int ExitCode, LaunchOptions? Options, string Output) Launch(string line)
    {
        LaunchOptions? launched = null;
        using var output = new StringWriter();
        var command = LaunchOptions.Command(options =>
        {
            launched = options;
            return 0;
        });
        var exitCode = command.Parse(line).Invoke(new InvocationConfiguration { Output = output, Error = output });
        return (exitCode, launched, output.ToString());
    }
}
