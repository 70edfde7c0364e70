/*
 * Checks how the player takes damage, heals, dies and slows time. xUnit builds the class anew for
 * each case, so each starts with a fresh PlayerYard and a player at 450 hit points. A test calls
 * the player directly or holds keys, lets time run, and reads hit points, the static Clock or the
 * display.
 */
using Harrowfield.Game.Player;

namespace Harrowfield.Tests.Game.Player;

public sealed class VitalsTests : IDisposable
{
    private readonly PlayerYard game = new();

    private FPSPlayer Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePlayerDiesOnceAndCanDoNothingUntilTheReturn()
    {
        var deaths = 0;
        Player.DiedInMatch += () => deaths++;
        // 447 leaves 3, so the second blow kills. HealPlayer still fills the count to 450, but he
        // stays dead: the 1000 takes nothing and raises no second event.
        Player.ApplyDamage(447);
        Player.ApplyDamage(10);
        Player.HealPlayer(FPSPlayer.FullHeal);
        Player.ApplyDamage(1000);
        var (place, rounds) = (Player.Feet, Player.WeaponBehaviorComponent.bulletsLeft);
        game.Press(1, Key.W, Key.MouseLeft, Key.MouseRight);

        Assert.Equal((1, 450, false), (deaths, Player.hitPoints, Player.zoomed));
        Assert.Equal(rounds, Player.WeaponBehaviorComponent.bulletsLeft);
        Assert.True(Player.Feet.DistanceTo(place) < 0.01f);

        // This call brings him back; the keys are still down, so he moves off without a new press.
        Player.EnableMainCamera();
        game.Run(1);
        Assert.True(Player.Feet.DistanceTo(place) > 1);
    }

    [Fact]
    public void TheLivingRegenerateAfterAWhileButTheDeadNeitherDoThatNorInject()
    {
        Player.regenerateHealth = true;
        Player.ApplyDamage(400);
        game.Run(Player.healthRegenDelay - 0.1);
        Assert.Equal(50, Player.hitPoints);
        game.Run(5);
        Assert.Equal(Player.maxRegenHealth, Player.hitPoints, 0.5f);

        Player.ApplyDamage(1000);
        game.Run(Player.healthRegenDelay + 1);
        // The killing blow leaves 2 and not 0, and the count stays there, so read IsAlive and not
        // hitPoints to learn whether he lives.
        Assert.Equal((2, false), (Player.hitPoints, Player.Injector.TryInject()));
    }

    [Fact]
    public void AnErrorWhileABlowIsShownDoesNotSpareThePlayer()
    {
        // With no image the pain display throws, and the yard is told to expect that one
        // exception. The blow must still count.
        game.ExpectedExceptions = 1;
        var overlay = Player.hud.painFade;
        overlay.painImageComponent = null!;

        Player.ApplyDamage(1000);

        Assert.False(Player.IsAlive);
    }

    [Theory]
    [InlineData(5, 20)]
    [InlineData(-5, 40)]
    public void TheRaisedKnifeCatchesHalfOfABlowFromTheFrontAndThenDrops(float attackerZ, float damage)
    {
        Player.PlayerWeaponsComponent.SelectWeapon(WeaponNumbers.Knife);
        game.Run(1);
        game.Press(0.2, Key.MouseRight);
        Assert.True(Player.zoomed);

        Player.ApplyDamage(40, game.Spawn("Attacker", new(0, 1, attackerZ)));
        game.Step();

        // From the front, half of the 40 gets through, with sparks and no pain flash; from behind,
        // all 40, with the flash. The knife drops either way.
        Assert.Equal((damage, false, attackerZ < 0), (game.DamageTaken, Player.zoomed, Player.hud.painFade.Entity.IsOn));
        Assert.Equal(attackerZ > 0, Player.Guard.blockParticles!.AllBelow<ParticleEmitter>().Exists(sparks => sparks.Count > 0));
    }

    [Fact]
    public void AHitOnAnOutlyingColliderReachesThePlayer()
    {
        Player.Entity.AddChild("Shoulder").Add(new LeanColliderDamage()).ApplyDamage(12);

        Assert.Equal((12, null), (game.DamageTaken, Player.attackerObj));
    }

    [Fact]
    public void RunningSoftensBlows()
    {
        game.Press(1, Key.W);

        Player.ApplyDamage(33);

        Assert.Equal(440, Player.hitPoints, 0.01f);
    }

    [Fact]
    public void AnInjectionNeedsARealWoundAndLocksOutTheNext()
    {
        // 50 leaves 400, which is refused; one more leaves 399, which is accepted.
        Player.ApplyDamage(50);
        Assert.False(Player.Injector.TryInject());
        Player.ApplyDamage(1);
        Assert.True(Player.Injector.TryInject());
        Assert.Equal(450, Player.hitPoints);

        // A wound of 200 is deep enough, so the refusal at 2.9 s and the success at 3.1 s show a
        // lock of about 3 s.
        Player.ApplyDamage(200);
        game.Run(2.9);
        Assert.False(Player.Injector.TryInject());
        game.Run(0.2);
        Assert.True(Player.Injector.TryInject());
    }

    [Fact]
    public void BulletTimeRunsItsCourseAndLeavesAnotherSlowDownAlone()
    {
        Player.ActivateBulletTime(1);
        // The second call does not prolong the first: the scale is 1 again by 4 s. The physics
        // step shrinks with the scale, 0.02 times 0.35 being 0.007.
        Player.ActivateBulletTime(50);
        game.Run(1);
        Assert.Equal(0.35f, Clock.Scale);
        Assert.Equal(0.007f, Clock.PhysicsStep, 1e-5f);
        game.Run(3);
        Assert.Equal(1, Clock.Scale);

        TimeKeeper.Current.SetPace(TimePace.CutScene, 0.3f);
        game.Run(2);
        Assert.Equal(0.3f, Clock.Scale);
    }

    [Fact]
    public void APlayerHiddenInBulletTimeGivesTheClockBack()
    {
        game.Tap(Key.T);
        game.Run(1);
        Assert.Equal(0.35f, Clock.Scale);

        // No frame runs between Hide and the check, so hiding itself must restore the clock.
        Player.Root.Hide();

        Assert.Equal((1, GameClock.BasePhysicsStep), (Clock.Scale, Clock.PhysicsStep));
    }
}
