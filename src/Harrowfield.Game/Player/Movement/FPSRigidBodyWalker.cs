namespace Harrowfield.Game.Player.Movement;

/// <summary>Moves the player's body: it walks, runs and follows the ground, and hands stance and jumps to its parts.</summary>
public sealed class FPSRigidBodyWalker : Behaviour
{
    /// <summary>The player can still steer for this long after leaving the ground.</summary>
    private const float AirControlSeconds = 0.45f;

    /// <summary>While running, a sideways push further than this is taken as a full one, and a smaller one as none.</summary>
    private const float RunningStrafeTilt = 0.4f;

    public required FPSPlayer player;
    public required CapsuleCollider capsule;
    public required Body body;
    public required Footsteps footsteps;
    public WalkerTuning tuning = new();

    /// <summary>Multiplies the walking speed. Bullet time raises it.</summary>
    public float moveSpeedMult = 1;

    /// <summary>Set by the sights while they are up, which slows the walk.</summary>
    public bool zoomSpeed;

    private readonly Pace pace = new();
    private Vector2 smoothedInput;

    public override UpdateOrder Order => UpdateOrder.Player;

    public GroundProbe Ground => field ??= new GroundProbe(capsule, tuning);
    public WallSlide Walls => field ??= new WallSlide(capsule, tuning);
    public Sprint Sprint => field ??= new Sprint(this);
    public Stance Stance => field ??= new Stance(this);
    public Flight Flight => field ??= new Flight(this);
    public Breath Breath => field ??= new Breath(this);

    /// <summary>The movement input after the walker's own rules: X to the right, Y forward.</summary>
    public float inputX { get; private set; }

    public float inputY { get; private set; }

    public bool moving => inputX != 0 || inputY != 0;
    public bool grounded => Ground.IsGrounded;
    public bool sprintActive => Sprint.IsActive;

    /// <summary>Running right now: sprinting, and on the ground.</summary>
    public bool canRun => Sprint.IsActive && grounded;

    public bool crouched => Stance.IsCrouched;
    public float midPos => crouched ? tuning.crouchingCamHeight : tuning.standingCamHeight;
    public bool jumping => Flight.IsJumping;

    /// <summary>When the player last left the ground.</summary>
    public float airTime => Flight.TakeOffTime;

    /// <summary>The height fallen since leaving the ground; 0 on it.</summary>
    public float fallingDistance => Flight.HeightFallen;

    public bool holdingBreath => Breath.holdingBreath;

    /// <summary>Whether the weapon has to be put away.</summary>
    public bool hideWeapon => Breath.holdingBreath;

    public Vector3 velocity => body.Velocity;

    public void CalculateFallingDamage(float fallDistance)
    {
        if (tuning.fallDamageMultiplier > 0)
        {
            player.ApplyDamage(fallDistance * tuning.fallDamageMultiplier);
        }
    }

    protected override void OnFrame()
    {
        // A frame may hold no physics step, so presses are kept for the next one.
        var input = player.InputComponent;
        Stance.Requested |= input.crouchPress;
        Flight.Requested |= input.jumpPress;
        Sprint.Watch(input);
    }

    protected override void OnPhysicsStep()
    {
        Ground.Probe(body.Position, rising: jumping && velocity.Y > 0);
        Stance.Step();
        Sprint.Step();
        Breath.Step();
        Walk();
        Flight.Step();
    }

    private void Walk()
    {
        ReadInput();
        var speed = pace.Step(this);
        var wanted = Entity.DirectionToWorld(new Vector3(smoothedInput.X, 0, smoothedInput.Y)) * speed;
        wanted = Walls.Along(body.Position, wanted, Ground.StepAhead(body.Position, wanted));
        var current = velocity;
        var onFoot = Ground.IsFirm;
        if (onFoot || Ground.IsWedged || (!grounded && Clock.Time - airTime < AirControlSeconds))
        {
            var limit = new Vector3(tuning.maxVelocityChange);
            current += Vector3.Clamp((wanted - current).Flat(), -limit, limit);
        }

        // On foot the body follows the ground instead of leaning on it, so it neither creeps down slopes nor skips off them.
        body.UsesGravity = !onFoot;
        current.Y = onFoot
            ? Math.Clamp(Ground.ClimbRate(body.Position, current.Flat()), -tuning.verticalSpeedLimit, tuning.verticalSpeedLimit)
            : MathF.Min(current.Y, Flight.FastestRise);
        body.Velocity = current;
    }

    private void ReadInput()
    {
        var input = player.InputComponent;
        inputX = sprintActive ? (MathF.Abs(input.moveX) > RunningStrafeTilt ? MathF.Sign(input.moveX) : 0) : input.moveX;
        inputY = sprintActive ? 1 : MathF.Abs(input.moveY) > input.deadzone ? input.moveY : 0;
        var follow = Scalar.Clamp01(Clock.Delta * tuning.InputLerpSpeed);
        smoothedInput = Vector2.Lerp(smoothedInput, new Vector2(inputX, inputY), follow);
    }
}
