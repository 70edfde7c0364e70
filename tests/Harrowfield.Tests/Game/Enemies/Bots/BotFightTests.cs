/*
 * Sets bots and a player against each other in a BotYard and checks sight, shooting, damage, death
 * and the difficulty ladder. A bot is placed by team and position, and its setUp action changes it
 * before it starts; it then stands idle until StartWandering sends it off. Run and RunUntil pass
 * simulated time, after which the tests read the bot's components and the team scores.
 */
using Harrowfield.Content.Screens.Feedback;
using Harrowfield.Game.Combat;
using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Match.Arena;

namespace Harrowfield.Tests.Game.Enemies.Bots;

public sealed class BotFightTests
{
    [Fact]
    public void SightChoosesTheNearestLiveEnemyInTheOpen()
    {
        // The wall covers x from 2.5 to 5.5 at z 2. The line from the bot at the origin to the
        // enemy at (6, 0, 3) crosses it at x 4, so that enemy is hidden.
        using var yard = new BotYard((new(4, 1.5f, 2), new(3, 3, 0.5f)));
        var bot = yard.Bot(1);
        // This bot and the next four each fail for one reason: own side, behind, hidden by the
        // wall, not targetable, too far away.
        yard.Bot(1, new(0, 0, 3));
        yard.Bot(0, new(0, 0, -3));
        yard.Bot(0, new(6, 0, 3));
        yard.Bot(0, new(-3, 0, 3)).myTargetComponent.taregtAble = false;
        yard.Bot(0, new(0, 0, 35));
        bot.fovComponent.FindVisibleTarget();
        Assert.False(bot.targetVisible);

        yard.Bot(0, new(-2, 0, 20));
        // About 12 metres away against 20 for the one before, so the choice goes by distance and
        // not by order of arrival. Its team is 2, so any side but the bot's own counts as an
        // enemy.
        var nearest = yard.Bot(2, new(2, 0, 12));
        bot.fovComponent.FindVisibleTarget();
        Assert.Same(nearest.myTargetComponent.Entity, bot.target);
        Assert.Equal(AiStates.Attacking, bot.wandererComponent.currentAiState);
    }

    [Fact]
    public void ABotShootsThePlayerDeadAndIsCredited()
    {
        using var yard = new BotYard();
        var player = yard.Player(new(0, 0, 12));
        var bot = yard.Bot(1);
        yard.Run(2);
        // The bot has faced the player for two seconds without a shot, because it has not been
        // told to start.
        Assert.Equal(player.maximumHitPoints, player.hitPoints);

        bot.wandererComponent.StartWandering();
        bot.wandererComponent.wanderPoint = yard.Route(new Vector3(0, 0, 30));
        yard.Run(3);
        // Some shots must have hit and some must have missed: a bot that never misses would take
        // more than this in the time.
        Assert.InRange(player.hitPoints / player.maximumHitPoints, 0.4f, 0.95f);

        yard.RunUntil(() => !player.IsAlive, 40);
        yard.Run(1);
        Assert.Equal((1, AiStates.Wandering), (bot.statsInfo.kills, bot.wandererComponent.currentAiState));
    }

    [Fact]
    public void ABotEmptiesItsClipAtItsRateAtAnyFrameRate()
    {
        foreach (var rate in (int[])[30, 60, 144, 240])
        {
            using var yard = new BotYard { FramesPerSecond = rate };
            // Gives the target enough health to outlast a whole clip; if it died, the bot would
            // stop shooting early.
            yard.Bot(0, new(0, 0, 12)).myDamageAIComponent.hitPoints = 1e6f;
            var bot = yard.Bot(1, setUp: brain => brain.wandererComponent.wanderPoint = yard.Route(new Vector3(0, 0, 30)));
            var gun = bot.myattackComponent;
            bot.wandererComponent.StartWandering();
            yard.RunUntil(() => gun.bulletsLeft < gun.bulletsPerClip);
            // Taken just after the first shot, so the rounds left equal the gaps still to come. A
            // clip of 30 would give 29 rounds and 29 gaps.
            var (first, shots) = (gun.shootStartTime, gun.bulletsLeft);
            yard.RunUntil(() => gun.bulletsLeft == 0);

            // The average gap has to match the fire rate within 2%. Rounding each shot up to the
            // next frame would fail this at 30 frames per second.
            Assert.InRange((gun.shootStartTime - first) / shots / gun.fireRate, 0.98, 1.02);
        }
    }

