namespace Harrowfield.Engine.Animation;

/// <summary>Poses of named objects over time, made by a <see cref="ClipBuilder"/>. Runs may share a clip.</summary>
public sealed class AnimationClip
{
    private readonly Pose[] samples;
    private readonly int intervals;

    internal AnimationClip(string[] targets, Pose[] samples, int intervals) =>
        (Targets, this.samples, this.intervals) = (targets, samples, intervals);

    /// <summary>Poses nothing, so that whatever lies beneath it shows.</summary>
    public static AnimationClip Empty { get; } = new ClipBuilder(1).Build();

    public float Length { get; internal init; }
    public bool Loops { get; internal init; }

    /// <summary>How fast the clip would carry its owner, in the owner's own space.</summary>
    public Vector3 RootVelocity { get; internal init; }

    internal string[] Targets { get; }

    /// <summary>The events, at normalised times.</summary>
    internal (float Time, string Name)[] Events { get; init; } = [];

    /// <summary>Writes this clip into a set of poses; <paramref name="slots"/> says where each target lies in it.</summary>
    internal void Apply(float normalisedTime, int[] slots, Span<Pose> poses)
    {
        var place = (Loops ? Scalar.Wrap(normalisedTime, 1) : Scalar.Clamp01(normalisedTime)) * intervals;
        var index = Math.Min((int)place, intervals - 1);
        var rows = samples.AsSpan(index * slots.Length);
        for (var i = 0; i < slots.Length; i++)
        {
            poses[slots[i]] = Pose.Blend(rows[i], rows[i + slots.Length], place - index);
        }
    }
}
