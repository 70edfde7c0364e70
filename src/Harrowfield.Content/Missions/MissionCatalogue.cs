using Harrowfield.Content.Characters.Soldiers;
using Harrowfield.Content.Maps;
using Harrowfield.Content.Screens.Level;
using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Content.Missions;

/// <summary>Everything that the level scene can build.</summary>
public static class MissionCatalogue
{
    /// <summary>Survival is played on few hit points, so only its last wave is of trained soldiers.</summary>
    private const int SurvivalDifficulty = Skill.FirstRegular - 7;

    /// <summary>How the screens announce what is about to be played.</summary>
    public static string Heading =>
        LevelProgress.Mode == GameMode.survival ? "SURVIVAL" : $"MISSION {LevelProgress.LevelToPlay(GameMode.compaign)}";

    public static LevelCatalogue Build(LevelHud hud)
    {
        var town = GameMap.Of(CurrentFpsEnvironment.fpsEnvDay).Places;
        var desert = GameMap.Of(CurrentFpsEnvironment.desert).Places;
        return new LevelCatalogue
        {
            environmentCM = [.. Enum.GetValues<CurrentFpsEnvironment>().Select(environment => GameMap.Of(environment).Template)],
            campainLevels = Campaign(TownMissions.Campaign, town),
            DesertcampainLevels = Campaign(DesertMissions.Campaign, desert),
            survivalLevel = Layout(SurvivalRuns.Town, town, SurvivalDifficulty),
            desertSurvivalLevel = Layout(SurvivalRuns.Desert, desert, SurvivalDifficulty),
        };

        // Levels count from 1. A level number of 0, which no menu stores, plays the first mission too.
        Template[] Campaign(Mission[] missions, MapPlaces places) =>
            [.. missions.Prepend(missions[0]).Select((mission, level) => Layout(mission, places, level))];

        Template Layout(Mission mission, MapPlaces places, int difficulty) =>
            () => new MissionBuilder(mission, places, difficulty).Build(hud.WaveNotice);
    }
}
