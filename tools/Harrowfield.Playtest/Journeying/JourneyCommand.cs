/*
 * Plays one long session in which each step builds on what the earlier ones earned or unlocked, so
 * the order of calls in Create matters. Campaign levels come first, then a purchase, settings,
 * rewards and a soldier, then every match mode and the collection. Restart runs twice, once before
 * the matches and once after the collection, and compares a text of the stored progress from both
 * sides of a quit. Clicking and waiting are left to the extension methods on Run, while the checks
 * here look at the game's own state.
 */
using System.CommandLine;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player;
using Harrowfield.Playtest.Commands;
using Harrowfield.Playtest.Piloting;
using Harrowfield.Playtest.Runs;

namespace Harrowfield.Playtest.Journeying;

/// <summary>A new player's first hour, from fresh data and by clicks alone.</summary>
internal static class JourneyCommand
{
    /// <summary>
    /// Two of its letters lie outside ASCII, so the comparisons in ChangeSettings and Restart also
    /// cover how such letters are typed and stored.
    /// </summary>
    private const string Name = "Zoë Müller";

    /// <summary>The first soldier of level 4 falls to the shotgun in 4 to 15 s.</summary>
    private const double FirstKillPatience = 60;

    /// <summary>
    /// The button text serves twice, as the match's own button and after "Unlock "; the mode is
    /// what the match must then report.
    /// </summary>
    private static readonly (string Button, MPModes Mode)[] Matches =
    [
        ("Free-for-all", MPModes.FreeForAll), ("Team deathmatch", MPModes.TeamDeathMatch),
        ("Frontline", MPModes.Frontline), ("Domination", MPModes.Domination),
    ];

    public static Command Create() => RunOptions.Command("journey", "Plays a new player's first hour by clicks alone", (run, _) =>
    {
        run.Start();
        run.AwaitMenu();
        run.TakeTheTour();
        PlayFirstLevels(run);
        BuyAndTryWeapon(run);
        ChangeSettings(run);
        run.CollectRewards();
        run.RecruitSoldier();
        Restart(run);
        PlayEachMatch(run);
        run.ShopInCollection();
        Restart(run);
        return "done";
    });

    private static void PlayFirstLevels(Run run)
    {
        run.Click("Collect starter pack");
        run.Choose("Campaign", "Level 1");
        for (var level = 1; level <= 3; level++)
        {
            // The level number is read only once PlayLevel has returned true, and it proves that
            // "Next" led on to the following level and did not repeat the last.
            PlaytestFailure.Unless(
                run.PlayLevel() && GamePlay_Controller.instance!.levelNumber == level, $"Level {level} was not won.");
            if (level == 1)
            {
                run.ExpectOnDisk();
            }

            // Levels 1 and 2 lead on to the next; level 3 leaves by the loadout, where the weapon
            // is bought.
            run.Click(level < 3 ? "Next" : "Loadout");
        }
    }

    private static void BuyAndTryWeapon(Run run)
    {
        run.Choose("Breacher 12");
        run.Expect(StoredKeys.Cash, Change.Falls, "Buy");
        run.Choose("Play", "Night", "Level 4");
        run.Until(() => Input.IsFlowing, 30, "the level", run.CloseAdvertisement);
        PlaytestFailure.Unless(
            FPSPlayer.instance!.WeaponBehaviorComponent.weaponNumber == WeaponNumbers.Shotgun,
            "The bought weapon is not in hand.");
        LeaveAfterFirstKill(run);
    }

    /// <summary>Fights until the bought weapon has felled a soldier, then goes home by the pause screen.</summary>
    private static void LeaveAfterFirstKill(Run run)
    {
        var pilot = new Autopilot(run);
        var referee = new LevelReferee(GamePlay_Controller.instance!, WavesManager.instance!);
        // Count runs on every pass because the wait's condition reads the referee's kills.
        run.Until(() => referee.Kills > 0, FirstKillPatience, "a kill with the bought weapon", () =>
        {
            referee.Count();
            pilot.Act();
        });
        // The pilot gives up the controls before the pause screen is worked by key and click.
        pilot.LetGo();
        run.Tap(Key.Escape);
        run.Click("Home");
        run.AwaitMenu();
    }

