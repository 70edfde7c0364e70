/*
 * Puts each weapon number from the knife up to, but not including, the grenade on a range opened
 * for it alone, where Try draws, fires and reloads it, and HitZoomed fires it again through its
 * sights if it has them. The grenade has a turn of its own, and the hits of its blast feed the
 * damage measurement. Rounds to kill are counted last, and the starting weapon is held to a limit.
 * Every check ends in a wait or a PlaytestFailure, so a later weapon is tried only once the
 * earlier ones have passed.
 */
using System.CommandLine;
using Harrowfield.Content.Art;
using Harrowfield.Game.Player;
using Harrowfield.Playtest.Piloting;
using Harrowfield.Playtest.Runs;
using Harrowfield.Playtest.Shooting;

namespace Harrowfield.Playtest.Commands;

/// <summary>Takes each weapon to the firing range: draws it, hits the target with it and reloads it.</summary>
internal static class WeaponsCommand
{
    /// <summary>
    /// The hit, the reload, the sights, the blast and the draw each get this limit afresh; it is
    /// not shared out over a weapon's turn.
    /// </summary>
    private const double Patience = 8;
    /// <summary>How long a raised weapon takes to come to rest at the eye.</summary>
    private const double SightSettlingTime = 0.6;

    private const float ShootingDistance = 12, StabbingDistance = 1.5f;

    private static readonly Vector3 Chest = FiringRange.TargetPlace + Vector3.UnitY * 1.3f;

    public static Command Create()
    {
        var everyStance = new Option<bool>("--every-stance")
        {
            Description = "Also count rounds to kill from the hip and without pulling against the climb",
        };
        return RunOptions.Command("weapons", "Draws, fires and reloads every weapon, and counts rounds to kill", (run, given) =>
        {
            // The grenade is left out because it is thrown with its own key, not drawn from a
            // slot.
            for (var number = WeaponNumbers.Knife; number < WeaponNumbers.Grenade; number++)
            {
                Try(run, number);
            }

            var blast = TryGrenade(run);
            HitDamage.Measure(run, blast);
            Stance[] stances = given.GetValue(everyStance)
                ? [KillTable.Careful, new(true, false), new(false, true), new(false, false)]
                : [KillTable.Careful];
            KillTable.Measure(run, stances);
            var rounds = KillTable.StartingWeaponAtStreetWidth(run);
            // A null count makes this comparison false, so a target that outlived the count fails
            // here too; the message then tells the two cases apart.
            PlaytestFailure.Unless(
                rounds <= KillTable.StartingWeaponMostRounds,
                rounds is null
                    ? $"The starting weapon did not kill at 20 m within {KillCount.MostRounds} rounds."
                    : $"The starting weapon took {rounds} rounds to kill at 20 m.");
            return "done";
        }, everyStance);
    }

    /// <summary>
    /// Callers take any damage above 0 as the work of their own weapon, so each needs a range
    /// opened anew. Only the knife stands at 1.5; the rest stand at 12.
    /// </summary>
    private static FiringRange Enter(Run run, int primary)
    {
        run.StartWithoutScene();
        var range = FiringRange.Open(Skies.Day, primary, primary == WeaponNumbers.Knife ? StabbingDistance : ShootingDistance);
        run.Wait(FiringRange.SettlingTime);
        return range;
    }

    private static void Try(Run run, int number)
    {
        var range = Enter(run, number);
        var (player, hands) = (range.Player, new Hands(run));
        // With the pistol in hand first, drawing another weapon from slot 1 has to be a real
        // switch; otherwise Draw could be satisfied by a weapon that was already up.
        Draw(run, player, Key.Digit2, WeaponNumbers.Pistol);
        Draw(run, player, Key.Digit1, number);
        run.Shoot($"weapon-{number}-drawn");

        run.Until(() => range.DamageTaken > 0, Patience, $"a hit with weapon {number}", () =>
        {
            hands.Rest();
            if (hands.AimAt(player, Chest))
            {
                hands.Fire(player);
            }
        });
        hands.Rest();
        run.Shoot($"weapon-{number}");
        if (player.WeaponBehaviorComponent.tuning is { canZoom: true, zoomIsBlock: false })
        {
            HitZoomed(run, range, hands, number);
        }

        // Read after the zoomed shots, so the total covers all firing. A reload only moves rounds:
        // 25 loaded and 90 carried may become 30 and 85, but the sum must stay 115.
        var (magazine, tuning) = (player.WeaponBehaviorComponent.Magazine, player.WeaponBehaviorComponent.tuning);
        var rounds = magazine.bulletsLeft + magazine.ammo;
        // Cuts both ways: a weapon that reloads must have room after firing, and one that does not
        // must have none. For the latter the wait below is met at once.
        PlaytestFailure.Unless(magazine.CanRefill == tuning.doReload, $"Weapon {number} spent no round.");
        run.Until(() => !magazine.CanRefill, Patience, $"weapon {number} to be reloaded", () => hands.Press(Key.R));
        PlaytestFailure.Unless(magazine.bulletsLeft + magazine.ammo == rounds, $"Reloading weapon {number} lost or made rounds.");
    }

    /// <summary>Looks down the sights, then fires through them: the shot must still land.</summary>
    private static void HitZoomed(Run run, FiringRange range, Hands hands, int number)
    {
        // The range already holds damage from the first hit, so the zoomed shot is judged against
        // this figure and not against 0.
        var (player, before) = (range.Player, range.DamageTaken);
        // Held down through the aiming and the firing, until it is let go below.
        run.Devices.Set(Key.MouseRight, true);
        run.Until(() => player.zoomed, Patience, $"weapon {number} to be raised to the eye", () => hands.AimAt(player, Chest));
        run.Wait(SightSettlingTime);
        run.Shoot($"weapon-{number}-zoomed");
        run.Until(() => range.DamageTaken > before, Patience, $"a zoomed hit with weapon {number}", () =>
        {
            hands.Rest();
            if (hands.AimAt(player, Chest))
            {
                hands.Fire(player);
            }
        });
        run.Shoot($"weapon-{number}-zoomed-firing");
        hands.Rest();
        // The wait for lowering can only follow the release, and Try goes on to the reload with
        // the sights down.
        run.Devices.Set(Key.MouseRight, false);
        run.Until(() => !player.zoomed, Patience, $"weapon {number} to be lowered");
    }

    /// <summary>Throws a grenade at the soldier, and gives back what its blast took from each zone.</summary>
    private static List<FiringRange.Hit> TryGrenade(Run run)
    {
        var range = Enter(run, WeaponNumbers.SubmachineGun);
        var inventory = range.Player.PlayerWeaponsComponent;
        var carried = inventory.GrenadeWeaponBehaviorComponent.ammo;
        run.Tap(Key.G);
        run.Until(() => range.DamageTaken > 0, Patience, "the grenade's blast");
        run.Shoot("grenade");
        PlaytestFailure.Unless(inventory.GrenadeWeaponBehaviorComponent.ammo == carried - 1, "The throw cost no grenade.");
        PlaytestFailure.Unless(inventory.currentWeapon == WeaponNumbers.SubmachineGun, "The gun did not come back.");
        return range.Hits;
    }

    /// <summary>
    /// Waits for the end of the switch as well as the number, so that a weapon still on its way up
    /// does not count as drawn.
    /// </summary>
    private static void Draw(Run run, FPSPlayer player, Key slot, int number)
    {
        var inventory = player.PlayerWeaponsComponent;
        run.Tap(slot);
        run.Until(() => inventory.currentWeapon == number && !inventory.switching, Patience, $"weapon {number} to be drawn");
    }
}
