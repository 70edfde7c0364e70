namespace Harrowfield.Game.Player.Effects;

/// <summary>The scene's rings of short-lived objects. They are filled once, never grow and never refuse.</summary>
public sealed class ObjectPool : Component
{
    /// <summary>The rings, by their <see cref="PoolIndex"/>.</summary>
    public required IReadOnlyDictionary<int, MultiDimensionalPool> objRegistry;

    public static ObjectPool? instance => Live<ObjectPool>.Instance;

    /// <summary>Places the oldest copy of a ring and switches it on; null if that copy has been destroyed.</summary>
    public Entity? SpawnPooledObj(int objRegIndex, Vector3 spawnPosition, Quaternion spawnRotation)
    {
        var pool = objRegistry[objRegIndex];
        if (pool.Next() is not { } copy)
        {
            return null;
        }

        // A copy that is still in use is switched off first, so that it starts clean like any other.
        Store(copy);
        copy.SetPose(spawnPosition, spawnRotation);
        if (copy.Find<IPooled>() is { } pooled)
        {
            pooled.objectPoolIndex = objRegIndex;
        }

        if (pool.ignorePlayerCollision && FPSPlayer.instance is { } player)
        {
            Physics.IgnorePair(copy.Get<Collider>(), player.FPSWalkerComponent.capsule);
        }

        copy.Show();
        return copy;
    }

    /// <summary>Puts a copy back and hides it. An object that is not of that ring is left alone.</summary>
    public void RecyclePooledObj(int objRegIndex, Entity obj)
    {
        if (objRegistry.TryGetValue(objRegIndex, out var pool) && pool.Holds(obj))
        {
            Store(obj);
        }
    }

    /// <summary>Hides an object and hangs it under the pool.</summary>
    public void Store(Entity obj)
    {
        obj.Hide();
        obj.SetParent(Entity);
    }

    protected override void OnWake()
    {
        Live<ObjectPool>.Instance = this;
        foreach (var pool in objRegistry.Values)
        {
            pool.Fill(Entity);
        }
    }
}
