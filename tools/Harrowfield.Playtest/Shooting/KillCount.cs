using Harrowfield.Content.Art;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Weapons;
using Harrowfield.Playtest.Piloting;
using Harrowfield.Playtest.Runs;

namespace Harrowfield.Playtest.Shooting;

/// <summary>How a shooter holds a weapon while counting the rounds that a kill takes.</summary>
/// <param name="Aimed">Through the sights, rather than from the hip.</param>
/// <param name="Corrected">
/// After each round the shooter pulls the mouse down by half of what the view climbed since the round before,
/// as a careful person does who cannot keep up with the climb. Without it the mouse stays still once on target.
/// </param>
internal readonly record struct Stance(bool Aimed, bool Corrected)
{
    public string Name => (Aimed ? "aimed" : "hip") + (Corrected ? "Corrected" : "Uncorrected");
}

/// <summary>Counts the rounds it takes to bring down a standing soldier of the campaign, shooting at his chest.</summary>
internal static class KillCount
{
    /// <summary>What a campaign soldier can take; the range's zones weigh each hit as his own hit boxes do.</summary>
    public const float SoldierHitPoints = 400;

    /// <summary>Beyond this many rounds the weapon does not kill at that distance.</summary>
    public const int MostRounds = 90;

    private const float CorrectedShare = 0.5f;

    /// <summary>How long the shooter takes to lay the crosshair on the chest before the first round, and after a reload.</summary>
    private const double AimingTime = 1.2;

    private const double Patience = 8, LongestString = 40;

    private static readonly Vector3 Chest = FiringRange.TargetPlace + Vector3.UnitY * 1.3f;

    /// <summary>The rounds spent until the soldier would fall, or null when he stands after <see cref="MostRounds"/>.</summary>
    public static int? Count(Run run, int number, float distance, Stance stance)
    {
        run.StartWithoutScene();
        var range = FiringRange.Open(Skies.Day, number, distance);
        run.Wait(FiringRange.SettlingTime);
        var (player, hands) = (range.Player, new Hands(run));
        var inventory = player.PlayerWeaponsComponent;
        var slot = number == WeaponNumbers.Pistol ? Key.Digit2 : Key.Digit1;
        run.Until(() => inventory.currentWeapon == number && !inventory.switching, Patience, $"weapon {number} to be drawn",
            () => hands.Press(slot));
        hands.Rest();

        var weapon = player.WeaponBehaviorComponent;
        var start = Remaining(weapon);
        var end = run.Seconds + LongestString;
        while (range.DamageTaken < SoldierHitPoints && start - Remaining(weapon) < MostRounds && run.Seconds < end)
        {
            if (weapon.Magazine.IsSpent)
            {
                return null;
            }

            if (!weapon.Magazine.CanFire)
            {
                run.Until(() => weapon.Magazine.CanFire, Patience, $"weapon {number} to be reloaded", () => hands.Press(Key.R));
                hands.Rest();
            }

            LayOn(run, player, hands, stance.Aimed);
            Fire(run, range, hands, stance.Corrected, end);
        }

        hands.Rest();
        return range.DamageTaken >= SoldierHitPoints ? start - Remaining(weapon) : null;
    }

    /// <summary>The rounds a weapon has left, in the magazine and the reserve.</summary>
    public static int Remaining(WeaponBehavior weapon) =>
        weapon.tuning.doReload ? weapon.Magazine.bulletsLeft + weapon.Magazine.ammo : weapon.Magazine.ammo;

    private static void LayOn(Run run, FPSPlayer player, Hands hands, bool aimed)
    {
        run.Devices.Set(Key.MouseRight, aimed);
        run.Until(() => player.zoomed == aimed, Patience, "the sights to be raised or lowered");
        var target = Hands.AllowForDrop(player, Chest);
        for (var end = run.Seconds + AimingTime; run.Seconds < end; run.Step())
        {
            hands.AimAt(player, target);
        }
    }

    /// <summary>Holds the trigger until the magazine runs dry or the soldier would fall.</summary>
    private static void Fire(Run run, FiringRange range, Hands hands, bool corrected, double end)
    {
        var player = range.Player;
        var (weapon, view) = (player.WeaponBehaviorComponent, player.mainCamera.Entity);
        var (left, pulled) = (Remaining(weapon), 0f);
        var climbAtLastRound = 0f;
        var aimedPitch = view.Forward.Pitch();
        while (weapon.Magazine.CanFire && range.DamageTaken < SoldierHitPoints && run.Seconds < end)
        {
            hands.Fire(player);
            run.Step();
            if (Remaining(weapon) == left)
            {
                continue;
            }

            left = Remaining(weapon);

            // The climb as the shooter feels it: how far the view rose, not counting his own pulls.
            var climb = aimedPitch - view.Forward.Pitch() + pulled;
            if (corrected && climb > climbAtLastRound)
            {
                var pull = CorrectedShare * (climb - climbAtLastRound);
                hands.TurnBy(player, 0, pull);
                pulled += pull;
            }

            climbAtLastRound = climb;
        }

        hands.Rest();
    }
}
