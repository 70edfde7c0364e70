/*
 * Tests the guns that fire in volleys, whether held by a soldier or squad, fixed as a sentry or
 * carried by a vehicle, against a player near the origin. Most tests place a gun at Post, run the
 * scene and judge by two numbers: the damage the player has taken and the rounds left before a
 * reload. An untouched round count shows that a gun held its fire, which the damage alone cannot
 * tell from a miss. The last tests follow the carrier along its route and a soldier in its way.
 */
using Harrowfield.Content.Characters.Soldiers;
using Harrowfield.Content.Hazards;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Enemies.Mounted;
using Harrowfield.Game.Enemies.Volleys;

namespace Harrowfield.Tests.Game.Enemies.Volleys;

public class VolleyGunTests
{
    private static readonly Vector3 Post = new(0, 0, 12);

    [Theory]
    [InlineData("gunner")]
    [InlineData("sentry")]
    [InlineData("carrier")]
    [InlineData("squad")]
    public void EachGunHurtsThePlayerUnlessAWallIsBetweenThem(string kind)
    {
        // The open field comes first and is disposed before the walled one is built. It proves
        // that the gun can hit from Post, without which the zero below would mean nothing.
        using (var open = new Skirmish())
        {
            Place(open, kind);
            open.RunUntil(() => open.DamageTaken > 0, 15);
        }

        using var walled = new Skirmish(GameMode.compaign, (new(0, 0, 6), 90));
        var gun = Place(walled, kind);
        walled.Run(15);
        Assert.Equal(0, walled.DamageTaken);
        // A full count means the gun did not waste rounds on the wall.
        Assert.Equal(gun.bulletsUntilReload, gun.currentBulletsUntilReload);
    }

    [Fact]
    public void ABulletInFlightIsStoppedByAWallAndOneThatMissesExpires()
    {
        using var app = new Skirmish(GameMode.compaign, (new(0, 0, 6), 3));
        var stopped = Bullets.Heavy.Spawn(new(0, 1, 12), Rotations.FromYaw(180));
        // Without the half turn this bullet flies away from the wall, so only its age can end it:
        // it is still there at 0.5 seconds and gone by 1.6.
        var stray = Bullets.Heavy.Spawn(new(0, 1, 12), Rotations.FromAngles(-30, 0));
        app.Run(0.5);
        Assert.True(stopped == null && stray != null);
        app.Run(1.1);
        Assert.True(stray == null);
        Assert.Equal(0, app.DamageTaken);
    }

    /// <summary>
    /// With 0 the gun starts dry, with 6 it must first fire itself empty.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void AGunFiresAgainAfterAReloadWhereverInItsCycleItRanDry(int roundsAtStart)
    {
        using var app = new Skirmish();
        var sentry = SentryGun.Build();
        var gun = sentry.Get<MachineGunSystem>();
        (gun.bulletsUntilReload, gun.reloadTime) = (roundsAtStart, 1);
        sentry.SetPose(Post, Rotations.FromYaw(180));
        sentry.Show();
        // The size is set on both sides of Show: first the rounds the gun starts with, then the 30
        // that a reload fills up to. Swapping the steps would lose the short first magazine.
        gun.bulletsUntilReload = 30;

        app.RunUntil(() => gun.reloadingCounter == 1);
        Assert.False(gun.IsFiring());
        // A count strictly between 0 and 30 after the reload began needs both a refill and at
        // least one new shot.
        app.RunUntil(() => gun.currentBulletsUntilReload is > 0 and < 30);
    }

    [Fact]
    public void NoGunFiresAtAPlayerWhoIsWatchingACutScene()
    {
        using var app = new Skirmish();
        app.Level.isCamAnim_NotAttact = true;
        var gun = Place(app, "sentry");
        app.Run(6);
        Assert.Equal(gun.bulletsUntilReload, gun.currentBulletsUntilReload);

        app.Level.isCamAnim_NotAttact = false;
        // The same gun hurts the player once the flag is cleared, so it was the cut scene that
        // held it back.
        app.RunUntil(() => app.DamageTaken > 0);
    }

