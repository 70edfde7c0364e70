/*
 * Builds the campaign and survival commands, which differ only in name and game mode, and plays
 * the chosen level with an autopilot while a referee checks its verdict. Play prepares the choices
 * and loads the scene, and PlayLevel takes over from there until the level ends. A run normally
 * goes on to the panel; one that leaves early goes through LeaveWon, which compares the settings
 * file with what the win should have stored. Broken expectations end the run as a PlaytestFailure,
 * whereas a lost level is an ordinary result.
 */
using System.CommandLine;
using System.Text.Json;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Match.Levels.Panels;
using Harrowfield.Playtest.Journeying;
using Harrowfield.Playtest.Piloting;
using Harrowfield.Playtest.Runs;

namespace Harrowfield.Playtest.Commands;

/// <summary>Plays a campaign level or a survival run to its panel.</summary>
internal static class LevelCommands
{
    /// <summary>
    /// In game seconds, so 15 minutes; it is also the default of --within.
    /// </summary>
    private const double LongestLevel = 900;

    /// <summary>How long the pause screen may take to offer its way home before the window is closed instead.</summary>
    private const double PausePatience = 2;

    /// <summary>How long the win may take to reach the disk once the player has left.</summary>
    private const double DiskPatience = 5;

    /// <summary>How long the main menu may take to come up and take clicks after Home.</summary>
    private const double MenuPatience = 5;

    public static Command Campaign() => Create("campaign", "Plays one level to its panel", GameMode.compaign);

    public static Command Survival() => Create("survival", "Plays one survival run to its panel", GameMode.survival);

    /// <summary>
    /// Plays the level that is being loaded until its panel offers a way on, and says whether it was won. A level that
    /// has not ended within <paramref name="longest"/> seconds fails the run.
    /// </summary>
    public static bool PlayLevel(this Run run, double longest = LongestLevel, double? leaveAfter = null, bool mustBeHurt = false)
    {
        var pilot = new Autopilot(run);
        // A controller whose level is already won or lost does not count, so the level played
        // before cannot be taken for the new one. The waves must exist too, because the referee
        // finds its mission by their name.
        run.Until(
            () => GamePlay_Controller.instance is { levelFailed: false, islevelCompleted: false } && WavesManager.instance is not null,
            20,
            "the level",
            pilot.Act);
        var (level, killsBefore) = (GamePlay_Controller.instance!, run.Kills);
        // Read before play, because the win changes these values. Passed tells whether a win
        // should unlock one more level: with 3 stored, winning level 3 should, but winning level 2
        // again should not.
        var before = (
            Unlocked: LevelProgress.HighestUnlocked(level.gameMode),
            Passed: level.levelNumber >= Settings.GetInt(StoredKeys.HighestLevel(level.gameMode)),
            Coins: Settings.GetInt(StoredKeys.Cash));
        var referee = new LevelReferee(level, WavesManager.instance!);
        var (meter, wounds) = (new FrameMeter(run), new WoundWatch());
        // Null when the player is to leave early. The wait below then ends as soon as the level is
        // completed, instead of when its panel is on.
        var panel = leaveAfter is null ? level.scene!.levelCompletePanel : null;
        run.Until(() => level.levelFailed || (panel?.IsOn ?? level.islevelCompleted), longest, "the level's end", () =>
        {
            Watch();
            pilot.Act();
        });
        // The wait can end before the callback has seen the last frame, so the final kill and
        // wound are taken in once more.
        Watch();
        meter.Report();
        pilot.LetGo();
        run.Figures["damageTaken"] = wounds.Lost;
        PlaytestFailure.Unless(
            !mustBeHurt || wounds.Lost > 0, "The soldiers never hurt the player in the whole level.");
        // A lost level has no win to check, so it goes on to the panel even when --leave-after is
        // given.
        if (leaveAfter is { } seconds && level.islevelCompleted)
        {
            var pay = level.scene!.levelCompletePanel.Get<CompletePanelStats>().pay;
            // The pay is worked out from the level's enemy total and headshots, and added to the
            // coins held before play. For example, 200 coins and a pay of 150 make 350 expected.
            var expected = (
                Unlocked: before.Unlocked + (before.Passed ? 1 : 0),
                Coins: before.Coins + pay.For(level.totalEnemiesToKill, GamePlay_Controller.headshots).totalAmount);
            run.LeaveWon(level, seconds, expected);
            return true;
        }

        run.Await("Restart");
        run.Shoot("panel");
        return level.islevelCompleted;

        // The count must come before the verdict, since Judge compares the kills so far with the
        // mission's target. Adding killsBefore keeps the run's total growing over several levels.
        void Watch()
        {
            wounds.Watch();
            referee.Count();
            run.Kills = killsBefore + referee.Kills;
            referee.Judge();
        }
    }

