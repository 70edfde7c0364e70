/*
 * Plays a scene's non-positional audio through separate sources, so that music, spoken lines,
 * announcements and radio can overlap, while a new announcement replaces the one before it. Waking
 * registers the manager as the shared instance, and the first run then loads the stored volumes
 * and tries to start the radio. Announcements and the victory jingle share one source, so each
 * sets both clip and mixer group before playing.
 */
using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Game.Core;

/// <summary>The music, voice-overs, announcements and radio chatter of a level or a match.</summary>
public sealed class SoundsManager : Behaviour
{
    public const float AnnouncementVolume = 0.2f;

    private const float RadioVolume = 0.2f;
    /// <summary>
    /// A ceiling for the music, not a fixed level: a player's quieter setting is kept.
    /// </summary>
    private const float MusicUnderJingle = 0.1f;

    public required SoundSource audioSourceBG;
    public required SoundSource audioSourceVO;
    public required SoundSource audioSource;
    public required SoundSource radioChateringBg;

    public required SoundClip[] voiceoverSounds;
    public required SoundClip[] nextwavesound;
    public required SoundClip missionAccomplished;
    public required SoundClip mainBg;
    public required SoundClip ambientBackground;
    public required SoundClip weloading;
    public required SoundClip radioChat;

    /// <summary>
    /// Starts at -1, which matches no index, so the first voice-over is played as drawn.
    /// </summary>
    private int lastVoiceocer = -1;

    public static SoundsManager? instance => Live<SoundsManager>.Instance;

    public SoundGroup sfxMixer => SoundGroups.Effects;

    /// <summary>
    /// Read from the store at each use, so a changed setting counts from the next use.
    /// </summary>
    private static float StoredVoiceVolume => Settings.GetFloat(StoredKeys.VoiceVolume);

    /// <summary>Cuts off the last announcement. Without a volume, the stored voice volume is used.</summary>
    public void PlaySound(SoundClip? clip, float volume)
    {
        // Zero or less means the stored volume, not silence.
        audioSource.Volume = volume > 0 ? volume : StoredVoiceVolume;

        // Everything announced is spoken, so it answers to the voice slider.
        (audioSource.Clip, audioSource.Group) = (clip, SoundGroups.Enemies);
        audioSource.Play();
    }

    public void PlayVoiceOverSound()
    {
        // A draw equal to the last one becomes clip 0: 3 after 3 plays 0. Only clip 0 can thus
        // play twice running. The array must not be empty.
        var pick = CosmeticRng.Range(0, voiceoverSounds.Length);
        lastVoiceocer = pick == lastVoiceocer ? 0 : pick;
        audioSourceVO.PlayOneShot(voiceoverSounds[lastVoiceocer]);
    }

    public void PlayDominationSound(SoundClip? clip)
    {
        audioSource.Volume = StoredVoiceVolume;
        audioSourceVO.PlayOneShot(clip);
    }

    /// <summary>Starts the chatter again if it has run out, or stops it. Matches have no radio.</summary>
    public void RadioChatSound(float volume, bool stop)
    {
        // Without a level controller even a request to stop is ignored.
        if (GamePlay_Controller.instance is null or { gameMode: GameMode.multiplayer })
        {
            return;
        }

        radioChateringBg.Volume = volume;
        if (stop)
        {
            radioChateringBg.Stop();
        }
        else if (!radioChateringBg.IsPlaying)
        {
            radioChateringBg.PlayOneShot(radioChat);
        }
    }

    /// <summary>Announces more enemies, unless only one is left.</summary>
    public void NextwaveSound()
    {
        if (nextwavesound.Length > 0 && GamePlay_Controller.instance is { } level
            && level.totalEnemiesToKill != level.currentkillCount + 1)
        {
            PlaySound(CosmeticRng.Pick(nextwavesound), AnnouncementVolume);
        }
    }

    public void PlayMissionAccomplished()
    {
        // A setting of 0.7 drops to 0.1, while 0.05 stays. Nothing in this class raises the music
        // again afterwards.
        audioSourceBG.Volume = MathF.Min(MusicUnderJingle, Preferences.MusicVolume);
        (audioSource.Clip, audioSource.Group) = (missionAccomplished, sfxMixer);
        audioSource.Play();
    }

    public void PlayBackgroundMusic()
    {
        audioSourceBG.Clip = mainBg;
        audioSourceBG.Play();
    }

    public void PlayAmbientBackground(float delay)
    {
        audioSourceBG.Clip = ambientBackground;
        audioSourceBG.PlayDelayed(delay);
    }

    /// <summary>
    /// Acts on the mixer group, so it reaches sounds played elsewhere through that group too, and
    /// it stores nothing.
    /// </summary>
    public void SetSFXVolume(float value) => sfxMixer.Volume = value;

    protected override void OnWake() => Live<SoundsManager>.Instance = this;

    protected override void OnFirstRun()
    {
        audioSourceVO.Volume = StoredVoiceVolume;
        audioSourceBG.Volume = Settings.GetFloat(StoredKeys.MusicVolume);
        RadioChatSound(RadioVolume, stop: false);
    }
}
