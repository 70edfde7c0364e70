namespace Harrowfield.Content.Characters.Motion;

/// <summary>
/// The empty objects that a soldier's clips move. Three carry a weight in their scale: the hips how free the legs are
/// to walk, the gun how closely it follows the target, and the left hand how firmly it holds the gun.
/// </summary>
internal sealed class Handles(Entity model)
{
    public const string Hips = "Hips handle";
    public const string Trunk = "Trunk handle";
    public const string Gaze = "Gaze handle";
    public const string Gun = "Gun handle";
    public const string LeftHand = "Left hand handle";
    public const string LeftAnkle = "Left ankle handle";
    public const string RightAnkle = "Right ankle handle";

    private readonly Entity hips = model.AddChild(Hips);
    private readonly Entity trunk = model.AddChild(Trunk);
    private readonly Entity gaze = model.AddChild(Gaze);
    private readonly Entity gun = model.AddChild(Gun);
    private readonly Entity leftHand = model.AddChild(LeftHand);
    private readonly Entity leftAnkle = model.AddChild(LeftAnkle);
    private readonly Entity rightAnkle = model.AddChild(RightAnkle);

    public BodyTargets Read() => new()
    {
        Hips = PoseOf(hips),
        Trunk = trunk.LocalRotation,
        Gaze = gaze.LocalRotation,
        Gun = PoseOf(gun),
        LeftHand = PoseOf(leftHand),
        LeftAnkle = PoseOf(leftAnkle),
        RightAnkle = PoseOf(rightAnkle),
    };

    private static Pose PoseOf(Entity handle) => new(handle.LocalPosition, handle.LocalRotation, handle.LocalScale.X);
}

/// <summary>What the handles ask of the body in this frame.</summary>
internal struct BodyTargets
{
    public Pose Hips, Gun, LeftHand, LeftAnkle, RightAnkle;
    public Quaternion Trunk, Gaze;

    public readonly float Stride => Hips.Scale;
    public readonly float Aim => Gun.Scale;
    public readonly float LeftGrip => LeftHand.Scale;
}
