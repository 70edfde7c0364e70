/*
 * Makes one tour stop per gun, in which the gun's holder is walked into a sunlit wall and
 * photographed four times. Press spawns the day map, builds the player, hands him the gun and gets
 * a wall point and yaw from NearestWall. It then places him before the wall twice and drives him
 * by held keys, so each wait has to outlast the walk or the aiming that comes before a picture.
 */
using Harrowfield.Content.Characters;
using Harrowfield.Content.Maps;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Movement;

namespace Harrowfield.Playtest.Touring;

/// <summary>Each gun held by a player who has walked into a house's wall, square on and at a slant, at the hip and aimed.</summary>
internal static class WallStops
{
    private const float StartBack = 2.5f;

    private static readonly int[] Guns =
    [
        WeaponNumbers.SubmachineGun, WeaponNumbers.Shotgun, WeaponNumbers.Carbine, WeaponNumbers.Ak47,
        WeaponNumbers.SniperRifle, WeaponNumbers.Bow, WeaponNumbers.Pistol, WeaponNumbers.MachineGun,
    ];

    public static IEnumerable<TourStop> All => Guns.Select(number => new TourStop($"wall-{number:00}", visit => Press(visit, number)));

    private static void Press(Visit visit, int number)
    {
        DataManager.Current.gameData.CurrentEnv = CurrentFpsEnvironment.fpsEnvDay;
        var map = GameMap.Of(CurrentFpsEnvironment.fpsEnvDay);
        map.Template.Spawn();
        var (_, eye) = ReadabilityStops.ClearLine(map.Places, 40);
        var stage = visit.Build(root =>
        {
            root.Adopt(PlayerTemplate.Build());
            root.Add(new NPCRegistry());
            root.Add(new GamePlay_Controller());
            Pools.Add(root);
        });
        var player = stage.FindBelow<FPSPlayer>()!;
        player.invulnerable = true;
        visit.Step(2);
        player.PlayerWeaponsComponent.PickUp(number);

        var (wall, facing) = NearestWall(eye, visit.App.Visuals.Sky.ToSun);
        foreach (var (name, slant) in ((string, float)[])[("square", 0), ("slant", 40)])
        {
            // The start lies 2.5 from the wall point, back along the facing yaw. For slant 40 it
            // swings 40° round that point and the player faces 20° to the other side of the yaw,
            // so he meets the wall obliquely.
            var start = wall + Rotations.FromYaw(facing + 180 + slant).Turn(Vector3.UnitZ) * StartBack;
            // The eye is taken to be 1.7 above the ground, and half the capsule's height lifts the
            // position from the feet to the body's middle.
            player.MovePlayer(
                start with { Y = eye.Y - 1.7f + player.FPSWalkerComponent.tuning.standingCapsuleheight / 2 }, facing - slant * 0.5f);
            visit.Run(1.2);
            visit.App.Devices.Set(Key.W, true);
            visit.Run(1.5);
            visit.App.Devices.ReleaseAll();
            visit.Run(0.6);
            visit.Shoot($"{name}-hip");
            visit.App.Devices.Set(Key.MouseRight, true);
            visit.Run(1);
            visit.Shoot($"{name}-aimed");
            // Letting go of the aim here lets the slanted pass start from the hip again.
            visit.App.Devices.ReleaseAll();
            visit.Run(0.5);
        }
    }

    /// <summary>
    /// The nearest sunlit wall of a building seen level from the eye, and the yaw that faces it. In sunshine a gun
    /// that reaches through the wall would show the wall's own shadow on it.
    /// </summary>
    private static (Vector3 Point, float Yaw) NearestWall(Vector3 eye, Vector3 toSun)
    {
        var best = (Point: eye, Yaw: 0f, Distance: float.MaxValue);
        for (var yaw = 0; yaw < 360; yaw += 15)
        {
            var direction = Rotations.FromYaw(yaw).Turn(Vector3.UnitZ);
            // A hit counts if its normal is nearly level, which rules out ground and roofs, and
            // lies within about 73° of the sun, as cos 73° is roughly 0.3.
            if (Physics.Raycast(eye, direction, out var hit, 40, LayerMask.Of(Layers.Scenery), triggers: false)
                && hit.Distance < best.Distance && MathF.Abs(hit.Normal.Y) < 0.1f && Vector3.Dot(hit.Normal, toSun) > 0.3f)
            {
                best = (hit.Point, yaw, hit.Distance);
            }
        }

        // The distance is still MaxValue if none of the 24 rays found such a wall.
        return best.Distance < float.MaxValue ? (best.Point, best.Yaw) : throw new InvalidOperationException("No wall near.");
    }
}
