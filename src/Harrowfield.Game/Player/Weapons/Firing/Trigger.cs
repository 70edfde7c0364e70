using Harrowfield.Game.Player.Weapons.Tuning;

namespace Harrowfield.Game.Player.Weapons.Firing;

/// <summary>Turns the fire button into single shots, bursts or automatic fire, and works the fire selector.</summary>
public sealed class Trigger(WeaponBehavior weapon)
{
    /// <summary>How far the carrying animation must have got before the gun clicks.</summary>
    private const float SettledPose = 0.65f;

    private readonly WeaponTuning tuning = weapon.tuning;
    private readonly WeaponRig rig = weapon.rig;
    private bool burstHold;
    private int burstShotsFired;
    private bool clicked;

    public bool semiAuto { get; private set; } = weapon.tuning.semiAuto;
    public bool burstFire { get; private set; } = weapon.tuning.burstFire;

    /// <summary>This press has fired its single shot.</summary>
    public bool semiState { get; private set; }

    public bool burstState { get; private set; }

    private bool PoseHasSettled => weapon.AnimatorComponent.NormalisedTime > SettledPose;

    public void Update()
    {
        var pulled = tuning.fireOnRelease ? weapon.Release.doReleaseFire : rig.Buttons.fireHold && !weapon.meleeActive;
        if (pulled)
        {
            Pull();
        }
        else
        {
            semiState = burstHold = false;
        }

        ContinueBurst();
        if (rig.Buttons.fireModePress)
        {
            SelectNextMode();
        }

        clicked &= rig.Buttons.fireHold;
        if (pulled && weapon.canShoot && weapon.Magazine.IsSpent && tuning.doReload && !tuning.meleeIfNoAmmo && PoseHasSettled)
        {
            Click();
        }
    }

    public void CountShot() => burstShotsFired += burstState ? 1 : 0;

    public void EndBurst() => (burstState, burstShotsFired) = (false, 0);

    /// <summary>The click of a gun that cannot fire, once for each press.</summary>
    public void Click()
    {
        if (!clicked)
        {
            clicked = true;
            rig.Audio.PlayHandling(weapon.sounds.noammoSnd);
        }
    }

    private void Pull()
    {
        if (semiAuto)
        {
            // A press made while the gun is still coming up fires as soon as it can.
            semiState = semiState || weapon.Fire();
        }
        else if (!burstFire)
        {
            weapon.Fire();
        }
        else if (!burstState && !burstHold)
        {
            burstState = burstHold = true;
        }
    }

    private void ContinueBurst()
    {
        if (!burstState)
        {
            return;
        }

        var interrupted = !weapon.canShoot || rig.Sights.reloading || rig.Inventory.switching || !weapon.IsReady;
        if (interrupted || !weapon.Magazine.CanFire || burstShotsFired >= tuning.burstShots)
        {
            EndBurst();
        }
        else
        {
            weapon.Fire();
        }
    }

    private void SelectNextMode()
    {
        if (!weapon.canShoot || rig.Sights.reloading || !PoseHasSettled)
        {
            return;
        }

        EndBurst();
        if (tuning.fireModeSelectable)
        {
            (semiAuto, burstFire) = (semiAuto, burstFire && tuning.burstAndAuto) switch
            {
                (true, _) => (false, burstFire || tuning.burstAndAuto),
                (false, true) => (false, false),
                (false, false) => (true, burstFire),
            };
            rig.Audio.PlayHandling(weapon.sounds.noammoSnd);
        }
    }
}
