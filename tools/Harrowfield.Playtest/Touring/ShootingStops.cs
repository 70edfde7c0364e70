/*
 * Plays the weapons on a firing range through simulated keys and photographs each phase of their
 * use. Enter opens the range and lets it settle, Use takes one weapon through holding, firing,
 * zooming, reloading and running, and separate stops throw a grenade and blow up drums. Waits come
 * partly from the weapon's own tuning, so the pictures follow a change to its reload time. A key
 * set on the devices stays down until it is set again, which is why Press and Fire release what
 * they push.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Player.Effects;
using Harrowfield.Game.Player.Weapons;
using Harrowfield.Playtest.Shooting;

namespace Harrowfield.Playtest.Touring;

/// <summary>Every weapon as the player uses it: in hand, firing, zoomed and reloading.</summary>
internal static class ShootingStops
{
    /// <summary>
    /// The second argument of Range is a count, not an end. Starting from 1, a count of Grenade - 1
    /// stops just short of the grenade, which has a stop of its own.
    /// </summary>
    public static IEnumerable<TourStop> All =>
    [
        .. Enumerable.Range(WeaponNumbers.Knife, WeaponNumbers.Grenade - 1)
            .Select(number => new TourStop($"shooting-{number}", visit => Use(visit, number))),
        new("shooting-grenade", ThrowGrenade),
        new("shooting-props", ShootDrums),
    ];

    private static FiringRange Enter(Visit visit, int weaponNumber, float distance = 11)
    {
        var range = FiringRange.Open(Skies.Day, weaponNumber, distance);
        visit.Run(FiringRange.SettlingTime);
        return range;
    }

    private static void Use(Visit visit, int number)
    {
        var weapon = Enter(visit, number, number == WeaponNumbers.Knife ? 1.6f : 11).Player.WeaponBehaviorComponent;
        visit.Shoot("a-held");
        Fire(visit, weapon, "b-firing");
        Press(visit, Key.MouseRight);
        visit.Run(0.7);
        visit.Shoot("c-zoomed");
        Fire(visit, weapon, "d-zoomed-firing");
        Press(visit, weapon.tuning.doReload ? Key.R : Key.MouseRight);
        visit.Run(weapon.tuning.reloadTime * 0.4);
        visit.Shoot("e-reloading");
        // With a reload of 2 seconds the picture is taken after 0.8 and this waits 2 more, so the
        // reload is over before the run begins.
        visit.Run(weapon.tuning.reloadTime);
        visit.App.Devices.Set(Key.W, true);
        visit.Run(0.7);
        visit.Shoot("f-running");
    }

    private static void Fire(Visit visit, WeaponBehavior weapon, string picture)
    {
        visit.App.Devices.Set(Key.MouseLeft, true);
        // The cases are tried in order. A weapon that fires on release is photographed while still
        // held back, since the button goes up only after the picture.
        visit.Run(weapon.tuning.fireOnRelease ? 0.9 : weapon.tuning.IsMelee ? 0.15 : weapon.tuning.semiAuto ? 0.03 : 0.4);
        // Steps an automatic weapon on to a frame in which it has just fired, so that the picture
        // catches the shot. The button has to stay down for this, as only a new shot brings
        // SinceLastShot back to zero.
        while (!weapon.tuning.semiAuto && weapon.Muzzle is not null && weapon.SinceLastShot > 0)
        {
            visit.Step();
        }

        visit.Shoot(picture);
        visit.App.Devices.Set(Key.MouseLeft, false);
        visit.Run(1.4);
    }

    private static void ThrowGrenade(Visit visit)
    {
        Enter(visit, WeaponNumbers.SubmachineGun, distance: 14);
        visit.App.Devices.Set(Key.G, true);
        visit.Run(0.8);
        visit.Shoot("a-cooking");
        visit.App.Devices.Set(Key.G, false);
        visit.Run(0.4);
        visit.Shoot("b-thrown");
        // The blast is photographed 0.4 + 1.75 = 2.15 seconds after the release and 2.95 after the
        // key went down, so a change to the fuse means a change here.
        visit.Run(1.75);
        visit.Shoot("c-blast");
    }

    private static void ShootDrums(Visit visit)
    {
        var range = Enter(visit, WeaponNumbers.Ak47, distance: 9);
        Template drum = ExplosiveDrum.Build;
        drum.Spawn(new(0, 0, 1), Quaternion.Identity);
        drum.Spawn(new(1.6f, 0, 2.5f), Rotations.FromYaw(20));
        ObjectPool.instance!.SpawnPooledObj(PoolIndex.DroppedShotgun, new(-1.6f, 1, 0), Quaternion.Identity);
        range.Player.MouseLookComponent.rotationY = -12;
        visit.Run(1.5);
        visit.Shoot("a-whole");
        Press(visit, Key.MouseLeft);
        visit.Run(0.5);
        visit.Shoot("b-blast");
        visit.Run(5);
        visit.Shoot("c-wrecks");
    }

    /// <summary>
    /// Each state lasts one step; without the step between them, the release would overwrite the
    /// press before a frame had read it.
    /// </summary>
    private static void Press(Visit visit, Key key)
    {
        visit.App.Devices.Set(key, true);
        visit.Step();
        visit.App.Devices.Set(key, false);
        visit.Step();
    }
}
