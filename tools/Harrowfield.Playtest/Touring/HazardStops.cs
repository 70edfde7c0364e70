/*
 * Opens real campaign levels and photographs their guns, mines, barricades and moving scenery at
 * work. A stop goes through Begin, which chooses the map and level, opens the scene and makes the
 * player invulnerable, and then through Await, which steps the game until something happens.
 * UnderFire and Squad share ShowFiring, which first takes the player's view of a gun's fire and
 * then a near view of the gun. Settings and progress are global, so Begin must set them before it
 * opens the scene.
 */
using Harrowfield.Content.Maps;
using Harrowfield.Game.Enemies.Quorvale;
using Harrowfield.Game.Enemies.Mounted;
using Harrowfield.Game.Enemies.Props;
using Harrowfield.Game.Enemies.Corvance;
using Harrowfield.Game.Enemies.Volleys;
using Harrowfield.Game.Match.Scenery;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Movement;
using Harrowfield.Game.Services;
using static Harrowfield.Game.Core.CurrentFpsEnvironment;

namespace Harrowfield.Playtest.Touring;

/// <summary>What the later missions bring, each at work in a mission that has it, and the maps' moving ornaments.</summary>
internal static class HazardStops
{
    public static IEnumerable<TourStop> All =>
    [
        new("hazard-gunner", visit => UnderFire<EnemyGunScript>(visit, fpsEnvDay, 6, "Lane/Dairy", ahead: 6)),
        new("hazard-sentry", visit => UnderFire<MachineGunSystem>(visit, fpsEnvDay, 12, "MillRoad/Crossroads", ahead: -4)),
        new("hazard-sentry-desert", visit => UnderFire<MachineGunSystem>(visit, desert, 9, "SouthGate/Lorry")),
        new("hazard-carrier", visit => UnderFire<MachineGunSystem>(visit, fpsEnvNight, 11, "DepotRoad/Crossing", ahead: 3)),
        new("hazard-carrier-desert", visit => UnderFire<MachineGunSystem>(visit, desert, 14, "NorthTrack/West")),
        new("hazard-squad", Squad),
        new("hazard-mines", Mines),
        new("hazard-barricade", Barricade),
        new("ornaments-town", TownOrnaments),
        new("ornaments-desert", DesertOrnaments),
    ];

    /// <summary>
    /// Set by the level scene, so it can be used only once Begin has opened one.
    /// </summary>
    private static FPSPlayer Player => FPSPlayer.instance!;

    private static MapPlaces Begin(Visit visit, CurrentFpsEnvironment environment, int level)
    {
        ServiceSettings.Current.Online = false;
        Settings.SetInt(StoredKeys.FireMode, FireModes.Button);
        DataManager.Current.gameData.CurrentEnv = environment;
        LevelProgress.Mode = GameMode.compaign;
        LevelProgress.SetLevelToPlay(GameMode.compaign, level);
        visit.Open(SceneNames.Level);
        visit.Run(2.5);
        // Comes after the scene has run, since there is no player before that. Without it the
        // player could die while a stop waits under fire.
        Player.invulnerable = true;
        return GameMap.Of(environment).Places;
    }

    /// <summary>
    /// Steps until the condition holds, testing it first, so nothing moves if it holds already. A
    /// little over 3600 failed steps, a minute at sixty a second, end the stop with an exception
    /// instead of a hang.
    /// </summary>
    private static void Await(Visit visit, Func<bool> condition)
    {
        for (var frames = 0; !condition(); frames++)
        {
            visit.Step();
            if (frames > 3600)
            {
                throw new TimeoutException("What the stop waits for did not happen within a minute.");
            }
        }
    }

    /// <summary>
    /// Takes a point on the ground: the player is placed 1.05 above it and turned from there
    /// towards the other point.
    /// </summary>
    private static void Face(Vector3 feet, Vector3 point) =>
        Player.MovePlayer(feet + Vector3.UnitY * 1.05f, (point - feet).Yaw());

    private static void UnderFire<T>(Visit visit, CurrentFpsEnvironment environment, int level, string place, float ahead = 0)
        where T : VolleyGun
    {
        var feet = Begin(visit, environment, level)[place].Beside(0, ahead);
        // The default point is the map's origin, so the player looks to the middle until a gun is
        // found.
        Face(feet, default);
        visit.Run(3);
        ShowFiring<T>(visit, feet);
    }

