using Harrowfield.Content.Characters;
using Harrowfield.Content.Characters.Soldiers;
using Harrowfield.Content.Maps;
using Harrowfield.Content.Screens.Feedback;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Feedback;
using Harrowfield.Game.Player.Movement;

namespace Harrowfield.Playtest.Touring;

/// <summary>
/// Each gun aimed at a soldier 20 m down a street, with others about him and an objective behind, and the markers
/// of a crowd at mixed distances, as the player sees them in the real view.
/// </summary>
internal static class SightStops
{
    private const float Range = 20;

    private static readonly int[] Guns =
    [
        WeaponNumbers.SubmachineGun, WeaponNumbers.Shotgun, WeaponNumbers.Carbine, WeaponNumbers.Ak47,
        WeaponNumbers.SniperRifle, WeaponNumbers.Bow, WeaponNumbers.Pistol, WeaponNumbers.MachineGun,
    ];

    public static IEnumerable<TourStop> All =>
    [
        .. Guns.Select(number => new TourStop($"sight-20m-{number:00}", visit => Aim(visit, number))),
        new("labels-crowd", Crowd),
    ];

    private static void Aim(Visit visit, int number)
    {
        var (player, _) = Stage(visit, [(0, Range), (1.2f, Range + 1), (-2.5f, 9)]);
        player.PlayerWeaponsComponent.PickUp(number);
        visit.Run(1.5);
        visit.Shoot("hip");
        visit.App.Devices.Set(Key.MouseRight, true);
        visit.Run(1);
        visit.Shoot("aimed");
        visit.App.Devices.ReleaseAll();
    }

    private static void Crowd(Visit visit)
    {
        // Turned a little aside, so that the markers are not faded by the crosshair.
        Stage(visit, [(0, 10), (0.6f, 15), (-0.5f, 12), (1.4f, 17), (2.2f, 21), (-1.8f, 9)], turn: 12);
        visit.Run(1.5);
        visit.Shoot();
    }

    /// <summary>Stands the player at one end of a clear street and soldiers at (across, along) it, the objective beyond.</summary>
    private static (FPSPlayer Player, Vector3 Eye) Stage(Visit visit, (float Across, float Along)[] soldiers, float turn = 0)
    {
        DataManager.Current.gameData.CurrentEnv = CurrentFpsEnvironment.fpsEnvDay;
        var map = GameMap.Of(CurrentFpsEnvironment.fpsEnvDay);
        map.Template.Spawn();
        var (far, eye) = ReadabilityStops.ClearLine(map.Places, 40);
        var ground = eye - Vector3.UnitY * 1.7f;
        var along = Vector3.Normalize((far - ground).Flat());
        var across = Vector3.Cross(Vector3.UnitY, along);
        var stage = visit.Build(root =>
        {
            root.Adopt(PlayerTemplate.Build());
            root.Add(new NPCRegistry());
            root.Add(new GamePlay_Controller());
            Pools.Add(root);
            Markers.Add(root);
            var objective = root.AddChild("Objective");
            objective.Position = far;
            objective.Add(new NavigationElement { kind = MarkerKind.Objective });
            foreach (var (side, distance) in soldiers)
            {
                root.AddSpawnPoint(SoldierPlan.Watch, ground + along * distance + across * side, (-along).Yaw()).Entity.Show();
            }
        });
        var player = stage.FindBelow<FPSPlayer>()!;
        player.invulnerable = true;
        stage.Get<GamePlay_Controller>().totalEnemiesToKill = int.MaxValue;
        visit.Step(2);

        // Held where they were put and marked as the last few of a level are, so the picture is of the layout alone.
        foreach (var soldier in Director.All<AI>())
        {
            soldier.Enabled = false;
            soldier.Entity.FindAbove<NavigationElement>()!.pointedOut = true;
        }

        Settings.SetInt(StoredKeys.FireMode, FireModes.Button);
        // Aimed at the chest of the soldier down the street, as a player aims.
        var chestDrop = MathF.Atan2(0.5f, Range) * Scalar.RadToDeg;
        player.MovePlayer(
            ground + Vector3.UnitY * (player.FPSWalkerComponent.tuning.standingCapsuleheight / 2), along.Yaw() + turn, chestDrop);
        return (player, eye);
    }
}
