namespace Harrowfield.Game.Enemies.Props;

public static class PropSounds
{
    private const float UsualLowestPitch = 0.75f;

    /// <summary>Plays a source's clip at a random pitch that follows the time scale, so that no two props sound alike.</summary>
    public static void PlayVaried(this SoundSource source, float lowestPitch = UsualLowestPitch)
    {
        source.Pitch = CosmeticRng.Range(lowestPitch, 1) * Clock.Scale;
        source.Play();
    }
}
