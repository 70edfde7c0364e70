namespace Harrowfield.Game.Player.Movement;

/// <summary>Runs while the stick is pushed fully forward, unless the player is busy with the weapon or out of breath.</summary>
public sealed class Sprint(FPSRigidBodyWalker walker)
{
    /// <summary>The gun stays up this long after the trigger is let go, so that single shots do not flicker the run.</summary>
    private const float TriggerHoldOff = 0.6f;

    private float weaponBusyUntil;
    private float lastRunTime;
    private bool stoppedToReload;
    private bool waitsForPush;
    private bool heldBefore;

    public bool IsActive { get; private set; }

    /// <summary>The seconds of running that are left.</summary>
    public float staminaForSprintAmt { get; private set; } = walker.tuning.staminaForSprint;

    public bool staminaDepleted { get; private set; }

    /// <summary>Ends the run and keeps the gun up for a moment.</summary>
    public void Interrupt()
    {
        IsActive = false;
        weaponBusyUntil = Clock.Time + TriggerHoldOff;
    }

    internal void Watch(InputControl input)
    {
        var weapon = walker.player.WeaponBehaviorComponent;
        if (input.fireHold || input.grenadeHold || weapon.canautofire || weapon.meleeActive)
        {
            Interrupt();
        }

        var reloadAsked = IsActive && input.reloadPress && weapon.CheckForReload();

        // The run ends at once, or the weapon would still be lowered this frame and break off the reload just begun.
        IsActive &= !reloadAsked;
        stoppedToReload = reloadAsked || (stoppedToReload && walker.player.IronsightsComponent.reloading);
    }

    internal void Step()
    {
        var player = walker.player;
        var (input, reloading) = (player.InputComponent, player.IronsightsComponent.reloading);
        var aiming = player.zoomed || (input.zoomHold && player.WeaponBehaviorComponent.tuning.canZoom);

        // A stick kept forward through a reload that began off the run is no new sprint, so only a fresh push breaks it off.
        waitsForPush = reloading && input.sprintHold && (waitsForPush || (!IsActive && heldBefore));
        heldBefore = input.sprintHold;
        IsActive = input.sprintHold && Clock.Time >= weaponBusyUntil
            && !aiming && !stoppedToReload && !waitsForPush && !staminaDepleted && !walker.crouched && !walker.holdingBreath;
        SpendStamina();
    }

    private void SpendStamina()
    {
        var tuning = walker.tuning;
        if (walker.canRun)
        {
            lastRunTime = Clock.Time;
            staminaForSprintAmt = MathF.Max(0, staminaForSprintAmt - Clock.Delta);
            staminaDepleted = staminaForSprintAmt == 0;
            if (staminaDepleted)
            {
                walker.player.otherfx.PlayOneShot(walker.player.sounds.catchBreath);
            }
        }
        else if (!staminaDepleted)
        {
            staminaForSprintAmt = MathF.Min(tuning.staminaForSprint, staminaForSprintAmt + Clock.Delta);
        }
        else if (Clock.Time - lastRunTime >= tuning.sprintRegenTime)
        {
            (staminaForSprintAmt, staminaDepleted) = (tuning.staminaForSprint, false);
        }
    }
}
