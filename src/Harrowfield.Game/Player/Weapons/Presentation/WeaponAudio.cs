using Harrowfield.Game.Player.Weapons.Tuning;

namespace Harrowfield.Game.Player.Weapons.Presentation;

/// <summary>The three sources on the weapon holder, which every weapon plays through.</summary>
public sealed class WeaponAudio(SoundSource firefx, SoundSource otherfx, SoundSource autoFireAsource2)
{
    private const float LowestFirePitch = 0.9f;

    private float firePitch = 1;
    private bool curAutofireAsource;

    /// <summary>Keeps the pitch with the time scale, and holds a reload's sound while the game is paused.</summary>
    public void FollowTimeScale()
    {
        if (Clock.Scale <= 0)
        {
            otherfx.Pause();
            return;
        }

        otherfx.Resume();
        otherfx.Pitch = Clock.Scale;
        firefx.Pitch = autoFireAsource2.Pitch = firePitch * Clock.Scale;
    }

    /// <summary>Plays a shot, at the given time of the audio clock, or in slow motion at once unless one still sounds.</summary>
    public void PlayShot(GunSounds sounds, double playTime)
    {
        firePitch = CosmeticRng.Range(LowestFirePitch, 1);
        FollowTimeScale();
        firefx.Clip = autoFireAsource2.Clip = sounds.fireSnd;
        firefx.Volume = autoFireAsource2.Volume = sounds.fireVol;
        if (Clock.Scale == 1)
        {
            PlayerAltAutoFireSources(playTime);
        }
        else if (!firefx.IsPlaying)
        {
            // Slowed down, a shot outlasts the gap to the next one: each is heard to its end on the one source.
            firefx.Play();
        }
    }

    public void PlayStrike(GunSounds sounds) => firefx.PlayOneShot(sounds.meleeSnd, sounds.fireVol);

    /// <summary>Plays a click, a reload or a draw.</summary>
    public void PlayHandling(SoundClip? clip) => otherfx.PlayOneShot(clip);

    public void StopHandling() => otherfx.Stop();

    private void PlayerAltAutoFireSources(double playTime)
    {
        (curAutofireAsource ? firefx : autoFireAsource2).PlayScheduled(playTime);
        curAutofireAsource = !curAutofireAsource;
    }
}
