using Harrowfield.Game.Combat;
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Game.Player.Effects;

/// <summary>An arrow: it flies, sticks in what it hits, and falls if that goes away.</summary>
public sealed class ArrowObject : Behaviour, IPooled
{
    /// <summary>How much further ahead a fully drawn arrow looks, as a multiple of <see cref="hitCheckDist"/>.</summary>
    private const float FullDrawLookAhead = 3;

    private const float SlowestFlight = 0.01f;

    public required Body myRigidbody;
    public required Collider myBoxCol;
    public required MeshRenderer myMeshRenderer;
    public required AmmoPickup AmmoPickupComponent;
    public required float damage;

    /// <summary>What a full draw adds to the damage, and what this arrow's draw did.</summary>
    public float damageAdd, damageAddAmt;

    /// <summary>The impulse that it gives a loose object.</summary>
    public required float force;

    /// <summary>How far ahead of itself an undrawn arrow looks for what it is about to hit.</summary>
    public required float hitCheckDist;

    /// <summary>How far it was drawn, 0 to 1.</summary>
    public float velFactor;

    public float visibleDelay;

    /// <summary>How long it stays after its hit.</summary>
    public required float waitDuration;

    private float startTime, hitTime;
    private Vector3 lastPosition;
    private Collider? hitCol;
    private Vector3 stuckAt;
    private Quaternion stuckAngle;

    public int objectPoolIndex { get; set; }
    public bool hit { get; private set; }
    public bool falling { get; private set; }

    /// <summary>Readies it for a flight that is checked from the given point on.</summary>
    public void InitializeProjectile(Vector3 from)
    {
        hit = falling = AmmoPickupComponent.Enabled = myMeshRenderer.Enabled = myRigidbody.IsKinematic = false;
        myBoxCol.IsTrigger = true;
        Entity.Tag = Entity.Untagged;
        (startTime, hitTime, lastPosition) = (Clock.Time, Clock.Time, from);
    }

    protected override void OnAfterFrame()
    {
        myMeshRenderer.Enabled = Clock.Time >= startTime + visibleDelay || hit;
        if (Clock.Time > hitTime + waitDuration)
        {
            ObjectPool.instance?.RecyclePooledObj(objectPoolIndex, Entity);
        }
        else if (!hit)
        {
            Fly();
        }
        else if (!falling)
        {
            StayInTarget();
        }
    }

    private void Fly()
    {
        if (myRigidbody.Velocity.Length() > SlowestFlight)
        {
            Entity.Rotation = Rotations.Facing(myRigidbody.Velocity);
        }

        // The whole way since the last frame is checked, or a fast arrow would pass through a thin target.
        var ahead = Entity.Position + Entity.Forward * hitCheckDist * (1 + FullDrawLookAhead * velFactor);
        if (Physics.Linecast(lastPosition, ahead, out var found, Receivers.Mask))
        {
            Strike(found);
        }

        lastPosition = Entity.Position;
    }

    private void Strike(in CastHit found)
    {
        hit = myRigidbody.IsKinematic = AmmoPickupComponent.Enabled = true;
        (hitCol, hitTime, Entity.Tag, Entity.Position) = (found.Collider, Clock.Time, Tags.Usable, found.Point);
        stuckAt = found.Entity.PointToLocal(found.Point);
        stuckAngle = Quaternion.Conjugate(found.Entity.Rotation) * Entity.Rotation;
        found.Body?.AddForce(Entity.Forward * force, Push.Impulse);

        var amount = damage + damageAddAmt;
        var player = FPSPlayer.instance;
        var origin = player?.mainCamera.Entity.Position ?? Entity.Position;
        var blow = new Blow(amount, BlowKind.Arrow, BlowSide.Player, Entity.Forward, origin, force);
        if (Receivers.Deliver(found.Entity, blow, Receivers.ByPlayer) is IHitZone)
        {
            LastKillCam.hit = found;
            player?.UpdateHitTime();
        }

        WeaponEffects.instance?.ImpactEffects(found.Collider, found.Point, NpcAttack: false, meleeAttack: true, found.Normal);
    }

    // It follows its target rather than hang under it, so that it is not destroyed along with a removed body.
    private void StayInTarget()
    {
        if (hitCol.OrNull() is { IsRunning: true, Entity: var target })
        {
            Entity.SetPose(target.PointToWorld(stuckAt), target.Rotation * stuckAngle);
        }
        else
        {
            falling = true;
            myRigidbody.IsKinematic = myBoxCol.IsTrigger = false;
        }
    }
}
