/*
 * Gives the menu its entry points for play: choosing a mode, opening the level selection, coming
 * back from it, and earning a locked mode with a video. Unlocking and opening a match go to modes,
 * while the choices themselves land in run-wide static properties and the game data. A watch
 * method requests a video under the lock's code, and RegisterVideoRewards, run on wake, ties that
 * same code to the matching give method.
 */
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Menu;

// The mode entries, which their own part keeps, and the way back from the level selection.
public sealed partial class MainMenuUI
{
    /// <summary>Values for <see cref="LoadMultiyplayer"/>.</summary>
    public const int TeamDeathmatchEntry = 0, FrontlineEntry = 1, FreeForAllEntry = 2, SurvivalEntry = 3;

    /// <summary>
    /// Created in the constructor, which runs before object initialisers, so the init accessors
    /// below can write through it.
    /// </summary>
    private readonly MenuModes modes;

    public required LevelController LevelPanel { get => modes.LevelPanel; init => modes.LevelPanel = value; }

    /// <summary>Shown for the modes that are played in teams. It is not the lobby.</summary>
    public required Entity multiplayerPanel { get => modes.multiplayerPanel; init => modes.multiplayerPanel = value; }

    public required ModeLockView[] modeLocks { get => modes.modeLocks; init => modes.modeLocks = value; }

    /// <summary>Draws the eye to a mode that has just opened.</summary>
    public required Entity blinkDotObj { get => modes.blinkDotObj; init => modes.blinkDotObj = value; }

    public bool showmainmenu = true;

    public void clickOnMode(int index)
    {
        // The interstitial that follows is requested on each call, bypassing the three-action
        // count in MenuAds.
        currenMode = index;
        InterAd();
    }

    public void SetMode(int mode)
    {
        // These two values describe one choice and must change together: a replay reopens the mode
        // in the game data, while isFreeMode decides whether multiplayerPanel is shown.
        DataManager.Current.gameData.multiplayerMode = (MPModes)mode;
        isFreeMode = (MPModes)mode == MPModes.FreeForAll;
    }

    public void LoadMultiyplayer(int entry) => modes.Load(entry);

    public void OnPlay(int gameMode)
    {
        // Tested before anything is written, so a locked survival leaves the earlier mode and
        // panels as they were.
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

        // Runs even when showmainmenu is false, so the level selection closes either way.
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
        // Unlock does not touch the blinking dot, so MarkNew has to light it separately.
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
}
