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

    /// <summary>Plays a shot, at the given time of the audio clock or at once.</summary>
    public void PlayShot(GunSounds sounds, double playTime)
    {
        firePitch = CosmeticRng.Range(LowestFirePitch, 1);
        FollowTimeScale();
        firefx.Clip = autoFireAsource2.Clip = sounds.fireSnd;
        firefx.Volume = autoFireAsource2.Volume = sounds.fireVol;
        PlayerAltAutoFireSources(playTime);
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
