namespace Harrowfield.Content.Sounds.Synthesis;

/// <summary>A space to sound in: four delay lines that feed each other and lose their treble as they go.</summary>
internal static class Reverb
{
    private static readonly float[] LineSeconds = [0.0297f, 0.0419f, 0.0533f, 0.0677f];

    /// <summary>Adds a tail that takes the given seconds to fall by 60 dB. Different sizes give unrelated tails.</summary>
    public static void Apply(float[] samples, float amount, float decay, float size, bool loops)
    {
        var lines = Array.ConvertAll(LineSeconds, seconds => new float[Signal.Count(seconds * size)]);
        var feedback = Vector4.Exp(Vector4.Create(LineSeconds) * (-6.9f * size / decay));
        var damped = Vector4.Zero;
        var time = 0;

        // A loop starts inside the tail of its own end.
        for (var i = loops ? -Math.Min(samples.Length, Signal.Count(decay)) : 0; i < samples.Length; i++, time++)
        {
            var taps = Vector4.Zero;
            for (var line = 0; line < lines.Length; line++)
            {
                taps[line] = lines[line][time % lines[line].Length];
            }

            damped += (taps - damped) * 0.45f;
            var dry = samples[i < 0 ? i + samples.Length : i] + Signal.DenormalGuard;
            var next = (damped - new Vector4(Vector4.Sum(damped) / 2)) * feedback + new Vector4(dry, -dry, dry, dry);
            for (var line = 0; line < lines.Length; line++)
            {
                lines[line][time % lines[line].Length] = next[line];
            }

            if (i >= 0)
            {
                samples[i] += (damped.X + damped.Y - damped.Z + damped.W) * amount / 2;
            }
        }
    }
}
