namespace Harrowfield.Game.Player.Effects;

/// <summary>One ring of copies of a template.</summary>
public class MultiDimensionalPool(Template template, int poolSize)
{
    private readonly List<Entity> pooledObjs = [];
    private int nextActive;

    /// <summary>Whether the copies pass through the player.</summary>
    public bool ignorePlayerCollision { get; init; }

    public bool Holds(Entity copy) => pooledObjs.Contains(copy);

    internal void Fill(Entity parent)
    {
        while (pooledObjs.Count < poolSize)
        {
            pooledObjs.Add(parent.Adopt(template(), active: false));
        }
    }

    /// <summary>The oldest copy, whether or not it is still in use.</summary>
    internal Entity? Next()
    {
        var copy = pooledObjs[nextActive];
        nextActive = (nextActive + 1) % pooledObjs.Count;
        return copy.OrNull();
    }
}
