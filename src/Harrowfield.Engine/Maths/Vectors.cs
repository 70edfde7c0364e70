namespace Harrowfield.Engine.Maths;

public static class Vectors
{
    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Unit(this Vector3 vector) => vector.Length() is > 1e-5f and var length ? vector / length : default;

    /// <summary>The horizontal part.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static float DistanceTo(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    /// <summary>The angle between two directions in degrees, 0 to 180.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Scalar.RadToDeg;

    /// <summary>The heading of a direction in degrees: 0 along Z, 90 along X.</summary>
    public static float Yaw(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.RadToDeg;

    /// <summary>How far a direction points below the horizon, in degrees.</summary>
    public static float Pitch(this Vector3 direction) => MathF.Atan2(-direction.Y, direction.Flat().Length()) * Scalar.RadToDeg;

    public static Vector3 Lerp(Vector3 from, Vector3 to, float fraction) => Vector3.Lerp(from, to, Scalar.Clamp01(fraction));

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance) =>
        current.DistanceTo(target) <= maxDistance ? target : current + (target - current).Unit() * maxDistance;

    /// <summary><see cref="Scalar.Damp"/> on each axis.</summary>
    public static Vector3 Damp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float delta) => new(
        Scalar.Damp(current.X, target.X, ref velocity.X, smoothTime, delta),
        Scalar.Damp(current.Y, target.Y, ref velocity.Y, smoothTime, delta),
        Scalar.Damp(current.Z, target.Z, ref velocity.Z, smoothTime, delta));
}
