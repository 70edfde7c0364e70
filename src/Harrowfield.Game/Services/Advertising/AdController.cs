using Harrowfield.Game.Services.Providers;

namespace Harrowfield.Game.Services.Advertising;

/// <summary>The run's one advertising service. Screens ask it to show and hide; it decides whether anything appears.</summary>
public sealed partial class AdController : Behaviour
{
    private const int LeastVideoMemoryMb = 1500;
    internal const string BannerIssue = " Hide baner Show issue";
    internal const string RewardIssue = "reward Req issue";

    public required IAdNetwork network;
    public IAnalytics analytics = EventJournal.Current;

    /// <summary>Whether the cloud services have passed their check.</summary>
    public bool cloudReady;

    private readonly InterstitialPacing pacing = new();
    private readonly AdFormats formats;
    private bool isBannerAdBlocked;

    public AdController()
    {
        formats = new AdFormats(this);
        Banners = new BannerDisplay(this, formats.Banner, formats.Rectangle);
    }

    public event Action? OnAdLoadedEvent;
    public event Action? OnAdFailedToLoadEvent;
    public event Action? OnAdOpeningEvent;
    public event Action? OnAdClosedEvent;
    public event Action? OnUserEarnedRewardEvent;

    public static AdController? Instance => Live<AdController>.Instance;

    /// <summary>What the last video was asked for. It is never cleared.</summary>
    public RewardCode Option { get; set; }

    public bool isbannervisible => Banners.IsBannerVisible;
    public bool isRectBannervisible => Banners.IsRectangleVisible;

    /// <summary>Whether rewarded videos are possible at all on this machine.</summary>
    public bool OffersVideos => IsAllowed && Device.MemoryMb >= LeastVideoMemoryMb;

    internal static bool IsOnline => ServiceSettings.Current.Online;
    internal bool IsAllowed => IsOnline && !isBannerAdBlocked;
    internal BannerDisplay Banners { get; }

    public void ShowBanner() => Banners.ShowBanner();

    public void HideBanner() => Banners.HideBanner();

    public void ShowRect() => Banners.ShowRect();

    public void HideRect() => Banners.HideRect();

    public void ShowInterstitialAd()
    {
        if (IsAllowed && CanShowInterstitial())
        {
            Attempt(
                () => formats.ShowOrRequest(formats.Interstitial, "Interstitial ad is not ready yet."),
                "intertitial Show issue");
        }
    }

    /// <summary>The interstitial of the second unit, which the block list does not hold back.</summary>
    public void ShowInterstitialAdFloor()
    {
        Log.Chatter("FloorInter.....................");
        if (CanShowInterstitial())
        {
            formats.ShowOrRequest(formats.FloorInterstitial, "NOT LOAD....\nInterstitial adFloor is not ready yet.");
        }
    }

    /// <summary>Shows a video for the reward in <see cref="Option"/>.</summary>
    public void ShowRewardedVideoAd()
    {
        if (OffersVideos)
        {
            Attempt(() => formats.ShowOrRequest(formats.Rewarded, "Rewarded ad is not ready yet."), RewardIssue);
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
            Log.Chatter(RewardIssue);
        }
    }

    public bool CanShowInterstitial() => pacing.Admit();

    public void UpdateLastInterstitialTime() => pacing.Stamp();

    public void LogEvent(string name) => Attempt(() =>
    {
        analytics.SendCustomEvent(name);
        Log.Chatter($"Analytics:{name}");
        if (cloudReady)
        {
            analytics.LogCloudEvent(name);
            Log.Chatter($"CloudEvent:{name}");
        }
    }, "Analytic issue");

    /// <summary>A fault in an outside service must never end the game code that called it.</summary>
    internal static void Attempt(Action call, string issue)
    {
        if (!Log.Guard(call))
        {
            Log.Chatter(issue);
        }
    }
}
