/*
 * Stages a small battle on a town map and follows it from the player's approach to two deaths.
 * SetUp puts the player, the match services and four soldiers under one root; Fight then moves the
 * player in, waits for gunfire and kills two soldiers through Kill. The first dies in the player's
 * own view and the second before the kill camera. The pictures share one running fight, so each
 * depends on the time and the kills before it.
 */
using Harrowfield.Content.Characters;
using Harrowfield.Content.Characters.Soldiers;
using Harrowfield.Content.Maps;
using Harrowfield.Content.Screens.Feedback;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Combat;
using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Feedback;
using Harrowfield.Game.Player.Movement;

namespace Harrowfield.Playtest.Touring;

/// <summary>A staged fight in the market square: soldiers of each role, what the player is shown, and how they fall.</summary>
internal static class FightStops
{
    public static IEnumerable<TourStop> All =>
    [
        new("fight-day", visit => Fight(visit, CurrentFpsEnvironment.fpsEnvDay)),
        new("fight-night", visit => Fight(visit, CurrentFpsEnvironment.fpsEnvNight)),
    ];

    private static void Fight(Visit visit, CurrentFpsEnvironment environment)
    {
        var map = GameMap.Of(environment);
        map.Template.Spawn();
        Settings.SetInt(StoredKeys.FireMode, FireModes.Button);
        var stage = visit.Build(root => SetUp(root, map.Places));
        var player = stage.FindBelow<FPSPlayer>()!;
        // Puts the total out of reach, so that the two kills staged here cannot complete the level
        // and cut the fight short.
        stage.Get<GamePlay_Controller>().totalEnemiesToKill = int.MaxValue;
        visit.Step(2);
        player.MovePlayer(new(-22, 1.05f, -1), 100);
        visit.Run(2.5);
        visit.Shoot("approach");

        visit.Run(4);
        // Soldiers are reached through their navigation markers. The objective's marker has no
        // soldier behind it, and OfType drops the null it gives. At least two must remain, as the
        // code below uses the first two.
        var soldiers = NavigationElement.All.Select(marker => marker.Entity.Find<AI>()).OfType<AI>().ToList();
        // Waits at most 600 steps, ten seconds, for the first soldier's muzzle flash, and goes on
        // to the picture even if none came.
        for (var frames = 600; frames > 0 && !soldiers[0].NPCAttackComponent.muzzleFlash!.Enabled; frames--)
        {
            visit.Step();
        }

        visit.Shoot("under-fire");
        Kill(soldiers[0], Bone.Head, player);
        visit.Run(0.45);
        visit.Shoot("kill");
        visit.Run(1.5);
        visit.Shoot("head-shot");

        var killCamera = KillCamera.Add(stage, player.mainCamera);
        killCamera.Position = player.mainCamera.Entity.Position;
        // The camera has its target and is shown before the blow lands, so that it sees the fall
        // from the start.
        killCamera.Get<LastKillCam>().target = soldiers[1].Entity;
        killCamera.Show();
        Kill(soldiers[1], Bone.Chest, player);
        visit.Run(0.4);
        visit.Shoot("kill-camera");
        visit.Run(1);

        var fallen = soldiers[0].Entity.Position;
        visit.Look(fallen + new Vector3(-2, 2.2f, -2), fallen);
        visit.Shoot("fallen");
    }

    private static void SetUp(Entity root, MapPlaces places)
    {
        root.Adopt(PlayerTemplate.Build());
        root.Add(new NPCRegistry());
        root.Add(new GamePlay_Controller());
        Pools.Add(root);
        Markers.Add(root);
        DamageArcs.Add(root);
        KillBadges.Add(root);
        places["Station/Hall"].Mark(root).Add(new NavigationElement { kind = MarkerKind.Objective });

        Place(SoldierPlan.Hunter with { ShootRange = 8 }, "Market/GreenStall");
        Place(SoldierPlan.Hunter with { Skill = Skill.Veteran }, "Market/TowerNorth");
        Place(SoldierPlan.Strafer with { Skill = Skill.Regular }, "Market/TowerWest");
        Place(SoldierPlan.CoverRun(places["Market/TowerSouth"].Position) with { Kneels = true }, "Market/EastBarrier");

        // Shown at once, so a soldier does not wait for a wave or a trigger to bring it in.
        void Place(SoldierPlan plan, string name) =>
            root.AddSpawnPoint(plan, places[name].Position, places[name].Yaw).Entity.Show();
    }

    private static void Kill(AI soldier, Bone bone, FPSPlayer player)
    {
        var eye = player.mainCamera.Entity.Position;
        var struck = soldier.Entity.FindNamed(bone.ToString())!;
        // Sent through the same receivers as a shot by the player, with the direction running from
        // the player's camera to the soldier's eye, so that the soldier falls and the feedback
        // shows as in play.
        Receivers.Deliver(struck, new Blow(500, BlowKind.Shot, BlowSide.Player, soldier.Eye - eye, eye), Receivers.ByPlayer);
    }
}
