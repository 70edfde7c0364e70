/*
 * Runs a strike through two deadlines: swingTime for the start of the animation and hitTime for
 * the blow. Begin swings at once, or puts off an offhand strike made in a sprint; Update then
 * carries it through Swing to Hits.CastSwing. Update also opens an offhand strike when fire is
 * held on a spent gun. It sets meleeActive beforehand, as that tells Begin and Swing which kind of
 * strike it is.
 */
using Harrowfield.Game.Player.Movement;
using Harrowfield.Game.Player.Weapons.Presentation;
using Harrowfield.Game.Player.Weapons.Tuning;

namespace Harrowfield.Game.Player.Weapons.Firing;

/// <summary>The swings of a melee weapon, and the offhand strike of a gun that has run dry.</summary>
public sealed class Melee(WeaponBehavior weapon)
{
    /// <summary>The time it takes to bring the gun up from a sprint before striking.</summary>
    private const float SprintWindUp = 0.15f;

    /// <summary>The steepest downward look, in degrees, of a weapon that cannot strike downwards.</summary>
    private const float SteepestStrike = 70;

    /// <summary>
    /// Infinity is later than any clock time, so an unset deadline cannot come due.
    /// </summary>
    private const float Never = float.PositiveInfinity;

    private static readonly CameraMove LeftView = new(CameraMoves.SwingLeft, 1.6f);
    private static readonly CameraMove RightView = new(CameraMoves.SwingRight, 1.7f);

    private readonly WeaponTuning tuning = weapon.tuning;
    private readonly WeaponRig rig = weapon.rig;
    private float lastMeleeTime;
    private float swingTime = Never, hitTime = Never;
    private bool swingSide;

    /// <summary>An offhand strike is under way.</summary>
    public bool meleeActive { get; private set; }

    private bool WantsOffhandStrike =>
        tuning is { offhandMeleeAttack: true, meleeIfNoAmmo: true } && rig.Buttons.fireHold && weapon.Magazine.IsSpent;

    private bool CanStrike =>
        !meleeActive && !rig.Walker.hideWeapon && !rig.Inventory.offhandThrowActive && !weapon.Release.IsBusy &&
        !weapon.Trigger.burstState && weapon.IsReady && weapon.SinceLastShot > tuning.fireRate &&
        (tuning.allowDownwardMelee || rig.Eye.Forward.Pitch() <= SteepestStrike);

    public void Update()
    {
        if (Clock.Time >= swingTime)
        {
            Swing();
        }

        // Tested after the swing, so a delay of zero lands the blow in the same call.
        if (Clock.Time >= hitTime)
        {
            hitTime = Never;
            weapon.Hits.CastSwing(weapon.SprayDirection(), meleeActive ? tuning.offhandMeleeRange : tuning.range);
        }

        // A pending swing or blow keeps the strike open past meleeAttackTime, because the range
        // above and the clip in Swing depend on meleeActive.
        meleeActive &= Clock.Time < lastMeleeTime + tuning.meleeAttackTime || swingTime != Never || hitTime != Never;
        if (WantsOffhandStrike && CanStrike)
        {
            (meleeActive, lastMeleeTime) = (true, Clock.Time);
            rig.Player.zoomed = false;
            weapon.Fire();
        }
    }

    public void Begin()
    {
        if (meleeActive && rig.Walker.sprintActive)
        {
            // A strike begun at 10 s swings at 10.15 s and lands offhandMeleeDelay later.
            swingTime = Clock.Time + SprintWindUp;
        }
        else
        {
            Swing();
        }
    }

    public void Cancel() => (meleeActive, swingTime, hitTime) = (false, Never, Never);

    private void Swing()
    {
        // Ordinary swings alternate, left first. An offhand strike goes left and clears swingSide,
        // so the next ordinary swing is left too.
        var left = meleeActive || !swingSide;
        swingSide = left && !meleeActive;
        rig.Play(left ? LeftView : RightView);
        var swing = left ? WeaponClips.SwingLeft : WeaponClips.SwingRight;
        weapon.WeaponAnimatorComponent.SetTrigger(meleeActive ? WeaponClips.Melee : swing);
        (swingTime, hitTime) = (Never, Clock.Time + (meleeActive ? tuning.offhandMeleeDelay : tuning.meleeSwingDelay));
    }
}
