/*
 * Runs the advertising services inside a ServiceApp and checks when a card may come, what it
 * blocks and which reward it pays. Most tests make a request through AdController, let frames pass
 * and then look for the card, the log line or the granted code. Time is the main input: the
 * lengths given to Run are picked to fall just before or just after a limit. The last test swaps
 * in a network that reports from other threads, defined by the two private classes at the end.
 */
using Harrowfield.Content.Screens.Services;
using Harrowfield.Game.Services;
using Harrowfield.Game.Services.Advertising;
using Harrowfield.Game.Services.Providers;

namespace Harrowfield.Tests.Game.Services;

public sealed class AdControllerTests
{
    /// <summary>
    /// The default timers are a first delay of 45 seconds and a cool-down of 35. The request at 30
    /// seconds is too early and the one after 46 succeeds. From that card 33 seconds are too few
    /// and 36 enough, although the floor format now asks, so the two formats share one cool-down.
    /// </summary>
    [Fact]
    public void AFirstRunWaitsOutItsDelayAndThenBothInterstitialsShareTheCoolDown()
    {
        using var app = new ServiceApp();
        app.Run(30);
        Assert.False(app.Brings(app.Ads.ShowInterstitialAd));
        app.Run(16);
        Assert.True(app.Brings(app.Ads.ShowInterstitialAd));
        app.Run(33);
        Assert.False(app.Brings(app.Ads.ShowInterstitialAdFloor));
        app.Run(3);
        Assert.True(app.Brings(app.Ads.ShowInterstitialAdFloor));
        app.Run(36);
        Assert.True(app.Brings(app.Ads.ShowInterstitialAd));
    }

    [Fact]
    public void ALaterRunCountsTheCoolDownFromItsOwnStart()
    {
        using var app = new ServiceApp();
        Settings.SetFlag(StoredKeys.HasLaunchedBefore);
        // The stored 5000 lies far beyond the 36 seconds this run lasts. A cool-down counted from
        // it would refuse the second request too, so success there shows that the old stamp is not
        // used.
        Settings.SetFloat(StoredKeys.LastInterstitialTime, 5000);
        app.Run(20);
        Assert.False(app.Brings(app.Ads.ShowInterstitialAd));
        app.Run(16);
        Assert.True(app.Brings(app.Ads.ShowInterstitialAd));
    }

    [Theory]
    [InlineData("online", "banner regular floor video open")]
    [InlineData("offline", "")]
    [InlineData("blocked", "floor open")]
    [InlineData("low memory", "banner regular floor open")]
    [InlineData("failing units", "floor open")]
    public void EachSituationAllowsItsOwnFormats(string situation, string expected)
    {
        using var app = new ServiceApp(memoryMb: situation == "low memory" ? 1024 : 8192);
        var settings = ServiceSettings.Current;
        settings.Online = situation != "offline";
        // The device's own model stands in the middle of the list, so a check of the first or last
        // entry alone would miss it.
        settings.BlockDevices = situation == "blocked" ? ["Other", Device.Model, "Third"] : ["Other"];
        settings.Units =
            situation == "failing units" ? new AdUnits { Banner = "", Interstitial = "", Rewarded = "" } : new AdUnits();
        app.Run(0.5);

        (string Name, bool Came)[] formats =
        [
            ("banner", app.ShowsCard("Banner")),
            ("regular", app.Brings(app.Ads.ShowInterstitialAd)),
            ("floor", app.Brings(app.Ads.ShowInterstitialAdFloor)),
            ("video", app.Brings(app.Ads.ShowRewardedVideoAd)),
            ("open", app.Brings(app.LeaveAndReturn)),
        ];

        // The names are joined in the order of the array, so an expected string must list its
        // formats in that order. Brings closes each card before the next format is asked for.
        Assert.Equal(expected, string.Join(' ', formats.Where(format => format.Came).Select(format => format.Name)));
        Assert.False(Clock.Frozen);
        Assert.Equal(situation == "failing units", app.Logged("Rewarded ad failed to load with error: No unit id is set."));
    }

    [Fact]
    public void AWatchedVideoRunsTheOneOperationOfItsCodeAndOneClosedEarlyRunsNone()
    {
        using var app = new ServiceApp();
        var screen = app.Spawn().Add(new BannerControll());
        var granted = new List<RewardCode>();
        // Enum.GetValues sorts by value, so the slice drops the lowest code and keeps the rest in
        // the order in which the loop below plays them.
        var codes = Enum.GetValues<RewardCode>()[1..];
        Array.ForEach(codes, code => VideoRewards.Register(code, screen, () => granted.Add(code)));
        app.Run(0.5);
        // The panel hold stops the game clock, so the videos below have to count their seconds on
        // a time that keeps running.
        TimeKeeper.Current.Hold(TimeHold.Panel);

        app.Ads.ShowRewardedVideoAd(RewardCode.SkipLevel);
        // The reward falls due between 4.8 and 5.2 seconds: closing here comes too early and pays
        // nothing, while the 5.2 seconds used below are enough without a click.
        app.Run(4.8);
        app.Click(AdCards.CloseButton);
        app.Run(1);
        Assert.Empty(granted);

        foreach (var code in codes)
        {
            app.Ads.ShowRewardedVideoAd(code);
            app.Run(5.2);
        }

        Assert.Equal(codes, granted);

        // The operations were registered with this screen as their owner. Once it is destroyed, a
        // video watched to its end adds nothing to the list and logs the message instead.
        screen.Entity.Destroy();
        app.Ads.ShowRewardedVideoAd();
        app.Run(5.2);
        Assert.Equal(codes, granted);
        Assert.True(app.Logged("reward Req issue"));
    }

