/*
 * Builds each campaign mission of a map in turn and gathers its layout faults as text, so that one
 * failure lists them all. Faults checks guns, roads, barricades and goals, then Stragglers places
 * soldiers and gives them time to reach cover. Both are lazy and do their work only when AddRange
 * reads them, which has to happen before the level is destroyed. Faults also leaves the carriers
 * hidden, so they are out of the way when the soldiers walk.
 */
using Harrowfield.Content.Hazards;
using Harrowfield.Content.Maps;
using Harrowfield.Content.Missions;
using Harrowfield.Game.Enemies.Quorvale;
using Harrowfield.Game.Enemies.Mounted;
using Harrowfield.Game.Enemies.Props;
using Harrowfield.Game.Match.Levels;
using EnemiesSpawn = Harrowfield.Game.Enemies.Soldiers.EnemiesSpawn;

namespace Harrowfield.Tests.Content.Missions;

public class HazardPlacementTests
{
    [Theory]
    [InlineData(CurrentFpsEnvironment.fpsEnvDay)]
    [InlineData(CurrentFpsEnvironment.desert)]
    public void EveryMissionLeavesItsStartSafeAndItsWaysOpen(CurrentFpsEnvironment environment)
    {
        // At 20 frames a second the longest wait in Stragglers costs 400 frames a mission.
        using var app = new TestApp { FramesPerSecond = 20 };
        var map = GameMap.Of(environment);
        map.Template.Spawn();
        var faults = new List<string>();
        foreach (var mission in environment == CurrentFpsEnvironment.desert ? DesertMissions.Campaign : TownMissions.Campaign)
        {
            var level = new MissionBuilder(mission, map.Places, difficulty: 1).Build(new Entity("Notice"));
            // Switched off before the level is shown, so that the only soldiers are those
            // Stragglers places itself.
            level.Get<WavesManager>().Enabled = false;
            level.Show();
            app.Step(2);
            var found = Faults(mission, level, map.Places).Concat(Stragglers(app, level));
            faults.AddRange(found.Select(fault => $"{mission.Title}: {fault}"));
            level.Destroy();
            app.Step();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Nobody may enter on a mine, and a cover soldier who cannot reach his cover would never fire.</summary>
    private static IEnumerable<string> Stragglers(TestApp app, Entity level)
    {
        // Positions are copied out once, before any soldier is placed or walks.
        var mines = level.AllBelow<MineExplosion>().ConvertAll(mine => mine.Entity.Position);
        var soldiers = new List<AI>();
        foreach (var point in level.Get<WavesManager>().wavesList.SelectMany(wave => wave.enemiesSpawner))
        {
            if (mines.Exists(mine => mine.DistanceTo(point.Position) < 3))
            {
                yield return $"a soldier enters among the mines at {point.Position}";
            }

            // Points without a spawner, or whose template holds no AI, are passed over. The level
            // adopts the soldier, so he goes when it is destroyed.
            if (point.Find<EnemiesSpawn>()?.barrelTemplate().Find<AI>() is { } soldier)
            {
                soldier.Entity.Position = point.Position;
                level.Adopt(soldier.Entity);
                soldiers.Add(soldier);
            }
        }

        // Waits in slices of one second and stops as soon as nobody is on his way; with no
        // soldiers it takes no time.
        for (var seconds = 0; seconds < 20 && soldiers.Exists(IsOnHisWay); seconds++)
        {
            app.Run(1);
        }

        foreach (var soldier in soldiers.Where(IsOnHisWay))
        {
            yield return $"a cover soldier is stuck at {soldier.Entity.Position}";
        }

        static bool IsOnHisWay(AI soldier) => soldier is { patrol: true, IsRunning: true };
    }

    private static IEnumerable<string> Faults(Mission mission, Entity level, MapPlaces places)
    {
        var start = places[mission.Start].Position;
        var solid = LayerMask.Of(Layers.Scenery);
        foreach (var gun in level.AllBelow<MachineGunSystem>())
        {
            var line = start - gun.Entity.Position;
            // A gun with a field of fire reaches only inside its cone: with range 30 and half
            // angle 40, a start 20 away but 50 degrees off its forward line is out of reach.
            // Without one, the vehicle's attack distance counts in every direction.
            var inReach = gun.Entity.Find<FieldOfFire>() is { } field
                ? line.Length() < field.range && line.AngleTo(gun.Entity.Forward) < field.halfAngle
                : line.Length() < gun.Entity.Get<VehicleAI>().attackDistance;
            if (inReach && !Physics.Linecast(gun.weaponObj.Position, start + Vector3.UnitY, out _, solid))
            {
                yield return $"{gun.Entity.Name} covers the start";
            }
        }

        foreach (var carrier in level.AllBelow<VehicleAI>())
        {
            var (from, to) = (carrier.vehicleWaypoints[0].Position, carrier.vehicleWaypoints[1].Position);
            // Hidden first, so that the carrier itself cannot be what blocks its road. Waypoints
            // 10 apart need at least 9.9 of room, and any pair closer than 6 is a fault whatever
            // the room.
            carrier.Entity.Hide();
            if (from.DistanceTo(to) < 6 || GunCarrier.Room(from, (to - from).Unit(), 100) < from.DistanceTo(to) - 0.1f)
            {
                yield return $"the carrier has no clear road from {from} to {to}";
            }
        }

        foreach (var boards in level.AllBelow<BreakableObject>().Select(prop => prop.Entity))
        {
            // The boards would otherwise meet their own capsule, which is 2.2 long from end to
            // end. They are shown again once the caller asks for the next fault.
            boards.Hide();
            if (Physics.CheckCapsule(boards.Position - boards.Right * 0.7f, boards.Position + boards.Right * 0.7f, 0.4f, solid))
            {
                yield return $"the barricade at {boards.Position} stands in something";
            }

            boards.Show();
        }

        // OfType drops the nulls of stages that lack a goal or a gate.
        foreach (var goal in mission.Stages.SelectMany(stage => new[] { stage.Goal, stage.Gate }).OfType<string>())
        {
            if (!Navigation.CanReach(start, places[goal].Position))
            {
                yield return $"{goal} cannot be reached";
            }
        }
    }
}
