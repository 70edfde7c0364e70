using Harrowfield.Content.Maps.Kit;

namespace Harrowfield.Content.Maps;

/// <summary>The named places and routes of a map. Missions and matches use these names, never coordinates.</summary>
public sealed class MapPlaces
{
    internal const float AboveFloor = Buildings.FloorHeight;
    private const float EyeHeight = 1.8f;

    private readonly OrderedDictionary<string, MapPlace> places = [];
    private readonly OrderedDictionary<string, IReadOnlyList<MapPlace>> routes = [];
    private string area = "";

    public IReadOnlyList<MapPlace> All => places.Values;

    /// <summary>Patrols by name. Each is a loop: its last stop leads back to its first.</summary>
    public IReadOnlyDictionary<string, IReadOnlyList<MapPlace>> Routes => routes;

    /// <summary>Posts about the middle of the map, for bots to roam between so that they soon meet.</summary>
    public IReadOnlyList<MapPlace> WanderPoints { get; private set; } = [];

    public MapPlace this[string name] => places[name];

    public MapPlace[] OfKind(PlaceKind kind) => [.. All.Where(place => place.Kind == kind)];

    /// <summary>Names the area of the places added next.</summary>
    internal MapPlaces Area(string name)
    {
        area = name;
        return this;
    }

    internal MapPlaces Start(float x, float z, float yaw) => Add("Start", PlaceKind.Start, x, z, yaw);

    internal MapPlaces Post(string spot, float x, float z, float yaw) => Add(spot, PlaceKind.Post, x, z, yaw);

    internal MapPlaces Raised(string spot, float x, float z, float yaw, float floor) =>
        Add(spot, PlaceKind.Raised, x, z, yaw, floor);

    internal MapPlaces Cover(string spot, float x, float z, float yaw) => Add(spot, PlaceKind.Cover, x, z, yaw);

    internal MapPlaces Parking(float x, float z, float yaw) => Add("Parking", PlaceKind.Parking, x, z, yaw);

    internal MapPlaces Flag(float x, float z) => Add("Flag", PlaceKind.Flag, x, z, 0);

    internal MapPlaces View(float x, float z, float yaw, float floor = 0) =>
        Add(new MapPlace(area, "View", PlaceKind.View, new Vector3(x, floor + EyeHeight, z), yaw, -3));

    internal MapPlaces Spectator(Vector3 eye, float yaw, float pitch) =>
        Add(new MapPlace(area, "Spectator", PlaceKind.Spectator, eye, yaw, pitch));

    internal MapPlaces Fixture(string spot, Vector3 position) => Add(new MapPlace(area, spot, PlaceKind.Fixture, position, 0));

    /// <summary>Adds spawns numbered from 1, in an area named after their kind.</summary>
    internal MapPlaces Spawns(PlaceKind kind, params (float X, float Z, float Yaw)[] spots)
    {
        Area(kind.ToString());
        foreach (var (index, (x, z, yaw)) in spots.Index())
        {
            Add($"{index + 1}", kind, x, z, yaw);
        }

        return this;
    }

    /// <summary>Adds a patrol, named after the current area, through spots of that area.</summary>
    internal MapPlaces Patrol(params string[] spots) => Route(area, [.. spots.Select(spot => $"{area}/{spot}")]);

    internal MapPlaces Route(string name, params string[] stops)
    {
        routes.Add(name, [.. stops.Select(stop => this[stop])]);
        return this;
    }

    internal MapPlaces Wander(params string[] stops)
    {
        WanderPoints = [.. stops.Select(stop => this[stop])];
        return this;
    }

    private MapPlaces Add(string spot, PlaceKind kind, float x, float z, float yaw, float floor = 0) =>
        Add(new MapPlace(area, spot, kind, new Vector3(x, floor + AboveFloor, z), yaw));

    private MapPlaces Add(MapPlace place)
    {
        places.Add(place.Name, place);
        return this;
    }
}
