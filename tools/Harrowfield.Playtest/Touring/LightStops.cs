using Harrowfield.Content.Art;

namespace Harrowfield.Playtest.Touring;

/// <summary>Each sky over the yard, looking into the yard and then towards the sun or moon.</summary>
internal static class LightStops
{
    public static IEnumerable<TourStop> All =>
        [Under("day", Skies.Day), Under("night", Skies.Night), Under("desert", Skies.Desert), Under("menu", Skies.Menu)];

    private static TourStop Under(string name, Sky sky) => new($"light-{name}", visit =>
    {
        var eye = new Vector3(1, 1.7f, -6);
        visit.Build(root => Yard.Build(root, sky));
        visit.Look(eye, new(0, 2, 8), 70);
        visit.Shoot("yard");
        visit.Look(eye, eye + sky.ToSun with { Y = 0.3f }, 70);
        visit.Shoot("sky");
    });
}
