/*
 * Plays arena matches from the start call to the results table and checks what the player sees and
 * what is recorded. Tests open a mode with shortened limits, then either let the bots fight or use
 * StartAlone and award kills with Score. Team kills are static in MultiplayerManager and the
 * outcome is kept in the game data, so both have to be set afresh by the next match. Press waits
 * for its button to come up, which lets tests call it while a result is still on its way.
 */
using System.Globalization;
using Harrowfield.Content.Matches;
using Harrowfield.Content.Sounds;
using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Match.Arena.Results;
using Harrowfield.Game.Menu;
using Harrowfield.Game.Player.Feedback;
using Harrowfield.Game.Services.Advertising;
using Harrowfield.Game.Services.Providers;

namespace Harrowfield.Tests.Game.Match.Arena;

public sealed class MatchFlowTests : IDisposable
{
    private readonly ArenaApp game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(MPModes.TeamDeathMatch, CurrentFpsEnvironment.fpsEnvDay)]
    [InlineData(MPModes.Frontline, CurrentFpsEnvironment.desert)]
    [InlineData(MPModes.Domination, CurrentFpsEnvironment.fpsEnvNight)]
    public void BotsPlayATeamMatchOutAndTheTableListsEachOfTheTenOnce(MPModes mode, CurrentFpsEnvironment environment)
    {
        // Domination gets 50 as its kill limit and ends on its 70 seconds, while the other two
        // modes end when a side has 12 kills.
        game.Open(mode, match => (match.maximumKillLimit, match._CTFMatchTime) = (mode == MPModes.Domination ? 50 : 12, 70),
            environment);
        game.RunUntil(() => game.Match.gameEnd, 300);
        game.Press("Continue");

        var rows = Director.All<StatsRow>();
        var (kills, deaths) = (rows.Sum(row => Number(row.killsText)), rows.Sum(row => Number(row.killDeathText)));
        Assert.Equal(10, rows.Select(row => row.playerName.Text).Where(game.Shows).Distinct().Count());
        Assert.Equal(PlayerName.Default, Assert.Single(rows, row => row.OwnMark.IsOn).playerName.Text);
        // Single throws unless exactly one row bears the name, so a missing or doubled opponent
        // fails here too.
        Assert.All(Roster.Current.Opponents, profile => Assert.Same(
            profile.teamPlayerAvatar, rows.Single(row => row.playerName.Text == profile.teamPlayerName).playerIcon.Sprite));
        Assert.True(MultiplayerManager.blueTeamKills > 0 && MultiplayerManager.redTeamKills > 0);
        // Each death must be somebody's kill: the deaths in the table equal both the kills in the
        // table and the two teams' totals.
        Assert.Equal((deaths, deaths), (kills, MultiplayerManager.blueTeamKills + MultiplayerManager.redTeamKills));

        game.Press("Home");
        game.Run(1);
        Assert.Equal(SceneNames.MainMenu, Director.SceneName);
    }

    /// <summary>
    /// 3.5 seconds into play a clock that counts up reads 00:03, and one that counts down from the
    /// match time reads 04:51.
    /// </summary>
    [Theory]
    [InlineData(MPModes.TeamDeathMatch, 1, "00:03", "MP_FRLine_st")]
    [InlineData(MPModes.Frontline, 0, "00:03", "MP_tdm_st")]
    [InlineData(MPModes.Domination, 0, "04:51", "MP_flag_st")]
    [InlineData(MPModes.FreeForAll, 0, "04:51", "MP_FFA_st")]
    public void PlayStartsInSixSecondsWithTheModesCallClockAndEvent(
        MPModes mode, int deathmatchCalls, string clock, string sent)
    {
        var played = new List<SoundClip>();
        // Subscribed before the match opens, so that calls during the set-up are counted as well.
        Mixer.Started += (_, clip) => played.Add(clip);
        game.Open(mode);
        var setUp = Clock.Time;
        game.StartAlone();
        Assert.InRange(Clock.Time - setUp, 5.9, 6.2);
        Assert.Equal(deathmatchCalls, played.Count(clip => clip == Voices.TeamDeathMatch));
        Assert.Contains(EventJournal.Current.Lines, line => line.Contains(sent));

        game.Run(3.5);
        // A free for all has its own clock on the display, apart from the one the team modes
        // share.
        var face = mode == MPModes.FreeForAll ? game.Match.hud.FreeForAllClock : game.Match.hud.TeamClock;
        Assert.Equal(clock, $"{face.timeMinutes.Text}:{face.timeSeconds.Text}");
    }

    [Fact]
    public void TheLastKillWinsOnceAndTheNextMatchStartsAfresh()
    {
        game.Open(MPModes.TeamDeathMatch, match => match.maximumKillLimit = 30).StartAlone();
        game.Score(29);
        Assert.True(game.Player.PlayerWeaponsComponent.isitLastKill && !game.Match.gameEnd);
        // The bar is measured against 50, though this match ends at 30.
        Assert.Equal(29f / 50, game.Match.hud.BlueScore.KillsBar.Fill);

        // The bots fire on until the result is in: a death after the deciding kill is counted and changes no result.
        game.Score(2);
        game.KillPlayer();
        game.Run(2.2);
        Assert.True(game.Shows("30") && game.Shows(MatchResults.Victory) && game.Match.hud.victoryTxtObj.IsActive);
        Assert.Equal(1, game.Player.playerStats.deaths);
        Assert.Equal((true, false), (game.Data.gameData.shouldIncreaseDifficulty, game.Data.gameData.hasfailedmatch));

        game.Open(MPModes.Frontline, match => match.maximumKillLimit = 1).StartAlone();
        // The count is static and was 30 a moment ago, so this shows that opening a match clears
        // it.
        Assert.Equal(0, MultiplayerManager.blueTeamKills);
        // With a limit of 1, the player's death is the deciding kill for the other side.
        game.KillPlayer();
        game.Run(1.7);
        Assert.True(game.Shows(MatchResults.Defeat) && game.Data.gameData.hasfailedmatch);

        // Dying as the match ends must not leave a respawn screen over the results.
        game.Press("Continue");
        Assert.True(game.CanClick("Home") && !game.Match.Respawn.respawnCounterPanel.IsOn);
    }

    /// <summary>
    /// The free for all row has no bot on the player's side, so the helper's first bot is the
    /// victim and no ally is reported lost.
    /// </summary>
    [Theory]
    [InlineData(MPModes.TeamDeathMatch, true)]
    [InlineData(MPModes.FreeForAll, false)]
    public void ABotsKillOfABotIsCalledTheLossOfAnAllyOnlyWhereThePlayerHasAllies(MPModes mode, bool shown)
    {
        var (victim, killer) = OpenWithTwoBots(mode);
        // 10000 kills through whichever hit location comes first, and fromPlayer is false so that
        // the killer bot gets the credit.
        victim.Entity.AllBelow<HitLocation>().First().ApplyDamage(10000, fromPlayer: false, killer, null);
        game.Run(0.6);
        Assert.Equal(shown, KillBadge.instance!.allyKilledTxtObj.Entity.IsOn);
    }

    [Fact]
    public void AFreeForAllThatRunsOutOfTimeRanksThePlayerFirstAmongEquals()
    {
        game.Open(MPModes.FreeForAll, match => match._FFAMatchTime = 8).StartAlone();
        // The player is given 3 kills, level with the third record and one behind the sixth. The
        // expected order 4, 3, 3 puts the player before the bot with the same score.
        var field = game.Sides.FFATeamPlayerStats;
        (field[2].kills, field[5].kills) = (3, 4);
        var bots = field.Where(record => !record.isthisPlayer).Select(record => record.P_name);
        Assert.Equal(8, bots.Where(name => name != "").Distinct().Count());
        game.Score(3);
        game.Press("Continue");
        Assert.Equal(
            [field[5].P_name, PlayerName.Default, field[2].P_name], Director.All<StatsRow>().Select(row => row.playerName.Text));
        Assert.True(game.Shows(MatchResults.Finished) && !game.Data.gameData.hasfailedmatch);
    }

    [Fact]
    public void TheSettingsOpenOverARunningMatchAndCountItsPauses()
    {
        game.Open(MPModes.Frontline).StartAlone().Tap(Key.Escape);
        game.Press("Manual");
        var before = Clock.Time;
        game.Run(1);
        // The match goes on behind the settings: time passes while the player's input is held
        // back.
        Assert.True(Clock.Time > before && !Input.IsFlowing && !game.Player.autoFireEnabled);

        game.Tap(Key.Escape);
        game.Run(0.2);
        Assert.True(Input.IsFlowing);

        game.Player.AutoFireToggle();
        game.Tap(Key.Escape);
        // Auto fire was switched outside the panel, so the panel has to read the player's state
        // when it opens instead of keeping the earlier choice of Manual.
        Assert.True(Director.Find<TdmSettingsPanel>() is { controls: { Automatic.IsOn: true, Button.IsOn: false } });
        game.Press("Home");
        var ads = AdController.Instance!.Screens;
        // Pauses are counted by mode: Frontline's counter has moved, and the one for team
        // deathmatch is still 0.
        Assert.Equal((3, true, 0), (ads.isFrontLinePauseCounter, ads.isFrontLinePauseAd, ads.tdmpauseCounter));
    }

    [Fact]
    public void SettingsLeftOpenOutlastADeathButNotTheMatch()
    {
        // 24 seconds leave room for the player to die, wait out the respawn and live again before
        // time is up.
        game.Open(MPModes.Domination, match => match._CTFMatchTime = 24).StartAlone().Tap(Key.Escape);
        game.KillPlayer();
        game.Run(7);
        // The respawn screen must not take over from the open settings.
        Assert.True(game.CanClick("Resume") && !game.CanClick("Spawn"));

        game.RunUntil(() => game.Player.IsAlive);
        game.Run(0.2);
        // Coming back to life must not release the input while the panel is still open.
        Assert.True(game.CanClick("Resume") && !Input.IsFlowing);

        game.RunUntil(() => game.Match.gameEnd);
        game.Run(1);
        // The death does not turn the result into a defeat, and the end of the match closes the
        // panel.
        Assert.True(game.Shows(MatchResults.Draw) && !game.CanClick("Resume"));
    }

    private static int Number(Label label) => int.Parse(label.Text, CultureInfo.InvariantCulture);

    /// <summary>Opens a match with only two bots left on the map, of the player's side where it has one, and plays past the start.</summary>
    private (TdmAI Ally, TdmAI Enemy) OpenWithTwoBots(MPModes mode)
    {
        game.Open(mode);
        game.Player.invulnerable = true;
        var bots = Director.All<TdmAI>();
        // In a free for all nobody shares the player's team, so the first bot stands in as ally.
        // The enemy is searched from the end of the list and must differ from it.
        var ally = bots.Find(bot => bot.teamId == Target.PlayerTeam) ?? bots[0];
        var enemy = bots.FindLast(bot => bot != ally && bot.teamId != Target.PlayerTeam)!;
        // The others are hidden before the start, so that no stray fight can kill either of the
        // two or bring up a badge.
        bots.FindAll(bot => bot != ally && bot != enemy).ForEach(bot => bot.Entity.Hide());
        game.RunUntil(() => game.Match.HasStarted);
        game.Run(0.5);
        return (ally, enemy);
    }
}
