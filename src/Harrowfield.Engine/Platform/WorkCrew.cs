using System.Runtime.ExceptionServices;

namespace Harrowfield.Engine.Platform;

/// <summary>
/// A few threads kept to share out loops that must finish within a frame. Handing a loop to them allocates nothing, and
/// the calling thread works on it too; a fault in any turn of the loop is thrown again on the caller once all have stopped.
/// </summary>
public sealed class WorkCrew : IDisposable
{
    private readonly SemaphoreSlim call = new(0);
    private readonly ManualResetEventSlim finished = new(false, spinCount: 200);
    private readonly int helpers;
    private Action<int>? body;
    private int count, next, working;
    private Exception? fault;
    private bool stopping;

    /// <param name="helpers">Threads beside the caller's own.</param>
    public WorkCrew(int helpers)
    {
        this.helpers = helpers;
        for (var i = 0; i < helpers; i++)
        {
#pragma warning disable RS0030 // These threads wait for loops as long as the process lives, which would hold pool threads for good.
            new Thread(Serve) { IsBackground = true, Name = "Work crew" }.Start();
#pragma warning restore RS0030
        }
    }

    /// <summary>One for the game's whole run, with a helper for every few cores: the rest are left to the driver.</summary>
    public static WorkCrew Shared { get; } = new(Math.Clamp(Environment.ProcessorCount / 3, 0, 4));

    /// <summary>
    /// Runs the body for each number from 0 to <paramref name="turns"/>, in any order and on any of the threads. Loops
    /// from several threads take turns; a body must not start a loop of its own, as it would wait for itself.
    /// </summary>
    public void For(int turns, Action<int> work)
    {
        var called = Math.Min(helpers, turns - 1);
        if (called <= 0)
        {
            for (var i = 0; i < turns; i++)
            {
                work(i);
            }

            return;
        }

        // One loop at a time: the fields belong to it until every helper called has reported back.
        lock (call)
        {
            (body, count, next, fault, working) = (work, turns, 0, null, called);
            finished.Reset();
            call.Release(called);
            Work();
            finished.Wait();
            body = null;
            if (fault is { } caught)
            {
                ExceptionDispatchInfo.Throw(caught);
            }
        }
    }

    /// <summary>Lets the helpers go once they are called next; the crew must not be asked for loops after this.</summary>
    public void Dispose()
    {
        lock (call)
        {
            if (!stopping && helpers > 0)
            {
                call.Release(helpers);
            }

            stopping = true;
        }
    }

    private void Serve()
    {
        while (true)
        {
            call.Wait();
            if (Volatile.Read(ref stopping))
            {
                return;
            }

            Work();
            if (Interlocked.Decrement(ref working) == 0)
            {
                finished.Set();
            }
        }
    }

    private void Work()
    {
        for (var i = Interlocked.Increment(ref next) - 1; i < count; i = Interlocked.Increment(ref next) - 1)
        {
            try
            {
                body!(i);
            }
            catch (Exception caught)
            {
                Interlocked.CompareExchange(ref fault, caught, null);
                // The turns left are not worth doing once the loop has failed.
                Volatile.Write(ref next, count);
            }
        }
    }
}
