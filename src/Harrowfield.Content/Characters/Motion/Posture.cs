namespace Harrowfield.Content.Characters.Motion;

/// <summary>Where one part of a posture is, and its pitch, yaw and roll, in the soldier's own axes.</summary>
internal readonly record struct PartPose(Vector3 Position, Vector3 Angles = default)
{
    public Pose Pose => new(Position, Rotations.FromAngles(Angles));

    public PartPose Moved(Vector3 by, Vector3 turn = default) => new(Position + by, Angles + turn);

    public PartPose Towards(PartPose other, float fraction) =>
        new(Vector3.Lerp(Position, other.Position, fraction), Vector3.Lerp(Angles, other.Angles, fraction));
}

/// <summary>
/// A whole-body pose told by its ends: hips, trunk, gaze, gun and feet. Clips move one handle for each, and the
/// <see cref="SoldierPoser"/> works out the joints between, so hands stay on the gun and feet on the ground in any blend.
/// </summary>
internal sealed record Posture
{
    public required PartPose Hips { get; init; }
    public required Vector3 Trunk { get; init; }
    public Vector3 Gaze { get; init; }

    /// <summary>The gun's grip, from the joint of the chest.</summary>
    public required PartPose Gun { get; init; }

    /// <summary>Where the left hand goes when it lets go of the gun, from the joint of the chest.</summary>
    public Vector3 LeftHand { get; init; } = new(0, 0.1f, 0.35f);

    /// <summary>1 while the left hand holds the gun, 0 when it has let go.</summary>
    public float LeftGrip { get; init; } = 1;

    public required PartPose LeftAnkle { get; init; }
    public required PartPose RightAnkle { get; init; }

    /// <summary>1 while the legs are free to walk when the soldier moves, 0 when the posture holds them.</summary>
    public float Stride { get; init; } = 1;

    /// <summary>1 while the gun follows the target up and down.</summary>
    public float Aim { get; init; }

    /// <summary>Eases from posture to posture and holds the last.</summary>
    public static Func<float, Posture> Keys(params (float Time, Posture Posture)[] keys) => time =>
    {
        var next = Array.FindIndex(keys, key => key.Time > time);
        return next < 0
            ? keys[^1].Posture
            : keys[next - 1].Posture.Towards(keys[next].Posture, Scalar.SmoothStep(keys[next - 1].Time, keys[next].Time, time));
    };

    /// <summary>A clip of the handles above the waist.</summary>
    public static ClipBuilder UpperBodyClip(float length, bool loops, Func<float, Posture> at) => new ClipBuilder(length, loops)
        .Turn(Handles.Trunk, time => at(time).Trunk)
        .Turn(Handles.Gaze, time => at(time).Gaze)
        .Track(Handles.Gun, time => at(time).Gun.Pose)
        .Scale(Handles.Gun, time => at(time).Aim)
        .Track(Handles.LeftHand, time => new Pose(at(time).LeftHand, Quaternion.Identity, at(time).LeftGrip));

    public static ClipBuilder Clip(float length, bool loops, Func<float, Posture> at) => UpperBodyClip(length, loops, at)
        .Track(Handles.Hips, time => at(time).Hips.Pose with { Scale = at(time).Stride })
        .Track(Handles.LeftAnkle, time => at(time).LeftAnkle.Pose)
        .Track(Handles.RightAnkle, time => at(time).RightAnkle.Pose);

    /// <summary>The same posture with the left hand at a point of the gun.</summary>
    public Posture Touching(Vector3 pointOfGun) => Reaching(Gun.Position + Gun.Pose.Rotation.Turn(pointOfGun));

    public Posture Reaching(Vector3 point) => this with { LeftHand = point, LeftGrip = 0 };

    public Posture Towards(Posture other, float fraction) => new()
    {
        Hips = Hips.Towards(other.Hips, fraction),
        Trunk = Vector3.Lerp(Trunk, other.Trunk, fraction),
        Gaze = Vector3.Lerp(Gaze, other.Gaze, fraction),
        Gun = Gun.Towards(other.Gun, fraction),
        LeftHand = Vector3.Lerp(LeftHand, other.LeftHand, fraction),
        LeftGrip = Scalar.Lerp(LeftGrip, other.LeftGrip, fraction),
        LeftAnkle = LeftAnkle.Towards(other.LeftAnkle, fraction),
        RightAnkle = RightAnkle.Towards(other.RightAnkle, fraction),
        Stride = Scalar.Lerp(Stride, other.Stride, fraction),
        Aim = Scalar.Lerp(Aim, other.Aim, fraction),
    };
}
