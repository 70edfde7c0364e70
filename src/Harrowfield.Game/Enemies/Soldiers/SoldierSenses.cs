/*
 * Writes what a soldier notices into SoldierKnowledge. Update first drops a target that is
 * inactive or no longer running, then listens for the player, and only then looks. Sees takes its
 * reach from SoldierPost.attackRangeAmt, which has to be set beforehand, as SoldierDuty does in
 * IsAlarmed.
 */
namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>A soldier's eyes and ears.</summary>
internal sealed class SoldierSenses(AI brain)
{
    private const float BlindTime = 1;

    /// <summary>The cosine of the angle from straight ahead at which a calm soldier's blind spot begins.</summary>
    private const float BlindSpot = -0.45f;

    private readonly SoldierKnowledge knows = brain.Knows;
    private readonly SoldierPost post = brain.Post;

    private float blindUntil;

    /// <summary>
    /// A friendly soldier ignores the player until playerAttacked is set.
    /// </summary>
    private bool HeedsPlayer => brain.factionNum != Factions.Friendly || brain.playerAttacked;

    private bool IsCalm =>
        !brain.huntPlayer && !knows.heardPlayer && Clock.Time > knows.timeout && Clock.Time > knows.attackedTime + AI.AlarmTime;

    /// <summary>A soldier who has just arrived takes a moment to look about.</summary>
    public void Blind() => blindUntil = Clock.Time + BlindTime;

    public void Update()
    {
        if (Clock.Time < blindUntil)
        {
            return;
        }

        if (knows.TargetAIComponent is { IsRunning: false } || knows.target is { IsActive: false })
        {
            (knows.target, knows.TargetAIComponent, knows.targetVisible, knows.heardTarget) = (null, null, false, false);
            return;
        }

        if (HeedsPlayer && Quarry.Capsule != null)
        {
            // The first sound ends the round before looking, so targetVisible keeps its old value.
            // After that heardPlayer makes HearsPlayer false, and the next round goes on to sight.
            if (HearsPlayer())
            {
                brain.TargetPlayer();
                (knows.heardPlayer, knows.timeout) = (true, Clock.Time + AI.AlarmTime);
                return;
            }

            if (brain.huntPlayer)
            {
                brain.TargetPlayer();
            }
        }

        knows.targetVisible = brain.HasLiveTarget && Sees(knows.target!);
    }

    private bool HearsPlayer() =>
        !knows.heardPlayer && !brain.huntPlayer && (knows.target == null || brain.TargetsPlayer) && Quarry.IsLoud
        && Quarry.DistanceFrom(brain.Eye - Vector3.UnitY * Quarry.AimHeight) < brain.listenRange;

    private bool Sees(Entity target)
    {
        var point = target.Position + target.Up * knows.targetEyeHeight;
        var line = point - brain.Eye;
        if (line.Length() > post.attackRangeAmt)
        {
            Log.Chatter("sight blocked");
            return false;
        }

        // The dot product is 1 straight ahead, 0 to the side and -1 behind. Below -0.45, about 117
        // degrees from ahead, a calm soldier misses a player who is not sprinting.
        knows.playerIsBehind = brain.TargetsPlayer && IsCalm && Quarry.Walker is not { sprintActive: true }
            && Vector3.Dot(line.Unit(), brain.Entity.Forward) < BlindSpot;
        if (knows.playerIsBehind)
        {
            return false;
        }

        if (Sight.IsClear(brain.Entity, brain.Eye, target, point, Sight.Mask))
        {
            return HeedsPlayer || !brain.TargetsPlayer;
        }

        // A soldier out of sight gives himself away by firing.
        if (!brain.huntPlayer && knows.TargetAIComponent is { Combat.IsHoldingStill: true } && line.Length() < brain.listenRange)
        {
            (knows.heardTarget, knows.timeout) = (true, Clock.Time + AI.AlarmTime);
        }

        // Hearing the shot is not seeing, but heardTarget alone is enough for
        // SoldierDuty.IsAlarmed.
        return false;
    }
}
