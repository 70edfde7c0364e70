/*
 * Decides whether a mode may be entered and carries the player to its level selection. Enter takes
 * a kind of match, checks its lock, records the choice through the owner and hands over to Load,
 * which takes an entry number and checks again because buttons also reach it directly. Locks open
 * through Unlock or UnlockByProgress, and the owner holds the panels and lock views that are
 * updated here.
 */
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Menu;

/// <summary>The menu's mode entries: which are open, opening them, and taking the player to their level selection.</summary>
internal sealed class MenuModes(MainMenuUI owner)
{
    /// <summary>
    /// Taken from the enum's number, so renumbering GameMode would also change which level
    /// selection variant is asked for.
    /// </summary>
    private const int MatchVariant = (int)GameMode.multiplayer;

    /// <summary>
    /// The order must follow the entry constants in MainMenuUI, which index this array: 0 team
    /// deathmatch, 1 frontline, 2 free-for-all, 3 survival.
    /// </summary>
    private static readonly ModeLock[] Entries =
        [ModeLock.TeamDeathmatch, ModeLock.Frontline, ModeLock.FreeForAll, ModeLock.Survival];

    public void Load(int entry)
    {
        // An entry outside the array, such as 4 or -1, gives null and fails the pattern just as a
        // locked mode does.
        if (Entries.ElementAtOrDefault(entry) is not { IsOpen: true })
        {
            return;
        }

        LevelProgress.Mode = entry == MainMenuUI.SurvivalEntry ? GameMode.survival : GameMode.multiplayer;
        MainMenuUI.isFreeMode = entry == MainMenuUI.FreeForAllEntry;
        owner.multiplayerPanel.SetActive(!MainMenuUI.isFreeMode);
        MenuAds.CountAction();
        // Survival stops after its mode and panel are set; this method does not open the level
        // selection for it.
        if (entry != MainMenuUI.SurvivalEntry)
        {
            ShowLevelSelection();
        }
    }

    public void Enter(MPModes mode)
    {
        int? entry = mode switch
        {
            MPModes.TeamDeathMatch => MainMenuUI.TeamDeathmatchEntry,
            MPModes.Frontline => MainMenuUI.FrontlineEntry,
            MPModes.FreeForAll => MainMenuUI.FreeForAllEntry,
            _ => null,
        };
        // Checked before the shared choices change, so a locked match leaves them untouched. A
        // mode without an entry has no lock to check and goes through OnPlay below.
        if (entry is { } locked && !Entries[locked].IsOpen)
        {
            return;
        }

        MainMenuUI.currenMode = MatchVariant;
        owner.SetMode((int)mode);
        if (entry is { } open)
        {
            Load(open);
        }
        else
        {
            owner.multiplayerPanel.Show();
            owner.OnPlay((int)GameMode.multiplayer);
            ShowLevelSelection();
        }
    }

    public void ShowLevelSelection() => owner.LevelPanel.Entity.Show();

    public static void WatchVideoFor(ModeLock mode) => AdController.Instance?.ShowRewardedVideoAd(mode.Video);

    public void Unlock(ModeLock mode)
    {
        mode.Open();
        ViewOf(mode).Offer.Hide();
        ViewOf(mode).Lock.Hide();
    }

    public void MarkNew() => owner.blinkDotObj.Show();

    /// <summary>
    /// The menu calls this before ServeRequests, so a mode opened here can already be entered by a
    /// replay in the same start.
    /// </summary>
    public void UnlockByProgress(int progress)
    {
        if (ModeLock.ReachedAt(progress) is { } reached)
        {
            reached.Open();
            // Reaching free-for-all opens survival too, so one threshold can open two modes.
            if (reached == ModeLock.FreeForAll)
            {
                ModeLock.Survival.Open();
            }

            owner.blinkDotObj.SetActive(reached != ModeLock.Survival);
            FirstVisit.Show(reached.TutorialKey, ViewOf(reached).Tutorial);
        }

        // Comes after the opening above, so the lock pictures include modes opened just now.
        foreach (var view in owner.modeLocks)
        {
            view.Lock.SetActive(!view.Mode.IsOpen);
        }
    }

    /// <summary>Reopens what the loadout's play button, or a replay button, asked for.</summary>
    public void ServeRequests()
    {
        if (AdController.Instance is { Screens.isOption: true })
        {
            owner.multiplayerPanel.SetActive(!MainMenuUI.isFreeMode);
            ShowLevelSelection();
        }

        if (MainMenuUI.replayTdm)
        {
            // Cleared before Enter, which may return early on a locked mode; the request is then
            // still used up.
            MainMenuUI.replayTdm = false;
            Enter(DataManager.Current.gameData.multiplayerMode);
        }
    }

    /// <summary>
    /// First throws if no view matches, so modeLocks needs a view for each mode that can be
    /// unlocked.
    /// </summary>
    private ModeLockView ViewOf(ModeLock mode) => owner.modeLocks.First(view => view.Mode == mode);
}
