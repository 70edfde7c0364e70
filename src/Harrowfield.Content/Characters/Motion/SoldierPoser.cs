/*
 * Poses a soldier's skeleton by inverse kinematics. Each time the animator raises Posed, Follow
 * reads the handles, lets the gait move them, pitches the upper body towards the aim point and
 * passes the targets to Solve. Solve works from the hips outwards, because Turn and Reach need the
 * finished pose of the parent bone. Strike goes straight to Solve, without gait or aim. The last
 * position and the aim pitch carry over from one frame to the next.
 */
namespace Harrowfield.Content.Characters.Motion;

/// <summary>Turns a soldier's bones to meet the handles that its animator moves. It rests whenever the animator does.</summary>
public sealed class SoldierPoser : Component
{
    private const float SteepestAim = 50;
    /// <summary>
    /// Degrees per second, so a swing from level to the steepest aim takes about 0.36 seconds.
    /// </summary>
    private const float AimRate = 140;
    private const float ShoulderHeight = 1.4f;

    /// <summary>Anything faster is a jump to another place, not a run.</summary>
    private const float FastestRun = 20;

    private static readonly Quaternion LeftHandOnGun = Rotations.FromAngles(0, 32, 50) * Rotations.FromAngles(-100, 0);
    /// <summary>
    /// Indexed by the number of the bone, as the bones array is, so Bone has to count up from zero
    /// without gaps. Reach also relies on the three bones of a limb having consecutive numbers.
    /// </summary>
    private static readonly Vector3[] Offsets = [.. Enum.GetValues<Bone>().Select(bone => bone.Offset())];

    private readonly Entity[] bones;
    private readonly Handles handles;
    private readonly Vector3 foreGrip;
    private readonly Gait gait = new();
    /// <summary>
    /// Null until the first frame in which time passes; that frame then counts as standing still.
    /// </summary>
    private Vector3? lastPosition;
    private float aimPitch;

    internal SoldierPoser(Entity[] bones, Handles handles, Animator animator, Vector3 foreGrip)
    {
        (this.bones, this.handles, this.foreGrip) = (bones, handles, foreGrip);
        animator.Posed += Follow;
    }

    /// <summary>The point that the gun pitches towards while the soldier aims; level when it gives none.</summary>
    public Func<Vector3?>? AimPoint { get; set; }

    /// <summary>Stands the soldier in a posture at once, for the frames before its animator first runs.</summary>
    internal void Strike(Posture posture) => Solve(new BodyTargets
    {
        Hips = posture.Hips.Pose,
        Trunk = Rotations.FromAngles(posture.Trunk),
        Gaze = Rotations.FromAngles(posture.Gaze),
        Gun = posture.Gun.Pose,
        LeftHand = Pose.Rest,
        LeftAnkle = posture.LeftAnkle.Pose,
        RightAnkle = posture.RightAnkle.Pose,
    });

    // The ragdoll's joints woke first, and took their limits from the skeleton at rest.
    protected override void OnWake() => Strike(Postures.Ready);

