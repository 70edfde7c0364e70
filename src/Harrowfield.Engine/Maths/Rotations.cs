namespace Harrowfield.Engine.Maths;

/// <summary>
/// Rotations in degrees: positive pitch looks down and positive yaw turns right. In <c>a * b</c>, b is applied first.
/// </summary>
public static class Rotations
{
    public static Quaternion FromAngles(float pitch, float yaw, float roll = 0) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Scalar.DegToRad, pitch * Scalar.DegToRad, roll * Scalar.DegToRad);

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion FromYaw(float yaw) => FromAngles(0, yaw);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Unit(), degrees * Scalar.DegToRad);

    /// <summary>Turns Z along a direction, without roll.</summary>
    public static Quaternion Facing(Vector3 direction) => FromAngles(direction.Pitch(), direction.Yaw());

    /// <summary>Turns Z along a direction, with Y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion Facing(Vector3 direction, Vector3 up)
    {
        var level = Facing(direction);
        var localUp = Quaternion.Conjugate(level).Turn(up);
        return level * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-localUp.X, localUp.Y));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Unit(), to.Unit());
        return About(axis.Unit() == Vector3.Zero ? Facing(from).Turn(Vector3.UnitY) : axis, from.AngleTo(to));
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(fraction)));

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        from.AngleTo(to) is var angle && angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);

    public static float AngleTo(this Quaternion from, Quaternion to) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))) * Scalar.RadToDeg;

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var forward = rotation.Turn(Vector3.UnitZ);
        var up = Quaternion.Conjugate(Facing(forward)).Turn(rotation.Turn(Vector3.UnitY));
        return new Vector3(Wrapped(forward.Pitch()), Wrapped(forward.Yaw()), Wrapped(MathF.Atan2(-up.X, up.Y) * Scalar.RadToDeg));

        static float Wrapped(float angle) => MathF.Abs(angle) < 1e-4f ? 0 : Scalar.Wrap(angle, 360);
    }
}
