using Harrowfield.Game.Core.Loading;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Services;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Menu;

/// <summary>The hub between levels and matches. This file holds its start, its tabs and its ways out.</summary>
/// <remarks>The player card, the settings panel and the mode entries each keep their own parts.</remarks>
public sealed class MainMenuUI : Behaviour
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
        AdController.Instance?.Screens.AdCounter += 1;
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
        TimeKeeper.Current.Restart();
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

    // The player card's parts and entries. The card itself keeps them.
    public const int StarterCoins = 200, StarterGrenades = 5, StarterInjections = 10;

    private readonly MenuProfile profile;

    public required Entity userProfile;
    public required Entity editplayerNamePanel;
    public required IReadOnlyList<Sprite> avatarList;
    public required Entity[] selectedIcon;
    public required Picture playerProfileImage;
    public required TextField playerInput;
    public required Button saveButton;
    public required PlayerProfile mainPlayer;
    public required Entity starterOffer;
    public List<TopBar> topBars = [];
    public List<Label> coinsText = [];

    public void OnClickUserProfile() => profile.Open();

    public void CloseUserProfile() => profile.Close();

    public void OnclickAvatarIcon(int index) => profile.ChooseAvatar(index);

    public void EnableSaveButton() => profile.EnableSaveButton();

    public void SavePlayerName() => profile.SaveName();

    public void UpdateTopBarData() => profile.UpdateTopBars();

    public void UpdateCoinsUI(int coins) => profile.ShowCoins(coins);

    public void OnCollectOneTime() => profile.CollectStarter();

    public void mainChange() => profile.SwapWeapons();

    // The settings panel's entries, which its own part keeps, and the links.
    /// <summary>Indices of <see cref="graphicSelected"/>.</summary>
    public const int FullPicture = 0, ReducedPicture = 1, PlainPicture = 2;

    private readonly MenuSettings settings;

    public required Canvas settingPanel;
    public required FireModeMarks controls;
    public required Entity[] graphicSelected;
    public required Slider mouseSens;

    /// <summary>Shown while sound is on.</summary>
    public required Entity SoundCheckPoint;

    public void OnSetting() => settings.Open();

    public void crossSetting() => settings.Close();

    public void OnClickControls(int fireMode) => settings.ChooseControls(fireMode);

    public void SetSounds()
    {
        Preferences.SoundOn = !Preferences.SoundOn;
        GameSound();
    }

    public void GameSound() => settings.ApplySound();

    public void OnClickGraphic(int index) => settings.MarkGraphic(index);

    public void SetQualityLow(bool fullSizeTextures) => MenuSettings.SetQualityLow(fullSizeTextures);

    public void ChangeScreenResolution() => LoadingController.ReduceRenderSize();

    /// <summary>The way back from <see cref="ChangeScreenResolution"/>.</summary>
    public void RestoreScreenResolution()
    {
        GamePlay_Controller.changeScreenResolution = false;
        Display.RenderSize = null;
    }

    public void OnMoreGames() => OpenWhileOnline(Links.Addresses.MoreGames);

    public void OnPrivacy() => OpenWhileOnline(Links.Addresses.Privacy);

    public void OnRateUs()
    {
        PlayClick();
        Links.OpenStore();
    }

    public void LinkYoutube() => Links.Open(Links.Addresses.Youtube);

    public void LinkFacebook() => Links.Open(Links.Addresses.Facebook);

    public void LinkInsta() => Links.Open(Links.Addresses.Instagram);

    public void LinkTwitter() => Links.Open(Links.Addresses.Twitter);

    private void OpenWhileOnline(string address)
    {
        if (ServiceSettings.Current.Online)
        {
            PlayClick();
            Links.Open(address);
        }
    }

    // The mode entries, which their own part keeps, and the way back from the level selection.
    /// <summary>Values for <see cref="LoadMultiyplayer"/>.</summary>
    public const int TeamDeathmatchEntry = 0, FrontlineEntry = 1, FreeForAllEntry = 2, SurvivalEntry = 3;

    private readonly MenuModes modes;

    public required LevelController LevelPanel;

    /// <summary>Shown for the modes that are played in teams. It is not the lobby.</summary>
    public required Entity multiplayerPanel;

    public required ModeLockView[] modeLocks;

    /// <summary>Draws the eye to a mode that has just opened.</summary>
    public required Entity blinkDotObj;

    public bool showmainmenu = true;

    public void clickOnMode(int index)
    {
        currenMode = index;
        InterAd();
    }

    public void SetMode(int mode)
    {
        DataManager.Current.gameData.multiplayerMode = (MPModes)mode;
        isFreeMode = (MPModes)mode == MPModes.FreeForAll;
    }

    public void LoadMultiyplayer(int entry) => modes.Load(entry);

    public void OnPlay(int gameMode)
    {
        if ((GameMode)gameMode == GameMode.survival && !ModeLock.Survival.IsOpen)
        {
            return;
        }

        _gameMode = (GameMode)gameMode;
        loadingPanel.Enabled = true;
        ModeSelection(PlayTab);
        LevelProgress.Mode = _gameMode;
        Log.Chatter($"selected game mode{gameMode}");
    }

    /// <summary>Opens the level selection for a kind of match, unless it is locked.</summary>
    public void EnterMatch(MPModes mode) => modes.Enter(mode);

    public void ShowLevelSelection() => modes.ShowLevelSelection();

    public void ShowMainMenu()
    {
        if (showmainmenu)
        {
            PlayClick();
            MainPanel.Enabled = true;
            mainPanelAnimator.SetTrigger("Play");
        }

        LevelPanel.Entity.Hide();
    }

    public void WatchVideoTdmUnlock() => MenuModes.WatchVideoFor(ModeLock.TeamDeathmatch);

    public void WatchVideoSurvivalUnlock() => MenuModes.WatchVideoFor(ModeLock.Survival);

    public void WatchVideoFrontLineUnlock() => MenuModes.WatchVideoFor(ModeLock.Frontline);

    public void WatchVideoFreeeforAllUnlock() => MenuModes.WatchVideoFor(ModeLock.FreeForAll);

    public void GiveTdmVideoReward() => modes.Unlock(ModeLock.TeamDeathmatch);

    public void GiveFrontLineVideoReward() => modes.Unlock(ModeLock.Frontline);

    public void GiveFreeForAllVideoReward() => modes.Unlock(ModeLock.FreeForAll);

    public void GiveSurvivalVideoReward()
    {
        modes.Unlock(ModeLock.Survival);
        modes.MarkNew();
    }

    private void RegisterVideoRewards()
    {
        VideoRewards.Register(ModeLock.TeamDeathmatch.Video, this, GiveTdmVideoReward);
        VideoRewards.Register(ModeLock.Survival.Video, this, GiveSurvivalVideoReward);
        VideoRewards.Register(ModeLock.Frontline.Video, this, GiveFrontLineVideoReward);
        VideoRewards.Register(ModeLock.FreeForAll.Video, this, GiveFreeForAllVideoReward);
    }

    private sealed class Choices
    {
        public bool Replay, FreeForAll;
        public GameMode Mode;
        public int Variant;
    }
}
