namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>A soldier's shouts.</summary>
internal sealed class SoldierVoice(AI brain)
{
    private const float Earshot = 30;

    /// <summary>The lowest pitch of a shout, so that one soldier's voice varies a little.</summary>
    private const float LowestPitch = 0.94f;

    private SoundSource? vocalFx;
    private float lastTauntTime;
    private bool alertTaunt;

    /// <summary>Raises the alarm at the start of a fight, and taunts now and then during it.</summary>
    public void CallOut()
    {
        var sounds = brain.sounds;
        if (!alertTaunt && sounds.alertSnds.Length > 0)
        {
            Say(sounds.alertSnds, sounds.alertVol);
            (lastTauntTime, alertTaunt) = (Clock.Time, true);
        }
        else if (Clock.Time > lastTauntTime + sounds.tauntDelay && CosmeticRng.Chance(sounds.tauntChance))
        {
            Say(sounds.tauntSnds, sounds.tauntVol);
            lastTauntTime = Clock.Time;
        }
    }

    public void CalmDown() => alertTaunt = false;

    /// <summary>Says one of some lines, and returns how long that takes.</summary>
    public float Say(SoundClip[] lines, float volume)
    {
        if (lines.Length == 0)
        {
            return 0;
        }

        vocalFx ??= brain.Entity.Add(new SoundSource
        {
            SpatialBlend = 1,
            MaxDistance = Earshot,
            Falloff = Falloff.Linear,
            Group = SoundGroups.Enemies,
        });
        (vocalFx.Volume, vocalFx.Pitch) = (volume, CosmeticRng.Range(LowestPitch, 1));
        var line = CosmeticRng.Pick(lines);
        vocalFx.PlayOneShot(line);
        return line.Length;
    }

    public void Stop() => vocalFx?.Stop();
}
