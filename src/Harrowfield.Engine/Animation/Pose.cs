namespace Harrowfield.Engine.Animation;

/// <summary>How far an object is moved, turned and scaled from where it rests.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation, float Scale = 1)
{
    public static Pose Rest => new(Vector3.Zero, Quaternion.Identity);

    public static Pose Blend(in Pose from, in Pose to, float fraction) => new(
        Vector3.Lerp(from.Position, to.Position, fraction),
        Quaternion.Lerp(from.Rotation, to.Rotation, fraction),
        from.Scale + (to.Scale - from.Scale) * fraction);

    public Pose Plus(in Pose more) => new(Position + more.Position, Rotation * more.Rotation, Scale * more.Scale);
}