    private static void ChangeSettings(Run run)
    {
        run.Choose("Settings", "Manual");
        run.Slide("Music", 0.3f);
        run.Slide("Sensitivity", 0.45f);
        run.Choose("Close", "Profile", "Avatar 4", "Rename");
        // The text must go in between "Rename" and "Save name", while the name is being edited.
        run.Devices.Typed.Append(Name);
        run.Choose("Save name", "Close");
        // The slider is set by a click on its track, so the volume may be off by less than 0.05:
        // between 0.25 and 0.35 passes. Sensitivity is not checked here, but Progress includes it.
        PlaytestFailure.Unless(
            MathF.Abs(Preferences.MusicVolume - 0.3f) < 0.05f && Settings.GetInt(StoredKeys.FireMode) == FireModes.Button
                && Settings.GetString(StoredKeys.PlayerName) == Name,
            "The settings did not take.");
    }

    private static void PlayEachMatch(Run run)
    {
        foreach (var (button, mode) in Matches)
        {
            run.DismissTips();
            // CanClick looks once and does not wait, so tips are cleared first. A mode without an
            // unlock button goes straight to play.
            if (Clicks.CanClick($"Unlock {button}"))
            {
                run.Choose($"Unlock {button}");
                run.WatchVideo("Watch video");
            }

            run.Choose(button, "Play");
            run.PlayMatch();
            PlaytestFailure.Unless(MultiplayerManager.Current.currentMode == mode, $"{button} played another mode.");

            // The replay is only opened, to see that it keeps the mode, and is then left by the
            // pause screen without being played out.
            run.Choose("Replay", "Play");
            run.Until(() => Director.SceneName == SceneNames.Arena, 30, "the arena", run.CloseAdvertisement);
            PlaytestFailure.Unless(run.AwaitMatch().currentMode == mode, $"Replay of {button} opened another mode.");
            run.Tap(Key.Escape);
            run.Click("Home");
            run.AwaitMenu();
        }
    }

    /// <summary>Quits by the menu, starts again and compares what was kept.</summary>
    private static void Restart(Run run)
    {
        run.Choose("Quit", "Leave");
        PlaytestFailure.Unless(run.App.QuitRequested, "Leave did not quit.");
        // Taken after the quit and before the new start, so it holds what the old session left
        // behind.
        var before = Progress();
        run.Start();
        run.AwaitMenu();
        PlaytestFailure.Unless(Progress() == before, $"Before the restart: {before}. After it: {Progress()}.");
    }

    /// <summary>
    /// Joins the values into one text, so that a single comparison covers them all and a failure
    /// can print both sides. Only what is listed here is checked across a restart; new stored
    /// progress has to be added to be covered.
    /// </summary>
    private static string Progress()
    {
        var data = DataManager.Current;
        return string.Join(
            ", ",
            Settings.GetInt(StoredKeys.Cash), Settings.GetInt(StoredKeys.Gold), Global.GetPlayerLevel(), Global.GetCurrentXp(),
            LevelProgress.HighestUnlocked(GameMode.compaign), Settings.GetInt(StoredKeys.TeamDeathmatchUnlocked),
            Preferences.MusicVolume, Preferences.Sensitivity, Settings.GetInt(StoredKeys.FireMode),
            Settings.GetString(StoredKeys.PlayerName), Settings.GetInt(StoredKeys.Avatar),
            Settings.GetInt(StoredKeys.SelectedCharacter), Settings.GetString(StoredKeys.LastReward),
            data.weaponStoreData.SelectedWeapon, data.weaponStoreData.GetPurchaseState(WeaponNumbers.Shotgun),
            data.gameData.CurrentEnv, data.gameData.DifficultyLevel, data.playerData.PlayerLevel,
            data.playerData.PlayerCurrentXP, ShopVisits.Collection());
    }
}
