namespace Harrowfield.Engine.Audio;

/// <summary>One volume control over any number of sources. It lasts for the whole run.</summary>
public sealed class SoundGroup
{
    /// <summary>A linear gain, 0 to 1.</summary>
    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;
}
