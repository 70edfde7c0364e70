namespace Harrowfield.Engine.Audio;

/// <summary>Plays clips from its object's position. Switching it off stops them; while off it ignores orders to play.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }

    /// <summary>Whether <see cref="Clip"/> repeats. One-shots never do.</summary>
    public bool Loop { get; set; }

    /// <summary>Whether <see cref="Clip"/> starts each time this source is switched on.</summary>
    public bool PlayOnWake { get; set; }

    /// <summary>A linear gain, 0 to 1, that also applies to what is already playing.</summary>
    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>The playback speed. At 0 the sounds stand still.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0, 4); } = 1;

    /// <summary>0 is heard the same everywhere, 1 is placed wholly in the world.</summary>
    public float SpatialBlend { get; set => field = Scalar.Clamp01(value); }

    /// <summary>Within this distance the sound is at full volume.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>Beyond this distance the sound is silent.</summary>
    public float MaxDistance { get; set; } = 500;

    public Falloff Falloff { get; set; }

    /// <summary>Who keeps a channel when there are too few: 0 is the most important and 256 the least.</summary>
    public int Priority { get; set; } = 128;

    public SoundGroup? Group { get; set; }

    /// <summary>Whether the clip or a one-shot is playing or waiting for its start.</summary>
    public bool IsPlaying => VoiceCount > 0 && !IsPaused;

    public bool IsPaused { get; private set; }

    internal int VoiceCount { get; set; }

    /// <summary>The voice that plays <see cref="Clip"/>.</summary>
    internal Voice? Main { get; set; }

    /// <summary>Plays <see cref="Clip"/> from its start, cutting it short if it was playing.</summary>
    public void Play() => Restart(startsAt: null);

    /// <summary>As <see cref="Play"/>, after the given real time.</summary>
    public void PlayDelayed(float seconds) => Restart(App.Mixer.Time + seconds);

    /// <summary>
    /// Starts <see cref="Clip"/> on the sample of the given audio-clock time, and lets an earlier one ring out.
    /// </summary>
    public void PlayScheduled(double audioTime)
    {
        Main = null;
        Restart(audioTime);
    }

    /// <summary>Plays a clip over whatever is playing already.</summary>
    public void PlayOneShot(SoundClip? clip, float volumeScale = 1) => Begin(clip, volumeScale, startsAt: null);

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        IsPaused = false;
        if (VoiceCount > 0)
        {
            App.Mixer.StopAll(this);
        }
    }

    public void Pause() => IsPaused = VoiceCount > 0;

    public void Resume() => IsPaused = false;

    protected override void OnEnable()
    {
        if (PlayOnWake)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private void Restart(double? startsAt)
    {
        if (Main is not null)
        {
            App.Mixer.Stop(Main);
        }

        Main = Begin(Clip, 1, startsAt);
    }

    private Voice? Begin(SoundClip? clip, float gain, double? startsAt)
    {
        if (clip is null || !IsRunning)
        {
            return null;
        }

        IsPaused = false;
        return App.Mixer.Start(this, clip, gain, startsAt);
    }
}
