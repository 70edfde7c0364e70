namespace Harrowfield.Game.Player.Movement;

/// <summary>Jumps, falls and landings.</summary>
public sealed class Flight(FPSRigidBodyWalker walker)
{
    /// <summary>A fall from higher than this is heard and felt.</summary>
    private const float HardLanding = 2;

    /// <summary>The fastest that an edge may lift the body: enough to clamber over it.</summary>
    private const float ClamberSpeed = 2;

    private bool airborne;
    private float fallStartLevel;
    private float jumpRise;
    private float landStartTime = float.NegativeInfinity;

    public bool IsJumping { get; private set; }
    public float TakeOffTime { get; private set; } = float.NegativeInfinity;
    public float HeightFallen => airborne ? MathF.Max(0, fallStartLevel - walker.body.Position.Y) : 0;

    internal bool Requested { get; set; }

    /// <summary>The limit on upward speed off the ground. Without it, running into an edge would fling the body high.</summary>
    internal float FastestRise => MathF.Max(ClamberSpeed, jumpRise);

    /// <summary>Forgets a fall in progress, so that being moved to a lower place does no harm.</summary>
    internal void Reset() => airborne = IsJumping = false;

    internal void Step()
    {
        jumpRise = IsJumping ? jumpRise - Physics.Gravity.Length() * Clock.Delta : 0;
        if (airborne && walker.grounded)
        {
            Land();
        }
        else if (!airborne && !walker.grounded)
        {
            TakeOff();
        }

        if (Requested && CanJump())
        {
            Jump();
        }

        Requested = false;
    }

    private bool CanJump() => (walker.Ground.IsFirm || walker.Ground.IsWedged) && !walker.crouched && !walker.holdingBreath
        && Clock.Time - landStartTime > walker.tuning.antiBunnyHopFactor
        && (!walker.player.zoomed || walker.player.WeaponBehaviorComponent.tuning.canJumpZoom);

    private void Jump()
    {
        var player = walker.player;
        player.otherfx.PlayOneShot(player.sounds.jumpfx);
        player.WeaponPivotComponent.PlayJumpAnim();
        player.CameraControlComponent.Play(CameraMoves.Jump);

        walker.body.UsesGravity = true;
        jumpRise = MathF.Sqrt(2 * walker.tuning.jumpSpeed * Physics.Gravity.Length());
        walker.body.Velocity = walker.velocity with { Y = jumpRise };
        IsJumping = true;
        TakeOff();
    }

    private void TakeOff() => (airborne, fallStartLevel, TakeOffTime) = (true, walker.body.Position.Y, Clock.Time);

    private void Land()
    {
        var height = HeightFallen;
        if (IsJumping || height > HardLanding)
        {
            landStartTime = Clock.Time;
            walker.footsteps.PlayLanding();
            walker.player.WeaponPivotComponent.PlayLandAnim();
            walker.player.CameraControlComponent.Play(CameraMoves.Land);
        }

        Reset();
        if (height > walker.tuning.fallDamageThreshold)
        {
            walker.CalculateFallingDamage(height);
        }
    }
}
