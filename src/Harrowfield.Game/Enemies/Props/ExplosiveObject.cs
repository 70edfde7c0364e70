using Harrowfield.Game.Combat;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Effects;

namespace Harrowfield.Game.Enemies.Props;

/// <summary>A drum or a grenade: it blows up, once, when its hit points are gone.</summary>
public sealed class ExplosiveObject : Behaviour, IProp, IPooled
{
    private const float SoundPollSeconds = 0.2f;

    // How the player's view shakes at the blast.
    private const float ShakeSeconds = 0.7f, ShakeStrength = 3, ShakeRandomness = 20;
    private const int ShakeVibrato = 10;

    /// <summary>The wreck lies turned by a random whole number of degrees from the first up to, not including, the second.</summary>
    private const int LeastWreckTurn = 10, WreckTurnBound = 50;

    /// <summary>The child that holds everything that is seen of it.</summary>
    public required Entity Model;

    public required Collider Collider;
    public required SoundSource aSource;

    /// <summary>The wreck that is left in its place.</summary>
    public Template? replacement;

    /// <summary>Whether the blast shows the next objective, and whether it starts the next wave.</summary>
    public bool triggerNextObjective, spawnWave;

    public float hitPoints = 100;

    /// <summary>The damage at the centre, for each hit box in sight of it.</summary>
    public float explosionDamage = 200;

    /// <summary>The time from the last hit to the blast.</summary>
    public float damageDelay = 0.2f;

    public float blastForce = 15;
    public float radius = 7;

    private float initialHitPoints;

    public bool detonated { get; private set; }

    /// <summary>Its ring in the pool; 0 for a placed prop.</summary>
    public int objectPoolIndex { get; set; }

    public void ApplyDamage(float damage)
    {
        hitPoints -= damage;
        if (hitPoints <= 0 && !detonated)
        {
            detonated = true;
            Run(Detonate());
        }
    }

    protected override void OnWake() => initialHitPoints = hitPoints;

    protected override void OnEnable()
    {
        if (objectPoolIndex != 0)
        {
            (hitPoints, detonated) = (initialHitPoints, false);
            SetWhole(true);
        }
    }

    private IEnumerator<Wait> Detonate()
    {
        yield return Wait.Seconds(damageDelay);
        if (FPSPlayer.instance is { IsAlive: true } player)
        {
            player.mainCamera.Entity.ShakeRotation(ShakeSeconds, strength: ShakeStrength, vibrato: ShakeVibrato, randomness: ShakeRandomness);
        }

        var centre = Collider.Bounds.Centre;
        WeaponEffects.instance?.ExplosionEffect(centre);
        SetWhole(false);
        FadeOutDecals.ReleaseBelow(Entity);
        replacement?.Spawn(Entity.Position, Rotations.FromYaw(CosmeticRng.Range(LeastWreckTurn, WreckTurnBound)) * Entity.Rotation, Entity.Parent);
        AdvanceMission();
        aSource.PlayVaried();
        new Blast(BlowKind.Blast, explosionDamage, radius, blastForce).Detonate(Entity, centre);

        while (aSource.IsPlaying)
        {
            yield return Wait.Seconds(SoundPollSeconds);
        }

        ObjectPool.instance?.RecyclePooledObj(objectPoolIndex, Entity);
    }

    private void AdvanceMission()
    {
        if (triggerNextObjective)
        {
            ObjectiveManager.instance?.ShowNextObjective();
        }

        if (spawnWave)
        {
            WavesManager.instance?.StartNewWave();
        }
    }

    private void SetWhole(bool whole)
    {
        Model.SetActive(whole);
        Collider.Enabled = whole;
        Entity.Find<NavObstacle>()?.Enabled = whole;
        if (Entity.Find<Body>() is { } body)
        {
            body.IsKinematic = !whole;
        }
    }
}
