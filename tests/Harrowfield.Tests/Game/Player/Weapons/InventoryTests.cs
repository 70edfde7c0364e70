/*
 * Checks which weapon is in hand and in which slot as the player starts, switches, picks up,
 * throws grenades, dies and returns. Tests adjust the saved store data through the store callback
 * where needed, act through keys or direct inventory calls, and compare the inventory with the HUD
 * and the saved data. Switching and throwing take time, so a Run separates an action from its
 * check. Grenade tests find the live grenade by IsRunning and time it on the game clock.
 */
using Harrowfield.Game.Player.Effects;
using Harrowfield.Game.Player.Weapons;
using static Harrowfield.Game.Core.WeaponNumbers;

namespace Harrowfield.Tests.Game.Player.Weapons;

public class InventoryTests
{
    /// <summary>
    /// A lent weapon goes before the stored one. A grenade or -4 fits no slot and gives the
    /// submachine gun, and so does a loan of 99, even though the stored Ak47 would fit.
    /// </summary>
    [Theory]
    [InlineData(Ak47, None, Ak47)]
    [InlineData(SubmachineGun, MachineGun, MachineGun)]
    [InlineData(Grenade, None, SubmachineGun)]
    [InlineData(-4, None, SubmachineGun)]
    [InlineData(Ak47, 99, SubmachineGun)]
    public void TheStoredOrLentWeaponIsHandedOutIfItFitsASlot(int stored, int trial, int carried)
    {
        using var range = new ShootingRange(stored, store: store => store.trialWeapon = trial);
        Assert.Equal(carried, range.Inventory.currentWeapon);
        Assert.Same(range.Inventory.hud.weaponSprite[carried], range.Inventory.hud.Primary.Icon.Sprite);
        // The loan is used up at the start, whether or not it was valid.
        Assert.Equal(None, DataManager.Current.weaponStoreData.trialWeapon);
    }

    [Fact]
    public void WithoutASecondaryItsSlotIsEmptyAndDoesNothing()
    {
        using var range = new ShootingRange(store: store => store.secondaryWeapon = None);
        range.Tap(Key.Digit2);
        range.Run(1);
        // The press for the empty slot leaves the primary in hand.
        Assert.Equal(SubmachineGun, range.Inventory.currentWeapon);
        Assert.False(range.Inventory.hud.Secondary.Icon.Entity.IsOn);
    }

    [Fact]
    public void TheWheelVisitsOwnedWeaponsOnlyAndTheHudFollows()
    {
        using var range = new ShootingRange();
        var hud = range.Inventory.hud;
        // Spends one round, so the count of 29 at the end shows that the magazine survived the
        // trip round the wheel.
        range.Tap(Key.MouseLeft);
        var visited = new List<int>();
        for (var turn = 0; turn < 2; turn++)
        {
            // Lets the previous switch finish before the wheel turns again.
            range.Run(1);
            range.Devices.Wheel = 1;
            range.Run(0.3);
            visited.Add(range.Inventory.currentWeapon);
        }

        Assert.Equal([Pistol, Knife], visited);
        // The knife has no icon of its own and borrows the primary slot's.
        Assert.Same(hud.weaponSprite[Knife], hud.Primary.Icon.Sprite);

        range.Tap(Key.Digit1);
        range.Run(1);
        Assert.Equal(SubmachineGun, range.Inventory.currentWeapon);
        Assert.Equal(("29", "12"), (hud.Primary.BulletsLeft.Text, hud.Secondary.BulletsLeft.Text));
    }

    /// <summary>
    /// A tap leaves nearly the whole fuse, 2.1 to 2.3 s. Holding for 4 s is longer than that, yet
    /// 0.2 to 0.3 s must remain after the throw, so cooking stops short of going off in the hand.
    /// </summary>
    [Theory]
    [InlineData(0.02, 2.1, 2.3)]
    [InlineData(4, 0.2, 0.3)]
    public void AGrenadeIsThrownByATapOrCookedByAHold(double hold, double shortestFuse, double longestFuse)
    {
        using var range = new ShootingRange();
        range.Hold(Key.G, hold);
        range.RunUntil(() => range.Inventory.GrenadeWeaponBehaviorComponent.ammo == 2, 2);
        var (grenade, thrownAt) = (Director.All<GrenadeObject>().Single(copy => copy.IsRunning), Clock.Time);
        range.RunUntil(() => grenade.explosive.detonated);

        Assert.InRange(Clock.Time - thrownAt, shortestFuse, longestFuse);
        range.Run(1);
        Assert.Equal(("2", SubmachineGun), (range.Player.hud.grenadeText.Text, range.Inventory.currentWeapon));
        // The saved amount stays at 3 while the player has 2 left, so UpdateItems must not bring
        // the saved number back to the HUD.
        Assert.Equal(3, DataManager.Current.weaponStoreData.grenadeAmount);
        range.Player.UpdateItems();
        Assert.Equal("2", range.Player.hud.grenadeText.Text);
    }

