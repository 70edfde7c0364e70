using Harrowfield.Content.Art.Surfaces;

namespace Harrowfield.Content.Maps.Kit;

/// <summary>A box that collides. One that does not stop shots stops only bodies.</summary>
public readonly record struct SolidBox(Vector3 Centre, Vector3 Size, Quaternion Rotation, string Tag, bool StopsShots);

/// <summary>What a <see cref="MapKit"/> made: a whole map or a single prop. It never changes, so runs may share it.</summary>
public sealed class Scenery((Surface Surface, Mesh Mesh)[] parts, SolidBox[] solids, Lamp[] lamps)
{
    // The textures are painted here, side by side, and only once something is to be drawn.
    private readonly Lazy<SceneryPiece[]> pieces =
        new(() => [.. parts.AsParallel().AsOrdered().Select(part => new SceneryPiece(part.Mesh, part.Surface.Material))]);

    public IReadOnlyList<SceneryPiece> Pieces => pieces.Value;
    public IReadOnlyList<Lamp> Lamps => lamps;

    public static Scenery Of(Action<MapKit> build, bool isNight = false)
    {
        var kit = new MapKit(isNight);
        build(kit);
        return kit.Build();
    }

    /// <summary>Draws the scenery at an object that may move, without baked light.</summary>
    public void AddLooks(Entity entity)
    {
        foreach (var (mesh, material) in Pieces)
        {
            entity.Add(new MeshRenderer { Mesh = mesh, Material = material });
        }
    }

    /// <summary>Adds the colliders, each on a child that has the tag of its surface.</summary>
    public void AddColliders(Entity parent)
    {
        foreach (var solid in solids)
        {
            var child = parent.AddChild(solid.Tag, solid.Centre);
            child.LocalRotation = solid.Rotation;
            child.Tag = solid.Tag;
            child.Layer = solid.StopsShots ? Layers.Scenery : Layers.Railings;
            child.Add(new BoxCollider { Size = solid.Size });
        }
    }
}
