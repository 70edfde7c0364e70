/*
 * Plays levels to their end and checks what a win or a loss pays, unlocks, shows and leads to. A
 * test opens a LevelApp, whose before callback sets up stored progress, experience or the online
 * switch ahead of the level, then ends the level through LevelComplete or lethal damage. The
 * reward is stored at once but the panel comes up seconds later, so tests step a frame to see the
 * first and play about eight seconds to see the second. Expected pay comes from the same
 * ResultScreens tables that the game's screens use, so a change of reward needs no change here.
 */
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Level;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Match.Levels.Panels;
using Harrowfield.Game.Services;
using Harrowfield.Game.Services.Providers;

namespace Harrowfield.Tests.Game.Match.Levels;

public sealed class LevelEndTests
{
    /// <summary>
    /// Winning level 3 raises the highest unlocked level from 3 to 4, but a player who has already
    /// reached 7 keeps 7: replaying an old level must not take progress away.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 4)]
    [InlineData(3, 7, 7)]
    public void WinningPaysOnceUnlocksAndLeadsOn(int level, int unlockedBefore, int unlockedAfter)
    {
        using var app = new LevelApp(
            level, before: () => Settings.SetInt(StoredKeys.HighestLevel(GameMode.compaign), unlockedBefore));
        var pay = ResultScreens.Victory.For(app.Level.totalEnemiesToKill, 0).totalAmount;

        app.Level.LevelComplete();
        // Lethal damage straight after the win must not turn it into a failure or change the pay,
        // because the first result stands.
        app.Player.ApplyDamage(1000);
        app.Play(8);

        Assert.False(app.Level.scene!.levelFailedPanel.IsOn);
        Assert.Equal((pay, ResultScreens.Victory.xpPoints), (app.Coins, Global.GetCurrentXp()));
        Assert.Equal(unlockedAfter, LevelProgress.HighestUnlocked(GameMode.compaign));
        Assert.True(Settings.GetFlag(StoredKeys.TeamDeathmatchUnlocked) && !Settings.GetFlag(StoredKeys.SurvivalUnlocked));
        Assert.Contains(EventJournal.Current.Lines, line => line.Contains($"career_comp{level}"));

        app.Click("Next");
        app.Play(2);
        Assert.Equal(level + 1, app.Level.levelNumber);
    }

    // A mode opens on winning the level just before the progress at which the menu opens it, and not a level sooner.
    [Theory]
    [InlineData(5, StoredKeys.SurvivalUnlocked, false)]
    [InlineData(6, StoredKeys.SurvivalUnlocked, true)]
    [InlineData(7, StoredKeys.FrontlineUnlocked, false)]
    [InlineData(8, StoredKeys.FrontlineUnlocked, true)]
    [InlineData(10, StoredKeys.FreeForAllUnlocked, false)]
    [InlineData(11, StoredKeys.FreeForAllUnlocked, true)]
    public void WinningALevelOpensTheModesThatItReaches(int level, string key, bool opens)
    {
        // A win raises progress to the level after it, as 3 becomes 4 in the test above, so
        // winning level 6 reaches 7 and opens survival, while winning level 5 reaches 6 and does
        // not.
        using var app = new LevelApp(level);
        app.Level.LevelComplete();
        app.Step();
        Assert.Equal(opens, Settings.GetFlag(key));
    }

    [Fact]
    public void AWinIsCreditedWhenItIsWonAndPaidOnceThroughThePanelTheDoubleAndAReplay()
    {
        using var app = new LevelApp(3, before: () => Settings.SetInt(StoredKeys.HighestLevel(GameMode.compaign), 3));
        var earnings = ResultScreens.Victory.For(app.Level.totalEnemiesToKill, 0);

        app.Level.LevelComplete();
        // One frame is enough for coins, experience and unlocks to be stored, while the panel is
        // still closed. A player who quits before it appears therefore keeps the reward.
        app.Step();
        Assert.Equal(
            (earnings.totalAmount, ResultScreens.Victory.xpPoints, 4, true),
            (app.Coins, Global.GetCurrentXp(), LevelProgress.HighestUnlocked(GameMode.compaign),
                Settings.GetFlag(StoredKeys.TeamDeathmatchUnlocked)));
        Assert.False(app.Level.scene!.levelCompletePanel.IsOn);

        app.Play(8);
        Assert.True(app.Shows($"{earnings.killReward}") && app.CanClick("Visit Team deathmatch"));
        // Opening the panel must not credit the win a second time, so the coins are the same as
        // before it came up.
        Assert.Equal(earnings.totalAmount, app.Coins);

        CompletePanelStats.instance!.DoubleReward();
        // The second call must add nothing: the total stays at twice the earnings, not three
        // times.
        CompletePanelStats.instance!.DoubleReward();
        Assert.Equal(2 * earnings.totalAmount, app.Coins);

        app.Click("Replay");
        app.Play(2);
        app.Level.LevelComplete();
        app.Play(8);
        // The replay is a new win and pays once more, which makes three times the earnings with
        // the doubled first win. Progress stays at 4, since level 3 was already beaten.
        Assert.Equal((3 * earnings.totalAmount, 4), (app.Coins, LevelProgress.HighestUnlocked(GameMode.compaign)));
    }

