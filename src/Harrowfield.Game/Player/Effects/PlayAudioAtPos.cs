namespace Harrowfield.Game.Player.Effects;

/// <summary>One-shot sounds on pooled audio objects.</summary>
public static class PlayAudioAtPos
{
    /// <summary>Plays a clip once. With a blend of 0 it is heard everywhere; with 1 it comes from its position.</summary>
    public static void PlayClipAt(
        SoundClip? clip, Vector3 pos, float vol = 1, float blend = 0, float pitch = 1,
        float minDist = 1, float maxDist = 500, int priority = 128)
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
