using Harrowfield.Content;
using Harrowfield.Game.Player;
using Harrowfield.Playtest.Runs;

namespace Harrowfield.Playtest.Piloting;

/// <summary>The mouse and the weapon keys.</summary>
internal sealed class Hands(Run run)
{
    private const float DegreesPerSecond = 300;

    /// <summary>How quickly the aim closes on its goal. It trails a moving target.</summary>
    private const float Responsiveness = 14;

    /// <summary>How far from the point aimed at, in metres, still counts as on target.</summary>
    private const float Tolerance = 0.45f;

    /// <summary>A fully drawn arrow leaves the bow at about this speed, in metres a second, and drops on its way.</summary>
    private const float ArrowSpeed = 85;

    private static readonly Key[] Keys = [Key.MouseLeft, Key.R, Key.H, Key.Digit1, Key.Digit2];

    private float pullStart;

    public void Rest() => Array.ForEach(Keys, key => run.Devices.Set(key, false));

    /// <summary>Presses a key on every other frame, so that each press is a new one.</summary>
    public void Press(Key key) => run.Devices.Set(key, Clock.Frame % 2 == 0);

    public void TurnBy(FPSPlayer player, float yaw, float pitch) => run.Devices.MouseMovement =
        new Vector2(yaw, pitch) / (ControlBindings.DegreesPerMouseCount * player.MouseLookComponent.sensitivityAmt);

    /// <summary>Moves the mouse towards a point, and says whether the crosshair is on it.</summary>
    public bool AimAt(FPSPlayer player, Vector3 point)
    {
        var view = player.mainCamera.Entity;
        var wanted = point - view.Position;
        var error = new Vector2(Scalar.AngleBetween(view.Forward.Yaw(), wanted.Yaw()), wanted.Pitch() - view.Forward.Pitch());
        var limit = new Vector2(DegreesPerSecond * Clock.RealDelta);
        var turn = Vector2.Clamp(error * Scalar.Clamp01(Responsiveness * Clock.RealDelta), -limit, limit);
        TurnBy(player, turn.X, turn.Y);
        return error.Length() < MathF.Atan2(Tolerance, wanted.Length()) * Scalar.RadToDeg;
    }

    /// <summary>Where to aim so as to hit a point: higher than it with a weapon whose shots fall.</summary>
    public static Vector3 AllowForDrop(FPSPlayer player, Vector3 point)
    {
        if (player.WeaponBehaviorComponent.tuning.Launch is null)
        {
            return point;
        }

        var flight = point.DistanceTo(player.mainCamera.Entity.Position) / ArrowSpeed;
        return point + Vector3.UnitY * (Physics.Gravity.Length() * flight * flight / 2);
    }

    public void Fire(FPSPlayer player)
    {
        var weapon = player.WeaponBehaviorComponent;
        if (weapon.tuning.Pull is { } pull)
        {
            var drawn = Clock.Time - pullStart > pull.maxHoldTime + weapon.tuning.fireRate;
            pullStart = drawn ? Clock.Time : pullStart;
            run.Devices.Set(Key.MouseLeft, !drawn);
        }
        else
        {
            // The trigger is let go now and then, which a single-shot weapon needs and an automatic one hardly notices.
            run.Devices.Set(Key.MouseLeft, Clock.Frame % 12 != 0);
        }
    }

    public void ReloadIfLow(FPSPlayer player)
    {
        var weapon = player.WeaponBehaviorComponent;
        if (weapon.Magazine.CanRefill && weapon.bulletsLeft < weapon.tuning.bulletsPerClip / 2 && weapon.SinceLastShot > 1)
        {
            Press(Key.R);
        }
    }

    /// <summary>Takes the first slot that has rounds left, and says whether there is one.</summary>
    public bool PickWeapon(FPSPlayer player)
    {
        var inventory = player.PlayerWeaponsComponent;
        var primary = !inventory.weaponBehaviors[inventory.firstWeapon].Magazine.IsSpent;
        if (primary != inventory.selectedprimaryweapon)
        {
            Press(primary ? Key.Digit1 : Key.Digit2);
        }

        return !player.WeaponBehaviorComponent.Magazine.IsSpent;
    }
}
