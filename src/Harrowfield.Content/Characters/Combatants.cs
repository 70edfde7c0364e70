using Harrowfield.Content.Characters.Bots;
using Harrowfield.Content.Characters.Modelling;
using Harrowfield.Content.Characters.Motion;
using Harrowfield.Content.Weapons.Models;

namespace Harrowfield.Content.Characters;

/// <summary>The meshes and clips of all who fight, which are otherwise made one after another as each first appears.</summary>
public static class Combatants
{
    private static readonly Lazy<Task> Making = new(() => Task.WhenAll(
    [
        Task.Run(() => SoldierGraphs.Soldier),
        Task.Run(() => BotGraph.Graph),
        Task.Run(() => Array.ForEach([.. WeaponModels.All], HeldWeapon.Prepare)),
        .. Outfits.Enemies.Append(Outfits.Ally).Select(outfit => Task.Run(() => SoldierMeshes.Of(outfit, closeUp: false))),
    ]));

    /// <summary>Starts making them on other threads, once, and returns without waiting.</summary>
    public static void Prepare() => _ = Making.Value;
}
