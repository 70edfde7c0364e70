using Harrowfield.Game.Combat;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Effects;
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>One hit box of a soldier.</summary>
public sealed class LocationDamage : Behaviour, IHitZone, ITouchable
{
    /// <summary>A head-shot kill from nearer than this is marked with a sound and perhaps slow motion.</summary>
    private const float CloseRange = 15;

    private const float SoundDelay = 0.3f;

    private bool headShotState;

    public required AI AIComponent;

    /// <summary>Applies to the player's shots alone.</summary>
    public float damageMultiplier = 1;

    /// <summary>The sound of a head-shot kill. Having one is what makes a zone the head.</summary>
    public SoundClip? headShot;

    public float sloMoKillChance;
    public float sloMoTime = 0.9f;

    public bool IsLive => AIComponent.Enabled;

    public void Take(in Blow blow) => ApplyDamage(blow.Amount, blow.Direction, blow.Origin, blow.IsPlayersFor(HitFamily.Soldier), blow.IsExplosion);

    public void OnPlayerTouch() => AIComponent.HuntPlayer();

    public void ApplyDamage(float damage, Vector3 attackDir, Vector3 attackerPos, bool isPlayer, bool isExplosion)
    {
        var health = AIComponent.Entity.Get<CharacterDamage>();
        var toTheHead = isPlayer && headShot is not null;
        WavesManager.explosiveKill = isExplosion;
        health.headshot |= toTheHead && ActionCameraScript.Instance == null;
        health.ApplyDamage(isPlayer ? damage * damageMultiplier : damage, attackDir, attackerPos, isExplosion);
        if (toTheHead && !isExplosion && !headShotState && health.hitPoints <= 0
            && Entity.Position.DistanceTo(attackerPos) < CloseRange)
        {
            headShotState = true;
            CallLater(DelayedHeadShotSound, SoundDelay);
            if (Rng.Chance(sloMoKillChance))
            {
                Quarry.SlowTime(sloMoTime);
            }
        }
    }

    private void DelayedHeadShotSound()
    {
        PlayAudioAtPos.PlayClipAt(headShot, Entity.Position);
        KillBadge.instance?.ShowHeadShot();
    }
}
