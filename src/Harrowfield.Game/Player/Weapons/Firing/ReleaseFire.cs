using Harrowfield.Game.Player.Weapons.Presentation;
using Harrowfield.Game.Player.Weapons.Tuning;

namespace Harrowfield.Game.Player.Weapons.Firing;

/// <summary>The pull, hold and release of a bow or a grenade.</summary>
public sealed class ReleaseFire(WeaponBehavior weapon)
{
    private readonly WeaponRig rig = weapon.rig;
    private Stage stage;
    private float stageStart;
    private float fireHoldTimer;

    private enum Stage
    {
        Idle,
        Pulled,
        Released,
        Due,
    }

    /// <summary>How much of the longest hold has passed, 0 to 1.</summary>
    public float fireHoldMult => weapon.tuning.Pull is { } pull ? Scalar.Clamp01(fireHoldTimer / pull.maxHoldTime) : 0;

    /// <summary>The shot has been let go and leaves as soon as it can.</summary>
    public bool doReleaseFire => stage == Stage.Due;

    public bool IsBusy => stage != Stage.Idle;

    private bool IsOffhandThrow => rig.Inventory.offhandThrowActive && weapon == rig.Inventory.GrenadeWeaponBehaviorComponent;

    private bool IsHeld =>
        rig.Inventory.offhandThrowActive ? IsOffhandThrow && rig.Inventory.pullGrenadeState : rig.Buttons.fireHold;

    public void Update()
    {
        if (weapon.tuning.Pull is not { } pull || !weapon.Magazine.CanFire || weapon.meleeActive || rig.Walker.hideWeapon)
        {
            return;
        }

        var elapsed = Clock.Time - stageStart;
        switch (stage)
        {
            case Stage.Idle when IsHeld && weapon.SinceLastShot > weapon.tuning.fireRate:
                Begin(Stage.Pulled, WeaponClips.Pull, pull.PullMove);
                rig.Audio.PlayHandling(weapon.sounds.pullSnd);
                break;
            case Stage.Pulled when IsHeld:
                fireHoldTimer += Clock.Delta;

                // The throw button is only looked at once the pin is out, so that a mere tap throws too.
                rig.Inventory.pullGrenadeState &= rig.Buttons.grenadeHold;
                break;
            case Stage.Pulled when elapsed >= pull.pullTime && weapon.IsReady:
                Begin(Stage.Released, WeaponClips.Fire, pull.ReleaseMove);
                break;
            case Stage.Released when elapsed >= pull.releaseTime:
                stage = Stage.Due;
                rig.Audio.StopHandling();
                break;
        }
    }

    /// <summary>The shot has left.</summary>
    public void Finish()
    {
        rig.Inventory.grenadeThrownState |= IsOffhandThrow;
        Cancel();
    }

    public void Cancel() => (stage, fireHoldTimer) = (Stage.Idle, 0);

    private void Begin(Stage next, string clip, CameraMove? viewMove)
    {
        (stage, stageStart) = (next, Clock.Time);
        weapon.WeaponAnimatorComponent.SetTrigger(clip);
        if (viewMove is { } move)
        {
            rig.Play(move);
        }
    }
}