    [Fact]
    public void NoGunGoesOnFiringBehindTheCompletionPanel()
    {
        using var app = new LevelApp(2);
        // The gun stands three units away, and a player killed by it could not complete the level.
        app.Player.invulnerable = true;
        // A method group has no type of its own to call Spawn on, hence the cast to the delegate.
        var gun = ((Template)SentryGun.Build).Spawn(app.Player.Feet - Vector3.UnitZ * 3, Quaternion.Identity).Get<VolleyGun>();
        // An empty mask leaves nothing that could block the line of sight in a real level.
        gun.LOSLayermask = default;
        // The gun must already be firing, or the unchanged count below would prove nothing.
        app.RunUntil(() => gun.currentBulletsUntilReload < gun.bulletsUntilReload);

        app.Level.LevelComplete();
        var rounds = gun.currentBulletsUntilReload;
        app.Play(6);
        Assert.Equal(rounds, gun.currentBulletsUntilReload);
    }

    [Fact]
    public void ASentryIgnoresAPlayerBehindIt()
    {
        // Identity faces along +Z, away from the player. The tests that want to be shot at turn
        // the gun by 180.
        using var app = new Skirmish();
        ((Template)SentryGun.Build).Spawn(Post, Quaternion.Identity);
        app.Run(8);
        Assert.Equal(0, app.DamageTaken);
    }

    [Fact]
    public void ACarrierDrivesToAndFroAndStandsOnlyWhileThePlayerIsNear()
    {
        using var app = new Skirmish();
        var route = app.Root.AddRoute(new(0, 0, 34), new(0, 0, 10));
        var carrier =
            ((Template)(() => GunCarrier.Build(route.wayPoints))).Spawn(new(0, 0, 30), Quaternion.Identity).Get<VehicleAI>();
        app.RunUntil(() => carrier.startedAttack, 20);
        var halt = carrier.Entity.Position;
        app.Run(2);
        // Exact equality is meant: a carrier that attacks stands still and does not creep on.
        Assert.Equal(halt, carrier.Entity.Position);
        Assert.InRange(halt.Z, 19, 22);

        // With the player far off the carrier has to reach both ends of its route, near 10 and
        // near 34, and its gun must lose awareness.
        app.Player.Entity.Position = new(40, 1, -40);
        app.RunUntil(() => carrier.Entity.Position.Z < 10.1f);
        app.RunUntil(() => carrier.Entity.Position.Z > 33.9f, 15);
        Assert.False(carrier.Entity.Get<MachineGunSystem>().aware);
    }

    [Fact]
    public void ASoldierInACarriersLaneKeepsOutOfItsHull()
    {
        using var app = new Skirmish();
        var route = app.Root.AddRoute(new(-12, 0, 34), new(12, 0, 34));
        var carrier = ((Template)(() => GunCarrier.Build(route.wayPoints))).Spawn(new(10, 0, 34), Rotations.FromYaw(270));
        // The two start 20 units apart and head for each other. A sight range of 5 keeps the
        // soldier on his patrol, as the player is over 30 away.
        var soldier = app.Add(SoldierPlan.Patrol(new(-9, 0, 34.2f), new(16, 0, 34.2f)) with { SightRange = 5 }, new(-10, 0, 34));
        for (var tick = 0; tick < 120; tick++)
        {
            app.Run(0.1);
            // The hull turns with the carrier, so the soldier's offset is measured in the
            // carrier's own axes before it is compared with the half sizes.
            var local = carrier.DirectionToLocal(soldier.Entity.Position - carrier.Position);
            Assert.False(
                MathF.Abs(local.X) < GunCarrier.HalfWidth && MathF.Abs(local.Z) < GunCarrier.HalfLength, $"Inside at {local}.");
        }

        // He began on the lower X side, so this shows that he got past and did not merely stop
        // short.
        Assert.True(soldier.Entity.Position.X > carrier.Position.X);
    }

    /// <summary>
    /// Builds the named kind at Post, facing the player, and returns the gun found below it. The
    /// route has a single point, so gunner and carrier have nowhere else to go. Any name without an
    /// arm of its own builds a squad.
    /// </summary>
    private static VolleyGun Place(Skirmish app, string kind)
    {
        var here = app.Root.AddRoute(Post);
        Template template = kind switch
        {
            "gunner" => CoverSoldierTemplate.Gunner(here),
            "sentry" => SentryGun.Build,
            "carrier" => () => GunCarrier.Build(here.wayPoints),
            _ => () => SquadTemplate.Build(followers: 2),
        };
        return template.Spawn(Post, Rotations.FromYaw(180)).FindBelow<VolleyGun>()!;
    }
}
