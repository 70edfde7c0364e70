/*
 * Plays the guns through key presses and stepped time on a ShootingRange, checking rate of fire,
 * fire modes, spread, reloads and what sprinting, slow motion, an empty magazine or death do to
 * them. Tests press keys through Tap, Hold or Devices.Set, advance time with Run, RunUntil or
 * Step, then read the weapon's counters. A key put down with Devices.Set stays down across later
 * steps, and several tests depend on that. EmptyMagazine and RunAt are the shared helpers, for
 * draining a gun and for changing the pace of time.
 */
using static Harrowfield.Game.Core.WeaponNumbers;

namespace Harrowfield.Tests.Game.Player.Weapons;

public class FiringTests
{
    [Theory]
    [InlineData(SubmachineGun)]
    [InlineData(Carbine)]
    [InlineData(Ak47)]
    [InlineData(MachineGun)]
    public void AutomaticFireKeepsItsRateAtEveryFrameRate(int weapon)
    {
        foreach (var fps in (int[])[30, 60, 144, 240])
        {
            using var range = new ShootingRange(weapon, fps);
            var rounds = range.Weapon.bulletsLeft;
            range.Devices.Set(Key.MouseLeft, true);
            range.Step();
            // The first step fires the first round, so its time is the start and the rest of the
            // magazine makes rounds - 1 intervals: 29 for a magazine of 30. Dividing by rounds
            // would make the gun look too fast.
            var start = range.Weapon.shootStartTime;
            range.RunUntil(() => range.Weapon.bulletsLeft == 0);

            var interval = (range.Weapon.shootStartTime - start) / (rounds - 1);
            Assert.InRange(interval / range.Weapon.tuning.fireRate, 0.975, 1.025);
        }
    }

    [Fact]
    public void FireGoesOnThroughChangesOfTheTimeScaleAndStopsWhileItIsZero()
    {
        using var range = new ShootingRange(MachineGun);
        var fireRate = range.Weapon.tuning.fireRate;
        range.Devices.Set(Key.MouseLeft, true);
        // The trigger stays down throughout, so the 1 after the 0 also proves that fire resumes
        // without a new press.
        foreach (var scale in (float[])[1, 0.35f, 1, 0, 1, 0.35f])
        {
            RunAt(scale);
            var expected = scale / fireRate;
            // One real second holds scale / fireRate shots. The upper bound allows for a shot
            // already due at the start, but at scale 0 both bounds are 0 and a single round fails.
            Assert.InRange(range.RoundsFired(() => range.Run(1)), expected * 0.85f, expected == 0 ? 0 : expected + 1.5f);
        }
    }

    [Fact]
    public void InSlowMotionAShotIsHeardOnlyWhenTheOneBeforeHasEnded()
    {
        using var range = new ShootingRange(MachineGun);
        var clip = range.Weapon.sounds.fireSnd!;
        var starts = new List<double>();
        Mixer.Started += (_, started) =>
        {
            // Other sounds start during a shot as well, so starts are kept for the firing clip
            // alone.
            if (started == clip)
            {
                starts.Add(Mixer.Time);
            }
        };

        foreach (var scale in (float[])[1, 0.35f])
        {
            RunAt(scale);
            starts.Clear();
            // At a slower pace a clip lasts clip.Length / scale on the mixer's clock, so this hold
            // spans three of them: at 0.35, nearly 8.6 clip lengths.
            var fired = range.RoundsFired(() => range.Hold(Key.MouseLeft, 3 * clip.Length / scale));
            range.Run(0.5);

            // Pairs each start with the next. Min throws on an empty sequence, so at least two
            // shots must be heard at either pace.
            var shortestGap = starts.Zip(starts.Skip(1), (before, after) => after - before).Min();
            if (scale == 1)
            {
                Assert.Equal(fired, starts.Count);
            }
            else
            {
                // At least one shot has to go unheard, while the sound must still repeat.
                Assert.InRange(starts.Count, 2, fired - 1);
                Assert.True(shortestGap >= clip.Length / scale, $"{shortestGap} s between two shots heard");
            }
        }
    }

    [Fact]
    public void TheSelectorGoesFromAutomaticToSingleShotsToBurstsAndBack()
    {
        using var range = new ShootingRange(Carbine);
        var fired = new List<int>();
        for (var mode = 0; mode < 3; mode++)
        {
            // The selector moves before each count, so the first result belongs to the mode after
            // automatic: 1 single shot, 3 in a burst, then 7 in 0.6 s once back at automatic.
            range.Tap(Key.B);
            fired.Add(range.RoundsFired(() => range.Hold(Key.MouseLeft, 0.6)));
            range.Run(0.3);
        }

        Assert.Equal([1, 3, 7], fired);
    }

    [Fact]
    public void ABurstOutlastsThePress()
    {
        using var range = new ShootingRange(Carbine);
        // Two taps lead from automatic past single shots to bursts. The trigger is then only
        // tapped, yet three of the 30 rounds must go, leaving 27.
        range.Tap(Key.B);
        range.Tap(Key.B);
        range.Tap(Key.MouseLeft);
        range.Run(1);
        Assert.Equal(27, range.Weapon.bulletsLeft);
    }

