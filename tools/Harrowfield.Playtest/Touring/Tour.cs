/*
 * Plays the tour's stops one after another and counts the exceptions they raise. Run picks stops
 * by name prefix and hands each to Make, which gives it a fresh Visit but the one GameWindow they
 * all share. Make plays the stop through the log's Guard, makes sure of a picture, prints how many
 * were taken and returns the exception count. Run adds up these counts for its caller.
 */
using Harrowfield.Desktop.Hosting;

namespace Harrowfield.Playtest.Touring;

/// <summary>Takes a picture of every screen, map, weapon and character.</summary>
internal static class Tour
{
    private static IEnumerable<TourStop> Stops =>
    [
        // Screens.
        .. KitStops.All,
        .. MenuStops.All,
        .. ShopStops.All,
        .. ServiceStops.All,

        // Maps.
        .. MapStops.All,
        .. PostcardStops.All,
        .. DetailStops.All,

        // Characters.
        .. CharacterStops.All,
        .. ReadabilityStops.All,
        .. BotStops.All,

        // Weapons.
        .. HeldWeaponStops.All,
        .. ShootingStops.All,
        .. SightStops.All,
        .. WallStops.All,
        .. OverlayStops.All,
        .. SignStops.All,

        // Light and effects.
        .. LightStops.All,
        .. EffectStops.All,

        // Play.
        .. LevelStops.All,
        .. MatchStops.All,
        .. ArenaSceneryStops.All,
        .. FightStops.All,
        .. HazardStops.All,
    ];

    /// <summary>Visits the stops whose names start with the prefix, and returns how many exceptions they raised.</summary>
    public static int Run(string folder, string prefix, PixelSize size, bool smooth, bool whole = false)
    {
        var stops = Stops.Where(stop => stop.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        // An empty prefix matches every stop. One that matches none throws, so a mistyped prefix
        // cannot pass for a tour without exceptions.
        if (stops.Count == 0)
        {
            throw new ArgumentException($"No stop of the tour starts with \"{prefix}\".");
        }

        using var window = new GameWindow(size, smoothsWithoutCard: smooth) { HidesBehindWalls = !whole };
        return stops.Sum(stop => Make(stop, window, folder));
    }

    private static int Make(TourStop stop, GameWindow window, string folder)
    {
        using var visit = new Visit(window, Path.Combine(folder, stop.Name));
        visit.App.Log.Guard(visit, stop.Play);
        if (visit.Pictures == 0)
        {
            visit.Step();
            visit.Shoot();
        }

        Console.WriteLine($"{stop.Name}: {visit.Pictures}");
        // At most three exceptions are printed for a stop, while the count returned below is the
        // log's own and may be higher.
        foreach (var exception in visit.App.Log.Exceptions.Take(3))
        {
            Console.Error.WriteLine(exception);
        }

        return visit.App.Log.ExceptionCount;
    }
}
