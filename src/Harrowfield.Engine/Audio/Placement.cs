namespace Harrowfield.Engine.Audio;

/// <summary>How a voice reaches the ears: a gain for each, and how much of its treble survives the way (0 to 1).</summary>
internal readonly record struct Placement(float Left, float Right, float Clarity)
{
    /// <summary>A sound hard to one side is still heard a little by the other ear.</summary>
    private const float WidestPan = 0.8f;

    private const float MetresToHalfClarity = 20;

    public float Loudness => MathF.Max(Left, Right);

    public static Placement Of(Voice voice, Entity? listener)
    {
        var source = voice.Source;
        var gain = voice.Gain * source.Volume * (source.Group?.Volume ?? 1);
        var blend = source.SpatialBlend;
        if (blend == 0 || listener is null)
        {
            return new Placement(gain, gain, 1);
        }

        var offset = listener.DirectionToLocal(source.Entity.Position - listener.Position);
        var distance = offset.Length();
        gain *= Scalar.Lerp(1, Fade(source, distance), blend);

        // Inside a metre the direction means little, and would swing wildly as the listener turns.
        var direction = offset / MathF.Max(distance, 1);
        var pan = direction.X * WidestPan * blend;
        var clarity = (1 + 0.4f * MathF.Min(0, direction.Z)) / (1 + distance / MetresToHalfClarity);
        return new Placement(gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan), Scalar.Lerp(1, clarity, blend));
    }

    private static float Fade(SoundSource source, float distance)
    {
        if (distance <= source.MinDistance)
        {
            return 1;
        }

        var remaining = distance >= source.MaxDistance ? 0 : Scalar.Fraction(source.MaxDistance, source.MinDistance, distance);

        // Gentler than the inverse distance of real air, so that a fight across the map can still be heard.
        return source.Falloff == Falloff.Linear ? remaining : MathF.Sqrt(remaining * source.MinDistance / distance);
    }
}
