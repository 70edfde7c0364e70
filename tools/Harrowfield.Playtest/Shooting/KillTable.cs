using System.Text.Json.Nodes;
using Harrowfield.Playtest.Runs;

namespace Harrowfield.Playtest.Shooting;

/// <summary>Rounds to kill for every gun at the usual fighting distances, in each way of holding it.</summary>
internal static class KillTable
{
    public static readonly float[] Distances = [10, 20, 30];

    /// <summary>The starting weapon has to drop a soldier at a street's width within a short burst, aimed with care.</summary>
    public const int StartingWeaponMostRounds = 8;

    private static readonly (string Name, int Number)[] Guns =
    [
        ("smg", WeaponNumbers.SubmachineGun), ("shotgun", WeaponNumbers.Shotgun), ("carbine", WeaponNumbers.Carbine),
        ("rifle", WeaponNumbers.Ak47), ("sniper", WeaponNumbers.SniperRifle), ("bow", WeaponNumbers.Bow),
        ("pistol", WeaponNumbers.Pistol), ("lmg", WeaponNumbers.MachineGun),
    ];

    /// <summary>The careful new player's way, reported as "roundsToKill"; the rest under the stance's name.</summary>
    public static readonly Stance Careful = new(Aimed: true, Corrected: true);

    /// <summary>Measures each gun in the given stances and adds the tables to the report.</summary>
    public static void Measure(Run run, IEnumerable<Stance> stances)
    {
        foreach (var stance in stances)
        {
            var table = new JsonObject();
            foreach (var (name, number) in Guns)
            {
                table[name] = new JsonArray([.. Distances.Select(distance => (JsonNode?)KillCount.Count(run, number, distance, stance))]);
            }

            run.Tables[stance == Careful ? "roundsToKill" : $"roundsToKill_{stance.Name}"] = table;
        }
    }

    /// <summary>The starting weapon's rounds at the middle distance, the careful way.</summary>
    public static int? StartingWeaponAtStreetWidth(Run run) =>
        run.Tables.TryGetValue("roundsToKill", out var table) && table["smg"]?[1] is { } rounds ? rounds.GetValue<int>() : null;
}