    /// <summary>
    /// Leaves a won level before its panel, by the pause screen's Home or else by closing the window, and fails unless
    /// the next level and the coins of the win are in the settings file.
    /// </summary>
    private static void LeaveWon(
        this Run run, GamePlay_Controller level, double seconds, (int Unlocked, int Coins) expected)
    {
        // The key depends on the mode, so campaign and survival progress are looked up apart.
        var unlockKey = StoredKeys.HighestLevel(level.gameMode);
        run.Wait(seconds);
        run.Tap(Key.Escape);
        // Gives up quietly after PausePatience instead of failing, because closing the window is
        // the other accepted way out.
        var leftByHome = run.WaitFor(
            () =>
            {
                run.CloseAdvertisement();
                return Clicks.CanClick("Home");
            },
            PausePatience);
        if (leftByHome)
        {
            run.Click("Home");
            run.Step();
        }
        else
        {
            run.CloseWindow();
        }

        var file = Path.Combine(run.DataFolder, SettingsStore.FileName);
        var stored = (Unlocked: 0, Coins: 0);
        // Measured by the wall clock, as the game is not stepped here. The file is read about
        // every 50 ms until both values match; at the time limit the last reading goes into the
        // failure message.
        for (var end = DateTime.UtcNow.AddSeconds(DiskPatience); DateTime.UtcNow < end; Thread.Sleep(50))
        {
            stored = ReadStored(file, unlockKey);
            if (stored == expected)
            {
                break;
            }
        }

        // Noted before the check, so that the figures are set even when it fails.
        run.Figures["leftByHome"] = leftByHome ? 1 : 0;
        run.Figures["storedCoins"] = stored.Coins;
        PlaytestFailure.Unless(
            stored == expected,
            $"Left {seconds} s after the last kill: the settings file holds level {stored.Unlocked} unlocked and "
            + $"{stored.Coins} coins, not {expected.Unlocked} and {expected.Coins}.");
    }

    private static (int Unlocked, int Coins) ReadStored(string file, string unlockKey)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            var root = document.RootElement;
            return (Whole(root, unlockKey), Whole(root, StoredKeys.Cash));
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            // A file that is missing, locked or only partly written reads as nothing stored, and
            // the caller's loop tries again.
            return (0, 0);
        }

        // A key that is not in the file counts as 0.
        static int Whole(JsonElement root, string key) => root.TryGetProperty(key, out var value) ? value.GetInt32() : 0;
    }

    private static Command Create(string name, string description, GameMode mode)
    {
        var environment = RunOptions.EnvironmentOption();
        var level = new Option<int>("--level")
        {
            Description = "The level's number",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        }.AtLeast(1);
        // Left out, this is null and the level is played to its panel; 0 is a valid choice and
        // leaves without a further wait.
        var leaveAfter = new Option<double?>("--leave-after")
        {
            Description = "Leave this many seconds after the last kill, and check that the win was kept",
            HelpName = "SECONDS",
        }.AtLeast(0);

        var within = new Option<double>("--within")
        {
            Description = "Fail unless the level ends within this many game seconds",
            HelpName = "S",
            DefaultValueFactory = _ => LongestLevel,
        }.Above(0);
        var hurt = new Option<bool>("--hurt") { Description = "Fail unless the soldiers take some of the player's hit points" };
        var weapon = RunOptions.Choice(
            "--weapon",
            "The primary weapon to carry",
            ("smg", WeaponNumbers.SubmachineGun), ("shotgun", WeaponNumbers.Shotgun), ("carbine", WeaponNumbers.Carbine),
            ("rifle", WeaponNumbers.Ak47), ("sniper", WeaponNumbers.SniperRifle), ("bow", WeaponNumbers.Bow),
            ("lmg", WeaponNumbers.MachineGun));
        return RunOptions.Command(name, description, Play, environment, level, within, weapon, leaveAfter, hurt);

        // The environment, weapon, mode and level are all set before the scene is loaded, so that
        // it starts with them. The word returned is the run's outcome, and "failed" here means
        // that the player lost the level.
        string Play(Run run, ParseResult given)
        {
            run.StartWithoutScene();
            DataManager.Current.gameData.CurrentEnv = given.GetValue(environment).Value;
            DataManager.Current.weaponStoreData.selectedWeapon = given.GetValue(weapon).Value;
            LevelProgress.Mode = mode;
            LevelProgress.SetLevelToPlay(mode, given.GetValue(level));
            Director.Load(SceneNames.Level);
            return run.PlayLevel(given.GetValue(within), given.GetValue(leaveAfter), given.GetValue(hurt)) ? "complete" : "failed";
        }
    }
}
