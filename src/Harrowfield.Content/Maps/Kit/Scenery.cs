namespace Harrowfield.Content.Maps.Kit;

/// <summary>A box that collides. One that does not stop shots stops only bodies.</summary>
public readonly record struct Solid(Vector3 Centre, Vector3 Size, Quaternion Rotation, string Tag, bool StopsShots);

/// <summary>What a <see cref="MapKit"/> made: a whole map or a single prop. It never changes, so runs may share it.</summary>
public sealed record Scenery(IReadOnlyList<SceneryPiece> Pieces, IReadOnlyList<Solid> Solids, IReadOnlyList<Lamp> Lamps)
{
    public int Triangles => Pieces.Sum(piece => piece.Mesh.Indices.Length / 3);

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
        foreach (var solid in Solids)
        {
            var child = parent.AddChild(solid.Tag, solid.Centre);
            child.LocalRotation = solid.Rotation;
            child.Tag = solid.Tag;
            child.Layer = solid.StopsShots ? Layers.Scenery : Layers.Railings;
            child.Add(new BoxCollider { Size = solid.Size });
        }
    }
}
