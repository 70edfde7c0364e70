namespace Harrowfield.Content.Characters.Motion;

/// <summary>
/// Walks, runs, backs away and side-steps. It is driven by how the soldier really moves, and a planted foot goes
/// backwards at just that velocity, so feet keep their place on the ground at any speed and in any direction.
/// </summary>
internal sealed class Gait
{
    private const float SlowestWalk = 0.8f;
    private const float FullRun = 4.5f;

    /// <summary>The furthest that the body travels over a planted foot.</summary>
    private const float LongestContact = 0.76f;

    private const float ToeLength = 0.16f;
    private const float HipTurnRate = 300;

    private Vector3 velocity;
    private float phase;
    private float weight;
    private float hipYaw;
    private bool backwards;

    /// <summary>Follows the soldier's velocity, given in its own axes.</summary>
    public void Advance(Vector3 measured, float seconds)
    {
        velocity = Vector3.Lerp(measured.Flat(), velocity, MathF.Exp(-seconds * 14));
        var speed = velocity.Length();
        weight = Scalar.MoveTowards(weight, speed > 0.25f ? 1 : 0, seconds * 6);
        phase = weight > 0 ? Scalar.Wrap(phase + seconds / CycleSeconds(speed), 1) : 0;

        // The hips turn part of the way into a side step, so that the legs pass each other and do not cross.
        var heading = velocity.Yaw();
        backwards = MathF.Abs(heading) > (backwards ? 100 : 120);
        var wanted = Math.Clamp((backwards ? Scalar.AngleBetween(180, heading) : heading) * 0.65f, -55, 55);
        hipYaw = Scalar.MoveTowards(hipYaw, wanted, seconds * HipTurnRate);
    }

    public void Apply(ref BodyTargets body)
    {
        var share = Scalar.SmoothStep(0, 1, weight * body.Stride);
        if (share <= 0)
        {
            return;
        }

        var speed = velocity.Length();
        var run = Scalar.Fraction(1.8f, 3.6f, speed);
        var stride = MathF.Max(speed * CycleSeconds(speed), 0.01f);
        var planted = MathF.Min(0.6f, LongestContact / stride);
        var swing = MathF.Cos(phase * MathF.Tau);

        // A walker is highest over the planted foot, and a runner lowest.
        var bob = MathF.Cos((phase - planted / 2) * 2 * MathF.Tau) * Scalar.Lerp(0.018f, -0.032f, run);
        var hips = new Pose(
            new Vector3(0, Scalar.Lerp(0.925f, 0.905f, run) + bob, 0),
            Rotations.FromAngles(run * 8, hipYaw + swing * 7, 0), body.Stride);
        body.Hips = Pose.Blend(body.Hips, hips, share);
        body.LeftAnkle = Pose.Blend(body.LeftAnkle, Ankle(-1, phase, stride, planted, run), share);
        body.RightAnkle = Pose.Blend(body.RightAnkle, Ankle(1, Scalar.Wrap(phase + 0.5f, 1), stride, planted, run), share);

        var loose = share * (1 - body.Aim * 0.8f);
        var sway = Rotations.FromAngles(Math.Clamp(velocity.Z * 2.8f, -4, 14) * loose, swing * Scalar.Lerp(-3, -9, run) * loose);
        body.Trunk = sway * body.Trunk;
        body.Gun = new Pose(
            sway.Turn(body.Gun.Position), Quaternion.Lerp(sway, Quaternion.Identity, body.Aim) * body.Gun.Rotation, body.Aim);
    }

    private static float CycleSeconds(float speed) => Scalar.Lerp(1.02f, 0.6f, Scalar.Fraction(SlowestWalk, FullRun, speed));

    private Pose Ankle(int side, float cycle, float stride, float planted, float run)
    {
        var contact = stride * planted;
        var toeOff = backwards ? 8 : Scalar.Lerp(26, 42, run) * contact / LongestContact;
        float along, lift = 0, pitch;
        if (cycle < planted)
        {
            along = contact * 0.44f - cycle * stride;
            pitch = toeOff * Scalar.SmoothStep(0.5f, 1, cycle / planted);
        }
        else
        {
            var flight = (cycle - planted) / (1 - planted);
            var followThrough = MathF.Sin(flight * MathF.Tau) * Scalar.Lerp(0.04f, 0.2f, run) * contact;
            along = contact * (Scalar.SmoothStep(0, 1, flight) - 0.56f) - followThrough;
            lift = MathF.Sin(MathF.Pow(flight, 0.72f) * MathF.PI) * Scalar.Lerp(0.07f, backwards ? 0.14f : 0.27f, run);
            pitch = toeOff * (1 - Scalar.SmoothStep(0.3f, 0.9f, flight)) * (1 + MathF.Sin(flight * MathF.PI) * run);
        }

        var facing = Rotations.FromYaw(hipYaw);
        var heelRise = MathF.Sin(MathF.Min(pitch, toeOff) * Scalar.DegToRad) * ToeLength;
        var beneathHip = new Vector3(side * Scalar.Lerp(0.11f, 0.085f, run), Bone.RightFoot.Joint().Y + lift + heelRise, 0);
        return new Pose(facing.Turn(beneathHip) + velocity.Unit() * along, Rotations.FromAngles(pitch, hipYaw + side * 5));
    }
}
