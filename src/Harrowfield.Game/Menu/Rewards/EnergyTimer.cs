/*
 * Counts down an hour from a stored start time while the energy is below 40, then sets it to 40
 * and redraws the balances on every frame. The first run stamps a new start, replacing any stored
 * one.
 */
using System.Globalization;

namespace Harrowfield.Game.Menu.Rewards;

/// <summary>Shows the balances, and refills the energy an hour after it has started.</summary>
public sealed class EnergyTimer : Behaviour
{
    public const int FullEnergy = 40;

    private static readonly TimeSpan RefillTime = TimeSpan.FromHours(1);

    public required BalanceReadout balances;
    public required Label time;

    protected override void OnFirstRun() => StartHour();

    protected override void OnFrame()
    {
        // Full energy skips the countdown and shows 00:00:00; 25 minutes into the hour, low energy
        // shows 00:35:00.
        var left = TimeSpan.Zero;
        if (Settings.GetInt(StoredKeys.Energy) < FullEnergy)
        {
            left = RefillTime - Elapsed();
            if (left <= TimeSpan.Zero)
            {
                left = TimeSpan.Zero;
                Settings.SetInt(StoredKeys.Energy, FullEnergy);
            }
        }

        time.Write($"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}");
        balances.Refresh();
    }

    private static void StartHour() =>
        Settings.SetString(StoredKeys.EnergyTime, Running.Calendar.GetLocalNow().ToString("O", CultureInfo.InvariantCulture));

    private static TimeSpan Elapsed()
    {
        var stored = Settings.GetString(StoredKeys.EnergyTime);
        if (DateTimeOffset.TryParseExact(stored, "O", CultureInfo.InvariantCulture, DateTimeStyles.None, out var start))
        {
            // The stored text carries its offset, so local start and universal now subtract
            // correctly across time zones.
            return Running.Calendar.GetUtcNow() - start;
        }

        // A missing or unreadable start begins a new hour instead of refilling at once.
        StartHour();
        return TimeSpan.Zero;
    }
}
