namespace Harrowfield.Game.Match.Levels;

/// <summary>A place that starts a wave when the player stands in it. It is used up only by a wave that really starts.</summary>
public sealed class WavesSpawnerTrigger : Behaviour, ITriggerListener
{
    /// <summary>Starts the current wave instead of the next.</summary>
    public bool spawnfirstWave;

    public bool shouldActivateNextObj;
    public Action? enterEvents;

    public bool usedThisTrigger { get; private set; }

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        if (usedThisTrigger || other.Tag != Tags.Player || WavesManager.instance is not { } waves)
        {
            return;
        }

        if (spawnfirstWave)
        {
            waves.StartNewWave();
        }
        else if (!waves.SpawnWaveOntrigger())
        {
            return;
        }

        usedThisTrigger = true;
        enterEvents?.Invoke();
        if (shouldActivateNextObj)
        {
            ObjectiveManager.instance?.ShowNextObjective();
        }

        // Its ground marker and HUD marker hang below it and go with it.
        Entity.Hide();
    }
}
