using System.Text.Json.Nodes;
using Harrowfield.Content.Art;
using Harrowfield.Content.Characters;
using Harrowfield.Game.Combat;
using Harrowfield.Playtest.Piloting;
using Harrowfield.Playtest.Runs;
using static Harrowfield.Game.Core.WeaponNumbers;

namespace Harrowfield.Playtest.Shooting;

/// <summary>What one hit of each weapon takes from a standing soldier, zone by zone, held against its design figures.</summary>
internal static class HitDamage
{
    private const float Distance = 10, ArmsLength = 2.5f, StabbingDistance = 1.5f;

    /// <summary>Aimed shots at one zone before the gun is held unable to reach it.</summary>
    private const int MostShotsAtAZone = 8, ShotsThatLandPerZone = 2;

    private const double Patience = 8, SightSettlingTime = 0.6;

    /// <summary>How long the crosshair rests on the mark before each shot, while the last kick dies away.</summary>
    private const double AimingTime = 0.5;

    /// <summary>Long enough for an arrow to arrive.</summary>
    private const double FlightTime = 0.4;

    /// <summary>A hit's damage has no chance in it: this allows for rounding alone.</summary>
    private const float Rounding = 0.001f;

    // A grenade's blast: what it takes at its centre, and where it has fallen off to nothing; no zone weighs it.
    private const float BlastCentre = 200, BlastRadius = 7;

    // This game's design figures for one hit on the torso, held here rather than read from the weapon table so that a
    // careless edit of a row is caught: a deliberate change of a weapon's damage changes its figure here as well.
    private static readonly Figure[] Figures =
    [
        new("knife", Knife, 220), new("smg", SubmachineGun, 80), new("shotgun", Shotgun, 65, Pellets: 9),
        new("carbine", Carbine, 105), new("rifle", Ak47, 140), new("sniper", SniperRifle, 520), new("bow", Bow, 480),
        new("pistol", Pistol, 90), new("lmg", MachineGun, 115),
    ];

    // What a hit on each zone of a campaign soldier is worth against one on the torso; changed along with his zones.
    private static readonly (BodyPart Part, string Name, float Weight)[] Zones =
        [(BodyPart.Head, "head", 4), (BodyPart.Torso, "torso", 1), (BodyPart.Limb, "limb", 0.8f)];

