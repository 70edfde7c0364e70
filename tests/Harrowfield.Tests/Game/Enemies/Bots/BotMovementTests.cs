/*
 * Follows bots as they run routes, hold flags, strafe and fight among walls. Each test sets up a
 * BotYard, gives the bot a route or a flag, calls StartWandering and then measures positions over
 * simulated time. Targets that must survive the measurement get a million hit points.
 */
using Harrowfield.Content.Characters;

namespace Harrowfield.Tests.Game.Enemies.Bots;

public sealed class BotMovementTests
{
    [Fact]
    public void ABotWaitsForTheStartRunsItsRouteInOrderAndLeavesAtTheEnd()
    {
        // The wall stands across the straight line to the first point, so the bot has to find its
        // way round.
        using var yard = new BotYard((new(5, 1.5f, 0), new(1, 3, 8)));
        Vector3[] points = [new(10, 0, 0), new(10, 0, 10), new(-5, 0, 5)];
        var bot = yard.Bot(1, setUp: brain => brain.wandererComponent.wanderPoint = yard.Route(points));
        var start = bot.Entity.Position;
        yard.Run(2);
        Assert.Equal(start, bot.Entity.Position);

        bot.wandererComponent.StartWandering();
        // The first point comes again at the end, because the route is a loop.
        foreach (var point in points.Append(points[0]))
        {
            yard.RunUntil(() => bot.Entity.Position.DistanceTo(point) < 1.3f, 7);
            Assert.Equal("Run", bot.animatorController.State);
        }

        bot.wandererComponent.StopEngaging();
        yard.Step();
        var end = bot.Entity.Position;
        // Once disengaged, the bot stays where it is and is switched off within about three
        // seconds.
        yard.Run(3.1);
        Assert.Equal((end, false), (bot.Entity.Position, bot.Entity.IsOn));
    }

    [Fact]
    public void AFlagRunnerHoldsItsFlagAndSeesAllRound()
    {
        using var yard = new BotYard();
        var flag = yard.Spawn("Flag", new(0, 0, 15));
        var bot = yard.Bot(
            1, setUp: brain => (brain.wandererComponent.caprtureFlag, brain.wandererComponent._flagToCapture) = (true, flag));
        bot.wandererComponent.StartWandering();
        yard.Run(10);
        Assert.InRange(bot.Entity.Position.DistanceTo(flag.Position), 0, 2);
        Assert.Equal("Aim", bot.animatorController.State);

        // The enemy is behind the bot and more than 40 metres off, where a bot without a flag
        // would see nothing.
        var enemy = yard.Bot(0, new(0, 0, -30));
        yard.RunUntil(() => bot.target == enemy.myTargetComponent.Entity, 1);
    }

    [Fact]
    public void AFlagRunnerThatHasClosedInStandsItsGround()
    {
        using var yard = new BotYard();
        var (flag, enemy) = (yard.Spawn("Flag", new(0, 0, -20)), yard.Bot(0, new(0, 0, 20)));
        enemy.myDamageAIComponent.hitPoints = 1e6f;
        var bot = yard.Bot(1, flag.Position, brain =>
            (brain.wandererComponent.caprtureFlag, brain.wandererComponent._flagToCapture) = (true, flag));
        bot.wandererComponent.allowStrafing = false;
        bot.wandererComponent.StartWandering();
        yard.Run(25);
        // The two start 40 metres apart. The bot has to come within its strafing limit and then
        // stop, at most 3 metres further in.
        Assert.InRange(bot.wandererComponent.strafingLimit - bot.Entity.Position.DistanceTo(enemy.Entity.Position), 0, 3);
    }

    [Fact]
    public void ABotRunsRoundThePlayerWithoutShovingThem()
    {
        using var yard = new BotYard();
        var player = yard.Player(new(0, 0, 8));
        PlayerRoom.Add(player);
        var bot = yard.Bot(0, setUp: brain => brain.wandererComponent.wanderPoint = yard.Route(new(0, 0, 16), default));
        bot.wandererComponent.StartWandering();
        // The player stands at z 8, between the two ends of the route, so the bot must pass on the
        // way out and again on the way back.
        yard.RunUntil(() => bot.Entity.Position.Z > 14);
        yard.RunUntil(() => bot.Entity.Position.Z < 2);
        Assert.InRange(player.Feet.DistanceTo(new(0, 0, 8)), 0, 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFightingBotStrafesPausesAndStrafesAgain(bool sideways)
    {
        using var yard = new BotYard();
        var enemy = yard.Bot(0, new(0, 0, 15));
        enemy.myDamageAIComponent.hitPoints = 1e6f;
        // A clip of 500 keeps a reload from stopping the bot while its movement is measured.
        var bot = yard.Bot(
            1, setUp: brain => (brain.wandererComponent.sideStrafe, brain.myattackComponent.bulletsPerClip) = (sideways, 500));
        bot.wandererComponent.wanderPoint = yard.Route(new Vector3(0, 0, 2));
        bot.wandererComponent.StartWandering();
        yard.RunUntil(() => !bot.wandererComponent.Strafe, 4);
        // Half a second lets the bot come to a halt, so the next 2.3 seconds must show no movement
        // at all.
        yard.Run(0.5);
        Assert.Equal(Vector3.Zero, Travel(2.3f));

        var travel = Travel(3);
        var (along, across) = sideways ? (travel.X, travel.Z) : (travel.Z, travel.X);
        Assert.True(along > 3 && across < 1, $"It travelled {travel}.");
        Assert.InRange(bot.Entity.Forward.AngleTo(enemy.Entity.Position - bot.Entity.Position), 0, 2);

        // Adds up the size of each frame's movement on each axis. Strafing goes to and fro, so the
        // distance between start and end could be near zero for a bot that moved all the time.
        Vector3 Travel(float seconds)
        {
            var sum = Vector3.Zero;
            for (var frame = 0; frame < seconds * yard.FramesPerSecond; frame++)
            {
                var before = bot.Entity.Position;
                yard.Step();
                sum += Vector3.Abs(bot.Entity.Position - before);
            }

            return sum;
        }
    }

    [Fact]
    public void TwoTeamsAmongWallsFindEachOtherAndTheirScoresAddUp()
    {
        // Builds four rows of four walls, 16 metres apart, with every other row shifted by 5. Wall
        // 5, for example, stands at x -3, z -8.
        using var yard = new BotYard([.. Enumerable.Range(0, 16).Select(i =>
            (new Vector3(i % 4 * 16 - 24 + i / 4 % 2 * 5, 2, i / 4 * 16 - 24), new Vector3(9, 4, 6)))]);
        // Even numbers form team 0 at z -33 and odd ones team 1 at z 33, both outside the walls,
        // which end at 27.
        var bots = Enumerable.Range(0, 8).Select(i => yard.Bot(i % 2, new(i * 3 - 12, 0, i % 2 * 66 - 33))).ToList();
        bots.ForEach(bot => bot.wandererComponent.StartWandering());
        yard.FramesPerSecond = 30;
        yard.Run(120);

        Assert.All(bots.GroupBy(bot => bot.teamId), team => Assert.True(team.Sum(bot => bot.statsInfo.kills) >= 3));
        // Each death must be credited exactly once: a kill counted twice or a death without a
        // killer would upset the sums.
        Assert.Equal(bots.Sum(bot => bot.statsInfo.deaths), bots.Sum(bot => bot.statsInfo.kills));
    }
}
