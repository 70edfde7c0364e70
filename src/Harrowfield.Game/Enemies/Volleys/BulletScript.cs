using Harrowfield.Game.Combat;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Effects;

namespace Harrowfield.Game.Enemies.Volleys;

/// <summary>A bullet that takes time to arrive. It flies along its own Z and hurts nobody but the player.</summary>
public sealed class BulletScript : Behaviour, IPooled
{
    public float speed = 1000;
    public LayerMask layerMask = LayerMask.Of(Layers.Scenery, Layers.PlayerBulletTarget);
    public float maxLifeTime = 3;
    public float damage = 16;

    /// <summary>The impulse given to a body that it hits.</summary>
    public float bulletForce = 100;

    /// <summary>Made where it hits something that has <see cref="hitEffectTag"/>.</summary>
    public Template? hitEffect;

    public string hitEffectTag = Tags.HitBox;
    public float hitEffectDestroyTime = 1;
    public float timeToDestroyAfterHitting = 0.5f;

    private float flownFor;
    private bool hasStruck;

    public event Action<CastHit>? Struck;

    /// <summary>Whoever fired it.</summary>
    public Entity? Shooter { get; set; }

    /// <summary>Its ring in the pool; 0 for a bullet that is made for one flight.</summary>
    public int objectPoolIndex { get; set; }

    protected override void OnEnable()
    {
        (flownFor, hasStruck, Shooter) = (0, false, null);
        Fly();
    }

    protected override void OnFrame()
    {
        flownFor += Clock.Delta;
        if (flownFor >= maxLifeTime)
        {
            Remove();
        }
        else if (!hasStruck)
        {
            Fly();
        }
    }

    private void Fly()
    {
        var step = speed * Clock.Delta;
        if (step <= 0 || !Physics.Raycast(Entity.Position, Entity.Forward, out var hit, step, layerMask))
        {
            Entity.Position += Entity.Forward * step;
            return;
        }

        (Entity.Position, hasStruck) = (hit.Point, true);
        Run(Impact(hit));
        if (hit.Entity.Layer == Layers.PlayerBulletTarget)
        {
            Receivers.Deliver(hit.Entity, new Blow(damage, BlowKind.Gunfire, BlowSide.Npc, Entity.Forward, Entity.Position), Receivers.ByVolley);
        }
    }

    private IEnumerator<Wait> Impact(CastHit hit)
    {
        if (hit.Entity.Tag == hitEffectTag)
        {
            hitEffect?.Spawn(hit.Point, Entity.Rotation).Destroy(hitEffectDestroyTime);
        }

        Struck?.Invoke(hit);
        yield return Wait.NextFrame;

        hit.Collider.OrNull()?.Body?.AddForceAt(Entity.Forward * bulletForce, hit.Point, Push.Impulse);
        yield return Wait.Seconds(timeToDestroyAfterHitting);

        Remove();
    }

    private void Remove()
    {
        if (objectPoolIndex == 0)
        {
            Entity.Destroy();
        }
        else
        {
            ObjectPool.instance?.RecyclePooledObj(objectPoolIndex, Entity);
        }
    }
}
