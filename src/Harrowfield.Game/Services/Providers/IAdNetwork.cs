namespace Harrowfield.Game.Services.Providers;

public enum AdFormat
{
    Banner,
    Rectangle,
    Interstitial,
    FloorInterstitial,
    Rewarded,
    AppOpen,
}

public enum AdEvent
{
    Loaded,
    FailedToLoad,
    Opened,
    Closed,
    FailedToShow,
    Impression,
    Clicked,
    EarnedReward,
    Paid,
}

public enum AppState
{
    Foreground,
    Background,
}

/// <summary>What an advertisement earned, in millionths of the currency.</summary>
public sealed record AdValue(long Micros, string Currency);

/// <summary>Something that happened to an advertisement.</summary>
public sealed record AdReport(AdEvent Event, string? Error = null, AdValue? Value = null);

/// <summary>A requested advertisement. A banner shows itself once loaded unless hidden; the rest are shown once.</summary>
public interface IAd
{
    bool CanShow { get; }

    void Show();

    void Hide();

    void Destroy();
}

/// <summary>A supplier of advertisements. It may call back on any thread.</summary>
public interface IAdNetwork
{
    event Action<AppState>? AppStateChanged;

    void Initialise(Action completed);

    /// <summary>Readies whatever draws the advertisements, and throws if that fails.</summary>
    void WarmUpWebView();

    IAd Load(AdFormat format, string unitId, Action<AdReport> listener);
}
