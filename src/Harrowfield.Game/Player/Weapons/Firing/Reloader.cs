/*
 * Fills the magazine from the reserve after a timed reload. Update starts one on an empty magazine
 * or at the reload button; while one runs, it hands over to Continue, which completes it or breaks
 * it off. The running state is kept in rig.Sights.reloading, which the zoom, sprint pose and
 * placement code also read, so both Cancel and Complete clear it. Rounds move only in Complete.
 */
using Harrowfield.Game.Player.Movement;
using Harrowfield.Game.Player.Weapons.Presentation;
using Harrowfield.Game.Player.Weapons.Tuning;

namespace Harrowfield.Game.Player.Weapons.Firing;

/// <summary>Starts, interrupts and completes the reload of one weapon.</summary>
public sealed class Reloader(WeaponBehavior weapon)
{
    private const float CalloutVolume = 0.2f;

    private readonly WeaponTuning tuning = weapon.tuning;
    private readonly WeaponRig rig = weapon.rig;
    private float reloadStartTime;

    private bool IsRunning => rig.Sights.reloading;
    private float Elapsed => Clock.Time - reloadStartTime;
    private bool CanStart => !IsRunning && weapon.Magazine.CanRefill && weapon.SinceLastShot > tuning.fireRate;

    /// <summary>
    /// PistolSprintAnim decides first; only without it does the weapon number count, both ends of
    /// the range included.
    /// </summary>
    private string ViewMove => tuning.PistolSprintAnim
        ? CameraMoves.ReloadPistol
        : weapon.weaponNumber is >= WeaponNumbers.Ak47 and <= WeaponNumbers.Bow
            ? CameraMoves.ReloadRifle
            : CameraMoves.ReloadCompact;

    public void Update()
    {
        if (IsRunning)
        {
            Continue();
        }
        else if (weapon.Magazine.bulletsLeft == 0 && CanStart && weapon.canShoot && weapon.IsReady && !rig.Inventory.switching)
        {
            // An empty weapon gets here even with fire held, which would make CheckForReload
            // refuse.
            Start();
        }
        else if (rig.Buttons.reloadPress)
        {
            CheckForReload();
        }
    }

    /// <summary>Starts a reload at the player's wish, and says whether the weapon had use for one.</summary>
    public bool CheckForReload()
    {
        if (!CanStart || rig.Buttons.fireHold)
        {
            return false;
        }

        Start();
        // True even when Start declines, as it does during an offhand strike.
        return true;
    }

    /// <summary>Ends a running reload with no rounds moved.</summary>
    public void Cancel()
    {
        if (IsRunning)
        {
            rig.Sights.reloading = false;
            rig.Audio.StopHandling();
            weapon.WeaponAnimatorComponent.SetTrigger(WeaponClips.Neutral);
        }
    }

    private void Start()
    {
        if (weapon.meleeActive || rig.Walker.hideWeapon || !WeaponRig.LevelHasSettled)
        {
            return;
        }

        // ZoomButton ignores releases in toggle mode, so the zoom would otherwise last through the
        // reload.
        rig.Player.zoomed = false;
        rig.Audio.PlayHandling(weapon.sounds.reloadSnd);
        rig.Player.hud.reloadsignObj.Hide();
        if (SoundsManager.instance is { } sounds)
        {
            sounds.PlaySound(sounds.weloading, CalloutVolume);
        }

        rig.Play(new(ViewMove));
        weapon.WeaponAnimatorComponent.SetTrigger(WeaponClips.Reload);
        rig.Sights.reloading = true;
        reloadStartTime = Clock.Time;
        weapon.Trigger.EndBurst();
    }

    private void Continue()
    {
        // No sprint keeps a reload going: running lowers the weapon, and so breaks the reload off as putting it away does.
        if (rig.Walker.hideWeapon || !weapon.canShoot)
        {
            Interrupt();
        }
        else if (Elapsed >= tuning.reloadTime)
        {
            Complete();
        }
    }

    private void Interrupt()
    {
        rig.Play(new(CameraMoves.Idle));
        // With a reloadTime of 2 s, a break at 1.2 s still moves the rounds, while one at 1 s or
        // sooner moves none.
        if (Elapsed > tuning.reloadTime / 2)
        {
            Complete();
        }
        else
        {
            Cancel();
        }
    }

    private void Complete()
    {
        rig.Sights.reloading = false;
        // With 12 of 30 rounds loaded and 10 in reserve, this leaves 22 and 0. The stats are
        // updated afterwards, once the new counts stand.
        weapon.Magazine.Refill();
        rig.Inventory.UpdateWeaponBulletStats();
    }
}
