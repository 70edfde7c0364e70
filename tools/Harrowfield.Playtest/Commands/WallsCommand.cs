using System.CommandLine;
using Harrowfield.Content.Characters;
using Harrowfield.Content.Maps;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Player;
using Harrowfield.Playtest.Runs;
using Harrowfield.Playtest.Walling;

namespace Harrowfield.Playtest.Commands;

/// <summary>
/// Walks the player into every collider of a map, square on and at slants, holding forward, and fails wherever he is
/// held still although the way he pushes is open. Only the keys and the mouse move him once he stands on the map.
/// </summary>
internal static class WallsCommand
{
    /// <summary>More starts than this share left unreached means the player could not get about the map, which fails too.</summary>
    private const float MostMissed = 0.05f;

    private const int FaultsShown = 25;

    public static Command Create()
    {
        var environment = RunOptions.EnvironmentOption();
        return RunOptions.Command("walls", "Runs into every collider of a map and fails where the player snags", Play, environment);

        string Play(Run run, ParseResult given)
        {
            run.StartWithoutScene();
            var (map, player) = Stage(given.GetValue(environment).Value);
            run.Wait(2);

            var approaches = Approaches.Plan(map.AllBelow<BoxCollider>(), player.Feet);
            var (faults, missed, rambler) = (new List<string>(), 0, new Rambler(run, player));
            foreach (var approach in approaches)
            {
                var walk = rambler.WalkTo(approach.Start);
                if (walk == Walk.Held)
                {
                    faults.Add($"Held still at {Show(rambler.HeldAt)} walking to {approach}");
                }

                if (walk != Walk.Arrived)
                {
                    missed++;
                    rambler.Retrace();
                    continue;
                }

                rambler.TurnTo((approach.Start + approach.Heading * 2 - player.Feet).Flat().Unit());
                if (rambler.Push())
                {
                    faults.Add($"Held still at {Show(rambler.HeldAt)} running at {approach}");
                }
            }

            run.Figures["approaches"] = approaches.Count;
            run.Figures["missed"] = missed;
            run.Figures["snags"] = faults.Count;
            faults.Take(FaultsShown).ToList().ForEach(Console.Error.WriteLine);
            PlaytestFailure.Unless(faults.Count == 0, $"The player was held still with open ground ahead {faults.Count} times.");
            PlaytestFailure.Unless(missed <= approaches.Count * MostMissed, $"{missed} of {approaches.Count} starts were not reached.");
            return "done";
        }
    }

    /// <summary>The map with only the player on it, at its first start, firing by hand.</summary>
    private static (Entity Map, FPSPlayer Player) Stage(CurrentFpsEnvironment environment)
    {
        Settings.SetInt(StoredKeys.FireMode, FireModes.Button);
        var gameMap = GameMap.Of(environment);
        var root = new Entity("Walls");
        var map = root.Adopt(gameMap.Template());
        Pools.Add(root);
        var start = gameMap.Places.OfKind(PlaceKind.Start)[0];
        var body = root.Adopt(PlayerTemplate.Build());
        body.SetPose(start.Position, start.Rotation);
        root.Show();
        return (map.FindNamed("Colliders")!, body.FindBelow<FPSPlayer>()!);
    }

    private static string Show(Vector3 place) => $"({place.X:0.0}, {place.Y:0.0}, {place.Z:0.0})";
}