    /// <summary>A gun's fire as the player sees it, and the gun from close by.</summary>
    private static T ShowFiring<T>(Visit visit, Vector3 feet) where T : VolleyGun
    {
        // A gun counts as firing while an entity named "Flash" can be found under it, so renaming
        // that entity would make the waits time out.
        T? Firing() => Director.All<T>().Find(gun => gun.Entity.FindNamed("Flash") is not null);

        Await(visit, () => Firing() is not null);
        var shooter = Firing()!;
        Face(feet, shooter.Entity.Position);
        visit.Run(0.4);
        // A second wait is needed, because the first flash may be over once the player has turned
        // and 0.4 seconds have passed.
        Await(visit, () => shooter.Entity.FindNamed("Flash") is not null);
        visit.Step();
        visit.Shoot("fire");

        // A gun on a vehicle is looked at from further off, and size scales the whole offset: 4
        // out and 1.4 up, against 2.4 out and 0.84 up for the others.
        var (middle, size) =
            (shooter.Entity.Position + Vector3.UnitY * 1.15f, shooter.Entity.Find<VehicleAI>() is null ? 2.4f : 4);
        var from = middle + Rotations.FromYaw((feet - middle).Yaw() + 35).Turn(new Vector3(0, 0.35f, 1) * size);
        // Switched on explicitly, because Squad comes here with its camera turned off.
        visit.Look(from, middle).Enabled = true;
        visit.Shoot("close");
        return shooter;
    }

    private static void Squad(Visit visit)
    {
        var feet = Begin(visit, desert, 13)["Camp/Mess"].Position;
        Face(feet, default);
        visit.Run(3);
        var captain = Director.Find<CaptainScript>()!.Entity;
        var camera = visit.Look(captain.PointToWorld(new(2, 2.2f, 4.5f)), captain.Position + Vector3.UnitY * 0.8f);
        visit.Shoot("formation");
        // The picture of the fire should be the player's own view, so this camera must be out of
        // the way first.
        camera.Enabled = false;

        var soldier = ShowFiring<GunScript>(visit, feet).Entity;
        soldier.Get<HealthScript>().Damage(1000);
        visit.Run(1.3);
        visit.Look(camera.Entity.Position, soldier.FindNamed("Chest")!.Position, 45);
        visit.Shoot("dissolving");
    }

    private static void Mines(Visit visit)
    {
        Begin(visit, desert, 12);
        visit.Shoot("advice");
        var mines = Director.All<MineExplosion>();
        // The flag is up before the blast shows, which leaves time for the "trodden" picture and,
        // 0.4 seconds later, the blast itself.
        Await(visit, () => mines.Exists(mine => mine.detonated));
        var place = mines.Find(mine => mine.detonated)!.Entity.Position;
        // The eye stands 4 from the mine on the side of the map's origin, and 2.4 above it.
        visit.Look(place + (-place).Flat().Unit() * 4 + Vector3.UnitY * 2.4f, place + Vector3.UnitY * 0.6f, 70);
        visit.Shoot("trodden");
        visit.Run(0.4);
        visit.Shoot("blast");
    }

    private static void Barricade(Visit visit)
    {
        Begin(visit, fpsEnvDay, 7);
        var place = Director.Find<BreakableObject>()!.Entity.Position;
        visit.Look(place + new Vector3(-5, 1.2f, 1), place);
        visit.Shoot("whole");
        // Sets off the running drum nearest to the barricade, so that its blast does the breaking.
        // The level must have one such drum, as an empty search gives null.
        Director.All<ExplosiveObject>().Where(drum => drum.IsRunning).MinBy(drum => drum.Entity.Position.DistanceTo(place))!
            .ApplyDamage(1000);
        visit.Run(0.5);
        visit.Shoot("breaking");
        visit.Run(3);
        visit.Shoot("broken");
    }

    private static void TownOrnaments(Visit visit)
    {
        var water = Begin(visit, fpsEnvDay, 6)["Market/Water"].Position;
        FPSDebug.instanceRef!.show_ = true;
        // Holds the trigger until the magazine runs low enough for the reload sign, then lets go
        // so that no more shots enter the pictures.
        visit.App.Devices.Set(Key.MouseLeft, true);
        Await(visit, () => Player.hud.reloadsignObj.IsOn);
        visit.App.Devices.Set(Key.MouseLeft, false);
        visit.Run(0.15);
        visit.Shoot("frame-rate-and-reload-sign");
        visit.Look(water + new Vector3(3, 1.6f, -2), water);
        visit.Shoot("fountain");
        var sign = Director.Find<LEDScript>()!.Entity;
        visit.Look(sign.PointToWorld(new(1, 0.9f, -4)), sign.Position);
        visit.Shoot("arrows");
    }

    private static void DesertOrnaments(Visit visit)
    {
        var places = Begin(visit, desert, 3);
        var (water, radar) = (places["Oasis/Water"].Position, places["Command/Radar"].Position);
        visit.Look(water + new Vector3(4, 1.8f, 5), water);
        visit.Shoot("oasis");
        // The eye is 8 below the radar, so that it is seen from underneath.
        visit.Look(radar + new Vector3(-14, -8, 4), radar);
        visit.Shoot("radar");
    }
}
