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
    public void The_living_regenerate_after_a_while_but_the_dead_neither_do_that_nor_inject()
    {
        Player.regenerateHealth = true;
        Player.ApplyDamage(400);
        game.Run(Player.healthRegenDelay - 0.1);
        Assert.Equal(50, Player.hitPoints);
        game.Run(5);
        Assert.Equal(Player.maxRegenHealth, Player.hitPoints, 0.5f);

        Player.ApplyDamage(1000);
        game.Run(Player.healthRegenDelay + 1);
        Assert.Equal((2, false), (Player.hitPoints, Player.Injector.TryInject()));
    }

    [Fact]
    public void An_error_while_a_blow_is_shown_does_not_spare_the_player()
    {
        game.ExpectedExceptions = 1;
        var overlay = Player.hud.painFade;
        overlay.painImageComponent = null!;

        Player.ApplyDamage(1000);

        Assert.False(Player.IsAlive);
    }

    [Theory]
    [InlineData(5, 20)]
    [InlineData(-5, 40)]
    public void The_raised_knife_catches_half_of_a_blow_from_the_front_and_then_drops(float attackerZ, float damage)
    {
        Player.PlayerWeaponsComponent.SelectWeapon(WeaponNumbers.Knife);
        game.Run(1);
        game.Press(0.2, Key.MouseRight);
        Assert.True(Player.zoomed);

        Player.ApplyDamage(40, game.Spawn("Attacker", new(0, 1, attackerZ)));
        game.Step();

        Assert.Equal((damage, false, attackerZ < 0), (game.DamageTaken, Player.zoomed, Player.hud.painFade.Entity.IsOn));
        Assert.Equal(attackerZ > 0, Player.Guard.blockParticles!.AllBelow<ParticleEmitter>().Exists(sparks => sparks.Count > 0));
    }

    [Fact]
    public void A_hit_on_an_outlying_collider_reaches_the_player()
    {
        Player.Entity.AddChild("Shoulder").Add(new LeanColliderDamage()).ApplyDamage(12);

        Assert.Equal((12, null), (game.DamageTaken, Player.attackerObj));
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
