using Harrowfield.Game.Services.Providers;

namespace Harrowfield.Game.Services.Advertising;

// Starting the network, requesting each format, and following what the network reports.
public sealed partial class AdController
{
    private readonly AdSlot banner =
        new(AdFormat.Banner, "Banner ad", "banner_top", "Requesting Banner ad.", "sample-banner");

    private readonly AdSlot rectangle =
        new(AdFormat.Rectangle, "Banner ad", "banner_mrec", "Requesting Banner ad.", "sample-banner");

    private readonly AdSlot interstitial =
        new(AdFormat.Interstitial, "Interstitial ad", "interstitial_regular",
            "Requesting Interstitial ad.", "sample-interstitial");

    private readonly AdSlot floorInterstitial = new(
        AdFormat.FloorInterstitial, "Interstitial ad_floor", "interstitial_floor",
        "Requesting InterstitialFloor ad.", "sample-interstitial");

    private readonly AdSlot rewarded =
        new(AdFormat.Rewarded, "Rewarded ad", "rewarded_video", "Requesting Rewarded ad.", "sample-rewarded");

    private readonly AdSlot appOpen =
        new(AdFormat.AppOpen, "App Open Ad", "app_open", "Loading App Open Ad...", "sample-app-open");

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
        Log.Write($"{App.Setup.DataFolder}");
        if (!IsOnline)
        {
            return;
        }

        var settings = ServiceSettings.Current;
        AssignUnits(settings.Units, settings.TestAds);
        isBannerAdBlocked = settings.BlockDevices.Contains(Device.Model);
        network.AppStateChanged += PostAppState;
        network.Initialise(() => App.Post(BeginLoading));
        pacing.BeginSession();
        Run(pacing.LoadTimers());
    }

    protected override void OnDestroy() => network.AppStateChanged -= PostAppState;

    private void PostAppState(AppState state) => App.Post(() => FollowAppState(state));

    private void AssignUnits(AdUnits units, bool testAds)
    {
        (AdSlot, string)[] assignments =
        [
            (banner, units.Banner), (rectangle, units.Rectangle), (interstitial, units.Interstitial),
            (floorInterstitial, units.FloorInterstitial), (rewarded, units.Rewarded), (appOpen, units.AppOpen),
        ];
        foreach (var (slot, unit) in assignments)
        {
            slot.UnitId = testAds ? slot.SampleUnit : unit;
        }
    }

    private void BeginLoading()
    {
        if (IsOnline)
        {
            Log.Write("Initialization complete.");
            Run(LoadFormats());
        }
    }

    private IEnumerator<Wait> LoadFormats()
    {
        if (!IsAllowed)
        {
            yield return Wait.NextFrame;
        }

        WebviewWarmer.PreWarming();
        while (!WebviewWarmer.IsOpertaionCompleted())
        {
            yield return Wait.NextFrame;
        }

        // One to a frame, so that no frame bears them all.
        foreach (var slot in new[] { interstitial, floorInterstitial, banner, rectangle, rewarded, appOpen })
        {
            yield return Wait.NextFrame;
            Request(slot);
        }
    }

    private void Request(AdSlot slot)
    {
        var (allowed, issue) = slot.Format switch
        {
            AdFormat.Interstitial => (IsAllowed, "Larg baner Req issue"),
            AdFormat.FloorInterstitial => (true, "Larg baner Req issue"),
            AdFormat.Rewarded => (IsAllowed, RewardIssue),
            AdFormat.AppOpen => (IsOnline, "App Open Ad not ready"),
            _ => (IsAllowed, BannerIssue),
        };
        if (!allowed)
        {
            // The rectangle names its request before it asks whether it may make one.
            if (slot.Format == AdFormat.Rectangle)
            {
                Log.Write(slot.RequestLine);
            }

            return;
        }

        Attempt(() =>
        {
            slot.Request(network, Follow);

            // Both banners show themselves once loaded, which is wanted only of the top one.
            isbannervisible |= slot.Format == AdFormat.Banner;
            if (slot.Format == AdFormat.Rectangle)
            {
                slot.Ad!.Hide();
            }
        }, issue);
    }

    private void Follow(AdSlot slot, AdEvent happening)
    {
        var isBanner = slot.Format is AdFormat.Banner or AdFormat.Rectangle;
        if (!isBanner && happening is AdEvent.Opened or AdEvent.Closed or AdEvent.FailedToShow)
        {
            FollowFullScreen(slot, happening);
        }

        Log.Guard(happening switch
        {
            AdEvent.Loaded when isBanner => OnAdLoadedEvent,
            AdEvent.FailedToLoad when isBanner => OnAdFailedToLoadEvent,
            AdEvent.Opened when slot.Format != AdFormat.AppOpen => OnAdOpeningEvent,
            AdEvent.Closed when slot.Format != AdFormat.AppOpen => OnAdClosedEvent,
            AdEvent.EarnedReward => OnUserEarnedRewardEvent,
            _ => null,
        });
        if (happening == AdEvent.EarnedReward)
        {
            OnRewardedVideoComplete();
        }
    }

    private void FollowFullScreen(AdSlot slot, AdEvent happening)
    {
        ref var showing = ref slot.Format == AdFormat.AppOpen ? ref isShowingAppOpenAd : ref isAnyFullscreenAdShowing;
        showing = happening == AdEvent.Opened;
        if (happening != AdEvent.Closed)
        {
            return;
        }

        if (slot.Format is AdFormat.Interstitial or AdFormat.FloorInterstitial)
        {
            UpdateLastInterstitialTime();
        }

        App.Post(() => Request(slot));
    }
}
