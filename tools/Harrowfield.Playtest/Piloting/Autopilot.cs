using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player;
using Harrowfield.Playtest.Runs;

namespace Harrowfield.Playtest.Piloting;

/// <summary>Plays like a steady, unspectacular player. It may read the world, but acts only through the devices.</summary>
internal sealed class Autopilot(Run run)
{
    /// <summary>It walks closer to an enemy who is farther away than this before it stops to shoot.</summary>
    private const float FightingRange = 24;

    private const float StrikingRange = 1.6f;
    private const float WoundedShare = 0.45f;

    private readonly Eyes eyes = new();
    private readonly Legs legs = new(run);
    private readonly Hands hands = new(run);

    /// <summary>When the autopilot may first touch the controls, counted from the first frame that play input flows.</summary>
    private double? handsOffUntil;

    /// <summary>Whether the picture of the first enemy in the crosshair has been taken, if pictures were asked for.</summary>
    private bool hasShotFight;

    /// <summary>Where to go when no enemy is in sight, if not to the nearest one: a flag, say.</summary>
    public Func<Vector3?>? Errand { get; set; }

    /// <summary>Sets the devices for the next frame.</summary>
    public void Act()
    {
        run.CloseAdvertisement();
        hands.Rest();
        legs.Rest();
        if (run.Options.Idle || !Input.IsFlowing || FPSPlayer.instance is not { IsAlive: true, IsRunning: true } player)
        {
            return;
        }

        handsOffUntil ??= run.Seconds + run.Options.IdleFor;
        if (run.Seconds < handsOffUntil)
        {
            return;
        }

        if (TutorialScript.instance is { IsRunning: true, stepNumber: < 2 })
        {
            hands.TurnBy(player, yaw: 1, pitch: 0);
            legs.Go(player, player.Entity.Forward);
            return;
        }

        if (player.hitPoints < player.maximumHitPoints * WoundedShare)
        {
            hands.Press(Key.H);
        }

        eyes.Look(player);
        if (eyes.Seen is { } enemy)
        {
            Fight(player, enemy);
        }
        else
        {
            Advance(player);
        }
    }

    /// <summary>Lets go of everything, before the pointer is needed for a screen.</summary>
    public void LetGo()
    {
        hands.Rest();
        legs.Rest();
        run.Step();
    }

    private static Vector3? NextObjective() =>
        Director.All<WavesSpawnerTrigger>().Find(trigger => trigger.IsRunning)?.Entity.Position
        ?? ObjectiveManager.instance?.Shown?.waypoint.Position;

    private void Fight(FPSPlayer player, Vector3 enemy)
    {
        var distance = enemy.DistanceTo(player.mainCamera.Entity.Position);
        var range = hands.PickWeapon(player) ? FightingRange : StrikingRange;
        var onTarget = hands.AimAt(player, Hands.AllowForDrop(player, enemy));
        if (onTarget && !hasShotFight)
        {
            hasShotFight = true;
            run.Shoot("fight");
        }

        if (distance > range)
        {
            legs.WalkTo(player, enemy);
        }
        else if (onTarget)
        {
            hands.Fire(player);
        }
    }

    private void Advance(FPSPlayer player)
    {
        hands.PickWeapon(player);
        hands.ReloadIfLow(player);
        if ((Errand?.Invoke() ?? eyes.Nearest ?? NextObjective()) is { } goal && legs.WalkTo(player, goal) is { } heading)
        {
            hands.AimAt(player, player.mainCamera.Entity.Position + heading * 10);
        }
    }
}
