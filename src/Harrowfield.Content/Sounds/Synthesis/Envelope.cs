namespace Harrowfield.Content.Sounds.Synthesis;

/// <summary>Loudness over time, in seconds: a straight rise, a level stretch, then a fall of 60 dB.</summary>
internal readonly record struct Envelope(float Attack, float Decay, float Hold = 0)
{
    private const float SixtyDecibels = 6.9f;

    public float Length => Attack + Hold + Decay;

    /// <summary>Something struck: it is there at once and dies away.</summary>
    public static Envelope Hit(float decay) => new(0.0004f, decay);

    public float At(float time) =>
        time < Attack ? time / Attack : MathF.Exp(-SixtyDecibels * MathF.Max(0, time - Attack - Hold) / Decay);
}
