namespace Harrowfield.Engine.Animation;

/// <summary>
/// Writes a clip from keyframes or from functions of the time in seconds. A target is the name of an object below the
/// animator, or <see cref="Self"/>. Values are offsets from the target's rest pose, and several for one target add up.
/// </summary>
public sealed class ClipBuilder(float length, bool loops = false)
{
    /// <summary>The target that means the animator's own object.</summary>
    public const string Self = "";

    private const int SamplesPerSecond = 60;
    private const int FewestIntervals = 16;

    private readonly OrderedDictionary<string, Func<float, Pose>> tracks = [];
    private readonly List<(float Time, string Name)> events = [];
    private Vector3 rootVelocity;

    /// <summary>A curve that eases from key to key and holds its ends. Keys are in order of time.</summary>
    public static Func<float, Vector3> Curve(params (float Time, Vector3 Value)[] keys) => time =>
    {
        var next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
        {
            return keys[next == 0 ? 0 : ^1].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return Vector3.Lerp(from.Value, to.Value, Scalar.SmoothStep(from.Time, to.Time, time));
    };

    public ClipBuilder Track(string target, Func<float, Pose> pose)
    {
        tracks[target] = tracks.TryGetValue(target, out var earlier) ? time => earlier(time).Plus(pose(time)) : pose;
        return this;
    }

    public ClipBuilder Move(string target, Func<float, Vector3> offset) =>
        Track(target, time => Pose.Rest with { Position = offset(time) });

    public ClipBuilder Move(string target, params (float Time, Vector3 Offset)[] keys) => Move(target, Curve(keys));

    /// <summary>Turns a target by pitch, yaw and roll in degrees.</summary>
    public ClipBuilder Turn(string target, Func<float, Vector3> angles) =>
        Track(target, time => Pose.Rest with { Rotation = Rotations.FromAngles(angles(time)) });

    public ClipBuilder Turn(string target, params (float Time, Vector3 Angles)[] keys) => Turn(target, Curve(keys));

    public ClipBuilder Scale(string target, Func<float, float> factor) =>
        Track(target, time => Pose.Rest with { Scale = factor(time) });

    public ClipBuilder Event(float time, string name)
    {
        events.Add((time / length, name));
        return this;
    }

    public ClipBuilder RootVelocity(Vector3 velocity)
    {
        rootVelocity = velocity;
        return this;
    }

    public AnimationClip Build()
    {
        var intervals = Math.Max(FewestIntervals, (int)MathF.Ceiling(length * SamplesPerSecond));
        var samples = Enumerable.Range(0, intervals + 1)
            .SelectMany(row => tracks.Values.Select(track => track(length * row / intervals)));
        return new AnimationClip([.. tracks.Keys], [.. samples], intervals)
        {
            Length = length,
            Loops = loops,
            RootVelocity = rootVelocity,
            Events = [.. events.OrderBy(mark => mark.Time)],
        };
    }
}
