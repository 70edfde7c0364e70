using Harrowfield.Content.Characters.Soldiers;
using Harrowfield.Content.Maps;

namespace Harrowfield.Content.Missions;

/// <summary>The level object that is being built, the map under it, and how hard this part of the mission is.</summary>
public sealed record MissionSite(Entity Level, MapPlaces Places, Pacing Pacing, Skill Skill)
{
    public Entity AddSoldier(SoldierPlan plan, MapPlace place)
    {
        var point = Level.AddSpawnPoint(plan with { Skill = Skill }, place.Position, place.Yaw);
        point.killbaseSpawn = Pacing == Pacing.Reinforced;
        point.spawnNextWaveOnTrgigger = Pacing == Pacing.Gated;
        return point.Entity;
    }

    /// <summary>Stands a prop on the walkable ground nearest to a point beside a place.</summary>
    public Entity AddProp(Entity prop, string place, float right = 0, float ahead = 0)
    {
        var wanted = Places[place].Beside(right, ahead);
        prop.SetPose(Navigation.Sample(wanted, 3, out var ground) ? ground : wanted, Places[place].Rotation);
        return Level.Adopt(prop);
    }
}
