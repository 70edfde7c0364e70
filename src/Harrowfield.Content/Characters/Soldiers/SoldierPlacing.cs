using Harrowfield.Content.Sounds;
using Harrowfield.Game.Enemies.Soldiers;

namespace Harrowfield.Content.Characters.Soldiers;

/// <summary>Puts soldiers into a level. Positions are those of the feet, in the space of the level's root.</summary>
public static class SoldierPlacing
{
    /// <summary>How near the player must come to a guide for him to move on.</summary>
    private const float GuideReach = 4;

    /// <summary>Adds a spawn point, switched off, for a wave to start.</summary>
    public static EnemiesSpawn AddSpawnPoint(this Entity level, SoldierPlan plan, Vector3 position, float yaw = 0)
    {
        var point = level.AddSpawnPoint(SoldierTemplate.Enemy(plan), position, yaw);
        point.crouchedFire = plan.Kneels;
        point.waypoints = plan.Route.Length > 0 ? level.AddRoute(plan.Route) : null;
        return point;
    }

    /// <summary>The same for a soldier of any other kind.</summary>
    public static EnemiesSpawn AddSpawnPoint(this Entity level, Template soldier, Vector3 position, float yaw = 0)
    {
        var point = level.AddChild("Spawn point", position, active: false);
        point.LocalRotation = Rotations.FromYaw(yaw);
        return point.Add(new EnemiesSpawn { barrelTemplate = soldier });
    }

    public static WaypointGroup AddRoute(this Entity level, params Vector3[] points)
    {
        var route = level.AddChild("Route");
        foreach (var point in points)
        {
            route.AddChild("Waypoint", point);
        }

        return route.Add(new WaypointGroup());
    }

    /// <summary>Adds a comrade who waits at each stop until the player comes up, and then runs ahead to the next.</summary>
    public static AI AddGuide(this Entity level, params Vector3[] stops)
    {
        var friend = SoldierTemplate.Friend();
        friend.LocalPosition = stops[0];
        var guide = level.Adopt(friend).Get<AI>();
        friend.Add(new Decoy(guide));
        MoveTrigger? next = null;
        for (var i = stops.Length - 2; i >= 0; i--)
        {
            var trigger = level.AddChild("Guide trigger", stops[i]);
            trigger.Layer = Layers.Triggers;
            trigger.Add(new SphereCollider { Radius = GuideReach, IsTrigger = true });
            next = trigger.Add(new MoveTrigger
            {
                npcToMove = guide,
                movePosition = level.AddChild("Guide stop", stops[i + 1]),
                runToGoal = true,
                isStartingTrigger = i == 0,
                nextMoveTrigger = next,
                followSnds = [Voices.GoGoGo],
            });
        }

        return guide;
    }
}
