using System.CommandLine;
using System.Diagnostics;
using Harrowfield.Desktop.Hosting;

namespace Harrowfield.Tests.Desktop.Hosting;

public class HostingTests
{
    [Fact]
    public void OptionsReachTheLaunch()
    {
        var (exitCode, options, _) = Launch("--data-dir saves --size 1024x600 --fullscreen --log");
        Assert.Equal((0, new LaunchOptions(Path.GetFullPath("saves"), new(1024, 600), true, true)), (exitCode, options));
    }

    [Theory]
    [InlineData("--size 1280")]
    [InlineData("--size 10x10")]
    [InlineData("--size -900x700")]
    [InlineData("--size")]
    [InlineData("--data-dir")]
    [InlineData("--cheat")]
    public void ABadOptionGivesTheUsageAndLaunchesNothing(string line)
    {
        var (exitCode, options, output) = Launch(line);
        Assert.NotEqual(0, exitCode);
        Assert.Null(options);
        Assert.Contains("--size <WxH>", output);
    }

    [Theory]
    [InlineData("https://example.org/a b;c", "https://example.org/a%20b;c")]
    [InlineData("mailto:help@example.org?subject=Hello", "mailto:help@example.org?subject=Hello")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("--help", null)]
    public void OnlyWebAndMailLinksAreOpenedAndEachAsOneArgument(string address, string? expected)
    {
        ProcessStartInfo? started = null;
        new DesktopShell(program => started = program).OpenLink(new Uri(address, UriKind.RelativeOrAbsolute));
        Assert.Equal(expected, started?.ArgumentList.SingleOrDefault() ?? started?.FileName);
    }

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
