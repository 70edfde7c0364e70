using Harrowfield.Content.Characters.Soldiers;
using Harrowfield.Game.Enemies.Soldiers;

namespace Harrowfield.Content.Missions;

// Soldiers who come by a spawner instead of a spawn point. These do not set the pacing, so a stage needs others too.
public static partial class Orders
{
    /// <summary>A hunter who sets out a moment after the rest.</summary>
    public static Posting Straggler(string from) => site =>
    {
        var door = Door(site, from);
        var hunter = SoldierTemplate.Enemy(SoldierPlan.Hunter with { Skill = site.Skill });
        return door.Add(new newSpawner { enemyAI = hunter, initialTransform = door, maxEnemies = 1 }).Entity;
    };

    /// <summary>Runs from a place to a route, and patrols it.</summary>
    public static Posting Relief(string route, string from) => site => Door(site, from).Add(
        new NPCSpawner
        {
            NPCTemplate = SoldierTemplate.Enemy(SoldierPlan.Watch with { Skill = site.Skill }),
            waypointGroup = site.Level.AddRoute([.. site.Places.Routes[route].Select(stop => stop.Position)]),
            unlimitedSpawning = false,
            NpcsToSpawn = 1,
        }).Entity;

    private static Entity Door(MissionSite site, string place) =>
        site.KeepOutOfSight(site.Places[place].Mark(site.Level, active: false));
}
