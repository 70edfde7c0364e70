using Harrowfield.Content.Maps;

namespace Harrowfield.Playtest.Touring;

/// <summary>Each environment from every one of its camera places, and from above.</summary>
internal static class MapStops
{
    public static IEnumerable<TourStop> All =>
    [
        Of("day", CurrentFpsEnvironment.fpsEnvDay),
        Of("night", CurrentFpsEnvironment.fpsEnvNight),
        Of("desert", CurrentFpsEnvironment.desert),
    ];

    private static TourStop Of(string name, CurrentFpsEnvironment environment) => new($"map-{name}", visit =>
    {
        var map = GameMap.Of(environment);
        map.Template.Spawn();
        foreach (var place in map.Places.All.Where(place => place.Kind is PlaceKind.View or PlaceKind.Spectator))
        {
            visit.Look(place.Position, place.Position + place.Forward, 65);

            // A fallen player watches from a spectator's place, whose scenery is then drawn from a picture kept of it.
            if (place.Kind == PlaceKind.Spectator)
            {
                visit.Watch(2);
            }

            visit.Shoot($"{place.Area}-{place.Spot}".ToLowerInvariant());
        }

        visit.Look(new Vector3(0, 92, -42), new Vector3(0, 0, -7), 60);
        visit.Shoot("overhead");
    });
}
