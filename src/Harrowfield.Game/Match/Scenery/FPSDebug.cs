/*
 * Keeps a label with the frame time and rate across scenes, on real time so that it works while
 * the game is frozen. OnFrame decides whether it shows, and OnAfterFrame then refreshes its text
 * at intervals.
 */
namespace Harrowfield.Game.Match.Scenery;

/// <summary>The frame-rate overlay. F3 shows and hides it, and holding the back key shows it too.</summary>
public sealed class FPSDebug : Behaviour
{
    private const float HoldSeconds = 5;
    private const double FirstReading = 0.5, ReadingInterval = 0.25;

    public required Label label;
    public bool show_;

    private float timer_;
    private double nextReading;

    public static FPSDebug? instanceRef => Live<FPSDebug>.Instance;

    public override bool RunsWhileFrozen => true;

    protected override void OnWake()
    {
        if (!Live<FPSDebug>.Claim(this))
        {
            Entity.Destroy();
            return;
        }

        Entity.KeepAcrossScenes();
        nextReading = Clock.RealTime + FirstReading;
    }

    protected override void OnFrame()
    {
        timer_ = App.Devices.IsDown(Key.Escape) ? timer_ + Clock.RealDelta : 0;
        // The inequality flips show_ only on a frame where F3 is pressed. Five seconds of Escape
        // force it on, and it stays on after release until F3 is pressed.
        show_ = show_ != App.Devices.WasPressed(Key.F3) || timer_ >= HoldSeconds;
        label.Entity.SetActive(show_);
    }

    protected override void OnAfterFrame()
    {
        // A delta of 0 would spoil the division below; 0.02 seconds reads as 20.0 ms and 50 FPS.
        if (show_ && Clock.RealTime >= nextReading && Clock.RealDelta > 0)
        {
            nextReading = Clock.RealTime + ReadingInterval;
            label.Write($"{Clock.RealDelta * 1000:0.0} ms\n({MathF.Round(1 / Clock.RealDelta)} FPS)");
        }
    }
}
