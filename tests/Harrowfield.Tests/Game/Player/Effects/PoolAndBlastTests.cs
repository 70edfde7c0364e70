using Harrowfield.Content.Weapons;
using Harrowfield.Game.Enemies.Props;
using Harrowfield.Game.Player.Effects;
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
        Assert.Same(first, Spawn(PoolIndex.DroppedAk47));

        range.Run(1.5);
        Assert.Equal((true, false), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void AReusedGrenadeLiesOnTheGroundAndBlowsUpAgain()
    {
        using var range = new ShootingRange();
        var zone = range.AddZone(11, size: 1);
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
        shot.ApplyDamage(500);
        range.Run(1);

        Assert.True(neighbour.detonated);
        Assert.Equal((2, 2, 0), (near.Blows.Count, far.Blows.Count, sheltered.Blows.Count));
        Assert.True(near.Blows[0] is { IsExplosion: true } blow && blow.Amount > far.Blows[0].Amount);
        Assert.Equal(range.Player.maximumHitPoints, range.Player.hitPoints);
    }

    [Fact]
    public void AHangingPropFallsWhenShot()
    {
        using var range = new ShootingRange();
        var apple = range.Spawn("Apple", new(0, ShootingRange.EyeHeight, 3));
        apple.Add(new BoxCollider { Size = new(0.4f) });
        apple.Add(new AppleFall { body = apple.Add(new Body { UsesGravity = false }), aSource = apple.Add(new SoundSource()) });
        range.Run(5);
        range.Tap(Key.MouseLeft);
        range.Run(1.5);
        Assert.InRange(apple.Position.Y, 0, 0.4);
    }

    private static Entity Spawn(int index) => ObjectPool.instance!.SpawnPooledObj(index, new(0, 0.5f, 10), Quaternion.Identity)!;
}
