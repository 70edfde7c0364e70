/*
 * Checks which log levels are written, how a line is laid out and when message text is built, with
 * a StringWriter standing as the output.
 */
namespace Harrowfield.Tests.Engine.Platform;

public sealed class LoggerTests
{
    [Theory]
    [InlineData(null, "")]
    [InlineData(LogLevel.Chatter, "chatter,info,warning,error")]
    [InlineData(LogLevel.Info, "info,warning,error")]
    [InlineData(LogLevel.Error, "error")]
    public void EachLineCarriesItsTimeAndLevelAndOnlyTheLevelsShownAreWritten(LogLevel? shown, string levels)
    {
        var output = new StringWriter();
        var log = new Logger(null) { Output = output, Shown = shown };

        log.Chatter($"door {1} opened");
        log.Write($"scene {"Level"} drawn");
        log.Write(LogLevel.Warning, "saving waits");
        log.Write(LogLevel.Error, "saving failed");

        var lines = output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // Splitting into three at spaces leaves the level at index 1. With null shown there are no
        // lines, so the join gives an empty string.
        Assert.Equal(levels, string.Join(',', lines.Select(line => line.Split(' ', 3)[1])));
        Assert.All(lines, line => Assert.Matches(@"^\d\d:\d\d:\d\d\.\d{3} [a-z]+ +\S", line));
    }

    [Fact]
    public void CommentaryBelowTheLevelShownIsNeverBuilt()
    {
        var log = new Logger(null) { Output = new StringWriter(), Shown = LogLevel.Info };
        var built = 0;

        log.Chatter($"{Count()}");
        log.Write($"{Count()}");

        // Count runs only if the message's holes are evaluated, so 1 means that the info message
        // was built and the chatter was not.
        Assert.Equal(1, built);
        int Count() => ++built;
    }
}
