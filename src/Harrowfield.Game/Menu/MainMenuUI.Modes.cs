using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Menu;

// Choosing a mode, and the locks on those that are not open yet.
public sealed partial class MainMenuUI
{
    /// <summary>Values for <see cref="LoadMultiyplayer"/>.</summary>
    public const int TeamDeathmatchEntry = 0, FrontlineEntry = 1, FreeForAllEntry = 2, SurvivalEntry = 3;

    private const int MatchVariant = (int)GameMode.multiplayer;

    private static readonly ModeLock[] Entries =
        [ModeLock.TeamDeathmatch, ModeLock.Frontline, ModeLock.FreeForAll, ModeLock.Survival];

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

    public void LoadMultiyplayer(int entry)
    {
        if (Entries.ElementAtOrDefault(entry) is not { IsOpen: true })
        {
            return;
        }

        LevelProgress.Mode = entry == SurvivalEntry ? GameMode.survival : GameMode.multiplayer;
        isFreeMode = entry == FreeForAllEntry;
        multiplayerPanel.SetActive(!isFreeMode);
        AdsCounterInit();
        if (entry != SurvivalEntry)
        {
            ShowLevelSelection();
        }
    }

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
        Log.Write($"selected game mode{gameMode}");
    }

    /// <summary>Opens the level selection for a kind of match, unless it is locked.</summary>
    public void EnterMatch(MPModes mode)
    {
        int? entry = mode switch
        {
            MPModes.TeamDeathMatch => TeamDeathmatchEntry,
            MPModes.Frontline => FrontlineEntry,
            MPModes.FreeForAll => FreeForAllEntry,
            _ => null,
        };
        if (entry is { } locked && !Entries[locked].IsOpen)
        {
            return;
        }

        currenMode = MatchVariant;
        SetMode((int)mode);
        if (entry is { } open)
        {
            LoadMultiyplayer(open);
        }
        else
        {
            multiplayerPanel.Show();
            OnPlay((int)GameMode.multiplayer);
            ShowLevelSelection();
        }
    }

    public void ShowLevelSelection() => LevelPanel.Entity.Show();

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

    public void WatchVideoTdmUnlock() => WatchVideoFor(ModeLock.TeamDeathmatch);

    public void WatchVideoSurvivalUnlock() => WatchVideoFor(ModeLock.Survival);

    public void WatchVideoFrontLineUnlock() => WatchVideoFor(ModeLock.Frontline);

    public void WatchVideoFreeeforAllUnlock() => WatchVideoFor(ModeLock.FreeForAll);

    public void GiveTdmVideoReward() => Unlock(ModeLock.TeamDeathmatch);

    public void GiveFrontLineVideoReward() => Unlock(ModeLock.Frontline);

    public void GiveFreeForAllVideoReward() => Unlock(ModeLock.FreeForAll);

    public void GiveSurvivalVideoReward()
    {
        Unlock(ModeLock.Survival);
        blinkDotObj.Show();
    }

    private static void WatchVideoFor(ModeLock mode) => AdController.Instance?.ShowRewardedVideoAd(mode.Video);

    private void RegisterVideoRewards()
    {
        VideoRewards.Register(ModeLock.TeamDeathmatch.Video, this, GiveTdmVideoReward);
        VideoRewards.Register(ModeLock.Survival.Video, this, GiveSurvivalVideoReward);
        VideoRewards.Register(ModeLock.Frontline.Video, this, GiveFrontLineVideoReward);
        VideoRewards.Register(ModeLock.FreeForAll.Video, this, GiveFreeForAllVideoReward);
    }

    private ModeLockView ViewOf(ModeLock mode) => modeLocks.First(view => view.Mode == mode);

    private void Unlock(ModeLock mode)
    {
        mode.Open();
        ViewOf(mode).Offer.Hide();
        ViewOf(mode).Lock.Hide();
    }

    private void UnlockByProgress(int progress)
    {
        if (ModeLock.ReachedAt(progress) is { } reached)
        {
            reached.Open();
            if (reached == ModeLock.FreeForAll)
            {
                ModeLock.Survival.Open();
            }

            blinkDotObj.SetActive(reached != ModeLock.Survival);
            FirstVisit.Show(reached.TutorialKey, ViewOf(reached).Tutorial);
        }

        foreach (var view in modeLocks)
        {
            view.Lock.SetActive(!view.Mode.IsOpen);
        }
    }

    /// <summary>Reopens what the loadout's play button, or a replay button, asked for.</summary>
    private void ServeRequests()
    {
        if (AdController.Instance is { isOption: true })
        {
            multiplayerPanel.SetActive(!isFreeMode);
            ShowLevelSelection();
        }

        if (replayTdm)
        {
            replayTdm = false;
            EnterMatch(DataManager.Current.gameData.multiplayerMode);
        }
    }
}
