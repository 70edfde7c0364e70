namespace Harrowfield.Content.Characters;

/// <summary>The bones of a soldier. Each comes after its parent.</summary>
public enum Bone
{
    Hips,
    Spine,
    Chest,
    Head,
    RightUpperArm,
    RightForearm,
    RightHand,
    RightThigh,
    RightShin,
    RightFoot,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
}

/// <summary>Where the joints of a soldier 1.8 m tall lie at rest: upright, facing Z, arms hanging, no bone turned.</summary>
public static class Skeleton
{
    public const int BoneCount = (int)Bone.LeftFoot + 1;

    private const int BonesPerSide = Bone.LeftUpperArm - Bone.RightUpperArm;

    private static readonly (Bone Parent, Vector3 Joint)[] MiddleAndRight =
    [
        (Bone.Hips, new(0, 0.98f, 0)),
        (Bone.Hips, new(0, 1.07f, 0)),
        (Bone.Spine, new(0, 1.2f, 0)),
        (Bone.Chest, new(0, 1.55f, 0)),
        (Bone.Chest, new(0.2f, 1.43f, 0)),
        (Bone.RightUpperArm, new(0.2f, 1.145f, 0)),
        (Bone.RightForearm, new(0.2f, 0.885f, 0)),
        (Bone.Hips, new(0.1f, 0.93f, 0)),
        (Bone.RightThigh, new(0.1f, 0.5f, 0)),
        (Bone.RightShin, new(0.1f, 0.09f, 0)),
    ];

    /// <summary>The middle of a closed fist, from the wrist.</summary>
    public static Vector3 Fist => new(0, -0.07f, 0);

    /// <summary>How a gun lies in the right hand.</summary>
    public static Quaternion GunInHand { get; } = Rotations.FromAngles(72, 0);

    /// <summary>The left twin of a bone on the right; any other bone is its own.</summary>
    public static Bone Mirrored(this Bone bone) =>
        bone is >= Bone.RightUpperArm and <= Bone.RightFoot ? bone + BonesPerSide : bone;

    public static Bone Parent(this Bone bone) =>
        bone >= Bone.LeftUpperArm ? (bone - BonesPerSide).Parent().Mirrored() : MiddleAndRight[(int)bone].Parent;

    public static Vector3 Joint(this Bone bone) =>
        bone >= Bone.LeftUpperArm ? (bone - BonesPerSide).Joint() * new Vector3(-1, 1, 1) : MiddleAndRight[(int)bone].Joint;

    /// <summary>The joint as seen from its parent's.</summary>
    public static Vector3 Offset(this Bone bone) => bone == Bone.Hips ? bone.Joint() : bone.Joint() - bone.Parent().Joint();

    /// <summary>Adds the bones below an object, and returns them in the order of <see cref="Bone"/>.</summary>
    public static Entity[] AddTo(Entity model)
    {
        var bones = new Entity[BoneCount];
        foreach (var bone in Enum.GetValues<Bone>())
        {
            bones[(int)bone] = (bone == Bone.Hips ? model : bones[(int)bone.Parent()]).AddChild(bone.ToString(), bone.Offset());
        }

        return bones;
    }
}
