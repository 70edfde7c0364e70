namespace Harrowfield.Engine.Platform;

/// <summary>
/// Work done on another thread. The thread has no application of its own, so work that reached for run-wide state would
/// fail at once rather than race the game. A fault is counted and written down on the game's thread, like any other,
/// by the application that was running where the work was started.
/// </summary>
public static class BackgroundWork
{
    public static Task Start(Action work) =>
        Observed(App.CurrentOrNull, Task.Run(() =>
        {
            App.LeaveThread();
            work();
        }));

    public static Task<T> Start<T>(Func<T> work) =>
        Observed(App.CurrentOrNull, Task.Run(() =>
        {
            App.LeaveThread();
            return work();
        }));

    /// <summary>
    /// Before any application runs there is nowhere to report a fault. What such work makes is read on the game's thread
    /// later, where the same fault is raised again and counted.
    /// </summary>
    private static TTask Observed<TTask>(App? app, TTask task)
        where TTask : Task
    {
        task.ContinueWith(
            static (done, state) => Report(state as App, done.Exception!),
            app,
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
        return task;
    }

    private static void Report(App? app, AggregateException fault)
    {
        foreach (var inner in fault.Flatten().InnerExceptions)
        {
            app?.Post(() => app.Log.Exception(inner));
        }
    }
}
