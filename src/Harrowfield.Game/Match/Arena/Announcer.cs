/*
 * Plays the sounds that open a match, as a chain of delayed calls on one shared source.
 * AnnounceMatch waits two seconds for the music, and that step queues the jingle and then the call
 * of the mode, so they come about 2.2 and 4.5 seconds after it. Tick and CallStart are called from
 * outside, and CallStart stops the source but cancels no delayed call.
 */
namespace Harrowfield.Game.Match.Arena;

/// <summary>The music, ticks and calls that open a match.</summary>
public sealed class Announcer : Behaviour
{
    private const float MusicVolume = 0.2f, ModeVolume = 0.8f, StartCallVolume = 0.2f;
    private const float MusicDelay = 2, JingleDelay = 0.2f, ModeDelay = 2.5f, AmbienceDelay = 0.54f;

    public required SoundSource audsourcounterBGM;
    public required SoundClip timerCounterclip, countdownBackroundMusic, GameStartSound, gogogoAudio;
    public required SoundClip tdmmatchAudio, dominationAudio, freeforallAudio;

    public void AnnounceMatch(MPModes mode) => CallLater(() => PlayGameStartSounds(mode), MusicDelay);

    public void Tick() => audsourcounterBGM.PlayOneShot(timerCounterclip);

    public void CallStart()
    {
        audsourcounterBGM.Stop();
        SoundsManager.instance?.PlaySound(gogogoAudio, StartCallVolume);
        SoundsManager.instance?.PlayAmbientBackground(AmbienceDelay);
    }

    private void PlayGameStartSounds(MPModes mode)
    {
        TimeKeeper.Current.Restart();
        audsourcounterBGM.Volume = MusicVolume;
        audsourcounterBGM.PlayOneShot(countdownBackroundMusic);
        CallLater(WaitForStartSound, JingleDelay);
        CallLater(() => PlayModeSpeceficSound(mode), ModeDelay);
    }

    private void WaitForStartSound()
    {
        // The source is shared, so ticks after this also play at full volume instead of the
        // music's 0.2.
        audsourcounterBGM.Volume = 1;
        audsourcounterBGM.PlayOneShot(GameStartSound);
    }

    private void PlayModeSpeceficSound(MPModes mode)
    {
        // Frontline has no arm here, so it falls to null and opens without a mode call.
        var call = mode switch
        {
            MPModes.TeamDeathMatch => tdmmatchAudio,
            MPModes.FreeForAll => freeforallAudio,
            MPModes.Domination => dominationAudio,
            _ => null,
        };
        if (call is not null)
        {
            SoundsManager.instance?.PlaySound(call, ModeVolume);
        }
    }
}
