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

    /// <summary>
    /// Plays the level that is being loaded until its panel offers a way on, and says whether it was won. A level that
    /// has not ended within <paramref name="longest"/> seconds fails the run.
    /// </summary>
    public static bool PlayLevel(this Run run, double longest = LongestLevel)
    {
        var pilot = new Autopilot(run);
        run.Until(
            () => GamePlay_Controller.instance is { levelFailed: false, islevelCompleted: false } && WavesManager.instance is not null,
            20,
            "the level",
            pilot.Act);
        var (level, killsBefore) = (GamePlay_Controller.instance!, run.Kills);
        var referee = new LevelReferee(level, WavesManager.instance!);
        var meter = new FrameMeter(run);
        run.Until(() => level.levelFailed || level.scene!.levelCompletePanel.IsOn, longest, "the level's end", () =>
        {
            Watch();
            pilot.Act();
        });
        Watch();
        meter.Report();
        pilot.LetGo();
        run.Await("Restart");
        run.Shoot("panel");
        return level.islevelCompleted;

        void Watch()
        {
            referee.Count();
            run.Kills = killsBefore + referee.Kills;
            referee.Judge();
        }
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
        var within = new Option<double>("--within")
        {
            Description = "Fail unless the level ends within this many game seconds",
            HelpName = "S",
            DefaultValueFactory = _ => LongestLevel,
        };
        var weapon = RunOptions.Choice(
            "--weapon",
            "The primary weapon to carry",
            ("smg", WeaponNumbers.SubmachineGun), ("shotgun", WeaponNumbers.Shotgun), ("carbine", WeaponNumbers.Carbine),
            ("rifle", WeaponNumbers.Ak47), ("sniper", WeaponNumbers.SniperRifle), ("bow", WeaponNumbers.Bow),
            ("lmg", WeaponNumbers.MachineGun));
        return RunOptions.Command(name, description, Play, environment, level, within, weapon);

        string Play(Run run, ParseResult given)
        {
            run.StartWithoutScene();
            DataManager.Current.gameData.CurrentEnv = given.GetValue(environment);
            DataManager.Current.weaponStoreData.selectedWeapon = given.GetValue(weapon);
            LevelProgress.Mode = mode;
            LevelProgress.SetLevelToPlay(mode, given.GetValue(level));
            Director.Load(SceneNames.Level);
            return run.PlayLevel(given.GetValue(within)) ? "complete" : "failed";
        }
    }
}
