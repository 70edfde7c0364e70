namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>Makes a fixed number of soldiers at even intervals, the first after a second.</summary>
public sealed class newSpawner : Behaviour
{
    private const float FirstDelay = 1;

    public required Template enemyAI;
    public required Entity initialTransform;
    public float delay;
    public int maxEnemies;

    public int counter { get; private set; }

    protected override void OnFirstRun() => CallLater(Spawner, FirstDelay);

    private void Spawner()
    {
        if (counter < maxEnemies)
        {
            enemyAI.Spawn(initialTransform.Position, Quaternion.Identity);
            counter++;
            CallLater(Spawner, delay);
        }
    }
}
