using System.CommandLine;
using System.Diagnostics;
using Harrowfield.Desktop.Rendering;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Playtest.Piloting;
using Harrowfield.Playtest.Runs;

namespace Harrowfield.Playtest.Commands;

/// <summary>Measures a team deathmatch of ten, from its start for a fixed time.</summary>
internal static class BenchCommand
{
    private const int MeasuredSeconds = 60;

    /// <summary>How long the driver's clocks and counters are read for, after the frames are timed.</summary>
    private const int PassSeconds = 10;

    /// <summary>Long enough for a screen's pictures to be painted and shown.</summary>
    private const double ScreenSeconds = 0.7;

    private static readonly string[] MenuScreens =
        ["Soldiers", "Tanaka", "Okoro", "Earn coins", "Daily reward", "Close", "Home", "Collection", "Gun locker", "Snipers",
            "Supplies", "Packages"];

    private static readonly string[] LoadoutScreens = ["Next weapon", "Next weapon", "Next weapon", "Inspect"];

    public static Command Create()
    {
        var environment = RunOptions.EnvironmentOption();
        var loads = new Option<int>("--loads") { Description = "Then load this many scenes and watch the memory", HelpName = "N" }
            .AtLeast(0);
        return RunOptions.Command(
            "bench",
            "Measures a team deathmatch of ten",
            (run, given) => Measure(run, given.GetValue(environment).Value, given.GetValue(loads)),
            environment,
            loads);
    }

