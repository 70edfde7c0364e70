using Harrowfield.Game.Match.Levels.Panels;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Match.Levels;

/// <summary>Winning, losing and skipping a level. Whichever of winning and losing comes first shuts out the other.</summary>
internal sealed class LevelEnding(GamePlay_Controller owner)
{
    // The completion sequence, each step counted from the one before.
    private const float CrosshairHidesAfter = 1, FanfareAfter = 1, PanelAfter = 2;

    private const float SkipNoticeSeconds = 2;

    public bool islevelCompleted { get; private set; }
    public bool levelFailed { get; private set; }

    private bool HasEnded => islevelCompleted || levelFailed;

    private LevelSceneParts Scene => owner.Scene;

    public void CheckLevelComplete()
    {
        owner.scene?.enemiesKillText.SetNumber(owner.currentkillCount);
        owner.scene?.enemiesAliveText.SetNumber(Math.Max(0, owner.totalEnemiesToKill - owner.currentkillCount));
        if (owner.currentkillCount == owner.totalEnemiesToKill)
        {
            LevelComplete();
        }
    }

    public void LevelComplete()
    {
        if (!HasEnded && owner.scene is not null)
        {
            islevelCompleted = true;
            SoundsManager.instance?.RadioChatSound(volume: 0, stop: true);
            CreditWin();
            owner.Run(DelayedLevelCompletePanel());
        }
    }

    public void LevelFailed()
    {
        if (HasEnded)
        {
            return;
        }

        levelFailed = true;
        if (owner.scene is { } scene)
        {
            GamePlay_Controller.randomfailed = true;
            LeavePlay();
            AdCalling.Instance?.ShowAdOnGameFailPanel();
            owner.Report("career_fail", "survival_fail");
            scene.levelFailedPanel.Show();
        }
    }

    public void SkipLevel()
    {
        PassLevel();
        Scene.GrantLevelSkippedPanel.Show();
        TimeKeeper.Current.Restart();
        owner.CallLater(HideLevelSkippedPanel, SkipNoticeSeconds);
    }

    private IEnumerator<Wait> DelayedLevelCompletePanel()
    {
        yield return Wait.Seconds(CrosshairHidesAfter);
        Scene.playerMain.hud.crosshairUiObj.Entity.Hide();
        yield return Wait.Seconds(FanfareAfter);
        SoundsManager.instance?.PlayMissionAccomplished();
        SoundsManager.instance?.PlayBackgroundMusic();
        owner.Report("career_comp", "survival_comp");
        yield return Wait.Seconds(PanelAfter);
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
        LevelProgress.PassLevel(owner.gameMode);
        GamePlay_Controller.randomfailed = false;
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
        owner.OnNext();
    }
}
