using Harrowfield.Game.Player.Effects;

namespace Harrowfield.Game.Match.Scenery;

/// <summary>One ring of a <see cref="ModifiedObjectPool"/>.</summary>
public sealed class MultiDimensionalPool2(Template template, int poolSize) : MultiDimensionalPool(template, poolSize);

/// <summary>Rings of ornaments, kept apart from the pool that the weapons use.</summary>
public sealed class ModifiedObjectPool : Behaviour
{
    public required IReadOnlyList<MultiDimensionalPool2> objRegistry;

    public static ModifiedObjectPool? instance => Live<ModifiedObjectPool>.Instance;

    public Entity? SpawnPooledObj(int objRegIndex, Vector3 position, Quaternion rotation)
    {
        var copy = objRegistry[objRegIndex].Next();
        copy?.SetPose(position, rotation);
        copy?.Show();
        return copy;
    }

    /// <summary>Hides an object under the pool and returns it; null, with nothing done, when there is no such ring.</summary>
    public Entity? RecyclePooledObj(int objRegIndex, Entity obj)
    {
        if (objRegIndex < 0 || objRegIndex >= objRegistry.Count)
        {
            return null;
        }

        obj.Hide();
        obj.SetParent(Entity);
        return obj;
    }

    protected override void OnWake() => Live<ModifiedObjectPool>.Instance = this;

    protected override void OnFirstRun()
    {
        foreach (var ring in objRegistry)
        {
            ring.Fill(Entity);
        }
    }
}
