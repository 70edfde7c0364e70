namespace Harrowfield.Engine.Audio;

/// <summary>A space to sound in: four delay lines that feed each other and lose their treble as they go.</summary>
/// <param name="decay">The seconds its tail takes to fall by 60 dB.</param>
/// <param name="size">Stretches the lines. Different sizes give unrelated tails.</param>
public sealed class Reverb(float decay, float size)
{
    /// <summary>Weaker echoes are dropped, before they sink into the denormal range where arithmetic is very slow.</summary>
    private const float FaintestPower = 1e-16f;

    private static readonly float[] LineSeconds = [0.0297f, 0.0419f, 0.0533f, 0.0677f];

    private readonly float[][] lines =
        Array.ConvertAll(LineSeconds, seconds => new float[(int)MathF.Round(seconds * size * AudioMixer.SampleRate)]);

    private readonly Vector4 feedback = Vector4.Exp(Vector4.Create(LineSeconds) * (-6.9f * size / decay));
    private readonly int[] cursors = new int[LineSeconds.Length];
    private Vector4 damped;

    /// <summary>Takes in one sample and gives back one of the tail.</summary>
    public float Next(float dry)
    {
        var taps = new Vector4(lines[0][cursors[0]], lines[1][cursors[1]], lines[2][cursors[2]], lines[3][cursors[3]]);
        damped += (taps - damped) * 0.45f;
        damped = damped.LengthSquared() < FaintestPower ? Vector4.Zero : damped;
        var next = (damped - new Vector4(Vector4.Sum(damped) / 2)) * feedback + new Vector4(dry, -dry, dry, dry);
        for (var line = 0; line < lines.Length; line++)
        {
            ref var cursor = ref cursors[line];
            lines[line][cursor] = next[line];
            cursor = cursor + 1 == lines[line].Length ? 0 : cursor + 1;
        }

        return (damped.X + damped.Y - damped.Z + damped.W) / 2;
    }
}
