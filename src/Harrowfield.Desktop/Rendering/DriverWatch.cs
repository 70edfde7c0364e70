namespace Harrowfield.Desktop.Rendering;

/// <summary>
/// Looks over the driver's shoulder at the end of each pass of a frame: for errors, and for what the pass cost it. Both
/// are off until asked for, as each costs the driver a little.
/// </summary>
public sealed unsafe class DriverWatch : IDisposable
{
    private const int KindsOfError = 8;

    /// <summary>Made when first wanted, as it asks the driver for its list of extensions.</summary>
    private PassQueries? queries;
    private FramePass? current;
    private bool measuring;

    /// <summary>Whether the driver's error flag is read after each pass.</summary>
    public bool ChecksErrors { get; set; }

    /// <summary>The first error the driver reported, and the pass it came in; null while there has been none.</summary>
    public string? FirstError { get; private set; }

    /// <summary>Whether each pass is timed and its fragments counted. Switching it on starts the averages afresh.</summary>
    public bool Measures
    {
        get => measuring;
        set
        {
            if (value && !measuring)
            {
                queries?.Reset();
            }

            measuring = value && Gl.HasQueries;
            queries ??= measuring ? new PassQueries() : null;
        }
    }

    /// <summary>Each pass's cost in an average frame since measuring began.</summary>
    public IReadOnlyList<PassCost> Costs => queries?.Average ?? [];

    /// <summary>Frames that <see cref="Costs"/> are averaged over.</summary>
    public int MeasuredFrames => queries?.Frames ?? 0;

    /// <summary>The pass's cost in the last measured frame that drew it; null if none has.</summary>
    public PassCost? LatestOf(FramePass pass) => queries?.Latest(pass);

    /// <summary>Starts the averages afresh, from the frames drawn from now on.</summary>
    public void RestartAverages() => queries?.Reset();

    internal void BeginFrame()
    {
        // Whatever came between frames, such as showing the last one, is charged to none of them.
        Check(null);
        if (measuring)
        {
            queries!.BeginFrame();
        }
    }

    /// <summary>Ends the pass under way, if any, and begins the next.</summary>
    internal void Enter(FramePass pass)
    {
        End();
        current = pass;
        if (measuring)
        {
            queries!.Begin(pass);
        }
    }

    internal void EndFrame() => End();

    public void Dispose() => queries?.Dispose();

    private void End()
    {
        if (current is { } pass)
        {
            queries?.End();
            Check(pass);
            current = null;
        }
    }

    /// <summary>Reads the error flags, and notes the first error seen in the pass, or between frames where there is none.</summary>
    private void Check(FramePass? pass)
    {
        if (!ChecksErrors || Gl.GetError == null)
        {
            return;
        }

        // The driver may keep a flag for each kind of error, so several are read to leave none for the next pass.
        for (var (code, read) = (Gl.GetError(), 1); code != Gl.NoError && read <= KindsOfError; (code, read) = (Gl.GetError(), read + 1))
        {
            var where = pass is { } named ? $"the {named.ToString().ToLowerInvariant()} pass" : "between frames";
            FirstError ??= $"The graphics driver reported {Gl.ErrorName(code)} after {where}.";
        }
    }
}