    /// <summary>
    /// Measures every weapon and holds a grenade's blast to its fall-off, adds the "damage" table to the report and fails
    /// on any figure that is off.
    /// </summary>
    public static void Measure(Run run, IReadOnlyList<FiringRange.Hit> blast)
    {
        var (table, faults) = (new JsonObject(), new List<string>());
        foreach (var figure in Figures)
        {
            table[figure.Name] = Measure(run, figure, faults);
        }

        table["grenade"] = HoldToFallOff(blast, faults);

        run.Tables["damage"] = table;
        PlaytestFailure.Unless(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    private static JsonObject Measure(Run run, Figure figure, List<string> faults)
    {
        var row = new JsonObject();
        var distance = figure.Number == Knife ? StabbingDistance : Distance;
        var range = Enter(run, figure.Number, distance);
        var landed = new List<FiringRange.Hit>();
        foreach (var zone in Zones)
        {
            var shotsThatLanded = 0;
            for (var shots = 0; shots < MostShotsAtAZone && shotsThatLanded < ShotsThatLandPerZone; shots++)
            {
                var hits = Shoot(run, range, range.MiddleOf(zone.Part), $"{figure.Name}-{zone.Name}");
                shotsThatLanded += hits.Any(hit => hit.Part == zone.Part) ? 1 : 0;
                landed.AddRange(hits);
            }
        }

        foreach (var zone in Zones)
        {
            var expected = figure.Torso * zone.Weight;
            var amounts = landed.Where(hit => hit.Part == zone.Part).Select(hit => hit.Amount).ToList();
            if (amounts.Count == 0)
            {
                faults.Add(
                    $"The {figure.Name} never hit the {zone.Name} in {MostShotsAtAZone} shots aimed at it from {distance} m.");
                continue;
            }

            var worst = amounts.MaxBy(amount => MathF.Abs(amount - expected));
            row[zone.Name] = Math.Round(worst, 1);
            if (MathF.Abs(worst - expected) > Rounding * expected)
            {
                faults.Add($"A hit of the {figure.Name} on the {zone.Name} took {worst:0.#} hit points, " +
                    $"where its figure is {expected:0.#}.");
            }
        }

        if (figure.Pellets > 1)
        {
            MeasureWholeShot(run, figure, row, faults);
        }

        return row;
    }

    /// <summary>At arm's length every pellet of a shot at the chest lands, each worth its zone's share.</summary>
    private static void MeasureWholeShot(Run run, Figure figure, JsonObject row, List<string> faults)
    {
        var range = Enter(run, figure.Number, ArmsLength);
        var hits = Shoot(run, range, range.MiddleOf(BodyPart.Torso), $"{figure.Name}-whole");
        var expected = hits.Sum(hit => figure.Torso * Zones.Single(zone => zone.Part == hit.Part).Weight);
        var measured = hits.Sum(hit => hit.Amount);
        (row["pellets"], row["wholeShot"]) = (hits.Count, Math.Round(measured, 1));
        if (hits.Count != figure.Pellets)
        {
            faults.Add(
                $"{hits.Count} pellets of the {figure.Name}'s shot landed at {ArmsLength} m, where it fires {figure.Pellets}.");
        }
        else if (MathF.Abs(measured - expected) > Rounding * expected)
        {
            faults.Add($"The {figure.Name}'s whole shot took {measured:0.#} hit points at {ArmsLength} m, " +
                $"where its figure is {expected:0.#}.");
        }
    }

    /// <summary>Each zone that a blast reaches loses its share of the blast by how far its middle lies from the centre.</summary>
    private static JsonArray HoldToFallOff(IReadOnlyList<FiringRange.Hit> hits, List<string> faults)
    {
        var blast = hits.Where(hit => hit.Kind == BlowKind.Blast).OrderBy(hit => hit.Distance).ToList();
        if (blast.Count == 0)
        {
            faults.Add("The grenade's blast reached no zone of the soldier.");
        }

        foreach (var hit in blast)
        {
            var expected = BlastCentre * Math.Clamp(1 - hit.Distance / BlastRadius, 0, 1);
            if (MathF.Abs(hit.Amount - expected) > Rounding * BlastCentre)
            {
                var zone = Zones.Single(zone => zone.Part == hit.Part).Name;
                faults.Add($"The grenade's blast took {hit.Amount:0.#} hit points from the {zone} " +
                    $"{hit.Distance:0.##} m from its centre, where its figure is {expected:0.#}.");
                break;
            }
        }

        // The nearest and the farthest zone reached, each as its distance and what it lost.
        return new JsonArray([.. new[] { blast.FirstOrDefault(), blast.LastOrDefault() }.Where(_ => blast.Count > 0)
            .Select(hit => (JsonNode?)new JsonArray(Math.Round(hit.Distance, 2), Math.Round(hit.Amount, 1)))]);
    }

    private static FiringRange Enter(Run run, int number, float distance)
    {
        run.StartWithoutScene();
        var range = FiringRange.Open(Skies.Day, number, distance);
        run.Wait(FiringRange.SettlingTime);
        var (player, hands) = (range.Player, new Hands(run));
        var inventory = player.PlayerWeaponsComponent;
        var slot = number == Pistol ? Key.Digit2 : Key.Digit1;
        run.Until(() => inventory.currentWeapon == number && !inventory.switching, Patience, $"weapon {number} to be drawn",
            () => hands.Press(slot));
        hands.Rest();
        if (player.WeaponBehaviorComponent.tuning is { canZoom: true, zoomIsBlock: false })
        {
            run.Devices.Set(Key.MouseRight, true);
            run.Until(() => player.zoomed, Patience, $"weapon {number} to be raised to the eye");
            run.Wait(SightSettlingTime);
        }

        return range;
    }

    /// <summary>Lays the crosshair on a point, fires one round at it and gives back what landed.</summary>
    private static List<FiringRange.Hit> Shoot(Run run, FiringRange range, Vector3 point, string aim)
    {
        var name = aim.Split('-')[0];
        var (player, hands) = (range.Player, new Hands(run));
        var weapon = player.WeaponBehaviorComponent;
        if (!weapon.Magazine.CanFire)
        {
            run.Until(() => weapon.Magazine.CanFire, Patience, $"the {name} to be reloaded", () => hands.Press(Key.R));
            hands.Rest();
        }

        var target = Hands.AllowForDrop(player, point);
        for (var end = run.Seconds + AimingTime; run.Seconds < end; run.Step())
        {
            hands.AimAt(player, target);
        }

        run.Shoot($"damage-{aim}");

        // A swing spends no round, so a shot is known by the weapon's last shot being newer than the trigger's pull.
        var (left, before, pulled) = (KillCount.Remaining(weapon), range.Hits.Count, Clock.Time);
        bool Fired() => KillCount.Remaining(weapon) < left || weapon.SinceLastShot < Clock.Time - pulled;
        run.Until(Fired, Patience, $"a round of the {name}", () =>
        {
            hands.AimAt(player, target);
            hands.Fire(player);
        });
        hands.Rest();
        run.Wait(FlightTime);
        return range.Hits[before..];
    }

    /// <param name="Torso">What one hit on the torso takes: for a shotgun one pellet's, for the bow a fully drawn arrow's.</param>
    private readonly record struct Figure(string Name, int Number, float Torso, int Pellets = 1);
}
