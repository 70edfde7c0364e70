using Harrowfield.Content.Art.Effects;
using Harrowfield.Game.Player.Effects;

namespace Harrowfield.Content.Weapons;

/// <summary>The pooled objects of a scene that is fought in.</summary>
public static class Pools
{
    private const int DropsOfEach = 3;

    /// <summary>Adds the scene's pool. It stands apart from the player, who is moved and hidden.</summary>
    public static ObjectPool Add(Entity parent) => parent.AddChild("Pool").Add(new ObjectPool
    {
        objRegistry = new Dictionary<int, MultiDimensionalPool>
        {
            [PoolIndex.Audio] = new(Sound, 48),
            [PoolIndex.Arrow] = new(LooseWeapons.Arrow, 12) { ignorePlayerCollision = true },
            [PoolIndex.Grenade] = new(LooseWeapons.Grenade, 5) { ignorePlayerCollision = true },
        }.WithDrops(),
    });

    /// <summary>Adds a pool of dropped copies for each weapon that soldiers carry, in the order of the pools.</summary>
    private static Dictionary<int, MultiDimensionalPool> WithDrops(this Dictionary<int, MultiDimensionalPool> pools)
    {
        foreach (var weapon in WeaponTable.All.Where(weapon => weapon.DropPool is not null).OrderBy(weapon => weapon.DropPool))
        {
            pools[weapon.DropPool!.Value] = Drops(weapon.Number);
        }

        pools[PoolIndex.SoldierTracer] = new(Tracer, 24);
        pools[PoolIndex.SquadBullet] = new(Bullets.Rifle, 16);
        return pools;
    }

    private static MultiDimensionalPool Drops(int weaponNumber) => new(() => LooseWeapons.Pickup(weaponNumber), DropsOfEach);

    private static Entity Sound()
    {
        var sound = new Entity("Sound");
        sound.Add(new TempAudioTimer { aSource = sound.Add(new SoundSource()) });
        return sound;
    }

    private static Entity Tracer()
    {
        var tracer = new Entity("Tracer");
        Tracers.AddStreak(tracer);
        tracer.Add(new FlyingTracer());
        return tracer;
    }
}
