using Harrowfield.Content.Characters.Soldiers;
using Harrowfield.Content.Maps;
using Harrowfield.Game.Enemies.Soldiers;

namespace Harrowfield.Content.Missions;

/// <summary>The level object that is being built, the map under it, and how hard this part of the mission is.</summary>
/// <param name="IsUnwatched">Whether this part comes on while the loading screen still hides the level.</param>
public sealed record MissionSite(Entity Level, MapPlaces Places, Pacing Pacing, Skill Skill, bool IsUnwatched)
{
    public Entity AddSoldier(SoldierPlan plan, MapPlace place)
    {
        // A route of one stop brings a watch to his post from wherever he has to enter.
        var route = plan.Role == Role.Watch ? [place.Position] : plan.Route;
        return Paced(Level.AddSpawnPoint(plan with { Skill = Skill, Route = route }, place.Position, place.Yaw));
    }

    public Entity AddSoldier(Template soldier, MapPlace place) => Paced(Level.AddSpawnPoint(soldier, place.Position, place.Yaw));

    public Entity KeepOutOfSight(Entity spawnPoint) => spawnPoint.Add(new HiddenEntrance { IsUnwatched = IsUnwatched }).Entity;

    /// <summary>Stands a prop on the walkable ground nearest to a point beside a place.</summary>
    public Entity AddProp(Entity prop, string place, float right = 0, float ahead = 0)
    {
        var wanted = Places[place].Beside(right, ahead);
        prop.SetPose(Navigation.Sample(wanted, 3, out var ground) ? ground : wanted, Places[place].Rotation);
        return Level.Adopt(prop);
    }

    private Entity Paced(EnemiesSpawn point)
    {
        point.killbaseSpawn = Pacing == Pacing.Reinforced;
        point.spawnNextWaveOnTrgigger = Pacing == Pacing.Gated;
        return KeepOutOfSight(point.Entity);
    }
}
