/*
 * Each frame drops the soldiers who no longer run, then makes at most one new one if the total,
 * the pause flag, the number alive and the delay all allow it.
 */
namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>Keeps a number of soldiers alive by replacing the fallen, one at a time.</summary>
public sealed class NPCSpawner : Behaviour
{
    /// <summary>
    /// Makes the first soldier due at once, without the delay.
    /// </summary>
    private float spawnTime = float.NegativeInfinity;

    public required Template NPCTemplate;

    /// <summary>The least time between two soldiers.</summary>
    public float spawnDelay = 30;

    public int maxActiveNpcs = 3;

    /// <summary>Cleared, it stops after <see cref="NpcsToSpawn"/> soldiers.</summary>
    public bool unlimitedSpawning = true;

    public int NpcsToSpawn = 5;
    public bool pauseSpawning;
    public bool huntPlayer;
    public WaypointGroup? waypointGroup;
    public int firstWaypoint = 1;

    /// <summary>Its living soldiers.</summary>
    public List<AI> Npcs { get; } = [];

    /// <summary>
    /// Counts the fallen too, so deaths do not extend a limited supply.
    /// </summary>
    public int spawnedNpcAmt { get; private set; }

    protected override void OnFrame()
    {
        Npcs.RemoveAll(static soldier => !soldier.IsRunning);
        var hasMore = unlimitedSpawning || spawnedNpcAmt < NpcsToSpawn;
        if (hasMore && !pauseSpawning && Npcs.Count < maxActiveNpcs && Clock.Time > spawnTime + spawnDelay)
        {
            Spawn();
        }
    }

    private void Spawn()
    {
        var soldier = NPCTemplate();
        var brain = soldier.Get<AI>();
        (brain.spawned, brain.walkOnPatrol, brain.standWatch) = (true, false, false);
        (brain.waypointGroup, brain.firstWaypoint) = (waypointGroup, firstWaypoint);
        // A template that already hunts keeps hunting, whatever this spawner says.
        brain.huntPlayer |= huntPlayer;
        soldier.SetPose(Entity.Position, Entity.Rotation);
        soldier.Show();
        brain.Run(brain.SpawnNPC());
        Npcs.Add(brain);
        // The delay runs from the last arrival, not from a death: at 30 seconds, a soldier who
        // falls after 40 is replaced at once, and one who falls after 10 leaves a gap of 20.
        spawnTime = Clock.Time;
        spawnedNpcAmt++;
    }
}
