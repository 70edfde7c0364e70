using Harrowfield.Game.Player.Movement;
using Harrowfield.Game.Player.Weapons.Presentation;

namespace Harrowfield.Game.Player.Weapons;

/// <summary>Lowers the weapon in hand and brings another up in its place.</summary>
public sealed class WeaponSwitch(WeaponRig rig, IReadOnlyList<WeaponBehavior> weapons)
{
    /// <summary>How long a switch holds fire and further input.</summary>
    private const float Length = 0.87f;

    private const float LoweringTime = 0.2f;
    private const float Drop = -0.4f, UprightDrop = -1.2f;

    /// <summary>The part of a switch that a weapon is spared when it returns after a grenade.</summary>
    private const float ReturnHeadStart = 0.5f;

    /// <summary>A switch earlier in a scene than this makes no sound and does not move the view.</summary>
    private const float QuietStart = 1;

    private float switchTime = float.NegativeInfinity;
    private float swapTime;
    private bool returning;

    public WeaponBehavior Held { get; private set; } = weapons[WeaponNumbers.EmptyHand];

    /// <summary>The weapon that is in hand, or will be once the other is down.</summary>
    public WeaponBehavior Wanted => Pending ?? Held;

    public bool switching => Clock.Time < switchTime + Length;

    private WeaponBehavior? Pending { get; set; }

    public void Begin(WeaponBehavior next, bool isOffhandThrow, bool endOffhandThrow)
    {
        rig.Player.zoomed = false;
        Held.Reloader.Cancel();
        Held.CancelWeaponPull(neutralAnim: Held.Release.IsBusy);
        (Pending, returning, switchTime) = (next, endOffhandThrow, Clock.Time);
        if (Clock.SceneTime > QuietStart)
        {
            rig.Play(new(CameraMoves.Switch));
            rig.Inventory.aSource.PlayOneShot(isOffhandThrow ? null : rig.Inventory.changesnd);
        }

        if (WeaponRig.LevelHasSettled && !Held.tuning.unarmed)
        {
            Held.AnimatorComponent.SetTrigger(WeaponClips.Switch);
            rig.Sights.switchMove = Held.tuning.verticalWeapon && !isOffhandThrow ? UprightDrop : Drop;
            swapTime = Clock.Time + LoweringTime;
        }
        else
        {
            Swap(next);
        }
    }

    public void Update()
    {
        if (Pending is { } next && Clock.Time >= swapTime)
        {
            Swap(next);
        }
    }

    private void Swap(WeaponBehavior next)
    {
        Held.Entity.Hide();
        (Held, Pending) = (next, null);
        next.Entity.Show();
        if (returning)
        {
            switchTime = Clock.Time - ReturnHeadStart;
        }

        next.InitializeWeapon(returning);
        rig.Sights.switchMove = 0;
        rig.Inventory.UpdateWeaponBulletStats();
    }
}
