namespace Harrowfield.Game.Player.Movement;

/// <summary>Keeps the view at the body's eyes, and adds bob, roll and the camera's own animations.</summary>
public sealed class CameraControl : Behaviour
{
    /// <summary>The body cannot walk this far in a frame; it was put elsewhere, and the view must not glide after it.</summary>
    private const float TeleportDistance = 3;

    private const float SettleSeconds = 0.75f;
    private const float LandSeconds = 0.35f;

    /// <summary>Falling less than this does not count as being in the air.</summary>
    private const float ShortDrop = 1.25f;

    /// <summary>In the scene's first second a tilted camera rights itself this quickly, so that a level opens level.</summary>
    private const float OpeningRollReturnSpeed = 32, OpeningSeconds = 1;

    /// <summary>Scales the camera's animated angles to degrees for a frame.</summary>
    private const float AnimatedAngleGain = 75;

    // How far a turn rolls the view: while running in bullet time, in bullet time, and at normal speed.
    private const float RunningSlowRoll = -1000, SlowRoll = -500, NormalRoll = -100;

    // The share of the landing dip that the gun takes, through the sights and from the hip.
    private const float ZoomedDip = 0.1f, HipDip = 0.3f;

    public required FPSPlayer player;
    public required CamAndWeapAnims anims;

    /// <summary>Moves <see cref="animatedAngles"/>.</summary>
    public required Animator animator;

    /// <summary>An empty object whose local position is read as a push on the camera's pitch, yaw and roll.</summary>
    public required Entity animatedAngles;

    /// <summary>The seconds by which the view trails the body.</summary>
    public float camSmoothSpeed = 0.075f;

    /// <summary>The seconds by which the eye height trails a change of stance.</summary>
    public float camDampSpeed;

    /// <summary>How quickly a tilted camera rights itself.</summary>
    public float rollReturnSpeed;

    // Degrees of roll into a sidestep, and the roll for each metre that the gun swings in a turn.
    public float walkStrafeRoll, sprintStrafeRoll;
    public float lookRoll, btLookRoll;

    /// <summary>When the player was last put somewhere else.</summary>
    public float movingTime = float.NegativeInfinity;

    private Vector3 followed, followVelocity;
    private float eyeHeight, eyeVelocity;
    private float landStartTime = float.NegativeInfinity;
    private bool landState = true;

    public override UpdateOrder Order => UpdateOrder.Player;

    private FPSRigidBodyWalker Walker => player.FPSWalkerComponent;

    /// <summary>Starts one of the <see cref="CameraMoves"/>.</summary>
    public void Play(string move, float speed = 1)
    {
        animator.Speed = speed;
        animator.SetTrigger(move);
    }

    protected override void OnEnable() => (followed, eyeHeight) = (player.Entity.Position, Walker.midPos);

    protected override void OnFrame()
    {
        if (Clock.Delta > 0)
        {
            Follow();
            Tilt();
            DipWeaponOnLanding();
        }
    }

    private void Follow()
    {
        var body = player.Entity;
        var jumped = Clock.Time - movingTime < SettleSeconds || followed.DistanceTo(body.Position) > TeleportDistance
            || body.Find<WorldRecenter>() is { HasJustShifted: true };
        followed =
            jumped ? body.Position : Vectors.Damp(followed, body.Position, ref followVelocity, camSmoothSpeed, Clock.Delta);
        eyeHeight = Scalar.Damp(eyeHeight, Walker.midPos, ref eyeVelocity, camDampSpeed, Clock.Delta);

        var bob = player.IronsightsComponent.camPositionBobAmt;
        Entity.Parent!.Position = followed + body.Right * (anims.camPosAnim.X * bob.X)
            + Vector3.UnitY * (eyeHeight + anims.camPosAnim.Y * bob.Y);
    }

    private void Tilt()
    {
        var sights = player.IronsightsComponent;
        var righting = Scalar.Clamp01(Clock.Delta * (Clock.SceneTime < OpeningSeconds ? OpeningRollReturnSpeed : rollReturnSpeed));
        var bob = anims.camAngleAnim * sights.camAngleBobAmt;
        var push = (animatedAngles.LocalPosition - new Vector3(bob.Y, bob.X, bob.Z)) * (Clock.Delta * AnimatedAngleGain);

        var turnRoll = Walker.sprintActive ? RunningSlowRoll * (1 - Clock.Scale) * btLookRoll
            : Clock.Scale < 1 ? SlowRoll * (1 - Clock.Scale) * btLookRoll
            : NormalRoll * lookRoll;
        var strafeRoll = Walker.inputX * (Walker.sprintActive ? sprintStrafeRoll : walkStrafeRoll);
        push.Z -= righting * (strafeRoll + (Walker.moving ? sights.side * turnRoll : 0));
        Entity.LocalRotation = Rotations.Slerp(Entity.LocalRotation, Quaternion.Identity, righting) * Rotations.FromAngles(push);
    }

    private void DipWeaponOnLanding()
    {
        var onFeet = Walker.fallingDistance < ShortDrop && !Walker.jumping;
        if (onFeet && !landState)
        {
            (landState, landStartTime) = (true, Clock.Time);
        }

        // Down for the first half of the time and up again for the second.
        var since = Clock.Time - landStartTime;
        landState &= onFeet || since <= LandSeconds;
        var dip = since < LandSeconds && Clock.Time - movingTime >= SettleSeconds ? MathF.Min(since, LandSeconds - since) : 0;
        player.IronsightsComponent.jumpAmt = -dip * (player.zoomed ? ZoomedDip : HipDip);
    }
}
