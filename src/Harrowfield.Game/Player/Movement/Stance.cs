namespace Harrowfield.Game.Player.Movement;

/// <summary>Crouches and stands, and resizes the body's capsule to match.</summary>
public sealed class Stance(FPSRigidBodyWalker walker)
{
    // Metres of capsule height a second.
    private const float RiseSpeed = 3.6f;
    private const float DropSpeed = 4;

    /// <summary>The head-room probe is a little slimmer than the body, so that a wall beside it does not count.</summary>
    private const float HeadRoomSlimness = 0.9f;

    private float changeTime = float.NegativeInfinity;

    public bool IsCrouched { get; private set; }

    internal bool Requested { get; set; }

    internal void Step()
    {
        var (tuning, capsule) = (walker.tuning, walker.capsule);
        if (Requested && Clock.Time - changeTime > tuning.crouchDelay && (!IsCrouched || HasHeadRoom()))
        {
            IsCrouched = !IsCrouched;
            changeTime = Clock.Time;
        }

        Requested = false;
        var height = IsCrouched ? tuning.crouchingCapsuleHeight : tuning.standingCapsuleheight;
        if (capsule.Height != height)
        {
            capsule.Height = Scalar.MoveTowards(capsule.Height, height, (IsCrouched ? DropSpeed : RiseSpeed) * Clock.Delta);
        }
    }

    private bool HasHeadRoom()
    {
        var capsule = walker.capsule;
        var radius = capsule.Radius * HeadRoomSlimness;
        var rise = walker.tuning.standingCapsuleheight - capsule.Height / 2 - radius;
        return !Physics.SphereCast(
            walker.body.Position, radius, Vector3.UnitY, out _, rise, GroundProbe.ClipMask, triggers: false);
    }
}
