using Harrowfield.Content.Art;
using Harrowfield.Content.Maps.Desert;
using Harrowfield.Content.Maps.Kit;
using Harrowfield.Content.Maps.Town;

namespace Harrowfield.Content.Maps;

/// <summary>
/// A map at a time of day. Its meshes, light and walkable ground are made on first use and shared by every run.
/// </summary>
public sealed class GameMap
{
    /// <summary>How far from the middle, along X and Z, the borders stand.</summary>
    public const float Reach = 50;

    private static readonly Bounds PlayArea = new(new Vector3(-Reach, -1, -Reach), new Vector3(Reach, 12, Reach));

    private static readonly GameMap[] ByEnvironment =
    [
        new(TownPlaces.All, Skies.Day, TownMap.Build) { AddLooseThings = Ornaments.OfTown },
        new(TownPlaces.All, Skies.Night, TownMap.Build, isNight: true) { AddLooseThings = Ornaments.OfTown },
        new(DesertPlaces.All, Skies.Desert, DesertMap.Build) { AddLooseThings = Ornaments.OfDesert },
    ];

    private readonly Lazy<Scenery> scenery;
    private readonly Lazy<BakedScenery> lit;
    private NavGrid? walkable;

    private GameMap(MapPlaces places, Sky sky, Action<MapKit> build, bool isNight = false)
    {
        (Places, Sky) = (places, sky);
        scenery = new(() => Scenery.Of(build, isNight));
        lit = new(() => LightBaker.Bake(Scenery.Pieces, Scenery.Lamps, PlayArea.Min with { Y = 0 }, PlayArea.Max));
    }

    public MapPlaces Places { get; }
    public Sky Sky { get; }
    public Scenery Scenery => scenery.Value;

    /// <summary>Builds the map at the origin and puts up its sky. It can be walked on as soon as it is switched on.</summary>
    public Template Template => Build;

    /// <summary>Adds what can move, and so is no part of the baked scenery.</summary>
    private Action<Entity>? AddLooseThings { get; init; }

    public static GameMap Of(CurrentFpsEnvironment environment) => ByEnvironment[(int)environment];

    /// <summary>
    /// Light takes longest, so it is baked while other things are built, and not at all when nobody will see it.
    /// </summary>
    public Task<BakedScenery>? StartLighting() =>
        App.Current.Devices.HasWindow ? BackgroundWork.Start(() => lit.Value) : null;

    private Entity Build()
    {
        var lighting = StartLighting();
        var root = new Entity("Environment");
        Scenery.AddColliders(root.AddChild("Colliders"));

        // Runs that race here bake equal grids, so it does not matter whose is kept.
        walkable ??= NavGrid.Bake(root, Walkers.Size, PlayArea, LayerMask.Of(Layers.Scenery, Layers.Railings));
        root.Add(new NavSurface { Grid = walkable });
        AddLooseThings?.Invoke(root);
        lighting?.Result.AddTo(root);
        Visuals.Sky = Sky;
        return root;
    }
}
