namespace Harrowfield.Engine.Platform;

/// <summary>
/// Work done on another thread for an application. The thread has no application of its own, so work that reached for
/// run-wide state would fail at once rather than race the game; a fault is counted and written down on the game's
/// thread, like any other exception.
/// </summary>
public static class BackgroundWork
{
    public static Task RunAside(this App app, Action work) =>
        Observed(app, Task.Run(() =>
        {
            App.LeaveThread();
            work();
        }));

    public static Task<T> RunAside<T>(this App app, Func<T> work) =>
        Observed(app, Task.Run(() =>
        {
            App.LeaveThread();
            return work();
        }));

    private static TTask Observed<TTask>(App app, TTask task)
        where TTask : Task
    {
        task.ContinueWith(
            static (done, state) => Report((App)state!, done.Exception!),
            app,
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
        return task;
    }

    private static void Report(App app, AggregateException fault)
    {
        foreach (var inner in fault.Flatten().InnerExceptions)
        {
            app.Post(() => app.Log.Exception(inner));
        }
    }
}
