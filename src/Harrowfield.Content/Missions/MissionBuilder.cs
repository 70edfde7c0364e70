using Harrowfield.Content.Characters.Soldiers;
using Harrowfield.Content.Maps;
using Harrowfield.Content.Screens.Level;
using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Content.Missions;

/// <summary>Turns a mission into a level object: the player's start, the waves, the objectives and the props.</summary>
public sealed class MissionBuilder(Mission mission, MapPlaces places, int difficulty)
{
    /// <summary>A wave that is due within this time of the level's start comes before the loading screen lifts.</summary>
    private const float CurtainSeconds = 0.9f;

    private readonly Entity level = new(mission.Title);
    private readonly List<Waves> waves = [];
    private readonly List<LevelObjective> objectives = [];
    private readonly List<int> objectiveKills = [];
    private int kills;

    /// <param name="waveNotice">Shown before each later wave of a survival run.</param>
    public Entity Build(Entity waveNotice)
    {
        places[mission.Start].Mark(level).Add(new MainPlayerSpawner());
        TitleCard.Add(level, MissionCatalogue.Heading, mission.Title);
        foreach (var (index, stage) in mission.Stages.Index())
        {
            AddStage(index, stage);
        }

        Array.ForEach(mission.Fixtures, add => add(Site(0)));
        level.Add(new Objectives { objevctive = objectives });
        level.Add(new Stragglers());
        level.Add(new WavesManager
        {
            wavesList = waves,
            numberOfEnemeiesToKill = kills,
            waveDelay = mission.WaveDelay,
            spawnWaveonstart = mission.Stages[0].Gate is null,
            callNextobj = true,
            objectiveKillCounter = [.. objectiveKills],

            // The kill camera takes the view away, so it waits for kills that leave nobody shooting.
            killNumbers = mission.Pacing == Pacing.Reinforced ? [kills] : [.. objectiveKills, kills],
            NewWaitComingTxt = waveNotice,
        });
        return level;
    }

    /// <summary>Each stage is as hard as the first of the next level.</summary>
    private MissionSite Site(int stage) => new(
        level,
        places,
        mission.Pacing,
        Skill.At(difficulty + stage),
        IsUnwatched: stage == 0 && mission.Stages[0].Gate is null && mission.WaveDelay < CurtainSeconds);

    private void AddStage(int index, Stage stage)
    {
        if (index > 0)
        {
            objectiveKills.Add(kills);
        }

        if (stage.Gate is { } gate)
        {
            var ring = Waypoints.AddGate(level, places[gate], startsFirstWave: index == 0);
            objectives.Add(new LevelObjective(ring, "Move up to the marker"));
        }

        objectives.Add(new LevelObjective(Waypoints.Add(level, stage.Goal == "" ? null : places[stage.Goal]), stage.Objective));
        var spawnPoints = Array.ConvertAll(stage.Soldiers, post => post(Site(index)));
        waves.AddRange(mission.Pacing == Pacing.Reinforced && index > 0
            ? spawnPoints.Select(point => new Waves([point]))
            : [new Waves(spawnPoints)]);
        kills += spawnPoints.Length;
    }
}
