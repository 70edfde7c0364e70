/*
 * Fires weapons at hit zones placed ahead of the player and checks what is struck, how hard, and
 * what the screen and the aim assist make of it. Most tests create a ShootingRange, add a zone at
 * some distance, layer and size, fire by key or leave it to the assist, and then read the zone's
 * recorded Blows. The assist tests call AutoFireOff and press no fire button while they wait for
 * its shots. Zones are hidden, destroyed or marked not live to see what outlasts them.
 */
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Player.Effects;
using Harrowfield.Game.Player.Feedback;
using static Harrowfield.Game.Core.WeaponNumbers;

namespace Harrowfield.Tests.Game.Player.Weapons;

public class HitTests
{
    /// <summary>
    /// On the last kill a soldier's zone takes no blow while a bot's still does; scenery takes none
    /// in either case.
    /// </summary>
    [Theory]
    [InlineData(Layers.SoldierHitBoxes, false, true)]
    [InlineData(Layers.BotHitBoxes, false, true)]
    [InlineData(Layers.SoldierHitBoxes, true, false)]
    [InlineData(Layers.BotHitBoxes, true, true)]
    [InlineData(Layers.Scenery, false, false)]
    public void AShotHurtsHitZonesByTheirLayer(int layer, bool lastKill, bool hurts)
    {
        using var range = new ShootingRange();
        var zone = range.AddZone(layer: layer);
        range.Inventory.isitLastKill = lastKill;
        range.Tap(Key.MouseLeft);

        // Exactly one blow is expected, compared without its fraction.
        Assert.Equal(hurts ? [80] : [], zone.Blows.Select(blow => (int)blow.Amount));
        Assert.Equal(hurts, range.Player.hud.hitmarkerUiObj.Enabled);
        // The last-kill camera's hit stays empty on the last kill, even for a bot that was hurt.
        Assert.Equal(hurts && !lastKill, LastKillCam.hit.Collider is not null);
    }

    /// <summary>
    /// Each pellet is a blow of its own: all 9 land at 5 and none at 41. The knife's reach ends
    /// between 1.8 and 2.6.
    /// </summary>
    [Theory]
    [InlineData(Shotgun, 5, 9)]
    [InlineData(Shotgun, 41, 0)]
    [InlineData(Knife, 1.8f, 1)]
    [InlineData(Knife, 2.6f, 0)]
    public void EveryPelletOrSwingHitsWithinItsRangeOnly(int weapon, float distance, int hits)
    {
        using var range = new ShootingRange(weapon);
        // A zone of size 12 catches the whole spread, so a missing pellet means range and not aim.
        var zone = range.AddZone(distance, size: 12);
        range.Tap(Key.MouseLeft);
        range.Run(0.4);
        Assert.Equal(hits, zone.Blows.Count);
    }

    [Theory]
    [InlineData(30, Layers.SoldierHitBoxes)]
    [InlineData(144, Layers.BotHitBoxes)]
    public void AnArrowHitsAThinTargetHarderForALongerDraw(int fps, int layer)
    {
        using var range = new ShootingRange(Bow, fps);
        var zone = range.AddZone(9, layer);
        foreach (var draw in (double[])[0.05, 1.5])
        {
            range.Hold(Key.MouseLeft, draw);
            // Lets the arrow arrive before the next draw, so the blows are recorded in the order
            // weak, strong.
            range.Run(1.5);
        }

        // Also requires exactly two blows. A draw of 0.05 s may add up to 30 to the base damage,
        // and 1.5 s must add the full draw damage.
        Assert.Collection(
            zone.Blows,
            weak => Assert.InRange(weak.Amount, WeaponTable.ArrowDamage, WeaponTable.ArrowDamage + 30),
            strong => Assert.Equal(WeaponTable.ArrowDamage + WeaponTable.ArrowDrawDamage, strong.Amount));

        // They outlive what they stick in.
        zone.Entity.Destroy();
        range.Run(2);
        // Both arrows must still be running and falling, and lie near the ground instead of
        // hanging where the zone was.
        Assert.Equal(2, Director.All<ArrowObject>().Count(
            arrow => arrow is { IsRunning: true, falling: true, Entity.Position.Y: > -0.5f and < 0.7f }));
    }

