using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>A spawn point: each time it is switched on it makes one soldier, after the level's delay.</summary>
public sealed class EnemiesSpawn : Behaviour
{
    private const float DefaultRange = 30;
    private const float ArrivalDistance = 2;

    /// <summary>The soldier.</summary>
    public required Template barrelTemplate;

    /// <summary>Cleared, it keeps a template that hunts from doing so.</summary>
    public bool huntPlayer = true;

    public bool crouchedFire;
    public WaypointGroup? waypoints;

    /// <summary>Hands the soldier the ranges and patrol settings below.</summary>
    public bool overrideEnemyProperty;

    public float listenRange;
    public float attackRange;

    /// <summary>0 or less gives all three ranges their default.</summary>
    public float shootRange = 5;

    public bool walkonpatrol;
    public bool movetoCoverpoint;
    public bool patrolOnce = true;

    // How the level's waves advance. The last point to be switched on decides.
    public bool spawnNextWaveOnTrgigger;
    public bool killbaseSpawn;

    /// <summary>The latest soldier made here.</summary>
    public Entity? barrelInstance { get; private set; }

    public void Spawn()
    {
        barrelInstance = barrelTemplate.Spawn(Entity.Position, Entity.LocalRotation);
        if (barrelInstance.Find<AI>() is not { } brain)
        {
            return;
        }

        brain.waypointGroup = waypoints ?? brain.waypointGroup;
        brain.huntPlayer &= huntPlayer;
        brain.crouchfire = crouchedFire;
        if (overrideEnemyProperty)
        {
            (brain.listenRange, brain.attackRange, brain.shootRange) = (listenRange, attackRange, shootRange);
            (brain.patrolOnce, brain.moveToCoverPoint, brain.walkOnPatrol) = (patrolOnce, movetoCoverpoint, walkonpatrol);
            (brain.standWatch, brain.pickNextDestDist) = (false, ArrivalDistance);
        }
    }

    protected override void OnEnable()
    {
        if (shootRange <= 0)
        {
            shootRange = listenRange = attackRange = DefaultRange;
        }

        if (WavesManager.instance is { } waves)
        {
            (waves.spawnWaveonTrigger, waves.killbasedSpawn) = (spawnNextWaveOnTrgigger, killbaseSpawn);
        }

        var level = GamePlay_Controller.instance;
        var delays = level?.SpawnTimeEnemies ?? [];
        CallLater(Spawn, delays.ElementAtOrDefault(Math.Min(level?.levelNumber ?? 0, delays.Length - 1)));
    }
}
