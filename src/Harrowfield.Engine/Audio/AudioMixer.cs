namespace Harrowfield.Engine.Audio;

public sealed class AudioMixer
{
    internal void Advance()
    {
    }
}
