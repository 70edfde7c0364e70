using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Match.Arena;

namespace Harrowfield.Tests.Game.Enemies.Bots;

/// <summary>What hits on bots do to a running match.</summary>
public sealed class BotScoringTests : IDisposable
{
    private readonly ArenaApp app = new();

    private static MultiplayerManager Match => MultiplayerManager.instance!;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The kill that brings the player's side to the kill limit slows time, whether or not it ends the match: domination
    /// goes on past it, and a free-for-all is won at its own target, short of the limit, with no slow motion.
    /// </summary>
    [Theory]
    [InlineData(MPModes.TeamDeathMatch, true, true)]
    [InlineData(MPModes.Domination, false, true)]
    [InlineData(MPModes.FreeForAll, true, false)]
    public void OnlyTheKillThatReachesTheKillLimitSlowsTimeAndOnlyBriefly(MPModes mode, bool endsMatch, bool slows)
    {
        Log.Enabled = true;
        var bot = Start(mode)[0];
        (Match.maximumKillLimit, Match._FFATargetAmount) = mode == MPModes.FreeForAll ? (50, 1) : (1, MultiplayerManager.FreeForAllTarget);
        ShootAsPlayer(bot, 5000);
        app.Step(3);
        Assert.Equal((endsMatch, slows), (Match.gameEnd, Clock.Scale < 1));

        // Normal time comes back, and stays: the slow motion does not take hold again afterwards.
        app.Run(1.2);
        Assert.Equal((1f, false), (Clock.Scale, Match.fpsPlayerComponent.BulletTimeComponent.bulletTimeActive));
        Assert.Equal(slows, app.Output.ToString().Contains("reset to normal time", StringComparison.Ordinal));
    }

    [Fact]
    public void TheHealthBarShowsTheBotThatWasHitUntilASecondAfterTheFirstHit()
    {
        var bot = Start(MPModes.TeamDeathMatch)[0];
        var (hud, quarter) = (Match.hud.BotHealth, bot.myDamageAIComponent.maxHitpoints / 4);
        ShootAsPlayer(bot, quarter);
        app.Run(0.5);
        ShootAsPlayer(bot, quarter);
        Assert.Equal(
            (true, 0.5f, bot.statsInfo.P_name), (hud.aiHealthbarfront.IsRunning, hud.aiHealthbarfront.Fill, hud.aiName.Text));

        app.Run(0.6);
        Assert.False(hud.aiHealthbarfront.IsRunning);
    }

    [Fact]
    public void ABotThatReachesTheTargetWinsTheFreeForAll()
    {
        var bots = Start(MPModes.FreeForAll);
        Match._FFATargetAmount = 2;
        Kill(bots[1], bots[0]);
        Kill(bots[2], bots[4]);
        app.Run(0.6);
        Assert.False(Match.gameEnd || app.Shows("ALLY KILLED"));

        Kill(bots[3], bots[0]);
        app.Run(3.5);
        Assert.Equal((MatchResults.Defeat, true), (MultiplayerManager.gameresult, bots[3].IsDead));

        app.Press("Continue");
        Assert.True(app.Shows("A rival reached 2 kills first. Your place: 3 of 9"));

        static void Kill(TdmAI victim, TdmAI killer) => victim.myDamageAIComponent.ApplyDamage(5000, false, false, killer, null);
    }

    [Fact]
    public void AimAssistCanTellFriendFromFoeByTheirHitBoxes()
    {
        Start(MPModes.Frontline);
        Assert.All(Director.All<HitLocation>(), box => Assert.Equal(
            (Layers.BotHitBoxes, box.damageComponent.targetable.teamId == Target.PlayerTeam ? Tags.GoodNpc : Tags.Flesh),
            (box.Entity.Layer, box.Entity.Tag)));
    }

    private static void ShootAsPlayer(TdmAI bot, float damage) =>
        bot.myDamageAIComponent.ApplyDamage(damage, true, false, null, Match.fpsPlayerComponent);

    /// <summary>Plays up to the end of the countdown and returns the opposing bots.</summary>
    private List<TdmAI> Start(MPModes mode)
    {
        app.Open(mode).RunUntil(() => Match.HasStarted);
        return Director.All<TdmAI>().FindAll(bot => bot.teamId != Target.PlayerTeam);
    }
}
