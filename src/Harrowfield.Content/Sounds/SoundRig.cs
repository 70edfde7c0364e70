namespace Harrowfield.Content.Sounds;

/// <summary>Places the sound manager, with its sources and clips, in a scene that is being built.</summary>
public static class SoundRig
{
    /// <summary>Music plays from the start, over the sounds of the place.</summary>
    public static SoundsManager ForLevel(Entity parent, CurrentFpsEnvironment environment)
    {
        var manager = Place(parent);
        manager.audioSourceBG.Clip = manager.mainBg;
        manager.audioSourceBG.PlayOnWake = true;
        manager.Entity.Add(new SoundSource
        {
            Clip = Ambience.Of(environment),
            Loop = true,
            PlayOnWake = true,
            Priority = 0,
            Group = SoundGroups.Effects,
        });
        return manager;
    }

    /// <summary>Quiet until the match controller starts the ambience.</summary>
    public static SoundsManager ForArena(Entity parent) => Place(parent);

    private static SoundsManager Place(Entity parent)
    {
        // The stored volumes hold from the first sound on, whether or not a settings panel is ever opened.
        Preferences.ApplyToMixer();

        var entity = parent.AddChild("Sounds");
        return entity.Add(new SoundsManager
        {
            audioSourceBG = entity.Add(new SoundSource { Priority = 0, Loop = true, Volume = 0 }),
            audioSourceVO = entity.Add(new SoundSource { Priority = 0 }),
            audioSource = entity.Add(new SoundSource { Priority = 0, Volume = SoundsManager.AnnouncementVolume }),
            radioChateringBg = entity.Add(new SoundSource { Priority = 0, Group = SoundGroups.Enemies }),
            voiceoverSounds = Voices.KillCalls,
            nextwavesound = Voices.NextWave,
            missionAccomplished = Jingles.MissionAccomplished,
            mainBg = Music.LevelFromAnyPassage(),
            ambientBackground = Ambience.Battle,
            weloading = Voices.Reloading,
            radioChat = Voices.ChatterFromAnyExchange(),
        });
    }
}
