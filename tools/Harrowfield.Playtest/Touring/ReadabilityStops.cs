using Harrowfield.Content.Characters.Bots;
using Harrowfield.Content.Characters.Soldiers;
using Harrowfield.Content.Maps;
using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Playtest.Touring;

/// <summary>One enemy, and one match bot, seen from 40 m down a clear street of each map, as a player first sees them.</summary>
internal static class ReadabilityStops
{
    private const float Distance = 40, EyeHeight = 1.7f;

    public static IEnumerable<TourStop> All =>
        Enum.GetValues<CurrentFpsEnvironment>().SelectMany(environment => (TourStop[])
        [
            new($"soldier-40m-{environment}", visit => FromAfar(visit, environment)),
            new($"bot-40m-{environment}", visit => BotFromAfar(visit, environment)),
        ]);

    private static void FromAfar(Visit visit, CurrentFpsEnvironment environment)
    {
        DataManager.Current.gameData.CurrentEnv = environment;
        var map = GameMap.Of(environment);
        map.Template.Spawn();
        var (post, eye) = ClearLine(map.Places, Distance);
        visit.Build(root =>
        {
            root.Add(new NPCRegistry());
            root.Add(new GamePlay_Controller());
            root.AddSpawnPoint(SoldierPlan.Watch, post, (eye - post).Yaw()).Entity.Show();
        });
        visit.Run(2);
        visit.Look(eye, post + Vector3.UnitY * 1.2f, 70);
    }

    private static void BotFromAfar(Visit visit, CurrentFpsEnvironment environment)
    {
        DataManager.Current.gameData.CurrentEnv = environment;
        var map = GameMap.Of(environment);
        var root = map.Template.Spawn();
        var (post, eye) = ClearLine(map.Places, Distance);
        var bot = BotTemplates.Enemies(BotTemplates.AddDifficulty(root))[0]
            .Spawn(post, Rotations.FromYaw((eye - post).Yaw())).Get<TdmAI>();

        // Left without a route, it stands where it was put, as a bot does between two runs.
        bot.Enabled = false;
        visit.Run(2);
        visit.Look(eye, post + Vector3.UnitY * 1.2f, 70);
    }

    /// <summary>The first place with open, walkable ground that far away from it, and an eye there.</summary>
    public static (Vector3 Post, Vector3 Eye) ClearLine(MapPlaces places, float distance)
    {
        foreach (var place in places.All.Where(place => place.Kind is not (PlaceKind.View or PlaceKind.Spectator)))
        {
            for (var yaw = 0; yaw < 360; yaw += 30)
            {
                var wanted = place.Position + Rotations.FromYaw(yaw).Turn(Vector3.UnitZ) * distance;
                if (Navigation.Sample(wanted, 1, out var ground) && MathF.Abs(ground.Y - place.Position.Y) < 0.5f
                    && IsOpen(place.Position, ground))
                {
                    return (place.Position, ground + Vector3.UnitY * EyeHeight);
                }
            }
        }

        throw new InvalidOperationException($"No street is {distance} m long and clear.");
    }

    /// <summary>Whether the whole body can be seen, from boots to helmet, and not through a window.</summary>
    private static bool IsOpen(Vector3 post, Vector3 ground) => ((float[])[0.4f, 1.2f, EyeHeight]).All(height =>
        !Physics.Linecast(
            post + Vector3.UnitY * height, ground + Vector3.UnitY * height, out _, LayerMask.Of(Layers.Scenery)));
}
