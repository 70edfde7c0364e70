namespace Harrowfield.Desktop.Rendering.OpenGl;

/// <summary>
/// Asks the driver to time each pass and count its fragments, and reads the answers a few frames later, so that the game
/// never waits for them.
/// </summary>
internal sealed unsafe class PassQueries : IDisposable
{
    /// <summary>A frame's answers are read when its slot comes round again, by which time the driver has long finished it.</summary>
    private const int FramesLate = 4;

    private static readonly int PassCount = Enum.GetValues<FramePass>().Length;

    private readonly bool countsFragments = Gl.Offers("GL_ARB_pipeline_statistics_query");
    private readonly List<(FramePass Pass, int Timer, int Fragments)>[] slots =
        [.. Enumerable.Range(0, FramesLate).Select(_ => new List<(FramePass, int, int)>())];
    private readonly int[] used = new int[FramesLate];
    private readonly double[] nanoseconds = new double[PassCount], fragments = new double[PassCount];
    private readonly PassCost?[] latest = new PassCost?[PassCount];
    private int slot;
    private bool open;

    /// <summary>Frames whose answers have been read.</summary>
    public int Frames { get; private set; }

    public PassCost[] Average => [.. Enum.GetValues<FramePass>().Select(pass => new PassCost(
        pass,
        Frames > 0 ? nanoseconds[(int)pass] / Frames / 1e6 : null,
        Frames > 0 && countsFragments ? fragments[(int)pass] / Frames : null))];

    /// <summary>The pass's cost in the last frame that drew it and was read; kept through <see cref="Reset"/>.</summary>
    public PassCost? Latest(FramePass pass) => latest[(int)pass];

    /// <summary>Starts the averages afresh, leaving out the frames still with the driver.</summary>
    public void Reset()
    {
        Frames = 0;
        Array.Clear(used);
        Array.Clear(nanoseconds);
        Array.Clear(fragments);
    }

    /// <summary>Moves to the next frame's slot, first taking in the answers that it holds from an earlier frame.</summary>
    public void BeginFrame()
    {
        slot = (slot + 1) % FramesLate;
        var entries = slots[slot];
        var ready = used[slot] > 0;
        for (var i = 0; i < used[slot] && ready; i++)
        {
            ready = IsReady(entries[i].Timer) && (!countsFragments || IsReady(entries[i].Fragments));
        }

        // A frame whose answers are late is left out rather than waited for.
        if (ready)
        {
            Span<double> frameNanoseconds = stackalloc double[PassCount], frameFragments = stackalloc double[PassCount];
            Span<bool> drawn = stackalloc bool[PassCount];
            for (var i = 0; i < used[slot]; i++)
            {
                var (pass, timer, counter) = entries[i];
                frameNanoseconds[(int)pass] += Result(timer);
                frameFragments[(int)pass] += countsFragments ? Result(counter) : 0;
                drawn[(int)pass] = true;
            }

            for (var pass = 0; pass < PassCount; pass++)
            {
                nanoseconds[pass] += frameNanoseconds[pass];
                fragments[pass] += frameFragments[pass];
                if (drawn[pass])
                {
                    latest[pass] = new PassCost(
                        (FramePass)pass, frameNanoseconds[pass] / 1e6, countsFragments ? frameFragments[pass] : null);
                }
            }

            Frames++;
        }

        used[slot] = 0;
    }

    public void Begin(FramePass pass)
    {
        var entries = slots[slot];
        if (used[slot] == entries.Count)
        {
            entries.Add((pass, Gl.Make(Gl.GenQueries), countsFragments ? Gl.Make(Gl.GenQueries) : 0));
        }

        var (_, timer, counter) = entries[used[slot]] = entries[used[slot]] with { Pass = pass };
        used[slot]++;
        Gl.BeginQuery(Gl.TimeElapsed, timer);
        if (countsFragments)
        {
            Gl.BeginQuery(Gl.FragmentShaderInvocations, counter);
        }

        open = true;
    }

    public void End()
    {
        if (open)
        {
            Gl.EndQuery(Gl.TimeElapsed);
            if (countsFragments)
            {
                Gl.EndQuery(Gl.FragmentShaderInvocations);
            }

            open = false;
        }
    }

    public void Dispose()
    {
        foreach (var (_, timer, counter) in slots.SelectMany(entries => entries))
        {
            Gl.Free(Gl.DeleteQueries, timer);
            if (counter != 0)
            {
                Gl.Free(Gl.DeleteQueries, counter);
            }
        }
    }

    private static bool IsReady(int query)
    {
        int available;
        Gl.GetQueryObjectiv(query, Gl.QueryResultAvailable, &available);
        return available != 0;
    }

    private static double Result(int query)
    {
        ulong result;
        Gl.GetQueryObjectui64v(query, Gl.QueryResult, &result);
        return result;
    }
}
