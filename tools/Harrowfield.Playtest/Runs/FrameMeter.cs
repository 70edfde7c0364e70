namespace Harrowfield.Playtest.Runs;

/// <summary>Measures the frame rate of a stretch of play, which a run in a window reports as <c>fps</c>.</summary>
internal readonly struct FrameMeter(Run run)
{
    private readonly int frames = run.Frames;
    private readonly double busyMs = run.BusyMs;

    public void Report()
    {
        if (run.Options.Window && run.BusyMs > busyMs)
        {
            run.Figures["fps"] = (run.Frames - frames) * 1000 / (run.BusyMs - busyMs);
        }
    }
}
