namespace Harrowfield.Tests.Engine.Platform;

public sealed class BackgroundWorkTests
{
    [Fact]
    public void AFaultAsideIsCountedAndWrittenOnTheGameThread()
    {
        using var folder = new TemporaryFolder();
        using var test = new TestApp(folder.Setup) { ExpectedExceptions = 1 };
        var work = BackgroundWork.Start(() => throw new InvalidDataException("baking failed"));

        Assert.Throws<AggregateException>(() => work.Wait(TestContext.Current.CancellationToken));
        test.RunUntil(() => ReportedOnce(test), timeout: 5);

        Assert.IsType<InvalidDataException>(Assert.Single(test.App.Log.Exceptions));
        Assert.Contains("baking failed", File.ReadAllText(folder[Logger.ErrorFileName]));
    }

    [Fact]
    public void WorkAsideCannotReachTheRunningApplication()
    {
        using var test = new TestApp { ExpectedExceptions = 1 };

        // The calling thread's application must not leak to a pool thread that once ran a game.
        var work = BackgroundWork.Start(() => App.Current.Clock.Time);

        Assert.IsType<InvalidOperationException>(Assert.Throws<AggregateException>(() => work.Wait(TestContext.Current.CancellationToken)).InnerException);
        test.RunUntil(() => ReportedOnce(test), timeout: 5);
    }

    /// <summary>The fault is handed over on the pool thread just after the work ends, so each frame gives it a moment.</summary>
    private static bool ReportedOnce(TestApp test)
    {
        Thread.Sleep(1);
        return test.App.Log.ExceptionCount == 1;
    }
}
