using Harrowfield.Game.Combat;
using Harrowfield.Game.Player.Effects;

namespace Harrowfield.Game.Enemies.Props;

/// <summary>
/// A mine, which goes off once, when trodden near or damaged. It never hurts the player. A second one of these on a
/// child carries the trigger sphere.
/// </summary>
public sealed class MineExplosion : Behaviour, IProp, ITriggerListener
{
    private const float GroundSearch = 2;

    /// <summary>The blast reaches this many times as far as the trigger.</summary>
    private const float Reach = 1.5f;

    /// <summary>The blast starts this far up, or the ground would shield everything from it.</summary>
    private const float BlastHeight = 0.3f;

    private const float SoundPollSeconds = 0.5f;

    /// <summary>This is the one on the trigger sphere.</summary>
    public bool isRadiusCollider;

    /// <summary>The damage to each hit box and prop, however far off it is.</summary>
    public float explosionDamage = 200;

    /// <summary>The length of the beep, or for a mine that was shot the time from the bang to the damage.</summary>
    public float damageDelay = 0.2f;

    public float blastForce = 15;
    public SoundClip? explosionFX, beepFx;
    public LayerMask blastMask = Receivers.Mask;

    /// <summary>The ground that it settles on.</summary>
    public LayerMask initPosMask = LayerMask.Of(Layers.Scenery);

    public float randomSpawnChance = 1;

    public bool detonated { get; private set; }

    private SphereCollider Sphere => Entity.FindBelow<SphereCollider>()!;
    private SoundSource Source => Entity.Get<SoundSource>();

    public void ApplyDamage(float damage) => SetOff(triggered: false);

    public void OnTriggerEnter(Collider other)
    {
        if (isRadiusCollider && !other.IsTrigger)
        {
            Entity.Parent!.Get<MineExplosion>().SetOff(triggered: true);
        }
    }

    protected override void OnFirstRun()
    {
        if (isRadiusCollider)
        {
            return;
        }

        if (Sight.FirstHit(Entity, Entity.Position, Entity.Position - Entity.Up * GroundSearch, initPosMask, out var ground))
        {
            Entity.SetPose(ground.Point, Rotations.Between(Entity.Up, ground.Normal) * Entity.Rotation);
        }

        if (Rng.Value() > randomSpawnChance)
        {
            Entity.Destroy();
        }
    }

    private void SetOff(bool triggered)
    {
        if (!isRadiusCollider && !detonated)
        {
            (detonated, Sphere.Enabled) = (true, false);
            Run(Detonate(triggered));
        }
    }

    private IEnumerator<Wait> Detonate(bool triggered)
    {
        if (triggered)
        {
            Source.PlayOneShot(beepFx);
            yield return Wait.Seconds(damageDelay);
        }

        var centre = Entity.Position + Entity.Up * BlastHeight;
        WeaponEffects.instance?.ExplosionEffect(centre);
        Entity.AllBelow<MeshRenderer>().ForEach(static part => part.Enabled = false);
        Source.Clip = explosionFX;
        Source.PlayVaried();
        if (!triggered)
        {
            yield return Wait.Seconds(damageDelay);
        }

        new Blast(BlowKind.Mine, explosionDamage, Sphere.Radius, blastForce) { Reach = Reach, FallsOff = false, Mask = blastMask }
            .Detonate(Entity, centre);
        Entity.Get<BoxCollider>().Enabled = false;
        if (!triggered)
        {
            Run(DetectDestroyed());
        }
    }

    private IEnumerator<Wait> DetectDestroyed()
    {
        do
        {
            yield return Wait.Seconds(SoundPollSeconds);
        }
        while (Source.IsPlaying);

        FadeOutDecals.ReleaseBelow(Entity);
        Entity.Destroy();
    }
}