    /// <summary>
    /// Builds the rotation that lays a bone's -Y axis along down and its X axis along the hinge.
    /// Both must be unit vectors at right angles, since they become rows of the matrix.
    /// </summary>
    private static Quaternion Pointing(Vector3 down, Vector3 hinge)
    {
        var (y, z) = (-down, Vector3.Cross(hinge, -down));
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(hinge.X, hinge.Y, hinge.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    private void Follow()
    {
        var (position, seconds) = (Entity.Position, Clock.Delta);
        // A stopped clock would mean a division by zero. The last position is kept as well, so
        // movement during the stop is measured on the next running frame.
        if (seconds > 0)
        {
            // Dividing by the scale gives the speed in the model's own size: a soldier at scale 2
            // who covers 4 units a second strides as if for 2.
            var velocity = Entity.DirectionToLocal(position - (lastPosition ?? position)) / (seconds * Entity.Scale.X);
            gait.Advance(velocity.Length() < FastestRun ? velocity : default, seconds);
            lastPosition = position;
        }

        var wanted = AimPoint?.Invoke() is { } point ? (point - position - Vector3.UnitY * ShoulderHeight).Pitch() : 0;
        // Moves at a limited rate, also back to level when the aim point goes away, so the gun
        // never snaps.
        aimPitch = Scalar.MoveTowards(aimPitch, Math.Clamp(wanted, -SteepestAim, SteepestAim), AimRate * seconds);

        var body = handles.Read();
        gait.Apply(ref body);
        // Weighted by the posture's Aim: a pitch of 40 degrees at half weight turns the body 20.
        var pitch = Rotations.FromAngles(aimPitch * body.Aim, 0);
        // The trunk takes about 0.65 of the pitch, and the gun swings about the chest by about 0.8
        // of it, but gaze and gun barrel turn by the whole, so that they still point at the
        // target.
        body.Trunk = Quaternion.Lerp(Quaternion.Identity, pitch, 0.65f) * body.Trunk;
        body.Gaze = pitch * body.Gaze;
        body.Gun = new Pose(Quaternion.Lerp(Quaternion.Identity, pitch, 0.8f).Turn(body.Gun.Position), pitch * body.Gun.Rotation);
        Solve(body);
    }

    private void Solve(in BodyTargets body)
    {
        bones[(int)Bone.Hips].LocalPosition = body.Hips.Position;
        var hips = Turn(Bone.Hips, Pose.Rest, body.Hips.Rotation) with { Position = body.Hips.Position };
        // Halfway between hips and trunk, so that the bend is shared by two joints.
        var spine = Turn(Bone.Spine, hips, Quaternion.Lerp(hips.Rotation, body.Trunk, 0.5f));
        var chest = Turn(Bone.Chest, spine, body.Trunk);
        Turn(Bone.Head, chest, body.Gaze);

        Reach(Bone.LeftThigh, hips, body.LeftAnkle, KneeDirection(hips, body.LeftAnkle), bendsForward: true);
        Reach(Bone.RightThigh, hips, body.RightAnkle, KneeDirection(hips, body.RightAnkle), bendsForward: true);

        // Hand and gun positions are offsets from the chest along the soldier's axes; they move
        // with the chest but do not turn with it.
        var grip = chest.Position + body.Gun.Position;
        // At a LeftGrip of 0 the left hand goes to its own target, and at 1 to the fore grip of
        // the gun.
        var left = Vector3.Lerp(chest.Position + body.LeftHand.Position, grip + body.Gun.Rotation.Turn(foreGrip), body.LeftGrip);
        // Undoes the gun's rotation in the hand, so that hand times GunInHand gives the wanted gun
        // rotation.
        var rightHand = body.Gun.Rotation * Quaternion.Conjugate(Skeleton.GunInHand);
        Reach(Bone.RightUpperArm, chest, Wrist(grip, rightHand), chest.Rotation.Turn(new(0.8f, -1, -0.3f)), bendsForward: false);
        Reach(
            Bone.LeftUpperArm, chest, Wrist(left, body.Gun.Rotation * LeftHandOnGun),
            chest.Rotation.Turn(new(-0.6f, -1, 0)), bendsForward: false);

        static Pose Wrist(Vector3 fist, Quaternion hand) => new(fist - hand.Turn(Skeleton.Fist), hand);

        static Vector3 KneeDirection(in Pose hips, in Pose ankle) =>
            (hips.Rotation.Turn(Vector3.UnitZ) + ankle.Rotation.Turn(Vector3.UnitZ)).Unit();
    }

    /// <summary>Gives a bone a rotation in the soldier's axes, and returns its pose in them.</summary>
    private Pose Turn(Bone bone, in Pose parent, Quaternion rotation)
    {
        bones[(int)bone].LocalRotation = Quaternion.Conjugate(parent.Rotation) * rotation;
        return new Pose(parent.Position + parent.Rotation.Turn(Offsets[(int)bone]), rotation);
    }

    /// <summary>Bends a limb of three bones so that the last meets a pose, with the knee or elbow towards a direction.</summary>
    private void Reach(Bone upper, in Pose parent, in Pose end, Vector3 towards, bool bendsForward)
    {
        // Each length is read from the next bone's offset along -Y, so limb bones must hang
        // straight down at rest.
        var (first, second) = (-Offsets[(int)upper + 1].Y, -Offsets[(int)upper + 2].Y);
        var line = end.Position - parent.Position - parent.Rotation.Turn(Offsets[(int)upper]);
        // Kept just short of full stretch, so that the joint always has a triangle to bend in. For
        // a target out of reach the limb points at it and stops short.
        var (direction, distance) = (line.Unit(), Math.Clamp(line.Length(), 0.1f, first + second - 0.001f));
        var across = Vector3.Cross(towards, direction).Unit();
        // The law of cosines gives how far along the line the joint lies. With two bones of 0.4
        // and a distance of 0.6 that is 0.3, and the joint stands out sideways by the root of 0.16
        // - 0.09, about 0.26.
        var along = (first * first - second * second + distance * distance) / (2 * distance);
        var joint = direction * along + Vector3.Cross(direction, across) * MathF.Sqrt(first * first - along * along);

        var hinge = bendsForward ? across : -across;
        var upperPose = Turn(upper, parent, Pointing(joint / first, hinge));
        var lowerPose = Turn(upper + 1, upperPose, Pointing((direction * distance - joint) / second, hinge));
        Turn(upper + 2, lowerPose, end.Rotation);
    }
}
