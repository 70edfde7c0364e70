using System.CommandLine;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Playtest.Piloting;
using Harrowfield.Playtest.Runs;

namespace Harrowfield.Playtest.Commands;

/// <summary>Plays a bot match to its scoreboard.</summary>
internal static class MatchCommand
{
    private const double LongestMatch = 1200;
    private const string LastBeforeScoreboard = "Continue";

    /// <summary>The buttons that lead from the match's end to its scoreboard.</summary>
    public static readonly string[] Onward = ["Close rating", "Collect", LastBeforeScoreboard];

    public static Command Create()
    {
        var environment = RunOptions.EnvironmentOption();
        var mode = RunOptions.Choice(
            "--mode",
            "The kind of match",
            ("tdm", MPModes.TeamDeathMatch), ("frontline", MPModes.Frontline), ("ffa", MPModes.FreeForAll),
            ("domination", MPModes.Domination));
        return RunOptions.Command("match", "Plays one match to its scoreboard", Play, mode, environment);

        string Play(Run run, ParseResult given)
        {
            run.StartWithoutScene();
            Open(given.GetValue(mode).Value, given.GetValue(environment).Value);
            return run.PlayMatch(heldToShare: true);
        }
    }

    public static void Open(MPModes mode, CurrentFpsEnvironment environment)
    {
        DataManager.Current.gameData.MultiplayerMode = mode;
        DataManager.Current.gameData.CurrentEnv = environment;
        LevelProgress.Mode = GameMode.multiplayer;
        Director.Load(SceneNames.Arena);
    }

    /// <summary>Waits until the match that is on its way has released its bots.</summary>
    public static MultiplayerManager AwaitMatch(this Run run)
    {
        run.Until(() => MultiplayerManager.instance is { HasStarted: true, gameEnd: false }, 40, "the match's start",
            run.CloseAdvertisement);
        return MultiplayerManager.Current;
    }

    /// <summary>
    /// Plays the match that is on its way until its scoreboard is up, and returns the result word. A match played as the
    /// bar was measured can be <paramref name="heldToShare"/> of the kills.
    /// </summary>
    public static string PlayMatch(this Run run, bool heldToShare = false)
    {
        var match = run.AwaitMatch();
        run.RecordingFiguresFrom = run.Seconds;
        var pilot = new MatchPilot(run, match);
        var referee = new Referee(match, heldToShare);
        var returns = new ReturnWatch(match.fpsPlayerComponent);
        var (killsBefore, meter) = (run.Kills, new FrameMeter(run));
        run.Until(() => match.gameEnd, LongestMatch, "the match's end", () =>
        {
            pilot.Act();
            referee.WatchForStuckBots();
            referee.WatchFlags();
            returns.Watch();
            run.Kills = killsBefore + match.fpsPlayerComponent.playerStats.kills;
        });
        run.Kills = killsBefore + match.fpsPlayerComponent.playerStats.kills;
        meter.Report();
        referee.CheckTable(run);
        run.Figures["deaths"] = returns.Deaths;
        run.Figures["deathsSoonAfterReturn"] = returns.SoonAfterReturning;
        PlaytestFailure.Unless(run.Options.Invulnerable || returns.Deaths > 0, "The bots never felled the player.");
        pilot.LetGo();

        run.Until(() => Clicks.CanClick("Replay"), 60, "the scoreboard", () => MoveOn(run));
        run.Shoot("scoreboard");
        referee.JudgeResult(MultiplayerManager.gameresult);
        return MultiplayerManager.gameresult;
    }

    private static void MoveOn(Run run)
    {
        run.CloseAdvertisement();
        if (Array.Find(Onward, Clicks.CanClick) is { } button)
        {
            // The screen before the scoreboard is the one that names the map.
            if (button == LastBeforeScoreboard)
            {
                run.Shoot("result");
            }

            run.Click(button);
        }
    }
}