    [Theory]
    [InlineData(Shotgun, 0.4)]
    [InlineData(Pistol, 0.2)]
    public void APressDuringASprintFiresOnceTheGunIsUp(int weapon, double recovery)
    {
        using var range = new ShootingRange(weapon);
        range.Devices.Set(Key.W, true);
        range.Run(1);
        // Establishes that the sprint has lowered the gun; otherwise the silent stretch below
        // would prove nothing.
        Assert.False(range.Weapon.canShoot);

        range.Devices.Set(Key.MouseLeft, true);
        // With a recovery of 0.4 the shotgun must stay silent for 0.35 s. The button is never
        // released, so the one round afterwards shows that the early press is remembered and not
        // repeated.
        Assert.Equal(0, range.RoundsFired(() => range.Run(recovery - 0.05)));
        Assert.Equal(1, range.RoundsFired(() => range.Run(1.5)));
    }

    [Fact]
    public void SpreadShrinksWithCareAndGrowsWithALongString()
    {
        using var range = new ShootingRange(Carbine);
        var (recoil, hip) = (range.Weapon.Recoil, range.Weapon.Recoil.shotSpreadAmt);
        range.Hold(Key.MouseLeft, 1.5);
        Assert.True(recoil.shotSpreadAmt > hip * 1.3f);
        Assert.True(range.Player.MouseLookComponent.recoilY > 1);

        range.Run(0.4);
        // Must be back at the hip value exactly, since the next check takes hip as its base.
        Assert.Equal(hip, recoil.shotSpreadAmt);
        range.Tap(Key.B);
        range.Tap(Key.C);
        range.Tap(Key.MouseRight);
        // B brings single shots, C and the right button add their own care, and the reductions
        // multiply: 0.75 / 5 leaves 0.15 of the hip spread.
        Assert.Equal(hip * 0.75f / 5, recoil.shotSpreadAmt, 5);
    }

    /// <summary>
    /// A pistol magazine takes 12, so a reserve of 100 drops to 88, while a reserve of 5 goes in
    /// whole and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(100, 12, 88)]
    [InlineData(5, 5, 0)]
    public void AnEmptyMagazineReloadsByItselfAndEndsTheZoom(int reserve, int loaded, int reserveLeft)
    {
        using var range = new ShootingRange(Pistol);
        range.Weapon.ammo = reserve;
        range.Tap(Key.MouseRight);
        EmptyMagazine(range);
        Assert.True(range.Player.hud.reloadsignObj.IsOn);

        // The reload has to begin unasked within 0.3 s. The sign seen just before belongs to the
        // wait and goes out once the reload starts.
        range.RunUntil(() => range.Player.IronsightsComponent.reloading, 0.3);
        Assert.False(range.Player.zoomed || range.Player.hud.reloadsignObj.IsOn);
        range.Run(range.Weapon.tuning.reloadTime + 0.05);
        Assert.Equal((loaded, reserveLeft), (range.Weapon.bulletsLeft, range.Weapon.ammo));
    }

    [Fact]
    public void AReloadHoldsFireAndASwitchAbandonsIt()
    {
        using var range = new ShootingRange();
        // Keeps hold of the first gun, whose magazine is checked after the switch to the
        // secondary.
        var gun = range.Weapon;
        range.Tap(Key.MouseLeft);
        range.Run(0.3);
        range.Tap(Key.R);
        range.Hold(Key.MouseLeft, 1.2);
        range.Tap(Key.Digit2);
        range.Run(3);

        // One round was spent from 30. A shot during the reload would give less than 29, and a
        // reload finishing after the switch would give 30.
        Assert.Equal(29, gun.bulletsLeft);
        Assert.Equal(1, range.RoundsFired(() => range.Tap(Key.MouseLeft)));
    }

