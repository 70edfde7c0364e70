namespace Harrowfield.Game.Player.Movement;

/// <summary>The player's speed at full tilt. It and each thing that slows it ease in and out.</summary>
internal sealed class Pace
{
    private const float RunAcceleration = 12;
    private const float WalkAcceleration = 16;

    /// <summary>Both axes pushed further than this is a diagonal.</summary>
    private const float DiagonalTilt = 0.5f;

    private float speed;
    private float zoom = 1, crouch = 1, backward = 1, strafe = 1;

    public float Step(FPSRigidBodyWalker walker)
    {
        var tuning = walker.tuning;
        var (x, y) = (walker.inputX, walker.inputY);
        speed = walker.sprintActive
            ? Scalar.MoveTowards(speed, tuning.sprintSpeed, RunAcceleration * Clock.Delta)
            : Scalar.MoveTowards(speed, tuning.walkSpeed * walker.moveSpeedMult, WalkAcceleration * Clock.Delta);

        return speed
            * Ease(ref zoom, walker.zoomSpeed, tuning.zoomSpeedPercentage)
            * Ease(ref crouch, walker.crouched, tuning.crouchSpeedPercentage)
            * Ease(ref backward, y < 0, tuning.backwardSpeedPercentage)
            * Ease(ref strafe, x != 0 && y == 0, tuning.strafeSpeedPercentage)
            * (MathF.Abs(x) > DiagonalTilt && MathF.Abs(y) > DiagonalTilt ? tuning.diagonalStrafeAmt : 1);
    }

    private static float Ease(ref float factor, bool applies, float slowed) =>
        factor = Scalar.MoveTowards(factor, applies ? slowed : 1, Clock.Delta);
}
