/*
 * Stages a match and photographs its screens, from the lobby to the final podium. The lobby is
 * reached through the main menu; the other stops go through Enter, which stores mode and map,
 * opens the arena and waits out the loading. After that Match gives them the running match, in
 * which Fight lets the bots play around an invulnerable player and Score or direct writes to the
 * statistics bring about the ending. Waiting goes through Pass and clicks through Press, so that
 * an advertisement cannot hold up the sequence.
 */
using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Menu;
using Harrowfield.Game.Player.Movement;

namespace Harrowfield.Playtest.Touring;

/// <summary>The screens of a match, from its lobby to its scoreboard. Deaths and scores are staged.</summary>
internal static class MatchStops
{
    public static IEnumerable<TourStop> All =>
    [
        new("match-lobby", Lobby),
        new("match-team", TeamDeathmatch),
        new("match-flags", Domination),
        new("match-alone", FreeForAll),
    ];

    /// <summary>
    /// Read anew at each use, so it has a match to give only once Enter has opened the arena.
    /// </summary>
    private static MultiplayerManager Match => MultiplayerManager.Current;

    private static void Lobby(Visit visit)
    {
        visit.Open(SceneNames.MainMenu);
        MainMenuUI.instance!.EnterMatch(MPModes.Domination);
        Pass(visit, 1);
        Press(visit, "Play");
        Pass(visit, 5.4);
        visit.Shoot();
    }

    private static void TeamDeathmatch(Visit visit)
    {
        Enter(visit, MPModes.TeamDeathMatch, CurrentFpsEnvironment.fpsEnvDay);
        Pass(visit, 3.3);
        visit.Shoot("1-countdown");
        Fight(visit, 60);
        var player = Match.fpsPlayerComponent;
        Director.All<DamageAI>().ForEach(bot => bot.ApplyDamage(bot.hitPoints / 2, fromPlayer: true, false, null, player));
        visit.Step();
        visit.Shoot("2-play");
        Press(visit, "Pause");
        visit.Shoot("3-settings");
        Press(visit, "Resume");

        // Fight left the player invulnerable, so this must be lifted before the damage below. The
        // first soldier of the red team is named as the attacker, which gives the later pictures a
        // killer.
        player.invulnerable = false;
        player.ApplyDamage(float.MaxValue, Match.multiplayerModes.redTeamPlayerStats[0].Entity);
        // By these waits the pictures come 1.6, 4.2 and 7.7 seconds after the fall; changing one
        // wait moves those after it too.
        Pass(visit, 1.6);
        visit.Shoot("4-fallen");
        Pass(visit, 2.6);
        visit.Shoot("5-killer");
        Pass(visit, 3.5);
        visit.Shoot("6-respawn");
        Press(visit, "Spawn");

        // Adds just what is missing: with a limit of 50 and 38 kills so far, 12 are added and the
        // blue team stands at 50.
        Score(Match.maximumKillLimit - MultiplayerManager.blueTeamKills);
        Pass(visit, 3);
        visit.Shoot("7-victory");
        Pass(visit, 6.5);
        visit.Shoot("8-level-up");
        Press(visit, "Collect");
        visit.Shoot("9-offers");
        Press(visit, "Continue");
        visit.Shoot("scoreboard");
    }

    private static void Domination(Visit visit)
    {
        Enter(visit, MPModes.Domination, CurrentFpsEnvironment.desert);
        Fight(visit, 32);
        visit.Shoot("play");

        // Both flags in line, from behind the nearer, where their markers would otherwise lie one on the other.
        var (near, far) = (Match.multiplayerModes.firstFlagObj.Entity.Position, Match.multiplayerModes.secondFlagObj.Entity.Position);
        // Points from the far flag to the near one, level with the ground. With near at z = 10 and
        // far at z = -20 it is +Z, so 30 units along it puts the player at z = 40, looking back
        // over both.
        var back = Vector3.Normalize((near - far).Flat());
        var player = Match.fpsPlayerComponent;
        // Turned a little aside, so that the markers are not faded by the crosshair.
        player.MovePlayer(near + back * 30 + Vector3.UnitY * player.FPSWalkerComponent.tuning.standingCapsuleheight / 2, (-back).Yaw() + 12);
        Pass(visit, 0.5);
        visit.Shoot("in-line");

        var flag = near;
        visit.Look(flag + new Vector3(1, 1.7f, -8), flag + Vector3.UnitY * 1.8f);
        visit.Step();
        visit.Shoot("zone");
    }

    private static void FreeForAll(Visit visit)
    {
        Enter(visit, MPModes.FreeForAll, CurrentFpsEnvironment.fpsEnvNight);
        Fight(visit, 60);
        Score(5);
        visit.Step();
        visit.Shoot("1-play");
        Match.multiplayerModes.FFATeamPlayerStats[1].kills = Match._FFATargetAmount;
        Match.UpdateScore(_bluteam: false, Match._FFATargetAmount);
        Pass(visit, 2.5);
        visit.Shoot("2-defeat");
        Pass(visit, 4.5);
        visit.Shoot("3-experience");
        Pass(visit, 1);
        Press(visit, "Continue");
        visit.Shoot("4-podium");
    }

    private static void Enter(Visit visit, MPModes mode, CurrentFpsEnvironment environment)
    {
        // The arena is opened after these are set, so that it loads with the wanted mode and map.
        var data = DataManager.Current.gameData;
        (data.multiplayerMode, data.currentfpsenv) = (mode, environment);
        Settings.SetFlag(StoredKeys.RateUs);
        visit.Open(SceneNames.Arena);
        Pass(visit, TdmLoader.LoadingSeconds + 0.3);
    }

    private static void Fight(Visit visit, double seconds)
    {
        Match.fpsPlayerComponent.invulnerable = true;
        Pass(visit, seconds);
    }

    private static void Score(int kills)
    {
        Match.fpsPlayerComponent.playerStats.kills += kills;
        MultiplayerManager.blueTeamKills += kills;
        Match.UpdateScore(_bluteam: true, 0);
    }

    /// <summary>Lets time pass, closing any full-screen advertisement that would stop it.</summary>
    private static void Pass(Visit visit, double seconds)
    {
        // Measured in real time and passed in whole steps, so a wait can run over by part of a
        // step, and one of zero seconds makes no step.
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end; visit.Step())
        {
            if (Clock.Frozen)
            {
                Interface.ClickableButtons().Find(target => target.Name == "Close advertisement").Button?.Invoke();
            }
        }
    }

    /// <summary>
    /// First throws when no clickable button has this name, so a stop breaks off here and does not
    /// go on to photograph the wrong screen.
    /// </summary>
    private static void Press(Visit visit, string button)
    {
        Interface.ClickableButtons().First(target => target.Name == button).Button.Invoke();
        Pass(visit, 0.5);
    }
}