    [Theory]
    [InlineData(0.3, false, 30)]
    [InlineData(0.6, true, 60)]
    [InlineData(0.45, false, 144)]
    [InlineData(0.55, true, 240)]
    public void ASprintBreaksOffAReloadAndKeepsItOnlyPastHalfway(double share, bool kept, int fps)
    {
        using var range = new ShootingRange(fps: fps);
        var (gun, sights) = (range.Weapon, range.Player.IronsightsComponent);
        EmptyMagazine(range);
        range.RunUntil(() => sights.reloading, 0.3);
        // Read once the reload has begun but before it is decided, so a lost reload must leave
        // exactly this amount.
        var reserve = gun.ammo;
        range.Run(share * gun.tuning.reloadTime);
        range.Devices.Set(Key.W, true);
        // The sprint lowers the gun, and one more step lets the reload be settled before it is
        // checked.
        range.RunUntil(() => !gun.canShoot, 1);
        range.Step();

        var clip = gun.tuning.bulletsPerClip;
        // A share of 0.55 gives a full clip taken from the reserve; 0.45 gives an empty gun and an
        // untouched reserve. Either way the reload itself is over.
        Assert.Equal((false, kept ? clip : 0, kept ? reserve - clip : reserve), (sights.reloading, gun.bulletsLeft, gun.ammo));

        // An empty gun waits for the run to end before it reloads by itself.
        range.Run(2.5);
        Assert.False(sights.reloading);
        range.Devices.Set(Key.W, false);
        range.Run(gun.tuning.reloadTime + 0.3);
        // Holds for both outcomes: a kept reload is still full, and a lost one has been made up
        // after W was released.
        Assert.Equal(clip, gun.bulletsLeft);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void AGunEmptiedWithTheStickForwardReloadsBeforeTheRunGoesOn(int fps)
    {
        using var range = new ShootingRange(fps: fps);
        var gun = range.Weapon;
        range.Devices.Set(Key.W, true);
        range.RunUntil(() => range.Player.FPSWalkerComponent.sprintActive, 2);
        // W stays down while the magazine is emptied and through the reload, so the sprint seen at
        // the end comes back without a fresh press.
        EmptyMagazine(range);
        range.RunUntil(() => range.Player.IronsightsComponent.reloading, 0.3);

        range.Run(gun.tuning.reloadTime + 0.3);
        Assert.Equal(gun.tuning.bulletsPerClip, gun.bulletsLeft);
        range.RunUntil(() => range.Player.FPSWalkerComponent.sprintActive, 1);
    }

    [Fact]
    public void AReloadAskedForInASprintStopsTheRunUntilItIsDone()
    {
        using var range = new ShootingRange();
        var gun = range.Weapon;
        // Leaves the magazine short, so a full clip later shows that the reload ran to its end.
        range.Hold(Key.MouseLeft, 0.5);
        range.Devices.Set(Key.W, true);
        range.RunUntil(() => range.Player.FPSWalkerComponent.sprintActive, 2);
        range.Tap(Key.R);
        // Checked right after the tap: the sprint gives way at once, although W is still down.
        Assert.False(range.Player.FPSWalkerComponent.sprintActive);

        range.Run(gun.tuning.reloadTime + 0.1);
        Assert.Equal(gun.tuning.bulletsPerClip, gun.bulletsLeft);
        range.RunUntil(() => range.Player.FPSWalkerComponent.sprintActive, 1);
    }

    [Fact]
    public void AGunThatHasRunDryStrikesInSilence()
    {
        using var range = new ShootingRange(Pistol);
        // With no reserve the emptied pistol cannot refill itself, which would turn the strike
        // below into a shot.
        range.Weapon.ammo = 0;
        EmptyMagazine(range);
        range.Run(0.5);
        var zone = range.AddZone(1.2f);
        range.Player.AutoFireOff();
        range.Hold(Key.MouseLeft, 0.4);

        // Holding the button for 0.4 s must land exactly one blow, with the melee damage in place
        // of a bullet's.
        Assert.Equal(range.Weapon.tuning.offhandMeleeDamage, Assert.Single(zone.Blows).Amount);
        Assert.True(range.Weapon.silentShots);
    }

    [Fact]
    public void TheDeadNeitherFireNorZoomNorThrow()
    {
        using var range = new ShootingRange(SniperRifle);
        var zone = range.AddZone();
        // Zooms while alive, so the later check shows that death ends a zoom as well as preventing
        // a new one.
        range.Tap(Key.MouseRight);
        range.Run(0.5);
        range.Player.Die();
        range.Player.AutoFireOff();
        foreach (var key in (Key[])[Key.MouseLeft, Key.MouseRight, Key.G])
        {
            range.Hold(key, 1.5);
        }

        Assert.Empty(zone.Blows);
        // Fire is also called directly, so the refusal has to come from the weapon and not just
        // from ignored keys.
        Assert.False(range.Player.zoomed || range.Weapon.Scope.IsScoped || range.Weapon.Fire());
        Assert.Equal(3, range.Inventory.GrenadeWeaponBehaviorComponent.ammo);
    }

    private static void EmptyMagazine(ShootingRange range)
    {
        // Needs a gun that is able to fire: the loop ends only when the last round is gone.
        // Separate taps also work for guns that fire once per press.
        while (range.Weapon.bulletsLeft > 0)
        {
            range.Tap(Key.MouseLeft);
        }
    }

    /// <summary>Stops time at 0, or runs it at a slower or the full pace.</summary>
    private static void RunAt(float scale)
    {
        // Zero goes through the pause hold and leaves the pace as it was, so the nonzero path has
        // to release that hold before setting a pace. Without the release, time would stay stopped
        // after a 0.
        if (scale == 0)
        {
            TimeKeeper.Current.Hold(TimeHold.Pause);
            return;
        }

        TimeKeeper.Current.Release(TimeHold.Pause);
        TimeKeeper.Current.SetPace(TimePace.BulletTime, scale);
    }
}
