namespace Harrowfield.Game.Enemies.Props;

public static class PropSounds
{
    private const float LowestPitch = 0.75f;

    /// <summary>Plays a source's clip at a random pitch that follows the time scale, so that no two props sound alike.</summary>
    public static void PlayVaried(this SoundSource source)
    {
        source.Pitch = CosmeticRng.Range(LowestPitch, 1) * Clock.Scale;
        source.Play();
    }
}
