/*
 * Stages three tour stops in a team deathmatch and photographs each in steps. A stop first calls
 * Enter, which loads the arena and waits for the match to start; only then can it use Match, the
 * player or the scenery. From there it drives the player by keys or direct calls, places the
 * camera with Look and takes each picture with Shoot. Pass lets time run between pictures and
 * closes advertisements on the way.
 */
using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Match.Scenery;
using Harrowfield.Game.Player.Movement;

namespace Harrowfield.Playtest.Touring;

/// <summary>The loose things of a match: the shells by the start, the mode card, and what a fallen bot leaves.</summary>
internal static class ArenaSceneryStops
{
    public static IEnumerable<TourStop> All =>
    [
        new("arena-shells", Shells),
        new("arena-card", Card),
        new("arena-sparks", Sparks),
    ];

    /// <summary>Seconds of walking from the start that bring the player up to the store, and then into its shells.</summary>
    private const double WalkAhead = 0.6, WalkAcross = 0.8;

    /// <summary>
    /// Read anew at each use, since Shells opens a match twice and each load brings its own
    /// manager.
    /// </summary>
    private static MultiplayerManager Match => MultiplayerManager.Current;

    private static void Shells(Visit visit)
    {
        foreach (var (name, environment) in (ReadOnlySpan<(string, CurrentFpsEnvironment)>)
            [("day", CurrentFpsEnvironment.fpsEnvDay), ("desert", CurrentFpsEnvironment.desert)])
        {
            Enter(visit, environment);
            var shells = Director.All<bigshell>();
            // The average is taken before the walk and needs at least one shell. The last picture
            // reuses it, so its camera matches the first one's and only the scene differs.
            var middle = shells.Aggregate(Vector3.Zero, (sum, shell) => sum + shell.Entity.Position) / shells.Count;
            var player = Match.fpsPlayerComponent.Entity;
            // Crossing with up gives a level direction square to the player's line of sight:
            // shells at (0, 0, -5) from him give (-1, 0, 0).
            var side = Vector3.Cross(Vector3.UnitY, middle - player.Position).Unit();
            visit.Look(middle + side * 2.2f + Vector3.UnitY * 1.1f, middle, 50);
            visit.Step();
            visit.Shoot($"{name}-1-lying");
            visit.Look(player.Position + Vector3.UnitY * 1.6f, middle, 60);
            visit.Step();
            visit.Shoot($"{name}-2-from-start");

            // Up the way ahead, then across to the store.
            Hold(visit, Key.W, WalkAhead);
            Hold(visit, Key.A, WalkAcross);
            visit.Look(middle + side * 2.2f + Vector3.UnitY * 1.1f, middle, 50);
            visit.Step();
            visit.Shoot($"{name}-3-walked-into");
        }
    }

    private static void Hold(Visit visit, Key key, double seconds)
    {
        visit.App.Devices.Set(key, true);
        Pass(visit, seconds);
        visit.App.Devices.Set(key, false);
    }

    private static void Card(Visit visit)
    {
        Enter(visit, CurrentFpsEnvironment.desert);
        visit.Shoot("1-tab");
        Tap(visit, Key.I);
        Pass(visit, 1.1);
        visit.Shoot("2-slid-in");
        Tap(visit, Key.I);
        Pass(visit, 1.1);
        visit.Shoot("3-nudged");
    }

    private static void Sparks(Visit visit)
    {
        Enter(visit, CurrentFpsEnvironment.fpsEnvNight);
        Pass(visit, 4);
        var player = Match.fpsPlayerComponent;
        // Takes the farthest matching bot of another team; there must be one.
        var bot = Director.All<DamageAI>()
            .Where(bot => bot.targetable.teamId != player.myTaretComponent.teamId && !bot.check)
            .MaxBy(bot => bot.Entity.Position.DistanceTo(player.Entity.Position))!;
        // Both vectors are fixed before the killing blow, so later views don't depend on where the
        // body goes.
        var at = bot.Entity.Position + Vector3.UnitY;
        var away = (player.Entity.Position - bot.Entity.Position) with { Y = 0 };
        bot.ApplyDamage(float.MaxValue, fromPlayer: true, false, null, player);
        visit.Look(at + away.Unit() * 5 + Vector3.UnitY * 0.5f, at + Vector3.UnitY * 1.2f, 70);
        Pass(visit, 0.35);
        visit.Shoot("1-hop");
        Pass(visit, 0.3);
        visit.Shoot("2-falling");

        // Brought near, the player draws the sparks up out of the ground.
        Pass(visit, 1);
        var near = at + away.Unit() * 5;
        // The yaw of "away" points from the bot, so half a turn more faces the player towards it.
        player.MovePlayer(near, away.Yaw() + 180);
        visit.Look(near + Vector3.Cross(Vector3.UnitY, away).Unit() * 4 + Vector3.UnitY, (at + near) / 2, 70);
        Pass(visit, 0.12);
        visit.Shoot("3-drawn");
    }

    /// <summary>Opens a team match and waits for its start.</summary>
    private static void Enter(Visit visit, CurrentFpsEnvironment environment)
    {
        var data = DataManager.Current.gameData;
        (data.multiplayerMode, data.currentfpsenv) = (MPModes.TeamDeathMatch, environment);
        Settings.SetFlag(StoredKeys.RateUs);
        visit.Open(SceneNames.Arena);
        Pass(visit, TdmLoader.LoadingSeconds + 0.3);
        Match.fpsPlayerComponent.invulnerable = true;
        // Gives up quietly after ten seconds, so a stop goes on even if the match hasn't started.
        for (var end = Clock.RealTime + 10; !Match.HasStarted && Clock.RealTime < end; visit.Step())
        {
            CloseAdvertisement();
        }
    }

    private static void Tap(Visit visit, Key key)
    {
        visit.App.Devices.Set(key, true);
        visit.Step();
        visit.App.Devices.Set(key, false);
    }

    private static void Pass(Visit visit, double seconds)
    {
        // Real time keeps counting while the game clock is frozen, so an advertisement can't stall
        // the wait.
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end; visit.Step())
        {
            CloseAdvertisement();
        }
    }

    private static void CloseAdvertisement()
    {
        if (Clock.Frozen)
        {
            // With no such button, Find returns a default target whose Button is null, and nothing
            // is invoked.
            Interface.ClickableButtons().Find(target => target.Name == "Close advertisement").Button?.Invoke();
        }
    }
}
