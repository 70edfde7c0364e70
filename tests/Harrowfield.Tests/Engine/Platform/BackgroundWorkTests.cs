namespace Harrowfield.Tests.Engine.Platform;

public sealed class BackgroundWorkTests
{
    [Fact]
    public void AFaultAsideIsCountedAndWrittenOnTheGameThread()
    {
        using var folder = new TemporaryFolder();
        using var test = new TestApp(folder.Setup) { ExpectedExceptions = 1 };
        var work = BackgroundWork.Start(() => throw new InvalidDataException("baking failed"));

        Assert.Throws<AggregateException>(() => work.Wait());
        test.RunUntil(() => test.App.Log.ExceptionCount == 1, timeout: 5);

        Assert.IsType<InvalidDataException>(Assert.Single(test.App.Log.Exceptions));
        Assert.Contains("baking failed", File.ReadAllText(folder[Logger.ErrorFileName]));
    }

    [Fact]
    public void WorkAsideCannotReachTheRunningApplication()
    {
        using var test = new TestApp { ExpectedExceptions = 1 };

        // The calling thread's application must not leak to a pool thread that once ran a game.
        var work = BackgroundWork.Start(() => App.Current.Clock.Time);

        Assert.IsType<InvalidOperationException>(Assert.Throws<AggregateException>(() => work.Wait()).InnerException);
        test.RunUntil(() => test.App.Log.ExceptionCount == 1, timeout: 5);
    }
}
