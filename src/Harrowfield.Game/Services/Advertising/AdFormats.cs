/*
 * Holds one slot for each advertising format and takes it through a cycle of request, show, report
 * and new request. AssignUnits has to run before LoadAll, because a slot passes its unit to the
 * network when it requests. ShowOrRequest and FollowAppState show what is ready and otherwise
 * request it for a later try. Reports come back through Follow, which updates the two showing
 * flags before the controller announces them; those flags keep an app-open advertisement from
 * covering another full-screen one.
 */
using Harrowfield.Game.Services.Providers;

namespace Harrowfield.Game.Services.Advertising;

/// <summary>The six formats: requesting each, showing the full-screen ones, and following what the network reports.</summary>
internal sealed class AdFormats(AdController owner)
{
    public readonly AdSlot Banner =
        new(AdFormat.Banner, "Banner ad", "banner_top", "Requesting Banner ad.", "sample-banner");

    /// <summary>
    /// Shares its log name, request line and sample unit with the top banner, so with test units
    /// the placement is what tells the two apart in revenue records.
    /// </summary>
    public readonly AdSlot Rectangle =
        new(AdFormat.Rectangle, "Banner ad", "banner_mrec", "Requesting Banner ad.", "sample-banner");

    public readonly AdSlot Interstitial =
        new(AdFormat.Interstitial, "Interstitial ad", "interstitial_regular",
            "Requesting Interstitial ad.", "sample-interstitial");

    public readonly AdSlot FloorInterstitial = new(
        AdFormat.FloorInterstitial, "Interstitial ad_floor", "interstitial_floor",
        "Requesting InterstitialFloor ad.", "sample-interstitial");

    public readonly AdSlot Rewarded =
        new(AdFormat.Rewarded, "Rewarded ad", "rewarded_video", "Requesting Rewarded ad.", "sample-rewarded");

    private readonly AdSlot appOpen =
        new(AdFormat.AppOpen, "App Open Ad", "app_open", "Loading App Open Ad...", "sample-app-open");

    /// <summary>
    /// Covers the full-screen formats other than app-open, which has its own flag below.
    /// </summary>
    private bool isAnyFullscreenAdShowing;
    private bool isShowingAppOpenAd;

    public void AssignUnits(AdUnits units, bool testAds)
    {
        (AdSlot, string)[] assignments =
        [
            (Banner, units.Banner), (Rectangle, units.Rectangle), (Interstitial, units.Interstitial),
            (FloorInterstitial, units.FloorInterstitial), (Rewarded, units.Rewarded), (appOpen, units.AppOpen),
        ];
        foreach (var (slot, unit) in assignments)
        {
            slot.UnitId = testAds ? slot.SampleUnit : unit;
        }
    }

    public IEnumerator<Wait> LoadAll()
    {
        if (!owner.IsAllowed)
        {
            yield return Wait.NextFrame;
        }

        WebviewWarmer.PreWarming();
        // A failed warm-up ends this wait too, so the formats are still requested after it.
        while (!WebviewWarmer.IsOpertaionCompleted())
        {
            yield return Wait.NextFrame;
        }

        // One to a frame, so that no frame bears them all.
        foreach (var slot in new[] { Interstitial, FloorInterstitial, Banner, Rectangle, Rewarded, appOpen })
        {
            yield return Wait.NextFrame;
            Request(slot);
        }
    }

    public void ShowOrRequest(AdSlot slot, string notReady)
    {
        if (slot.IsReady)
        {
            // Set ahead of the network's Opened report, so that a return to the foreground in
            // between brings up no app-open advertisement.
            isAnyFullscreenAdShowing = true;
            slot.Ad!.Show();
        }
        else
        {
            Log.Chatter(notReady);
            owner.Post(() => Request(slot));
        }
    }

    public void FollowAppState(AppState state)
    {
        Log.Chatter($"Appstate {state}");
        if (state != AppState.Foreground || Director.SceneName is SceneNames.Splash or SceneNames.Loading)
        {
            return;
        }

        Log.Chatter("Inside Appstate");
        if (isShowingAppOpenAd || isAnyFullscreenAdShowing)
        {
            Log.Chatter("AOA blocked: another fullscreen ad is showing");
        }
        else if (appOpen.IsReady)
        {
            appOpen.Ad!.Show();
        }
        else
        {
            Log.Chatter("App Open Ad not ready");
            Request(appOpen);
        }
    }

    private void Request(AdSlot slot)
    {
        // The floor interstitial is requested without a check here, and app-open needs only the
        // online setting, so the device block list holds back neither. The other formats need
        // IsAllowed.
        var (allowed, issue) = slot.Format switch
        {
            AdFormat.Interstitial => (owner.IsAllowed, "Larg baner Req issue"),
            AdFormat.FloorInterstitial => (true, "Larg baner Req issue"),
            AdFormat.Rewarded => (owner.IsAllowed, AdController.RewardIssue),
            AdFormat.AppOpen => (AdController.IsOnline, "App Open Ad not ready"),
            _ => (owner.IsAllowed, AdController.BannerIssue),
        };
        if (!allowed)
        {
            // The rectangle names its request before it asks whether it may make one.
            if (slot.Format == AdFormat.Rectangle)
            {
                Log.Chatter(slot.RequestLine);
            }

            return;
        }

        AdController.Attempt(() =>
        {
            slot.Request(owner.network, Follow);

            // Both banners show themselves once loaded, which is wanted only of the top one.
            if (slot.Format == AdFormat.Banner)
            {
                // The flag goes up with the request and not with the Loaded report, so HideBanner
                // already takes effect while the banner is loading.
                owner.Banners.ShownByLoading();
            }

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

        owner.Announce(slot.Format, happening);
    }

    private void FollowFullScreen(AdSlot slot, AdEvent happening)
    {
        // A ref local, so the assignment below writes to the chosen field itself: Opened sets it,
        // Closed and FailedToShow clear it.
        ref var showing = ref slot.Format == AdFormat.AppOpen ? ref isShowingAppOpenAd : ref isAnyFullscreenAdShowing;
        showing = happening == AdEvent.Opened;
        // After FailedToShow nothing is requested here; the next attempt to show the format does
        // that if its slot is not ready.
        if (happening != AdEvent.Closed)
        {
            return;
        }

        if (slot.Format is AdFormat.Interstitial or AdFormat.FloorInterstitial)
        {
            owner.UpdateLastInterstitialTime();
        }

        // Posted, so that the listeners told of Closed by Announce run before the request destroys
        // the advertisement that closed.
        owner.Post(() => Request(slot));
    }
}
