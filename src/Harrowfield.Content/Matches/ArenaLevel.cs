using Harrowfield.Content.Characters.Bots;
using Harrowfield.Content.Maps;
using Harrowfield.Content.Sounds;
using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Content.Matches;

/// <summary>What a match adds to a map: the player's start, the spawn points, the bots' routes and the flags.</summary>
public static class ArenaLevel
{
    private const int Routes = 9;

    public static Entity Build(MapPlaces places, AIDifficultyLevel ladder)
    {
        var root = new Entity("Arena level");
        var (blues, flags) = (places.OfKind(PlaceKind.BlueFront), places.OfKind(PlaceKind.Flag));
        var hud = MultiplayerManager.Current.hud;

        // The player takes the first of the blues' points, so the allies start on the others.
        blues[0].Mark(root).Add(new MainPlayerSpawner());
        ArenaScenery.AddShells(root, blues[0]);
        root.Add(new MultiplayerModes
        {
            _FLSpawnPointsBlues = Spawns(root, [.. RunnersFirst(blues[1..], flags), blues[0]]),
            _FLSpawnPointsReds = Spawns(root, RunnersFirst(places.OfKind(PlaceKind.RedFront), flags)),
            _TDMSpawnPoints = Spawns(root, places.OfKind(PlaceKind.FreeSpawn)),
            _FFASpawnPoints = Spawns(root, places.OfKind(PlaceKind.FreeSpawn)),
            firstFlagObj = FlagPost.Add(root, flags[0], "A", hud.FlagA, Voices.LostFlagA),
            secondFlagObj = FlagPost.Add(root, flags[1], "B", hud.FlagB, Voices.LostFlagB),
            badNPCTemplate = BotTemplates.Enemies(ladder),
            goodNPCTemplate = BotTemplates.Ally,
            wanderpoint1 = [.. Enumerable.Range(0, Routes).Select(number => AddRoute(root, places, number))],
        });
        return root;
    }

    /// <summary>The first two bots of a side run for flags A and B, so they start on the points nearest to those.</summary>
    private static MapPlace[] RunnersFirst(MapPlace[] points, MapPlace[] flags) =>
        [.. flags.Select(flag => points.MinBy(point => point.Position.DistanceTo(flag.Position))!).Union(points)];

    private static SpawnList Spawns(Entity root, MapPlace[] places) => new([.. places.Select(place => place.Mark(root))]);

    /// <summary>The same stops in an order of its own, so that bots cross each other's ways instead of running in file.</summary>
    private static WanderPoints AddRoute(Entity root, MapPlaces places, int number)
    {
        var stops = places.WanderPoints.OrderBy(_ => Rng.Value()).AsEnumerable();
        if (MultiplayerManager.Current.currentMode == MPModes.Domination)
        {
            // Every other stop is a flag, starting with the first, which draws the fighting there.
            var flags = places.OfKind(PlaceKind.Flag);
            stops = stops.SelectMany((stop, leg) => (MapPlace[])[flags[(number + leg) % flags.Length], stop]);
        }

        var route = root.AddChild("Route");
        return route.Add(new WanderPoints { wanderingpoints = [.. stops.Select(stop => stop.Mark(route))] });
    }
}
