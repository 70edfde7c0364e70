/*
 * Takes a decided match from its result to the next scene. The scoring methods call UpdateResult,
 * which publishes the result, raises State.Ended and has the player hidden half a second later.
 * ShowLevelUpPanel follows, after four seconds or at once, and swaps the HUD for the result
 * screens through ShowResultsPanel. Home, Replay and ShowLoadout then leave by loading another
 * scene.
 */
using Harrowfield.Game.Menu;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Match.Arena;

// From the announcement of the result to the way out of the arena.
public sealed partial class MultiplayerManager
{
    private const float HidePlayerDelay = 0.5f;
    private const float ResultScreenDelay = 4;

    private Entity? resultPanel;

    public void ShowResultsPanel()
    {
        hud.gameplayPanel.Hide();
        hud.UICamera.Hide();
        hud.ShowBannerOf(null);
        // Made on the first call and reused after that, so calling again does not stack a second
        // panel.
        resultPanel ??= currentMode == MPModes.FreeForAll
            ? templates._ffaCompletePanelTemplate()
            : templates.resultpanelTemplate();
        resultPanel.Show();
        multiplayerModes.Entity.Hide();
        fpsPlayerComponent.Root.Hide();
    }

    public void Home() => LeaveForMenu(replay: false);

    /// <summary>Goes back to the menu, which opens this mode again.</summary>
    public void Replay() => LeaveForMenu(replay: true);

    public void ShowLoadout() => Director.Load(SceneNames.Loadout);

    private static void LeaveForMenu(bool replay)
    {
        // Home writes false here, since the static field outlives the scene and could still hold
        // true from an earlier replay.
        MainMenuUI.replayTdm = replay;
        Director.Load(SceneNames.MainMenu);
    }

    private void UpdateResult(string result)
    {
        // The result is set before State.Ended is raised, so that its listeners can already read
        // it.
        gameresult = hud.resultText.Text = result;
        hud.ShowBannerOf(result);
        settingsPanel?.Hide();
        Respawn.respawnCounterPanel.Hide();
        State.Ended?.Invoke();
        hud.UICamera.Show();
        CallLater(Showad, HidePlayerDelay);
        // EndByTime sets this flag before it calls here; set any later, a timed-out free-for-all
        // would wait the four seconds too.
        if (IsTimeUpFFA)
        {
            ShowLevelUpPanel();
        }
        else
        {
            CallLater(ShowLevelUpPanel, ResultScreenDelay);
        }

        LogMatchEvent(completed: true);
    }

    private void Showad()
    {
        fpsPlayerComponent.Root.Hide();

        // The settings may have been opened in the half second that the player still had.
        settingsPanel?.Hide();
    }

    private void ShowLevelUpPanel()
    {
        hud.multiplayerUIpanel.Hide();
        ShowResultsPanel();
        if (!Settings.GetFlag(StoredKeys.RateUs))
        {
            hud.RateUsPannel.Show();
        }

        AdController.Instance?.ShowInterstitialAdFloor();
        MatchAds.SwapBannerForRectangle();
    }
}
