/*
 * Plays team deathmatches in the arena through held keys and stepped time, and checks how the
 * shells, the card and a fallen bot's sparks and rounds behave. The first test follows one match
 * from its opening to a kill, so each check leans on the time already run. The second walks
 * another way, to the store, in two environments. Both look up scene objects through Director and
 * move the player with Hold.
 */
using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Match.Scenery;

namespace Harrowfield.Tests.Content.Matches;

/// <summary>The loose things of a match, in the shipped arena scene.</summary>
public class ArenaSceneryTests
{
    [Fact]
    public void TheShellsStandUpTheCardSlidesInAndAFallenBotLeavesSparksAndRounds()
    {
        using var app = new ArenaApp().Open(MPModes.TeamDeathMatch);
        var shells = Director.All<bigshell>();
        Assert.Equal(3, shells.Count);
        Assert.All(Director.All<TdmAI>(), bot => Assert.NotNull(bot.Entity.Find<FallSparks>()));
        Assert.Equal(particleAttracter.Ring + 1, ModifiedObjectPool.instance!.objRegistry.Count);

        app.RunUntil(() => app.Match.HasStarted);
        // The match runs on for more than nine seconds after this, with bots about, and a dead
        // player would spoil the position checks.
        app.Player.invulnerable = true;
        var card = Director.Find<reset>()!.Entity;
        Assert.True(card.IsActive);
        app.Tap(Key.I);
        app.Run(1.1);
        Assert.Equal(0, card.Get<UiBox>().Position.X, 0.5f);

        // The way ahead from the start is clear: the shells lie on by the store.
        var start = app.Player.Entity.Position;
        Hold(app, Key.W, 1);
        Assert.True(app.Player.Entity.Position.DistanceTo(start) > 3);
        // Up.Y is the cosine of the tilt, so below 0.5 means leaning more than 60 degrees from
        // upright.
        Assert.All(shells, shell => Assert.True(shell.Entity.Up.Y < 0.5f));

        app.Run(4);
        Assert.False(card.IsActive);
        var far = Director.All<DamageAI>()
            .Where(bot => bot.targetable.teamId != app.Player.myTaretComponent.teamId && !bot.check)
            .MaxBy(bot => bot.Entity.Position.DistanceTo(app.Player.Entity.Position))!;
        Assert.True(far.Entity.Position.DistanceTo(app.Player.Entity.Position) > 12);
        far.ApplyDamage(float.MaxValue, fromPlayer: true, false, null, app.Player);
        app.Run(0.5);
        Assert.Equal(3, Director.All<particleAttracter>().Count(spark => spark.Entity.IsActive));
        // The list is taken while the rounds exist, so that the same two can be checked again
        // three seconds later.
        var rounds = Director.All<destroybullet>();
        Assert.Equal(2, rounds.Count);
        app.Run(3);
        Assert.All(rounds, round => Assert.Null(round.OrNull()));
    }

    [Theory]
    [InlineData(CurrentFpsEnvironment.fpsEnvDay)]
    [InlineData(CurrentFpsEnvironment.desert)]
    public void ThePlayerWhoWalksUpToTheStoreStandsAShellUp(CurrentFpsEnvironment environment)
    {
        using var app = new ArenaApp().Open(MPModes.TeamDeathMatch, environment: environment);
        var shells = Director.All<bigshell>();
        var store = shells[0].Entity.Parent!.FindNamed("Ammunition store")!;
        Assert.All(shells, shell => Assert.InRange(shell.Entity.Position.DistanceTo(store.Position), 0.8f, 1.8f));
        app.RunUntil(() => app.Match.HasStarted);
        app.Player.invulnerable = true;

        Hold(app, Key.W, 0.6);
        Hold(app, Key.A, 0.8);
        // One shell within about 26 degrees of upright is enough, whichever it is.
        Assert.Contains(shells, shell => shell.Entity.Up.Y > 0.9f);
    }

    /// <summary>
    /// Releases the key before returning, so two calls in a row press W and then A, never both
    /// together.
    /// </summary>
    private static void Hold(ArenaApp app, Key key, double seconds)
    {
        app.Devices.Set(key, true);
        app.Run(seconds);
        app.Devices.Set(key, false);
    }
}
