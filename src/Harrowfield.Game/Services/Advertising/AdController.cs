using Harrowfield.Game.Services.Providers;

namespace Harrowfield.Game.Services.Advertising;

/// <summary>The run's one advertising service. Screens ask it to show and hide; it decides whether anything appears.</summary>
public sealed class AdController : Behaviour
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

    // The screens keep their shared counters on the controller, which lives across scenes.
    /// <summary>What the screens of different scenes remember between them; the controller reads none of it.</summary>
    public AdScreenMemory Screens { get; } = new();

    // Starting the network and handing each format to be requested once it is up.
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
        if (!IsOnline)
        {
            return;
        }

        var settings = ServiceSettings.Current;
        formats.AssignUnits(settings.Units, settings.TestAds);
        isBannerAdBlocked = settings.BlockDevices.Contains(Device.Model);
        network.AppStateChanged += PostAppState;
        network.Initialise(() => App.Post(BeginLoading));
        pacing.BeginSession();
        Run(pacing.LoadTimers());
    }

    protected override void OnDestroy() => network.AppStateChanged -= PostAppState;

    private void PostAppState(AppState state) => App.Post(() => formats.FollowAppState(state));

    private void BeginLoading()
    {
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
