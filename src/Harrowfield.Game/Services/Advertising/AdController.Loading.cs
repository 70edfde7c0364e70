/*
 * Starts the ad network and passes on what it reports. Waking claims the live instance; the first
 * run, if online, prepares the formats and initialises the network, whose callback posts
 * BeginLoading to the main loop. Announce maps each report to one of the controller's events.
 */
using Harrowfield.Game.Services.Providers;

namespace Harrowfield.Game.Services.Advertising;

// Starting the network and handing each format to be requested once it is up.
public sealed partial class AdController
{
    protected override void OnWake()
    {
        if (Live<AdController>.Claim(this))
        {
            Entity.KeepAcrossScenes();
        }
        else
        {
            Enabled = false;
            Entity.Destroy();
        }
    }

    protected override void OnFirstRun()
    {
        Log.Chatter($"{App.Setup.DataFolder}");
        // Without a connection here, the units, subscription, network and load timers are all left
        // unstarted.
        if (!IsOnline)
        {
            return;
        }

        var settings = ServiceSettings.Current;
        // Units are assigned before the network starts, so they are in place when BeginLoading
        // requests the formats.
        formats.AssignUnits(settings.Units, settings.TestAds);
        isBannerAdBlocked = settings.BlockDevices.Contains(Device.Model);
        network.AppStateChanged += PostAppState;
        network.Initialise(() => App.Post(BeginLoading));
        pacing.BeginSession();
        Run(pacing.LoadTimers());
    }

    /// <summary>
    /// Also works after an offline first run, since removing a handler that was never added does
    /// nothing.
    /// </summary>
    protected override void OnDestroy() => network.AppStateChanged -= PostAppState;

    private void PostAppState(AppState state) => App.Post(() => formats.FollowAppState(state));

    private void BeginLoading()
    {
        // Checked again, because the connection may have dropped during initialisation.
        if (IsOnline)
        {
            Log.Chatter("Initialization complete.");
            Run(formats.LoadAll());
        }
    }

    /// <summary>Runs the call on the main loop, after the present one.</summary>
    internal void Post(Action call) => App.Post(call);

    /// <summary>Passes what the network reported of a format on to whoever listens.</summary>
    internal void Announce(AdFormat format, AdEvent happening)
    {
        var isBanner = format is AdFormat.Banner or AdFormat.Rectangle;
        // Load results are announced only for banner and rectangle, opening and closing for every
        // format but app-open; other combinations select null.
        Log.Guard(happening switch
        {
            AdEvent.Loaded when isBanner => OnAdLoadedEvent,
            AdEvent.FailedToLoad when isBanner => OnAdFailedToLoadEvent,
            AdEvent.Opened when format != AdFormat.AppOpen => OnAdOpeningEvent,
            AdEvent.Closed when format != AdFormat.AppOpen => OnAdClosedEvent,
            AdEvent.EarnedReward => OnUserEarnedRewardEvent,
            _ => null,
        });
        if (happening == AdEvent.EarnedReward)
        {
            OnRewardedVideoComplete();
        }
    }
}