    [Fact]
    public void AnEmptyClipSilencesTheGunAndHoldsTheBotUntilItIsReloaded()
    {
        using var yard = new BotYard();
        yard.Bot(0, new(0, 0, 12)).myDamageAIComponent.hitPoints = 1e6f;
        var bot = yard.Bot(1, setUp: brain => brain.wandererComponent.wanderPoint = yard.Route(new Vector3(0, 0, 30)));
        var gun = bot.myattackComponent;
        bot.wandererComponent.StartWandering();
        yard.RunUntil(() => gun.bulletsLeft == 0);
        // Lets the bot come to rest before its place and last shot are noted.
        yard.Run(0.5);
        var (lastShot, place) = (gun.shootStartTime, bot.Entity.Position);
        yard.Run(1);
        Assert.Equal((lastShot, place, false), (gun.shootStartTime, bot.Entity.Position, gun.muzzleFlash1.IsOn));
        Assert.Equal("Reload", bot.animatorController.StateOf(1));

        yard.Run(0.4);
        // The clip ran dry 1.9 seconds ago, so it has been refilled and one to three rounds have
        // been fired since.
        Assert.InRange(gun.bulletsLeft, gun.bulletsPerClip - 3, gun.bulletsPerClip - 1);
    }

    [Fact]
    public void ProtectionAndThePlayersSideStopDamageButABotsOwnSideDoesNot()
    {
        using var yard = new BotYard();
        var player = yard.Player(new(0, 0, 12));
        var enemy = yard.Bot(1, setUp: brain => brain.myDamageAIComponent.invincibleWaitTime = 5);
        var (ally, mate) = (yard.Bot(0, new(3, 0, 0)), yard.Bot(0, new(6, 0, 0)));
        // Protection lasts 5 seconds. The first blow comes at 4.5 and does nothing; the next comes
        // at 5.1 and counts.
        yard.Run(4.5);
        Head(enemy).ApplyDamage(1000, true, null, player);
        Head(ally).ApplyDamage(1000, true, null, player);
        Assert.False(enemy.IsDead || ally.IsDead);

        yard.Run(0.6);
        // Divided by the head's modifier, which multiplies it again, the damage takes exactly the
        // health that is left. The blow after it strikes a dead bot and must not count twice.
        Head(enemy).ApplyDamage(enemy.myDamageAIComponent.hitPoints / Head(enemy).damageModifier, true, null, player);
        Head(enemy).ApplyDamage(1000, true, null, player);
        Head(ally).ApplyDamage(1000, false, mate, null);
        Assert.Equal(
            (1, 1, 1, 1), (player.playerStats.kills, enemy.statsInfo.deaths, mate.statsInfo.kills, ally.statsInfo.deaths));
        // Both killers are on the blue side, so blue gets both points, even for the death of its
        // own bot.
        Assert.Equal((2, 0), (MultiplayerManager.blueTeamKills, MultiplayerManager.redTeamKills));
    }

    [Theory]
    [InlineData(BlowKind.Shot, true)]
    [InlineData(BlowKind.Blast, false)]
    public void OnlyAShotToTheHeadNamesABotsDeathAHeadShot(BlowKind kind, bool named)
    {
        using var yard = new BotYard();
        var player = yard.Player(new(0, 0, 12));
        KillBadges.Add(yard.Spawn("Badges"));
        var enemy = yard.Bot(1);
        yard.Run(1);
        // Both cases strike the same head with the same deadly force, so only the kind of blow can
        // decide whether the badge appears.
        Head(enemy).Take(new Blow(1000, kind, BlowSide.Player, Vector3.Zero, player.Entity.Position));
        yard.Run(1.5);

        Assert.True(enemy.IsDead);
        Assert.Equal(named, yard.Shows("HEAD SHOT"));
    }

