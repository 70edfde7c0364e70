/*
 * Serves advertisements from the game's own card entities. Load returns a HouseAd and posts its
 * FinishLoading to the app, which tells the listener Loaded or FailedToLoad. A banner or rectangle
 * then shows itself, while the other formats wait for Show and must first take the single onScreen
 * slot. Close frees that slot, and OnFrame runs the rewarded video's countdown and closes it at
 * the end.
 */
namespace Harrowfield.Game.Services.Providers;

/// <summary>The local advertising network: it shows the game's own cards and needs no connection.</summary>
public sealed class HouseAds : Behaviour, IAdNetwork
{
    public const float VideoSeconds = 5;

    /// <summary>The card of each format. The full-screen ones hold the game while they are on.</summary>
    public required IReadOnlyDictionary<AdFormat, Entity> cards;

    public required Label videoCountdown;
    public required Picture videoProgress;

    /// <summary>
    /// The full-screen advertisement now showing, or null. TakeScreen fills it and Close empties
    /// it; banners and rectangles do not enter it.
    /// </summary>
    private HouseAd? onScreen;
    private float videoWatched;

    public event Action<AppState>? AppStateChanged;

    /// <summary>
    /// The video's countdown runs in OnFrame while its own card holds the game, so it needs both
    /// this and the real-time delta.
    /// </summary>
    public override bool RunsWhileFrozen => true;

    public void Initialise(Action completed) => completed();

    public void WarmUpWebView()
    {
        // The game draws the cards itself, so there is nothing to ready.
    }

    public IAd Load(AdFormat format, string unitId, Action<AdReport> listener)
    {
        var ad = new HouseAd(this, format, listener);
        App.Post(() => ad.FinishLoading(unitId));
        return ad;
    }

    /// <summary>Closes the full-screen card. A video closed this way earns nothing.</summary>
    public void Close()
    {
        if (onScreen is { } ad)
        {
            // The slot is emptied and the card hidden before the report, so a listener that
            // answers Closed by showing another full-screen advertisement finds the screen free.
            onScreen = null;
            cards[ad.Format].Hide();
            ad.Report(AdEvent.Closed);
        }
    }

    protected override void OnEnable() => App.BackgroundChanged += ReportState;

    protected override void OnDisable() => App.BackgroundChanged -= ReportState;

    protected override void OnFrame()
    {
        if (onScreen is not { Format: AdFormat.Rewarded })
        {
            return;
        }

        ShowProgress(videoWatched + Clock.RealDelta);
        if (videoWatched >= VideoSeconds)
        {
            // The reward is reported before Close, so a listener hears EarnedReward ahead of
            // Closed.
            onScreen.Report(AdEvent.EarnedReward);
            Close();
        }
    }

    private void ReportState(bool inBackground) =>
        AppStateChanged?.Invoke(inBackground ? AppState.Background : AppState.Foreground);

    /// <summary>
    /// At 1.2 of 5 seconds the bar is at 0.24 and the countdown reads 4, as 3.8 is rounded up; it
    /// reads 0 only once the time is up.
    /// </summary>
    private void ShowProgress(float watched)
    {
        videoWatched = watched;
        videoProgress.Fill = watched / VideoSeconds;
        videoCountdown.SetNumber((int)MathF.Ceiling(VideoSeconds - watched));
    }

    private sealed class HouseAd(HouseAds house, AdFormat format, Action<AdReport> listener) : IAd
    {
        private bool hidden;
        private bool destroyed;
        private bool counted;

        public AdFormat Format => format;
        public bool CanShow { get; private set; }

        private bool IsBanner => format is AdFormat.Banner or AdFormat.Rectangle;

        public void FinishLoading(string unitId)
        {
            // Destroy may come before the posted call runs; the listener then hears nothing and no
            // card appears.
            if (destroyed)
            {
                return;
            }

            CanShow = unitId.Length > 0;
            listener(CanShow ? new(AdEvent.Loaded) : new(AdEvent.FailedToLoad, "No unit id is set."));
            // A Hide during loading keeps the banner off, and a Show during loading clears that
            // flag again, so the last request wins.
            if (IsBanner && !hidden)
            {
                Show();
            }
        }

        public void Show()
        {
            hidden = false;
            if (!CanShow)
            {
                return;
            }

            // A refused Show leaves CanShow true, so it can be tried again once the screen is
            // free. A successful one spends it.
            if (!IsBanner && !TakeScreen())
            {
                listener(new(AdEvent.FailedToShow, "Another advertisement is on screen."));
                return;
            }

            house.cards[format].Show();
            CountImpression();
        }

        public void Hide()
        {
            // For a full-screen format only the flag changes; its card stays until Close.
            hidden = true;
            if (IsBanner)
            {
                house.cards[format].Hide();
            }
        }

        public void Destroy()
        {
            (destroyed, CanShow) = (true, false);
            Hide();
        }

        public void Report(AdEvent happening) => listener(new(happening));

        private bool TakeScreen()
        {
            if (house.onScreen is not null)
            {
                return false;
            }

            (house.onScreen, CanShow) = (this, false);
            house.ShowProgress(0);
            Report(AdEvent.Opened);
            return true;
        }

        private void CountImpression()
        {
            // A banner can be hidden and shown many times, but only its first showing counts and
            // pays.
            if (!counted)
            {
                counted = true;
                var revenue = ServiceSettings.Current.Revenue;
                Report(AdEvent.Impression);
                listener(new(AdEvent.Paid, Value: new AdValue(revenue.PaidMicros, revenue.Currency)));
            }
        }
    }
}
