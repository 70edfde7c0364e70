namespace Harrowfield.Game.Player.Effects;

/// <summary>One-shot sounds on pooled audio objects.</summary>
public static class PlayAudioAtPos
{
    /// <summary>How far off a positional sound has faded out.</summary>
    private const float UsualMaxDistance = 500;

    /// <summary>The middling priority that most sounds share.</summary>
    private const int UsualPriority = 128;

    /// <summary>Plays a clip once. With a blend of 0 it is heard everywhere; with 1 it comes from its position.</summary>
    public static void PlayClipAt(
        SoundClip? clip, Vector3 pos, float vol = 1, float blend = 0, float pitch = 1,
        float minDist = 1, float maxDist = UsualMaxDistance, int priority = UsualPriority)
    {
        var copy = ObjectPool.instance?.SpawnPooledObj(PoolIndex.Audio, pos, Quaternion.Identity);
        if (copy?.Find<TempAudioTimer>() is not { } timer)
        {
            return;
        }

        var source = timer.aSource;
        (source.Clip, source.Volume, source.SpatialBlend, source.Pitch) = (clip, vol, blend, pitch);
        (source.MinDistance, source.MaxDistance, source.Priority) = (minDist, maxDist, priority);
        source.Group = SoundsManager.instance?.sfxMixer;
        timer.Play();
    }
}
