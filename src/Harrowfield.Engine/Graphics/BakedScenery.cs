namespace Harrowfield.Engine.Graphics;

/// <summary>Triangles in world space and what they are drawn with.</summary>
public readonly record struct SceneryPiece(Mesh Mesh, Material Material);

/// <summary>A map's scenery, lit and cut into chunks. It does not change, so runs may share it.</summary>
public sealed record BakedScenery(IReadOnlyList<SceneryPiece> Chunks, LightGrid? Light)
{
    /// <summary>Puts the scenery under an object that stands at the origin, and lets it light whatever moves.</summary>
    public void AddTo(Entity parent)
    {
        var holder = parent.AddChild("Scenery");
        foreach (var (mesh, material) in Chunks)
        {
            holder.Add(new MeshRenderer { Mesh = mesh, Material = material, IsStatic = true });
        }

        parent.App.Visuals.LightGrid = Light;
    }
}
