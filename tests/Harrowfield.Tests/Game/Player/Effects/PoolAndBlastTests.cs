/*
 * Runs pooled pickups, grenades, explosive drums, apples and fading marks inside a simulated
 * shooting range. A test builds its range first, since Spawn reads the static ObjectPool.instance
 * and needs it set, and the using declaration disposes the range at the end. Time passes through
 * range.Run(seconds), so delays and fuses are checked by reading state around the moment they fall
 * due.
 */
using Harrowfield.Content.Maps;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Enemies.Props;
using Harrowfield.Game.Player.Effects;
using Harrowfield.Game.Player.Movement;
using Harrowfield.Tests.Game.Player.Weapons;

namespace Harrowfield.Tests.Game.Player.Effects;

public class PoolAndBlastTests
{
    [Fact]
    public void AnOldRemovalDoesNotTakeAReusedPickUp()
    {
        using var range = new ShootingRange();
        var first = Spawn(PoolIndex.DroppedAk47);
        first.Get<WeaponPickup>().WeaponDestroyer(1, PoolIndex.DroppedAk47);
        var second = Spawn(PoolIndex.DroppedAk47);
        second.Get<WeaponPickup>().WeaponDestroyer(1, PoolIndex.DroppedAk47);
        Spawn(PoolIndex.DroppedAk47);
        // The fourth request gets the first pickup back: three are handed out in turn, and the
        // oldest is taken again although its removal is still pending.
        Assert.Same(first, Spawn(PoolIndex.DroppedAk47));

        // Both one-second removals have fallen due by 1.5 s. Second goes off, while first stays on
        // because its removal was asked for before it was reused.
        range.Run(1.5);
        Assert.Equal((true, false), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void AReusedGrenadeLiesOnTheGroundAndBlowsUpAgain()
    {
        using var range = new ShootingRange();
        var zone = range.AddZone(11, size: 1);
        // The zone's list is not cleared between throws, so it must hold thrown - 1 blows while
        // the grenade lies unexploded at 1.8 s. An even throw is read 0.4 s later, which puts its
        // bang between 1.8 and 2.2 s.
        for (var thrown = 1; thrown <= 7; thrown++)
        {
            var grenade = Spawn(PoolIndex.Grenade);
            range.Run(1.8);
            Assert.InRange(grenade.Position.Y, 0, 0.2);
            Assert.Equal(thrown - 1, zone.Blows.Count);

            // Some are taken again while their bang still sounds.
            range.Run(thrown % 2 == 0 ? 0.4 : 5);
            Assert.Equal(thrown, zone.Blows.Count);
        }
    }

    [Fact]
    public void AShotDrumSetsOffItsNeighbourAndHurtsWhatItCanSee()
    {
        using var range = new ShootingRange(WeaponNumbers.SniperRifle);
        Template drum = ExplosiveDrum.Build;
        var shot = drum.Spawn(new(0, 1.2f, 3), Quaternion.Identity).Get<ExplosiveObject>();
        var neighbour = drum.Spawn(new(0, 0, 5), Quaternion.Identity).Get<ExplosiveObject>();
        var near = range.AddZone(4, Layers.BotHitBoxes, x: 2, size: 1);
        var far = range.AddZone(6, x: 4, size: 1);
        var sheltered = range.AddZone(4, x: -3, size: 1);
        range.Spawn("Wall", new(-2, 2, 4)).Add(new BoxCollider { Size = new(0.2f, 4, 8) });

        range.Tap(Key.MouseLeft);
        range.Run(1);
        // The drum has already blown, so this must add nothing: the two blows expected in each
        // open zone are one from either drum, and the wall at x = -2 keeps both from the zone at x
        // = -3.
        shot.ApplyDamage(500);
        range.Run(1);

        Assert.True(neighbour.detonated);
        Assert.Equal((2, 2, 0), (near.Blows.Count, far.Blows.Count, sheltered.Blows.Count));
        Assert.True(near.Blows[0] is { IsExplosion: true } blow && blow.Amount > far.Blows[0].Amount);
        Assert.Equal(range.Player.maximumHitPoints, range.Player.hitPoints);
    }

    [Fact]
    public void AnAppleOfTheTownHangsUntilItIsShot()
    {
        using var range = new ShootingRange(WeaponNumbers.SniperRifle);
        range.Scenery.Hide();
        var apples = GameMap.Of(CurrentFpsEnvironment.fpsEnvDay).Template.Spawn().AllBelow<AppleFall>();
        var apple = apples[0].Entity;
        range.Player.MovePlayer(apple.Position + new Vector3(0, -2, 1.5f), camYaw: 0);
        range.Run(3);
        range.Weapon.Hits.CastBullet(apple.Position - range.Weapon.rig.Eye.Position);
        range.Run(4);

        // Single fails on none or on several, so the shot must loosen this apple and leave the
        // rest hanging.
        Assert.Same(apple, Assert.Single(apples, fruit => fruit.body.UsesGravity).Entity);
        Assert.InRange(apple.Position.Y, 0, 1.5);
    }

    [Fact]
    public void AnAmmunitionPickUpFillsTheReserveToItsLimit()
    {
        using var range = new ShootingRange();
        var arrow = Spawn(PoolIndex.Arrow).Get<AmmoPickup>();
        arrow.ammoToAdd = 5000;
        arrow.PickUpItem();

        var bow = range.Inventory.weaponBehaviors[WeaponNumbers.Bow];
        Assert.Equal((bow.tuning.maxAmmo, false), (bow.ammo, arrow.Entity.IsOn));
    }

    [Fact]
    public void AMarkFadesAndGoesBackToThePoolOrLeavesWithWhatItIsOn()
    {
        using var range = new ShootingRange();
        var pickup = Spawn(PoolIndex.DroppedAk47);
        var (onWall, onPickup) = (Mark(range.Spawn("Wall")), Mark(pickup));
        pickup.Get<WeaponPickup>().WeaponDestroyer(1, PoolIndex.DroppedAk47);

        range.Run(2.5);
        Assert.Equal(0.5f, onWall.material.Tint.A, 0.05f);
        // The pickup went off at 1 s. The mark's holder must be back under the pool by then, or
        // the mark would return with the pickup's next use.
        Assert.Same(ObjectPool.instance!.Entity, onPickup.Entity.Parent!.Parent);
        range.Run(2);
        Assert.False(onWall.IsRunning);

        static FadeOutDecals Mark(Entity marked)
        {
            var decal = marked.AddChild("Mark").AddChild("Decal").Add(new FadeOutDecals { material = new(), markDuration = 2 });
            decal.InitializeDecal();
            return decal;
        }
    }

    private static Entity Spawn(int index) => ObjectPool.instance!.SpawnPooledObj(index, new(0, 0.5f, 10), Quaternion.Identity)!;
}
