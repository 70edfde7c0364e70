using Harrowfield.Content.Characters.Bots;
using Harrowfield.Content.Characters.Modelling;
using Harrowfield.Content.Characters.Motion;
using Harrowfield.Content.Weapons.Models;

namespace Harrowfield.Content.Characters;

/// <summary>The meshes and clips of all who fight, which are otherwise made one after another as each first appears.</summary>
public static class Combatants
{
    // A fault is reported to the run that first asked for them.
    private static readonly Lazy<Task> Making = new(() => Task.WhenAll(
    [
        BackgroundWork.Start(() => SoldierGraphs.Soldier),
        BackgroundWork.Start(() => BotGraph.Graph),
        BackgroundWork.Start(() => Array.ForEach([.. WeaponModels.All], HeldWeapon.Prepare)),
        .. Outfits.Enemies.Append(Outfits.Ally).Select(outfit => BackgroundWork.Start(() => SoldierMeshes.Of(outfit, closeUp: false))),
    ]));

    /// <summary>Starts making them on other threads, once, and returns without waiting.</summary>
    public static void Prepare() => _ = Making.Value;
}