    [Fact]
    public void TheDoubleRewardIsOfferedAgainAfterAnEarlyCloseAndPaidOnce()
    {
        using var app = new LevelApp(2);
        app.Level.LevelComplete();
        app.Play(8);
        var pay = app.Coins;

        app.Click("Double reward");
        // After these two seconds the coins are unchanged and the button can still be clicked. The
        // second try runs for six seconds, which is long enough to earn the double, and then the
        // offer is gone.
        app.Play(2);
        Assert.Equal(pay, app.Coins);
        app.Click("Double reward");
        app.Run(6);

        Assert.Equal(2 * pay, app.Coins);
        Assert.False(app.CanClick("Double reward"));
    }

    /// <summary>
    /// Level 60 is the last, so its panel has no Next button, while level 59 still leads on. Escape
    /// goes to the main menu from both.
    /// </summary>
    [Theory]
    [InlineData(59, true)]
    [InlineData(60, false)]
    public void TheCompletionPanelShowsTheRankJustRaisedAndLeadsOnUntilTheLastLevel(int level, bool leadsOn)
    {
        using var app = new LevelApp(level, before: () =>
        {
            // The first rank needs 60 points, so 50 leaves the player just short and this win
            // carries them to rank 2, whose bar runs to 120. The match record's level is set to 7
            // so that a panel reading the wrong source would be caught.
            Global.AddExperience(50);
            DataManager.Current.playerData.playerLevel = 7;
        });

        app.Level.LevelComplete();
        app.Play(8);

        // The match record's own level never shows on a campaign screen: the rank is the one this win raised.
        var panel = CompletePanelStats.instance!;
        Assert.Equal(("2", 2, 120), (panel.CurrentPlayerLevelTxt.Text, Global.GetPlayerLevel(), panel.xpSlider.Max));
        Assert.Equal(leadsOn, app.CanClick("Next"));
        app.Tap(Key.Escape);
        app.Play(2);
        Assert.Equal(SceneNames.MainMenu, Director.SceneName);
    }

    // Survival pays no double and has no level to skip, and offline there is no video to offer: the panel closes up
    // round the missing offer instead of leaving a hole between the figures and the buttons.
    [Theory]
    [InlineData(GameMode.compaign, true, false, "Offer")]
    [InlineData(GameMode.survival, true, false, "Restart")]
    [InlineData(GameMode.compaign, false, false, "Restart")]
    [InlineData(GameMode.compaign, true, true, "Offer")]
    [InlineData(GameMode.survival, true, true, "Restart")]
    public void AnEndPanelLeavesNoHoleWhereNoVideoIsOffered(GameMode mode, bool online, bool lost, string below)
    {
        using var app = new LevelApp(1, mode, before: () => ServiceSettings.Current.Online = online);
        if (lost)
        {
            app.Player.ApplyDamage(1000);
        }
        else
        {
            app.Level.LevelComplete();
        }

        app.Play(8);

        var panel = lost ? app.Level.scene!.levelFailedPanel : app.Level.scene!.levelCompletePanel;
        var figures = panel.FindNamed("Bar")!.Parent!.Get<UiBox>().ScreenRect;
        var next = panel.FindNamed(below)!.Get<UiBox>().ScreenRect;
        // Screen Y grows downwards, so this is the space between the bar's lower edge and the next
        // element. Below 0 the two would overlap, and above two gaps the place of the missing
        // offer would still be standing empty.
        Assert.InRange(next.Min.Y - figures.Max.Y, 0, 2 * Theme.Gap);
    }

