/*
 * Turns the value in an advertisement's report into a revenue record for the controller's
 * analytics; a missing, zero or negative value leaves no record.
 */
using Harrowfield.Game.Services.Providers;

namespace Harrowfield.Game.Services.Advertising;

public static class AdRevenueTracker
{
    /// <summary>
    /// Dividing by a double keeps the fraction: 2,500,000 micros become 2.5.
    /// </summary>
    private const double MicrosPerUnit = 1_000_000;

    /// <summary>Records what an advertisement earned, if it earned anything.</summary>
    public static void Track(AdValue? value, string unitId, string placement)
    {
        if (value is { Micros: > 0 })
        {
            var settings = ServiceSettings.Current.Revenue;
            AdController.Instance?.analytics.Track(
                new AdRevenue(
                    settings.Source, value.Micros / MicrosPerUnit, value.Currency, settings.Network, unitId, placement));
        }
    }
}
