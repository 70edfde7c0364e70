using Harrowfield.Game.Match.Levels.Panels;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Match.Levels;

// Winning, losing and skipping a level. Whichever of winning and losing comes first shuts out the other.
public sealed partial class GamePlay_Controller
{
    public bool islevelCompleted { get; private set; }
    public bool levelFailed { get; private set; }

    private bool HasEnded => islevelCompleted || levelFailed;

    /// <summary>Shows the counts, and completes the level on the very kill that reaches the target.</summary>
    public void CheckLevelComplete()
    {
        scene?.enemiesKillText.SetNumber(currentkillCount);
        scene?.enemiesAliveText.SetNumber(Math.Max(0, totalEnemiesToKill - currentkillCount));
        if (currentkillCount == totalEnemiesToKill)
        {
            LevelComplete();
        }
    }

    public void LevelComplete()
    {
        if (!HasEnded && scene is not null)
        {
            islevelCompleted = true;
            SoundsManager.instance?.RadioChatSound(0, stop: true);
            CreditWin();
            Run(DelayedLevelCompletePanel());
        }
    }

    public void LevelFailed()
    {
        if (HasEnded)
        {
            return;
        }

        levelFailed = true;
        if (scene is not null)
        {
            randomfailed = true;
            LeavePlay();
            AdCalling.Instance?.ShowAdOnGameFailPanel();
            Report("career_fail", "survival_fail");
            scene.levelFailedPanel.Show();
        }
    }

    /// <summary>Counts the failed level as passed and moves on.</summary>
    public void SkipLevel()
    {
        PassLevel();
        Scene.GrantLevelSkippedPanel.Show();
        Clock.Scale = 1;
        CallLater(HideLevelSkippedPanel, 2);
    }

    private IEnumerator<Wait> DelayedLevelCompletePanel()
    {
        yield return Wait.Seconds(1);
        Scene.playerMain.hud.crosshairUiObj.Entity.Hide();
        yield return Wait.Seconds(1);
        SoundsManager.instance?.PlayMissionAccomplished();
        SoundsManager.instance?.PlayBackgroundMusic();
        Report("career_comp", "survival_comp");
        yield return Wait.Seconds(2);
        AdCalling.Instance?.ShowAdOnGameWinPanel();
        Scene.levelCompletePanel.Show();
        LeavePlay();
    }

    /// <summary>
    /// A win is kept the moment it is won: the next level, the modes, the coins and the experience that the panel shows
    /// later are all stored now, so that leaving during the celebration loses nothing.
    /// </summary>
    private void CreditWin()
    {
        PassLevel();
        Scene.levelCompletePanel.Get<CompletePanelStats>().Credit();
        Settings.Save();
    }

    private void PassLevel()
    {
        LevelProgress.PassLevel(gameMode);
        randomfailed = false;
    }

    private void LeavePlay()
    {
        Scene.uiCamera.SetPose(Scene.playerMain.mainCamera.Entity.Position, Scene.playerMain.mainCamera.Entity.Rotation);
        Scene.MainPlayer.Hide();
        Scene.actionCamera?.Hide();
        Scene.uiCamera.Show();
    }

    private void HideLevelSkippedPanel()
    {
        Scene.GrantLevelSkippedPanel.Hide();
        OnNext();
    }
}
