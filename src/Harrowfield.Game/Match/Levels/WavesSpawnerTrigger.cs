namespace Harrowfield.Game.Match.Levels;

/// <summary>
/// A place that starts a wave when the player stands in it. It is used up only by a wave that really starts, and it
/// starts none while the tutorial's cards hide the player's health.
/// </summary>
public sealed class WavesSpawnerTrigger : Behaviour, ITriggerListener
{
    /// <summary>Starts the current wave instead of the next.</summary>
    public bool spawnfirstWave;

    public bool shouldActivateNextObj;
    public Action? enterEvents;

    public bool usedThisTrigger { get; private set; }

    /// <summary>Whether the player stands in it while it waits for the tutorial, so that the tutorial can say why.</summary>
    public bool IsHoldingPlayer { get; private set; }

    /// <summary>A player who walks in without turning must not meet the soldiers with his health out of sight.</summary>
    private static bool IsHeldBack => TutorialScript.instance is { HidesHud: true };

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerExit(Collider other) => IsHoldingPlayer &= other.Tag != Tags.Player;

    public void OnTriggerStay(Collider other)
    {
        if (usedThisTrigger || other.Tag != Tags.Player || WavesManager.instance is not { } waves)
        {
            return;
        }

        IsHoldingPlayer = IsHeldBack;
        if (IsHoldingPlayer)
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
