using Harrowfield.Content.Weapons.Models.Hands;

namespace Harrowfield.Content.Weapons.Models.Motion;

/// <summary>
/// A clip and the trigger that plays it. Keys are at fractions of its length, in millimetres and degrees from rest,
/// and a piece is at rest at either end unless a key there says otherwise.
/// </summary>
internal sealed class Take(string trigger, float length)
{
    private readonly ClipBuilder clip = new(length);

    public string Trigger => trigger;

    /// <summary>Whether the last pose is kept until another trigger comes.</summary>
    public bool Holds { get; init; }

    public float Fade { get; init; } = 0.06f;

    public AnimationClip Build() => clip.Build();

    public Take Move(string piece, params (float At, float X, float Y, float Z)[] keys)
    {
        clip.Move(piece, Curve(keys, Gunsmith.Millimetre));
        return this;
    }

    public Take Turn(string piece, params (float At, float Pitch, float Yaw, float Roll)[] keys)
    {
        clip.Turn(piece, Curve(keys, 1));
        return this;
    }

    public Take Hide(string piece, float from, float to)
    {
        clip.Scale(piece, time => time >= from * length && time <= to * length ? 0 : 1);
        return this;
    }

    /// <summary>Takes a hand from its usual grasp through others and back.</summary>
    public Take Reach(string hand, Grasp rest, params (float At, Grasp Grasp)[] stops)
    {
        (float At, Grasp Grasp)[] keys = [(0, rest), .. stops, (1, rest)];
        clip.Track(hand, time =>
        {
            var next = Math.Min(keys.Length - 1, keys.Count(key => key.At * length <= time));
            var (from, to) = (keys[next - 1], keys[next]);
            var blend = Scalar.SmoothStep(from.At, to.At, time / length);
            return new Pose(
                Vector3.Lerp(from.Grasp.Position, to.Grasp.Position, blend) - rest.Position,
                Quaternion.Conjugate(rest.Rotation) * Rotations.Slerp(from.Grasp.Rotation, to.Grasp.Rotation, blend));
        });
        return this;
    }

    private Func<float, Vector3> Curve((float At, float X, float Y, float Z)[] keys, float unit)
    {
        var points = keys.Select(key => (key.At * length, new Vector3(key.X, key.Y, key.Z) * unit)).Prepend((0, default));
        return ClipBuilder.Curve([.. keys[^1].At < 1 ? points.Append((length, default)) : points]);
    }
}