    [Fact]
    public void TheNewsOfTeamDeathmatchLeadsToIt()
    {
        using var app = new LevelApp(3, before: () => ServiceSettings.Current.Online = false);
        app.Level.LevelComplete();
        app.Play(8);

        app.Click("Visit Team deathmatch");
        app.Play(1.5);

        // The missing Level 1 button proves that the link opened the team match page and not the
        // campaign's level list.
        Assert.True(app.Shows("TEAM DEATHMATCH") && app.CanClick("Play") && !app.CanClick("Level 1"));
    }

    [Fact]
    public void LosingPaysWhatItShowsAndShutsOutALateWin()
    {
        // The first mission's experience, which raises no rank, so that the maximum is not yet stored.
        using var app = new LevelApp(3, before: () => Global.AddExperience(ResultScreens.Victory.xpPoints));
        app.Kill(2);

        app.Player.ApplyDamage(1000);
        // The win arrives after the lethal damage and must be ignored: the pay stays that of a
        // defeat with two kills, and the completion panel stays closed.
        app.Level.LevelComplete();
        app.Play(8);

        var earnings = ResultScreens.Defeat.For(2, 0);
        Assert.Equal(earnings.totalAmount, app.Coins);
        var bar = Director.Find<FailedPanel>()!.xpSlider;
        // The bar needs its maximum of 60 even though no rank has stored one yet. Its value is the
        // experience set before the level, so the defeat has added none.
        Assert.Equal((60f, (float)ResultScreens.Victory.xpPoints), (bar.Max, bar.Value));
        Assert.True(app.Shows($"{earnings.killReward}") && app.CanClick("Skip level"));
        Assert.False(app.Level.scene!.levelCompletePanel.IsOn);
    }

    [Fact]
    public void ThePauseScreenShowsTheExperienceOfAFirstMissionOutOfTheFirstRanksNeed()
    {
        using var app = new LevelApp(2, before: () =>
        {
            ServiceSettings.Current.Online = false;
            Global.AddExperience(ResultScreens.Victory.xpPoints);
        });
        app.Tap(Key.Escape);
        app.Run(0.5);

        var panel = Director.Find<PausePanel>()!;
        Assert.Equal(($"{ResultScreens.Victory.xpPoints}", "/60"), (panel.currentXP.Text, panel.maxXP.Text));
    }

    [Fact]
    public void ARandomLevelReturnsAfterAFailureButNotAfterASkip()
    {
        using var app = new LevelApp(30, before: () =>
        {
            // The flag asks for the last random level again, but 500 is no valid one, so a new
            // level from 11 to 20 must be drawn and stored instead.
            GamePlay_Controller.randomfailed = true;
            Settings.SetInt(StoredKeys.LastRandomLevel, 500);
        });
        var first = Settings.GetInt(StoredKeys.LastRandomLevel);
        Assert.InRange(first, 11, 20);

        FailAndClick("Restart");
        // A restart after a failure keeps both the level number and the random level drawn for it,
        // so the player retries the same mission.
        Assert.Equal((30, first), (app.Level.levelNumber, Settings.GetInt(StoredKeys.LastRandomLevel)));

        FailAndClick("Skip level", watch: 6);
        Assert.Equal(31, app.Level.levelNumber);
        Assert.NotEqual(first, Settings.GetInt(StoredKeys.LastRandomLevel));

        // Fails the level, waits a second for the panel and presses one of its buttons. The watch
        // time lets the video behind a skip run to its end; a restart needs none. The last five
        // seconds give the next level time to load.
        void FailAndClick(string button, double watch = 0)
        {
            app.Player.ApplyDamage(1000);
            app.Play(1);
            app.Click(button);
            app.Run(watch);
            app.Play(5);
        }
    }

    /// <summary>
    /// With nothing stored the panel opens and stops time, giving a scale of 0. Once a rating is
    /// stored the panel stays away and time runs on at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void TimeStandsOnlyWhileTheRatingPanelIsOpen(int rated, float scale)
    {
        using var app = new LevelApp(2, before: () => Settings.SetInt(StoredKeys.RateUs, rated));

        app.Level.CheckRateUsPanel();
        app.Run(0.5);
        Assert.Equal(scale, Clock.Scale);

        // Hiding must bring time back to 1, and must do no harm in the case where the panel never
        // opened.
        app.Level.scene!.RateUsPannel.Hide();
        app.Run(0.1);
        Assert.Equal(1, Clock.Scale);
    }
}
