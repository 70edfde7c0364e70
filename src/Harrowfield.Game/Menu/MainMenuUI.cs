using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Menu;

/// <summary>The hub between levels and matches. This file holds its start, its tabs and its ways out.</summary>
/// <remarks>The player card, the settings panel and the mode entries each keep their own parts.</remarks>
public sealed partial class MainMenuUI : Behaviour
{
    /// <summary>Indices of <see cref="modesPanels"/>.</summary>
    public const int HomeTab = 0, CharactersTab = 1, CoinsTab = 2, PlayTab = 3;

    /// <summary>The campaign's length, for the progress circle.</summary>
    public const int CampaignLevels = 966;

    private const float BannerDelay = 1.25f;

    public required Canvas MainPanel;
    public required Animator mainPanelAnimator;
    public required Entity leftPanel;
    public required Canvas quitPanel;
    public required Canvas loadingPanel;
    public required Canvas SurvivalLoading;
    public required Entity chapter1Tutorial;
    public required Picture progressCircle;
    public required Label progressTxt1;
    public required Label progressTxt2;
    public required Modes[] modesButton;
    public required Entity?[] modesPanels;
    public required SoundClip clickSound;
    public required SoundSource audioSource;
    public Entity? leaderBoard;

    /// <summary>Levels started during this visit.</summary>
    public int adsCounter;

    private long lastClickFrame = -1;

    public MainMenuUI()
    {
        profile = new MenuProfile(this);
        settings = new MenuSettings(this);
        modes = new MenuModes(this);
    }

    public static MainMenuUI? instance => Live<MainMenuUI>.Instance;

    /// <summary>Asks the next menu to reopen the kind of match that the game data names.</summary>
    public static bool replayTdm { get => Shared.Replay; set => Shared.Replay = value; }

    /// <summary>The mode whose levels the level selection shows.</summary>
    public static GameMode _gameMode { get => Shared.Mode; set => Shared.Mode = value; }

    /// <summary>The variant of the level selection: 0 campaign, 1 survival, 2 match.</summary>
    public static int currenMode { get => Shared.Variant; set => Shared.Variant = value; }

    /// <summary>Whether the chosen match is a free-for-all, which has no lobby.</summary>
    public static bool isFreeMode { get => Shared.FreeForAll; set => Shared.FreeForAll = value; }

    private static Choices Shared => RunState<Choices>.Value;

    public void ModeSelection(int index)
    {
        for (var i = 0; i < modesButton.Length; i++)
        {
            modesButton[i].activeButtonParent.Enabled = i != index;
            modesButton[i].activeButton.SetActive(i == index);
        }

        ActiveMode(index);
        PlayClick();
        leftPanel.SetActive(index == HomeTab);
        if (index == HomeTab)
        {
            AdController.Instance?.HideBanner();
        }
        else
        {
            AdController.Instance?.ShowBanner();
        }
    }

    public void ActiveMode(int index)
    {
        foreach (var panel in modesPanels)
        {
            panel?.Hide();
        }

        modesPanels[index]?.Show();
    }

    public void AdsCounterInit() => MenuAds.CountAction();

    public void InterAd() => AdController.Instance?.ShowInterstitialAd();

    public void ShowWeaponStore()
    {
        AdsCounterInit();
        Director.Load(SceneNames.Loadout);
    }

    public void OnClickLeaderBoard()
    {
        AdsCounterInit();
        leaderBoard?.Show();
    }

    public void OnCloseLeaderBoard()
    {
        AdsCounterInit();
        leaderBoard?.Hide();
    }

    public void OnEXitGame()
    {
        PlayClick();
        quitPanel.Enabled = true;
        AdCalling.Instance?.ShowAdOnExitPanel();
    }

    public void OnYesQuit() => App.RequestClose();

    public void OnNoQuit()
    {
        AdController.Instance?.AdCounter += 1;
        quitPanel.Enabled = false;
        MenuAds.SwapToBanner();
    }

    /// <summary>Sounds once a frame at most: the start, and many buttons, run several operations that each click.</summary>
    internal void PlayClick()
    {
        if (lastClickFrame != Clock.Frame)
        {
            lastClickFrame = Clock.Frame;
            audioSource.PlayOneShot(clickSound);
        }
    }

    protected override void OnWake()
    {
        Live<MainMenuUI>.Instance = this;
        RegisterVideoRewards();
    }

    protected override void OnFirstRun()
    {
        Clock.Scale = 1;
        profile.Restore();
        settings.Restore();

        var progress = Settings.GetInt(StoredKeys.HighestLevel(GameMode.compaign));
        FirstVisit.Show(StoredKeys.CampaignTutorial, chapter1Tutorial);
        modes.UnlockByProgress(progress);
        progressCircle.Fill = (float)progress / CampaignLevels;
        progressTxt1.Write($"{100f * progress / CampaignLevels:0.0}");
        progressTxt2.Text = progressTxt1.Text;

        modes.ServeRequests();
        MenuAds.SwapToBanner();
        AdController.Instance?.LogEvent("MainMenu");
        CallLater(WaitforShowBanner, BannerDelay);
        ModeSelection(HomeTab);
        UpdateCoinsUI(CashManager.instance?.CheckCoins() ?? 0);
    }

    private static void WaitforShowBanner() => AdController.Instance?.ShowBanner();

    /// <summary>A tab: what is shown while it is the current one, and the face that is shown while it is not.</summary>
    public sealed record Modes(Entity activeButton, Picture activeButtonParent);

    private sealed class Choices
    {
        public bool Replay, FreeForAll;
        public GameMode Mode;
        public int Variant;
    }
}