    private static string Measure(Run run, CurrentFpsEnvironment environment, int loads)
    {
        run.StartWithoutScene();

        // From the start, so that the sun's shadow is measured as it is drawn for the map.
        run.Driver?.Measures = run.Options.Window;
        run.Step();
        MatchCommand.Open(MPModes.TeamDeathMatch, environment);

        // The work comes in two bursts, with the loading screen's fixed wait between them: first the map is built and
        // lit, and then the players are made and everything is drawn for the first time.
        var mapMs = Time(run, () => run.Wait(0.05));
        run.Until(() => MultiplayerManager.instance is not null, 10, "the match's set-up");
        var setUpMs = run.LastFrame.FrameMs + Time(run, () => run.Until(() => Input.IsFlowing, 10, "play", run.CloseAdvertisement));
        setUpMs += Time(run, () => run.Wait(0.1));

        var pilot = new MatchPilot(run, run.AwaitMatch());
        var frames = new FrameCost[MeasuredSeconds * run.Options.Fps];
        var (draws, vertices, firstUses) = (0L, 0L, 0);

        // Asked in every frame, the driver's clocks and counters would slow the frames they measure by about a tenth; so
        // the minute is timed without them, and they are read in the seconds after it.
        run.Driver?.Measures = false;
        for (var i = 0; i < frames.Length; i++)
        {
            pilot.Act();
            run.Step();
            frames[i] = run.LastFrame;
            (draws, vertices) = (draws + run.LastDraws.Draws, vertices + run.LastDraws.Vertices);
            firstUses += run.LastDraws.FirstUses;
        }

        run.Kills = Game.Player.FPSPlayer.instance!.playerStats.kills;
        run.Figures["stepMsMedian"] = Percentile(frames.Select(frame => frame.StepMs), 50);
        run.Figures["stepMsP99"] = Percentile(frames.Select(frame => frame.StepMs), 99);
        run.Figures["bytesPerFrame"] = frames.Average(frame => frame.Bytes);
        run.Figures["mapMs"] = mapMs;
        run.Figures["loadMs"] = mapMs + setUpMs;
        run.Figures["peakMb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        if (run.Options.Window)
        {
            run.Figures["fps"] = 1000 / frames.Average(frame => frame.FrameMs);
            run.Figures["frameMsMedian"] = Percentile(frames.Select(frame => frame.FrameMs), 50);
            run.Figures["frameMsP99"] = Percentile(frames.Select(frame => frame.FrameMs), 99);
            run.Figures["frameMsWorst"] = frames.Max(frame => frame.FrameMs);
            run.Figures["drawsPerFrame"] = (double)draws / frames.Length;
            run.Figures["verticesPerFrame"] = (double)vertices / frames.Length;
            run.Figures["firstUsesInPlay"] = firstUses;
            run.Driver!.Measures = true;
            for (var i = 0; i < PassSeconds * run.Options.Fps; i++)
            {
                pilot.Act();
                run.Step();
            }

            AddPassCosts(run, run.Driver);
        }

        pilot.LetGo();
        LoadScenes(run, loads);
        return "done";
    }

    /// <summary>
    /// What each pass of a frame cost the driver, by its own clock and in fragments shaded; the latter is the same on any
    /// machine, however busy. A driver that keeps neither leaves them out.
    /// </summary>
    private static void AddPassCosts(Run run, DriverWatch driver)
    {
        driver.Measures = false;
        run.Figures["measuredFrames"] = driver.MeasuredFrames;
        foreach (var (pass, driverMs, fragments) in driver.Costs)
        {
            var name = pass.ToString().ToLowerInvariant();
            if (driverMs is { } ms)
            {
                run.Figures[$"{name}DriverMs"] = ms;
            }

            if (fragments is { } shaded)
            {
                run.Figures[$"{name}Fragments"] = shaded;
            }
        }

        if (driver.Costs.All(cost => cost.Fragments is not null) && driver.MeasuredFrames > 0)
        {
            run.Figures["fragmentsPerFrame"] = driver.Costs.Sum(cost => cost.Fragments!.Value);
        }

        // The map is drawn once for a scene, so a frame of play seldom holds it.
        if (driver.LatestOf(FramePass.Shadow) is { DriverMs: { } mapMs } shadowMap)
        {
            run.Figures["shadowMapDriverMs"] = mapMs;
            if (shadowMap.Fragments is { } mapFragments)
            {
                run.Figures["shadowMapFragments"] = mapFragments;
            }
        }
    }

    private static double Time(Run run, Action play)
    {
        var before = run.BusyMs;
        play();
        return run.BusyMs - before;
    }

    /// <summary>
    /// Goes round the scenes, and through the screens of the menu and the loadout that paint pictures of their own, and
    /// notes the memory in use half way and at the end.
    /// </summary>
    private static void LoadScenes(Run run, int loads)
    {
        string[] round = [SceneNames.MainMenu, SceneNames.Loadout, SceneNames.Level, SceneNames.Arena];
        SkipFirstVisitHelp();
        for (var load = 1; load <= loads; load++)
        {
            var scene = round[load % round.Length];
            LevelProgress.Mode = scene == SceneNames.Arena ? GameMode.multiplayer : GameMode.compaign;
            Director.Load(scene);
            run.Until(() => !Director.IsLoadPending && Clock.SceneTime > 2.2f, 20, scene, run.CloseAdvertisement);
            Browse(run, scene == SceneNames.MainMenu ? MenuScreens : scene == SceneNames.Loadout ? LoadoutScreens : []);
            if (load == loads / 2 || load == loads)
            {
                MemoryNote.Take(run, $"After{load}Loads");
            }
        }
    }

    private static void SkipFirstVisitHelp()
    {
        Settings.SetInt(StoredKeys.StarterReward, -1);
        Settings.SetInt(StoredKeys.HighestLevel(GameMode.compaign), 5);
        Array.ForEach(
            [StoredKeys.CampaignTutorial, StoredKeys.MenuTutorial, StoredKeys.LevelSelectionTutorial,
                StoredKeys.TeamDeathmatchUnlocked], Settings.SetFlag);
    }

    private static void Browse(Run run, string[] clicks)
    {
        foreach (var button in clicks)
        {
            run.Click(button);
            run.Wait(ScreenSeconds);
        }
    }

    private static double Percentile(IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToArray();
        return sorted[(sorted.Length - 1) * percent / 100];
    }
}