    [Theory]
    [InlineData(SubmachineGun, true)]
    [InlineData(Pistol, true)]
    [InlineData(Bow, false)]
    public void AimAssistFiresAtAnEnemyAndStopsSoonAfter(int weapon, bool fires)
    {
        using var range = new ShootingRange(weapon);
        // No button follows this call, yet both guns must fire at the zone, so it does not keep
        // the assist from shooting, whatever its name suggests.
        range.Player.AutoFireOff();
        var zone = range.AddZone();
        range.Run(1);
        Assert.Equal(fires, zone.Blows.Count > 3);

        zone.Entity.Hide();
        // The assist may fire on briefly after losing its target; counting starts after this
        // allowance of 0.45 s.
        range.Run(0.45);
        Assert.Equal(0, range.RoundsFired(() => range.Run(1)));
    }

    [Theory]
    [InlineData(1999, false)]
    [InlineData(2000, true)]
    public void SmallDevicesDrawTheFlashButNoTracer(int memoryMb, bool tracer)
    {
        using var range = new ShootingRange(memoryMb: memoryMb);
        range.Tap(Key.MouseLeft);
        Assert.True(range.Weapon.Muzzle!.muzzleFlash.Enabled);
        // The limit is inclusive: 2000 MB draws a tracer and 1999 does not, while the flash
        // appears in both rows.
        Assert.Equal(tracer, WeaponEffects.instance!.playerTracerParticles.Count > 0);

        range.Run(0.1);
        Assert.False(range.Weapon.Muzzle.muzzleFlash.Enabled);
    }

    [Fact]
    public void ADeadBotDrawsNoAssistAndDoesNotJamTheGun()
    {
        using var range = new ShootingRange();
        range.Player.AutoFireOff();
        range.AddZone(layer: Layers.BotHitBoxes).IsLive = false;
        Assert.Equal(0, range.RoundsFired(() => range.Run(1)));
        // The dead zone is still in front of the gun, and a press by hand must get through all the
        // same.
        Assert.Equal(1, range.RoundsFired(() => range.Tap(Key.MouseLeft)));

        range.Run(0.3);
        range.Tap(Key.R);
        Assert.True(range.Player.IronsightsComponent.reloading);
    }

    [Fact]
    public void AimAssistEndsASprintAndSteadiesAFastLook()
    {
        using var range = new ShootingRange();
        // Sets the stored value and the live one together, because the sensitivity has to return
        // to 1.5 when the lock ends.
        Settings.SetFloat(StoredKeys.MouseSensitivity, range.Player.MouseLookComponent.sensitivity = 1.5f);
        range.Player.AutoFireOff();
        range.Devices.Set(Key.W, true);
        range.Run(1);
        var zone = range.AddZone(30, size: 20);
        range.Run(1);
        // W is still down, so it is the target that stops the sprint.
        Assert.False(range.Player.FPSWalkerComponent.sprintActive);
        Assert.NotEmpty(zone.Blows);
        Assert.Equal(0.5f, range.Player.MouseLookComponent.sensitivity);

        // Over the open sky the lock stays as it was, and only something else under the crosshair ends it.
        zone.Entity.Hide();
        range.Run(1.5);
        Assert.Equal((0.5f, true), (range.Player.MouseLookComponent.sensitivity, range.Player.reticleColor != Colour.White));
        Assert.True(range.Player.FPSWalkerComponent.sprintActive);
        // The wall is a plain collider without a hit zone. Having it under the crosshair must
        // restore both the sensitivity and the white reticle.
        range.Spawn("Wall", new(0, ShootingRange.EyeHeight, 40)).Add(new BoxCollider { Size = new(20, 20, 0.1f) });
        range.Run(0.2);
        Assert.Equal((1.5f, false), (range.Player.MouseLookComponent.sensitivity, range.Player.reticleColor != Colour.White));
    }
}