    [Fact]
    public void ADeadBotLiesStillSilentAndBlindUntilItRespawns()
    {
        using var yard = new BotYard();
        var killer = yard.Bot(1, new(0, 0, 15));
        var bot = yard.Bot(0, setUp: brain => brain.wandererComponent.wanderPoint = yard.Route(new Vector3(0, 0, 30)));
        var health = bot.myDamageAIComponent;
        bot.wandererComponent.StartWandering();
        yard.Run(1.2);
        Head(bot).ApplyDamage(1000, false, killer, null);
        var (place, facing, killersHealth) = (bot.Entity.Position, bot.Entity.Rotation, killer.myDamageAIComponent.hitPoints);
        // Moves the killer to one side: a dead bot that still tracked it would turn, and one that
        // still fired would cost it health.
        killer.agent.Warp(new(8, 0, 8));
        var steps = 0;
        Mixer.Started += (_, clip) => steps += clip == bot.wandererComponent.stepSound ? 1 : 0;
        yard.Run(health.respawnTime - 0.1);
        Assert.Equal(0, steps);
        Assert.Equal(
            (place, facing, killersHealth), (bot.Entity.Position, bot.Entity.Rotation, killer.myDamageAIComponent.hitPoints));
        Assert.InRange(Head(bot).Entity.Position.Y, 0, 0.4f);
        Assert.Equal(1, MultiplayerManager.redTeamKills);

        yard.Run(0.5);
        // Some 0.4 seconds after the respawn the bot is alive and can be targeted but is not drawn
        // yet; its body shows within the next 1.8 seconds.
        Assert.Equal((false, false, true), (bot.IsDead, bot.soldierMesh.IsOn, bot.myTargetComponent.IsRunning));
        yard.Run(1.8);
        Assert.Equal((true, health.maxHitpoints), (bot.soldierMesh.IsOn, health.hitPoints));
    }

    [Fact]
    public void ABotWithItsBackToAWallFallsClearOfIt()
    {
        // The wall is 2 deep around z -1.6, so its face is at -0.6. A head lying beyond that would
        // be inside it.
        using var yard = new BotYard((new(0, 1.5f, -1.6f), new(8, 3, 2)));
        var bot = yard.Bot(1);
        Head(bot).ApplyDamage(1000, true, null, null);
        yard.Run(1.5);
        Assert.True(Head(bot).Entity.Position is { Y: < 0.4f, Z: > -0.6f });

        yard.Run(bot.myDamageAIComponent.respawnTime);
        // The turn that laid the body down has to be undone, or the bot would come back tilted.
        Assert.Equal(Quaternion.Identity, bot.animatorController.Entity.LocalRotation);
    }

    [Theory]
    [InlineData(0, false, false, new[] { 0, 0, 0 }, 0)]
    [InlineData(1, true, false, new[] { 1, 2, 2 }, 2)]
    [InlineData(4, true, false, new[] { 4, 4, 4 }, 4)]
    [InlineData(3, false, true, new[] { -1, 0, 0 }, 0)]
    [InlineData(3, true, true, new[] { -1, 0, 1 }, 1)]
    [InlineData(-1, false, false, new[] { 0, 0, 0 }, -1)]
    [InlineData(99, false, false, new[] { 4, 4, 4 }, 99)]
    public void TheLadderMovesOnceAndClearsItsFlags(int level, bool won, bool lost, int[] enemyRows, int levelAfter)
    {
        using var yard = new BotYard();
        var (data, rows) = (DataManager.Current.gameData, yard.Ladder._AIDiffculty);
        (float, float) template = default;
        var ally = yard.Bot(0);
        // Notes the values a bot is built with before the ladder changes them, and does so before
        // the flags below are set, so that this bot cannot use them up.
        yard.Bot(1, setUp: bot => template = (bot.myDamageAIComponent.hitPoints, bot.myattackComponent.inaccuracy));
        (data.gamedifficulty, data.shouldIncreaseDifficulty, data.hasfailedmatch) = (level, won, lost);
        // The three share one record, so order matters. After a win at level 1 the first still
        // takes row 1 and the others row 2. With both flags set at 3, the first keeps its
        // template, the second takes row 0 and the third row 1.
        var enemies = new[] { yard.Bot(1), yard.Bot(1), yard.Bot(1) };

        // After a defeat the first enemy keeps the values of its template (-1); the player's side never changes.
        var expected = enemyRows.Select(row => row < 0 ? template : (rows[row].hitpoints, rows[row].inaccuracyLvl));
        Assert.Equal(expected, enemies.Select(Strength));
        Assert.Equal(Strength(ally), Strength(yard.Bot(0)));
        // Only the row is kept within the table: a level of -1 uses row 0 and 99 uses row 4, but
        // the stored number stays as it was.
        Assert.Equal((levelAfter, false, false), (data.gamedifficulty, data.shouldIncreaseDifficulty, data.hasfailedmatch));

        static (float, float) Strength(TdmAI bot) => (bot.myDamageAIComponent.maxHitpoints, bot.myattackComponent.inaccuracy);
    }

    private static HitLocation Head(TdmAI bot) => bot.Entity.AllBelow<HitLocation>().Single(box => box.headShot);
}
