using Harrowfield.Game.Services.Providers;

namespace Harrowfield.Game.Services.Advertising;

/// <summary>The run's one advertising service. Screens ask it to show and hide; it decides whether anything appears.</summary>
public sealed partial class AdController : Behaviour
{
    private const int LeastVideoMemoryMb = 1500;
    private const string BannerIssue = " Hide baner Show issue";
    private const string RewardIssue = "reward Req issue";

    public required IAdNetwork network;
    public IAnalytics analytics = EventJournal.Current;

    /// <summary>Whether the cloud services have passed their check.</summary>
    public bool cloudReady;

    private readonly InterstitialPacing pacing = new();
    private bool isBannerAdBlocked;
    private bool isAnyFullscreenAdShowing;
    private bool isShowingAppOpenAd;

    public event Action? OnAdLoadedEvent;
    public event Action? OnAdFailedToLoadEvent;
    public event Action? OnAdOpeningEvent;
    public event Action? OnAdClosedEvent;
    public event Action? OnUserEarnedRewardEvent;

    public static AdController? Instance => Live<AdController>.Instance;

    /// <summary>What the last video was asked for. It is never cleared.</summary>
    public RewardCode Option { get; set; }

    public bool isbannervisible { get; private set; }
    public bool isRectBannervisible { get; private set; }

    /// <summary>Whether rewarded videos are possible at all on this machine.</summary>
    public bool OffersVideos => IsAllowed && Device.MemoryMb >= LeastVideoMemoryMb;

    private static bool IsOnline => ServiceSettings.Current.Online;
    private bool IsAllowed => IsOnline && !isBannerAdBlocked;

    public void ShowBanner()
    {
        if (IsAllowed && banner.Ad is { } ad && !isbannervisible)
        {
            isbannervisible = true;
            Attempt(ad.Show, " baner Show issue");
        }
    }

    public void HideBanner()
    {
        if (banner.Ad is { } ad && isbannervisible)
        {
            isbannervisible = false;
            Attempt(ad.Hide, BannerIssue);
        }
    }

    public void ShowRect()
    {
        if (IsAllowed && rectangle.Ad is { } ad && !isRectBannervisible)
        {
            isRectBannervisible = true;
            Attempt(ad.Show, BannerIssue);
        }
    }

    public void HideRect()
    {
        if (rectangle.Ad is { } ad && isRectBannervisible)
        {
            isRectBannervisible = false;
            Attempt(ad.Hide, BannerIssue);
        }
    }

    public void ShowInterstitialAd()
    {
        if (IsAllowed && CanShowInterstitial())
        {
            Attempt(() => ShowOrRequest(interstitial, "Interstitial ad is not ready yet."), "intertitial Show issue");
        }
    }

    /// <summary>The interstitial of the second unit, which the block list does not hold back.</summary>
    public void ShowInterstitialAdFloor()
    {
        Log.Write("FloorInter.....................");
        if (CanShowInterstitial())
        {
            ShowOrRequest(floorInterstitial, "NOT LOAD....\nInterstitial adFloor is not ready yet.");
        }
    }

    /// <summary>Shows a video for the reward in <see cref="Option"/>.</summary>
    public void ShowRewardedVideoAd()
    {
        if (OffersVideos)
        {
            Attempt(() => ShowOrRequest(rewarded, "Rewarded ad is not ready yet."), RewardIssue);
        }
    }

    public void ShowRewardedVideoAd(RewardCode code)
    {
        Option = code;
        ShowRewardedVideoAd();
    }

    public void OnRewardedVideoComplete()
    {
        if (Option != RewardCode.None && !VideoRewards.Grant(Option))
        {
            Log.Write(RewardIssue);
        }
    }

    public bool CanShowInterstitial() => pacing.Admit();

    public void UpdateLastInterstitialTime() => pacing.Stamp();

    public void LogEvent(string name) => Attempt(() =>
    {
        analytics.SendCustomEvent(name);
        Log.Write($"Analytics:{name}");
        if (cloudReady)
        {
            analytics.LogCloudEvent(name);
            Log.Write($"CloudEvent:{name}");
        }
    }, "Analytic issue");

    /// <summary>A fault in an outside service must never end the game code that called it.</summary>
    private static void Attempt(Action call, string issue)
    {
        if (!Log.Guard(call))
        {
            Log.Write(issue);
        }
    }

    private void ShowOrRequest(AdSlot slot, string notReady)
    {
        if (slot.IsReady)
        {
            isAnyFullscreenAdShowing = true;
            slot.Ad!.Show();
        }
        else
        {
            Log.Write(notReady);
            App.Post(() => Request(slot));
        }
    }

    private void FollowAppState(AppState state)
    {
        Log.Write($"Appstate {state}");
        if (state != AppState.Foreground || Director.SceneName is SceneNames.Splash or SceneNames.Loading)
        {
            return;
        }

        Log.Write("Inside Appstate");
        if (isShowingAppOpenAd || isAnyFullscreenAdShowing)
        {
            Log.Write("AOA blocked: another fullscreen ad is showing");
        }
        else if (appOpen.IsReady)
        {
            appOpen.Ad!.Show();
        }
        else
        {
            Log.Write("App Open Ad not ready");
            Request(appOpen);
        }
    }
}
