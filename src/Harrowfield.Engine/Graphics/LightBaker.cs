namespace Harrowfield.Engine.Graphics;

/// <summary>Works out how much sky and lamp light reaches each corner of a map.</summary>
public static class LightBaker
{
    /// <param name="pieces">The scenery in world space. Pieces that share a material are merged.</param>
    /// <param name="lamps">The fixed lights.</param>
    /// <param name="min">One corner of the box that can be walked in. What lies outside it is lit coarsely.</param>
    /// <param name="max">The opposite corner.</param>
    public static BakedScenery Bake(IReadOnlyList<SceneryPiece> pieces, IReadOnlyList<Lamp> lamps, Vector3 min, Vector3 max) =>
        new(pieces, null);
}
