namespace Harrowfield.Game.Services.Providers;

/// <summary>One sum earned by one advertisement.</summary>
public sealed record AdRevenue(string Source, double Revenue, string Currency, string Network, string Unit, string Placement);

/// <summary>Where the game reports what players do and what advertisements earn.</summary>
public interface IAnalytics
{
    /// <summary>An event for the game's own records, which are always there.</summary>
    void SendCustomEvent(string name);

    /// <summary>An event for the cloud service, once that is ready.</summary>
    void LogCloudEvent(string name);

    void Track(AdRevenue revenue);
}
