using Harrowfield.Game.Player;

namespace Harrowfield.Tests.Game.Player;

public sealed class VitalsTests : IDisposable
{
    private readonly PlayerYard game = new();

    private FPSPlayer Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_player_dies_once_and_can_do_nothing_until_the_return()
    {
        var deaths = 0;
        Player.DiedInMatch += () => deaths++;
        Player.ApplyDamage(447);
        Player.ApplyDamage(10);
        Player.HealPlayer(FPSPlayer.FullHeal);
        Player.ApplyDamage(1000);
        var (place, rounds) = (Player.Feet, Player.WeaponBehaviorComponent.bulletsLeft);
        game.Press(1, Key.W, Key.MouseLeft, Key.MouseRight);

        Assert.Equal((1, 450, false), (deaths, Player.hitPoints, Player.zoomed));
        Assert.Equal(rounds, Player.WeaponBehaviorComponent.bulletsLeft);
        Assert.True(Player.Feet.DistanceTo(place) < 0.01f);

        Player.EnableMainCamera();
        game.Run(1);
        Assert.True(Player.Feet.DistanceTo(place) > 1);
    }

    [Fact]
    public void Running_softens_blows()
    {
        game.Press(1, Key.W);

        Player.ApplyDamage(33);

        Assert.Equal(440, Player.hitPoints, 0.01f);
    }

    [Fact]
    public void An_injection_needs_a_real_wound_and_locks_out_the_next()
    {
        Player.ApplyDamage(50);
        Assert.False(Player.Injector.TryInject());
        Player.ApplyDamage(1);
        Assert.True(Player.Injector.TryInject());
        Assert.Equal(450, Player.hitPoints);

        Player.ApplyDamage(200);
        game.Run(2.9);
        Assert.False(Player.Injector.TryInject());
        game.Run(0.2);
        Assert.True(Player.Injector.TryInject());
    }

    [Fact]
    public void Bullet_time_runs_its_course_and_leaves_another_slow_down_alone()
    {
        Player.ActivateBulletTime(1);
        Player.ActivateBulletTime(50);
        game.Run(1);
        Assert.Equal(0.35f, Clock.Scale);
        Assert.Equal(0.007f, Clock.PhysicsStep, 1e-5f);
        game.Run(3);
        Assert.Equal(1, Clock.Scale);

        Clock.Scale = 0.3f;
        game.Run(2);
        Assert.Equal(0.3f, Clock.Scale);
    }

    [Fact]
    public void A_player_hidden_in_bullet_time_gives_the_clock_back()
    {
        game.Tap(Key.T);
        game.Run(1);
        Assert.Equal(0.35f, Clock.Scale);

        Player.Root.Hide();

        Assert.Equal((1, GameClock.BasePhysicsStep), (Clock.Scale, Clock.PhysicsStep));
    }
}
