using System.CommandLine;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Playtest.Piloting;
using Harrowfield.Playtest.Runs;

namespace Harrowfield.Playtest.Commands;

/// <summary>Plays a campaign level or a survival run to its panel.</summary>
internal static class LevelCommands
{
    private const double LongestLevel = 900;

    public static Command Campaign() => Create("campaign", "Plays one level to its panel", GameMode.compaign);

    public static Command Survival() => Create("survival", "Plays one survival run to its panel", GameMode.survival);

    /// <summary>Plays the level that is being loaded until its panel offers a way on, and says whether it was won.</summary>
    public static bool PlayLevel(this Run run)
    {
        var pilot = new Autopilot(run);
        run.Until(
            () => GamePlay_Controller.instance is { levelFailed: false, islevelCompleted: false }, 20, "the level", pilot.Act);
        var (level, killsBefore) = (GamePlay_Controller.instance!, run.Kills);
        run.Until(() => level.levelFailed || level.scene!.levelCompletePanel.IsOn, LongestLevel, "the level's end", () =>
        {
            pilot.Act();
            run.Kills = killsBefore + level.currentkillCount;
        });
        pilot.LetGo();
        run.Await("Restart");
        run.Shoot("panel");
        return level.islevelCompleted;
    }

    private static Command Create(string name, string description, GameMode mode)
    {
        var environment = RunOptions.EnvironmentOption();
        var level = new Option<int>("--level")
        {
            Description = "The level's number",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        return RunOptions.Command(name, description, Play, environment, level);

        string Play(Run run, ParseResult given)
        {
            run.StartWithoutScene();
            DataManager.Current.gameData.CurrentEnv = given.GetValue(environment);
            LevelProgress.Mode = mode;
            LevelProgress.SetLevelToPlay(mode, given.GetValue(level));
            Director.Load(SceneNames.Level);
            return run.PlayLevel() ? "complete" : "failed";
        }
    }
}
