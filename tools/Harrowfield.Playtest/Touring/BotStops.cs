/*
 * Spawns a map with four pairs of opposing bots, then steps the game until some bot is seen at a
 * given deed and photographs that bot. LetLoose builds the map and the bots and sets them walking;
 * Skirmish then calls Catch once per deed, in order, on the same running fight. Because time is
 * never wound back, a deed caught late starts from whatever state the earlier ones left.
 */
using Harrowfield.Content.Characters.Bots;
using Harrowfield.Content.Maps;
using Harrowfield.Game.Enemies.Bots;

namespace Harrowfield.Playtest.Touring;

/// <summary>Bots let loose on each map, each caught the first time that one runs, fires, reloads and falls.</summary>
internal static class BotStops
{
    private const int TeamSize = 4;
    /// <summary>
    /// At sixty steps a second this is 5400 steps, or 90 seconds, allowed for each deed and not for
    /// the whole stop.
    /// </summary>
    private const int MostFrames = 60 * 90;

    public static IEnumerable<TourStop> All =>
    [
        Skirmish("day", CurrentFpsEnvironment.fpsEnvDay),
        Skirmish("night", CurrentFpsEnvironment.fpsEnvNight),
        Skirmish("desert", CurrentFpsEnvironment.desert),
    ];

    private static TourStop Skirmish(string name, CurrentFpsEnvironment environment) => new($"bots-{name}", visit =>
    {
        var bots = LetLoose(GameMap.Of(environment));
        visit.Run(2);
        Catch("running", 0, bot => bot.animatorController.State == "Run");
        Catch("firing", 0, bot => bot.myattackComponent is { bulletsLeft: 20, muzzleFlash1.IsOn: true });
        Catch("reloading", 0.6, bot => bot.reloading);
        Catch("falling", 0.5, bot => bot.IsDead);

        void Catch(string deed, double delay, Predicate<TdmAI> isAtIt)
        {
            // The test comes before the step, so a bot already at the deed is caught without time
            // moving on.
            for (var frame = 0; frame < MostFrames && !bots.Exists(isAtIt); frame++)
            {
                visit.Step();
            }

            var body = bots.Find(isAtIt)?.Entity ?? throw new InvalidOperationException($"No bot was seen {deed}.");
            visit.Run(delay);
            var (head, eye) = (body.PointToWorld(new(0, 1.5f, 0)), body.PointToWorld(new(2, 1.8f, -2.4f)));
            // Scenery between head and eye would hide the bot, so the eye is drawn in to 80% of
            // the way to the wall: a wall 2 from the head puts it at 1.6.
            eye = Physics.Linecast(head, eye, out var wall, LayerMask.Of(Layers.Scenery))
                ? Vector3.Lerp(head, wall.Point, 0.8f)
                : eye;
            visit.Look(eye, body.PointToWorld(new(0, 1.1f, 2)));
            visit.Shoot(deed);
        }
    });

    private static List<TdmAI> LetLoose(GameMap map)
    {
        var root = map.Template.Spawn();
        var enemies = BotTemplates.Enemies(BotTemplates.AddDifficulty(root));
        var bots = new List<TdmAI>();
        for (var i = 0; i < TeamSize; i++)
        {
            // Pairs start three points apart, at points 0, 3, 6 and 9, so the map needs at least
            // ten wander points for the last route not to be empty. Both bots of a pair share one
            // route.
            Entity[] route = [.. map.Places.WanderPoints.Skip(i * 3).Select(place => place.Mark(root))];
            foreach (var (template, side) in new[] { (enemies[i], PlaceKind.RedFront), (BotTemplates.Ally, PlaceKind.BlueFront) })
            {
                var start = map.Places.OfKind(side)[i];
                var bot = template.Spawn(start.Position, start.Rotation).Get<TdmAI>();
                bot.wandererComponent.wanderPoint = root.Add(new WanderPoints { wanderingpoints = route });
                bot.wandererComponent.StartWandering();
                bots.Add(bot);
            }
        }

        return bots;
    }
}