    [Fact]
    public void ACardHoldsTheGameAndAdmitsNoSecondOne()
    {
        using var app = new ServiceApp();
        app.Spawn().Add(new InputGate());
        app.Run(0.5);
        // The time is taken before the request and compared exactly after more than 10 seconds of
        // frames, so the clock must stop with the request itself and not a frame later.
        var before = Clock.Time;

        app.Ads.ShowInterstitialAd();
        app.Step(2);
        // While the first card is up, a return to the application and both interstitial formats
        // try to add another.
        app.LeaveAndReturn();
        app.Ads.ShowInterstitialAdFloor();
        app.Ads.ShowInterstitialAd();
        app.Run(10);
        Assert.True(app.Logged("AOA blocked: another fullscreen ad is showing"));
        Assert.Equal(before, Clock.Time);
        Assert.False(app.App.Input.IsFlowing);

        app.Click(AdCards.CloseButton);
        app.Step(2);
        // One click leaves no card at all, so the refused requests were dropped and not queued
        // behind the first.
        Assert.False(app.CardIsUp);
        Assert.True(app.App.Input.IsFlowing);
    }

    [Fact]
    public void TheServicesOutliveASecondStartAndGreetNoReturnDuringIt()
    {
        using var app = new ServiceApp();
        var first = app.Ads;
        app.Run(0.3);
        // Loading the splash scene again repeats the start while the services from the first one
        // are alive. There must still be one of each afterwards, and the same AdController as
        // before.
        Director.Load(SceneNames.Splash);
        app.Step(3);

        Assert.False(app.Brings(app.LeaveAndReturn));
        Assert.Same(first, Assert.Single(Director.All<AdController>()));
        Assert.Same(AdCalling.Instance, Assert.Single(Director.All<AdCalling>()));
    }

    [Fact]
    public void PanelsSwapTheBannerAndTheRectangle()
    {
        using var app = new ServiceApp();
        app.Run(0.5);
        Assert.Equal((true, false), Showing());

        // Each panel is added and hidden at once, and Showing then reads what it leaves behind as
        // a pair of banner and rectangle.
        app.Spawn().Add(new PanelADs { isGampelay = true }).Entity.Hide();
        Assert.Equal((true, false), Showing());

        app.Spawn().Add(new PanelADs { isLargeBanner = true }).Entity.Hide();
        Assert.Equal((false, true), Showing());

        // The rectangle is taken down by hand first, so the next check shows the banner returning
        // with no rectangle beside it.
        app.Ads.HideRect();
        app.Spawn().Add(new BannerControll()).Entity.Hide();
        Assert.Equal((true, false), Showing());

        AdCalling.Instance!.ShowAdOnGameWinPanel();
        Assert.Equal((false, true), Showing());
        Assert.True(app.ShowsCard("FloorInterstitial"));

        (bool, bool) Showing() => (app.ShowsCard("Banner"), app.ShowsCard("Rectangle"));
    }

    [Fact]
    public void ReportsFromOtherThreadsTakeEffectOnTheMainLoopEvenAfterAFailedWarmUp()
    {
        // The one expected exception is thrown by WarmUpWebView in ThreadedNetwork. The reward
        // below must arrive in spite of it.
        using var app = new ServiceApp { ExpectedExceptions = 1 };
        // The network has to be replaced before the first Run, so that the services start up
        // through it.
        app.Ads.network = new ThreadedNetwork();
        var grantedOn = new List<int>();
        VideoRewards.Register(RewardCode.DoubleReward, app.Ads, () => grantedOn.Add(Environment.CurrentManagedThreadId));
        app.Run(0.5);

        app.Ads.ShowRewardedVideoAd(RewardCode.DoubleReward);
        // Show has already joined its thread, so the three reports have been delivered by now. The
        // list is still empty because they wait for the main loop, which the steps below turn.
        Assert.Empty(grantedOn);
        app.Step(3);

        Assert.Equal([Environment.CurrentManagedThreadId], grantedOn);
    }

    private sealed class ThreadedNetwork : IAdNetwork
    {
        /// <summary>
        /// The empty accessors satisfy the interface without storing handlers, as this network
        /// never raises the event.
        /// </summary>
        public event Action<AppState>? AppStateChanged { add { } remove { } }

        /// <summary>
        /// Runs the action on a new thread and waits for it to end. The callback thus comes from a
        /// foreign thread, yet at a fixed point of the test, which keeps the outcome repeatable.
        /// </summary>
        public static void Elsewhere(Action action)
        {
            var thread = new Thread(() => action());
            thread.Start();
            thread.Join();
        }

        public void Initialise(Action completed) => Elsewhere(completed);

        public void WarmUpWebView() => throw new InvalidOperationException("No web view.");

        public IAd Load(AdFormat format, string unitId, Action<AdReport> listener) => new ThreadedAd(listener);
    }

    private sealed class ThreadedAd(Action<AdReport> listener) : IAd
    {
        public bool CanShow => true;

        /// <summary>
        /// The reward is reported before the closing, as for a video watched to its end.
        /// </summary>
        public void Show() => ThreadedNetwork.Elsewhere(() =>
            Array.ForEach(
                [AdEvent.Opened, AdEvent.EarnedReward, AdEvent.Closed], happening => listener(new AdReport(happening))));

        public void Hide()
        {
        }

        public void Destroy()
        {
        }
    }
}
