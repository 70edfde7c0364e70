using Harrowfield.Game.Player;

namespace Harrowfield.Game.Match.Scenery;

/// <summary>A pooled spark that hops to the ground, and flies to the player when they come near.</summary>
public sealed class particleAttracter : Behaviour, ITriggerListener
{
    public const int Ring = 20;

    private const float Lifetime = 10, HopDelay = 0.2f, HopHeight = 1, LandingHeight = -0.5f, Landed = 0.1f;
    private const float PullRange = 8, PullSpeed = 20;

    /// <summary>A hop moves a whole metre toward lower x or z, or not at all, since a range leaves out its top.</summary>
    private const int LeastHop = -1, HopLimit = 1;

    private Vector3? end;
    private float timer;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Layer == Layers.Player)
        {
            Recycle();
        }
    }

    protected override void OnEnable()
    {
        (end, timer) = (null, 0);
        CallLater(Hop, HopDelay);
        CallLater(Recycle, Lifetime);
    }

    protected override void OnDisable() => CancelCalls();

    protected override void OnAfterFrame()
    {
        if (end is { } landing)
        {
            timer += Clock.Delta;
            Entity.Position = MathParabole.Parabola(Entity.Position, landing, HopHeight, MathF.Min(timer, 1));
            end = Entity.Position.DistanceTo(landing) < Landed ? null : end;
        }

        if (FPSPlayer.instance?.Entity.Position is { } attractor)
        {
            Entity.LookAt(attractor);
            var pull = Entity.Position.DistanceTo(attractor) < PullRange ? PullSpeed * Clock.Delta : 0;
            Entity.Position = Vectors.MoveTowards(Entity.Position, attractor, pull);
        }
    }

    private void Hop() =>
        end = (Entity.Position + new Vector3(CosmeticRng.Range(LeastHop, HopLimit), 0, CosmeticRng.Range(LeastHop, HopLimit))) with { Y = LandingHeight };

    private void Recycle() => ModifiedObjectPool.instance?.RecyclePooledObj(Ring, Entity);
}
