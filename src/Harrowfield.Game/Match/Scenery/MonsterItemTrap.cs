/*
 * Hides the listed objects on its first run and shows them again when ActivateObject is called,
 * skipping missing entries.
 */
namespace Harrowfield.Game.Match.Scenery;

/// <summary>Keeps objects hidden until it is sprung.</summary>
public class MonsterItemTrap : Behaviour
{
    public required Entity[] npcsToTrigger;

    public void ActivateObject() => Array.ForEach(npcsToTrigger, static npc => npc.OrNull()?.Show());

    protected override void OnFirstRun() => Array.ForEach(npcsToTrigger, static npc => npc.OrNull()?.Hide());
}
