using Harrowfield.Game.Services.Providers;

namespace Harrowfield.Game.Services.Advertising;

/// <summary>The place of one advertising format: it requests the advertisement, holds it, and logs what happens to it.</summary>
/// <param name="Name">How the log calls it.</param>
/// <param name="Placement">How revenue records call it.</param>
internal sealed record AdSlot(AdFormat Format, string Name, string Placement, string RequestLine, string SampleUnit)
{
    public string UnitId { get; set; } = "";
    public IAd? Ad { get; private set; }
    public bool IsReady => Ad is { CanShow: true };

    /// <summary>Replaces the advertisement with a new one. The listener is called on the main loop.</summary>
    public void Request(IAdNetwork network, Action<AdSlot, AdEvent> listener)
    {
        var app = App.Current;
        Log.Chatter(RequestLine);
        Ad?.Destroy();
        Ad = network.Load(Format, UnitId, report => app.Post(() =>
        {
            Record(report);
            listener(this, report.Event);
        }));
    }

    private void Record(AdReport report)
    {
        if ((Format == AdFormat.AppOpen ? DescribeAppOpen(report) : Describe(report)) is { } line)
        {
            Log.Chatter($"{Name} {line}");
        }

        AdRevenueTracker.Track(report.Value, UnitId, Placement);
    }

    private static string? Describe(AdReport report) => report.Event switch
    {
        AdEvent.Loaded => "loaded.",
        AdEvent.FailedToLoad => report.Error is null ? "failed to load." : $"failed to load with error: {report.Error}",
        AdEvent.Opened => "opening.",
        AdEvent.Closed => "closed.",
        AdEvent.FailedToShow => $"failed to show with error: {report.Error}",
        AdEvent.Impression => "recorded an impression.",
        AdEvent.Clicked => "recorded a click.",
        AdEvent.Paid => $"received a paid event. (currency: {report.Value?.Currency}, value: {report.Value?.Micros}",
        _ => null,
    };

    private static string? DescribeAppOpen(AdReport report) => report.Event switch
    {
        AdEvent.FailedToLoad => $"failed to load: {report.Error}",
        AdEvent.Opened => "opened.",
        AdEvent.Closed => "closed.",
        AdEvent.FailedToShow => $"failed to show: {report.Error}",
        _ => null,
    };
}
