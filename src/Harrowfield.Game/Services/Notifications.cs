/*
 * Schedules a series of dated invitations when the game goes to the background and cancels them
 * when it returns, so each spell away starts from a fresh set. The due dates count from the stored
 * first launch, not from the moment of minimising.
 */
using Harrowfield.Game.Services.Providers;
using CultureInfo = System.Globalization.CultureInfo;

namespace Harrowfield.Game.Services;

/// <summary>While the window is minimised, invites the player back every third day after the first launch.</summary>
public sealed class Notifications : Behaviour
{
    private const int DaysApart = 3;
    private const string FallbackText = "Come back and race! ???";

    public required INotifier notifier;
    public required string gameName;
    public required Label OpenText;
    public string[] RandomNotifications = [];
    public int totalNotifications = 10;

    protected override void OnFirstRun()
    {
        if (!Settings.Has(StoredKeys.FirstLaunchDate))
        {
            // The round-trip format and invariant culture let Schedule parse the date back
            // whatever the player's regional settings are.
            Settings.SetString(StoredKeys.FirstLaunchDate, Calendar.GetLocalNow().ToString("O", CultureInfo.InvariantCulture));
            Settings.Save();
        }

        App.BackgroundChanged += Follow;
        // A start counts as a return to the foreground, which clears invitations left from an
        // earlier run.
        Follow(inBackground: false);
    }

    protected override void OnDestroy() => App.BackgroundChanged -= Follow;

    private void Follow(bool inBackground)
    {
        if (inBackground)
        {
            Schedule();
        }
        else
        {
            OpenText.Text = notifier.OpenedBy ?? "";
            notifier.CancelAll();
        }
    }

    private void Schedule()
    {
        var stored = Settings.GetString(StoredKeys.FirstLaunchDate);
        if (!DateTimeOffset.TryParse(stored, CultureInfo.InvariantCulture, out var first))
        {
            Log.Chatter($"No notifications: the first launch date \"{stored}\" is not a date.");
            return;
        }

        // With a total of 10 the days are 3, 6 and so on to 30. Minimising just after day 7 skips
        // 3 and 6 and sends the eight from 9 to 30; after day 30 nothing is sent.
        for (var day = DaysApart; day <= totalNotifications * DaysApart; day += DaysApart)
        {
            var due = first.AddDays(day);
            if (due > Calendar.GetUtcNow())
            {
                var text = RandomNotifications.Length == 0 ? FallbackText : CosmeticRng.Pick(RandomNotifications);
                notifier.Send(new Notification(gameName, text, due, "icon_0", $"notif_day_{day}", CustomData: ""));
            }
        }
    }
}
