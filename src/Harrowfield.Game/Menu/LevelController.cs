using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Menu;

/// <summary>The level selection: pages of numbered slots, the environment, and the way into a level or a match.</summary>
public sealed class LevelController : Behaviour
{
    public const int PageSize = 15;

    /// <summary>No page follows one that starts beyond this level.</summary>
    private const int LastPagedLevel = 965;

    private const float VariantDelay = 0.06f;

    public required Entity leftButton;
    public required Entity[] glowLevel;
    public required Entity[] locks;
    public required Label[] text;

    /// <summary>The variants for the campaign, survival and matches.</summary>
    public required Entity[] shownLevels;

    /// <summary>Each variant's highlights, one for each environment.</summary>
    public required Entity[] Selected, SurvivalSelected, MultiplayerSelected;

    public required Entity levelTutorialObj;
    public required Entity playButtonObj;

    /// <summary>The lobby.</summary>
    public Entity? multiplayerPanel;

    /// <summary>A developer's switch: every opening sets the highest unlocked level to <see cref="unlockLevels"/>.</summary>
    public bool testlevels;

    public int unlockLevels = 5;

    /// <summary>Raised after the slots have been filled in for a page.</summary>
    public event Action? PageShown;

    /// <summary>The level in the page's first slot.</summary>
    public int levelTemp { get; private set; } = 1;

    /// <summary>The highest unlocked level, as read when the panel opened.</summary>
    public int unlock { get; private set; } = 1;

    private static MainMenuUI Menu => MainMenuUI.instance!;
    private static int HighestLevel => Math.Max(1, LevelProgress.HighestUnlocked(MainMenuUI._gameMode));

    public void OnRight()
    {
        if (levelTemp <= LastPagedLevel)
        {
            Menu.PlayClick();
            ShowPage(levelTemp + PageSize);
        }
    }

    public void OnLeft()
    {
        Menu.PlayClick();
        ShowPage(Math.Max(1, levelTemp - PageSize));
    }

    public void OnLevel1(int slot)
    {
        Menu.PlayClick();
        Menu.AdsCounterInit();
        Log.Chatter("adscounter");
        if (levelTemp + slot <= HighestLevel)
        {
            OnStart(levelTemp + slot);
        }
    }

    /// <summary>Starts the highest unlocked level, whatever page is shown.</summary>
    public void PlayBtnClick()
    {
        Menu.PlayClick();
        Menu.AdsCounterInit();
        Log.Chatter("adscounterPalyBtnClick");
        OnStart(unlock);
    }

    public void SelectedFpsEnv(int environment)
    {
        DataManager.Current.gameData.CurrentEnv = (CurrentFpsEnvironment)environment;
        Entity[][] highlights = [Selected, SurvivalSelected, MultiplayerSelected];
        highlights.ElementAtOrDefault(MainMenuUI.currenMode)?.ShowOnly(environment);
    }

    public void OnClickPlayButton()
    {
        if (MainMenuUI.isFreeMode)
        {
            Director.Load(SceneNames.Arena);
        }
        else
        {
            multiplayerPanel?.Show();
        }
    }

    protected override void OnEnable()
    {
        if (testlevels)
        {
            Settings.SetInt(StoredKeys.HighestLevel(MainMenuUI._gameMode), unlockLevels);
        }

        unlock = HighestLevel;
        AdController.Instance?.Screens.isOption = false;
        ShowPage(1);
        CallLater(ShowVariant, VariantDelay);
        if (FirstVisit.Show(StoredKeys.LevelSelectionTutorial, levelTutorialObj))
        {
            playButtonObj.Hide();
        }
    }

    private static void OnStart(int level)
    {
        var mode = MainMenuUI._gameMode;
        LevelProgress.Mode = mode;
        LevelProgress.SetLevelToPlay(mode, level);
        if (++Menu.adsCounter >= MenuAds.ActionsPerInterstitial)
        {
            Log.Chatter("playerBTnim level selections");
            Menu.InterAd();
            Menu.adsCounter = 0;
            (mode == GameMode.compaign ? Menu.loadingPanel : Menu.SurvivalLoading).Enabled = true;
        }

        Director.Load(SceneNames.Level);
    }

    private void ShowVariant()
    {
        shownLevels.ShowOnly(MainMenuUI.currenMode);
        SelectedFpsEnv((int)DataManager.Current.gameData.currentfpsenv);
    }

    private void ShowPage(int firstLevel)
    {
        levelTemp = firstLevel;
        leftButton.SetActive(firstLevel > 1);
        for (var slot = 0; slot < locks.Length; slot++)
        {
            text[slot].SetNumber(firstLevel + slot);
            glowLevel[slot].Hide();
            locks[slot].SetActive(firstLevel + slot > unlock);
        }

        PageShown?.Invoke();
    }
}