    [Fact]
    public void AThrownGrenadeBurnsItsFuseAtAnyFrameRate()
    {
        foreach (var rate in (int[])[30, 60, 144, 240])
        {
            using var range = new ShootingRange(fps: rate);
            range.Hold(Key.G, 0.02);
            range.RunUntil(() => Director.All<GrenadeObject>().Any(copy => copy.IsRunning), 2);
            var (grenade, lit) = (Director.All<GrenadeObject>().Single(copy => copy.IsRunning), Clock.Time);
            range.RunUntil(() => grenade.explosive.detonated);

            // Compares the time burnt with the grenade's own fuseTimeAmt, within 2% at each rate.
            Assert.InRange((Clock.Time - lit) / grenade.fuseTimeAmt, 0.98, 1.02);
        }
    }

    [Theory]
    [InlineData(false, Pistol)]
    [InlineData(true, Shotgun)]
    public void SlotsAndPickUpsWaitForAThrow(bool pickUp, int expected)
    {
        using var range = new ShootingRange();
        range.Devices.Set(Key.G, true);
        // By now the grenade is in hand, so the slot change or pick-up that follows arrives in the
        // middle of a throw.
        range.Run(0.5);
        (pickUp ? () => range.Inventory.PickUp(Shotgun) : (Action)range.Inventory.SelectSecondaryWeapon)();
        range.Run(0.5);
        // Half a second after the request the grenade is still held: the request waits for G to be
        // released.
        Assert.Equal(Grenade, range.Inventory.currentWeapon);

        range.Devices.Set(Key.G, false);
        range.Run(1.5);
        // The waiting request is carried out after the throw, which has cost one grenade of three.
        Assert.Equal((expected, 2), (range.Inventory.currentWeapon, range.Inventory.GrenadeWeaponBehaviorComponent.ammo));
    }

    [Fact]
    public void ARefusedThrowBlocksNothing()
    {
        using var range = new ShootingRange();
        // Makes the throw impossible, so G must not leave a pending throw that would hold up the
        // switch to the pistol.
        range.Inventory.GrenadeWeaponBehaviorComponent.haveWeapon = false;
        range.Hold(Key.G, 0.5);
        range.Tap(Key.Digit2);
        range.Run(1);
        Assert.Equal(Pistol, range.Inventory.currentWeapon);
    }

    [Fact]
    public void APlayerWhoDiedCookingAGrenadeReturnsWithTheNewPrimary()
    {
        using var range = new ShootingRange();
        range.Devices.Set(Key.G, true);
        range.Run(0.6);
        range.Player.Die();
        // G is released while the player is dead, which must not count as a throw; the grenade
        // count of 3 below confirms it.
        range.Devices.Set(Key.G, false);
        range.Run(2);

        range.Inventory.firstWeapon = Ak47;
        range.Inventory.weaponBehaviors[Ak47].haveWeapon = true;
        // Raised after both fields are set, so that listeners find the new primary already owned.
        PlayerWeapons.onPrimaryWeaponChange?.Invoke();
        range.Player.EnableMainCamera();
        range.Run(1);
        Assert.Equal((Ak47, 3), (range.Inventory.currentWeapon, range.Inventory.GrenadeWeaponBehaviorComponent.ammo));
        // The new gun must also fire, which a throw left unfinished at death could prevent.
        Assert.Equal(1, range.RoundsFired(() => range.Tap(Key.MouseLeft)));
    }

    [Theory]
    [InlineData(Key.Digit1, Shotgun, Pistol)]
    [InlineData(Key.Digit2, SubmachineGun, Shotgun)]
    public void WalkingOverAWeaponPutsItInTheSlotInUse(Key slot, int primary, int secondary)
    {
        using var range = new ShootingRange();
        var pickup = ObjectPool.instance!.SpawnPooledObj(PoolIndex.DroppedShotgun, new(0, 1, 4), Quaternion.Identity)!;
        // The slot is chosen before the walk, because the pick-up, 4 ahead of the start, replaces
        // whatever is in the slot in use and leaves the other alone.
        range.Tap(slot);
        range.Run(1);
        range.Hold(Key.W, 1.5);

        Assert.Equal((primary, secondary), (range.Inventory.firstWeapon, range.Inventory.secondweapon));
        Assert.Equal(Shotgun, range.Inventory.currentWeapon);
        // Taking the weapon switches the dropped copy off.
        Assert.False(pickup.IsOn);
    }
}
