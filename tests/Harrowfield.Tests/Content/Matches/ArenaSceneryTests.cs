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
        app.Player.invulnerable = true;
        var card = Director.Find<reset>()!.Entity;
        Assert.True(card.IsActive);
        app.Tap(Key.I);
        app.Run(1.1);
        Assert.Equal(0, card.Get<UiBox>().Position.X, 0.5f);

        // Walking ahead from the start runs into the shells, which lie on their sides until then.
        Assert.All(shells, shell => Assert.True(shell.Entity.Up.Y < 0.5f));
        app.Devices.Set(Key.W, true);
        app.Run(1.5);
        app.Devices.Set(Key.W, false);
        Assert.Contains(shells, shell => shell.Entity.Up.Y > 0.9f);

        app.Run(4);
        Assert.False(card.IsActive);
        var far = Director.All<DamageAI>()
            .Where(bot => bot.targetable.teamId != app.Player.myTaretComponent.teamId && !bot.check)
            .MaxBy(bot => bot.Entity.Position.DistanceTo(app.Player.Entity.Position))!;
        Assert.True(far.Entity.Position.DistanceTo(app.Player.Entity.Position) > 12);
        far.ApplyDamage(float.MaxValue, fromPlayer: true, false, null, app.Player);
        app.Run(0.5);
        Assert.Equal(3, Director.All<particleAttracter>().Count(spark => spark.Entity.IsActive));
        var rounds = Director.All<destroybullet>();
        Assert.Equal(2, rounds.Count);
        app.Run(3);
        Assert.All(rounds, round => Assert.Null(round.OrNull()));
    }
}
