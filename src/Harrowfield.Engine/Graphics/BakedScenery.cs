namespace Harrowfield.Engine.Graphics;

/// <summary>Triangles in world space and what they are drawn with.</summary>
public readonly record struct SceneryPiece(Mesh Mesh, Material Material);

/// <summary>A map's scenery, lit. It does not change, so runs may share it.</summary>
/// <param name="Pieces">One clustered mesh for each material.</param>
/// <param name="Light">The light that moving things pick up; without it they stand under the open sky.</param>
/// <param name="Walls">The large solid faces. What lies wholly behind them need not be drawn.</param>
public sealed record BakedScenery(IReadOnlyList<SceneryPiece> Pieces, LightGrid? Light, Triangle[] Walls)
{
    public Lamp[] Lamps { get; init; } = [];

    /// <summary>The large solid faces of the ground, which hide nothing that stands on them but do hide the sky.</summary>
    public Triangle[] Floors { get; init; } = [];

    /// <summary>Puts the scenery under an object that stands at the origin.</summary>
    public void AddTo(Entity parent)
    {
        var holder = parent.AddChild("Scenery");
        holder.Add(new Presence(this));
        foreach (var (mesh, material) in Pieces)
        {
            holder.Add(new MeshRenderer { Mesh = mesh, Material = material, IsStatic = true });
        }
    }

    private sealed class Presence(BakedScenery scenery) : Component
    {
        protected override void OnEnable() => App.Visuals.Scenery = scenery;

        protected override void OnDisable()
        {
            if (ReferenceEquals(App.Visuals.Scenery, scenery))
            {
                App.Visuals.Scenery = null;
            }
        }
    }
}
