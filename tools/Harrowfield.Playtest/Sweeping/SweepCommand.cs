using System.CommandLine;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Playtest.Commands;
using Harrowfield.Playtest.Journeying;
using Harrowfield.Playtest.Piloting;
using Harrowfield.Playtest.Runs;

namespace Harrowfield.Playtest.Sweeping;

/// <summary>
/// Presses every button of every screen: the menu and all it leads to, a level's pause screen and its panels, and a
/// match's pause screen and the screens that end it.
/// </summary>
internal static class SweepCommand
{
    /// <summary>A player who stands still in a survival run falls in about 40 s.</summary>
    private const double LongestIdleDeath = 150;

    private const int Wealth = 10_000_000;

    private const double LongestLoad = 30;

    public static Command Create() => RunOptions.Command("sweep", "Presses every button of every screen", (run, _) =>
    {
        var sweeper = new Sweeper(run);
        sweeper.Sweep("the menu", () =>
        {
            run.Start();
            run.AwaitMenu();

            // Coins enough for every shop, so that what a purchase brings up, such as Equip, is swept as well.
            Settings.SetInt(StoredKeys.Cash, Math.Max(Settings.GetInt(StoredKeys.Cash), Wealth));
            Settings.SetInt(StoredKeys.Gold, Math.Max(Settings.GetInt(StoredKeys.Gold), Wealth));
        });
        sweeper.Sweep("an armoury bought whole", () =>
        {
            run.StartWithoutScene();
            for (var weapon = WeaponNumbers.SubmachineGun; weapon <= WeaponNumbers.MachineGun; weapon++)
            {
                DataManager.Current.weaponStoreData.SetPurchaseState(weapon, true);
            }

            Director.Load(SceneNames.Loadout);
            run.Await("Play", LongestLoad);
        });
        sweeper.Sweep("a level", () => OpenLevel(run));
        sweeper.Sweep("a won level", () =>
        {
            OpenLevel(run);
            run.PlayLevel();
        });
        sweeper.Sweep("a lost run", () =>
        {
            OpenLevel(run, GameMode.survival, CurrentFpsEnvironment.desert);
            run.Until(
                () => GamePlay_Controller.instance is { levelFailed: true } && Clicks.CanClick("Restart"),
                LongestIdleDeath,
                "the player standing still to fall",
                run.CloseAdvertisement);
        });
        sweeper.Sweep("a match", () => OpenMatch(run));
        sweeper.Sweep("a won match", () =>
        {
            var match = OpenMatch(run);
            EndMatch(run, match);
        });

        run.Figures["presses"] = sweeper.Presses;
        run.Figures["unchanged"] = sweeper.Unchanged;
        return "done";
    });

    private static void OpenLevel(Run run, GameMode mode = GameMode.compaign, CurrentFpsEnvironment where = default)
    {
        run.StartWithoutScene();
        DataManager.Current.gameData.CurrentEnv = where;
        LevelProgress.Mode = mode;
        LevelProgress.SetLevelToPlay(mode, 1);
        Director.Load(SceneNames.Level);
        run.Until(() => Input.IsFlowing, 30, "the level", run.CloseAdvertisement);
    }

    private static MultiplayerManager OpenMatch(Run run)
    {
        run.StartWithoutScene();
        MatchCommand.Open(MPModes.TeamDeathMatch, CurrentFpsEnvironment.fpsEnvDay);
        return run.AwaitMatch();
    }

    /// <summary>
    /// Brings the match to its end by the score alone, since the screens that follow are what is swept, not the fight.
    /// </summary>
    private static void EndMatch(Run run, MultiplayerManager match)
    {
        var kills = match.maximumKillLimit - MultiplayerManager.blueTeamKills;
        match.fpsPlayerComponent.playerStats.kills += kills;
        MultiplayerManager.blueTeamKills += kills;
        match.UpdateScore(_bluteam: true, 0);
        run.Until(
            () => match.gameEnd && Array.Exists(MatchCommand.Onward, Clicks.CanClick), 30, "the match's end", run.CloseAdvertisement);
    }
}
