namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>A soldier's eyes and ears.</summary>
internal sealed class SoldierSenses(AI brain)
{
    private const float BlindTime = 1;

    /// <summary>The cosine of the angle from straight ahead at which a calm soldier's blind spot begins.</summary>
    private const float BlindSpot = -0.45f;

    private float blindUntil;

    private bool HeedsPlayer => brain.factionNum != Factions.Friendly || brain.playerAttacked;

    private bool IsCalm =>
        !brain.huntPlayer && !brain.heardPlayer && Clock.Time > brain.timeout && Clock.Time > brain.attackedTime + AI.AlarmTime;

    /// <summary>A soldier who has just arrived takes a moment to look about.</summary>
    public void Blind() => blindUntil = Clock.Time + BlindTime;

    public void Update()
    {
        if (Clock.Time < blindUntil)
        {
            return;
        }

        if (brain.TargetAIComponent is { IsRunning: false } || brain.target is { IsActive: false })
        {
            (brain.target, brain.TargetAIComponent, brain.targetVisible, brain.heardTarget) = (null, null, false, false);
            return;
        }

        if (HeedsPlayer && Quarry.Capsule != null)
        {
            if (HearsPlayer())
            {
                brain.TargetPlayer();
                (brain.heardPlayer, brain.timeout) = (true, Clock.Time + AI.AlarmTime);
                return;
            }

            if (brain.huntPlayer)
            {
                brain.TargetPlayer();
            }
        }

        brain.targetVisible = brain.HasLiveTarget && Sees(brain.target!);
    }

    private bool HearsPlayer() =>
        !brain.heardPlayer && !brain.huntPlayer && (brain.target == null || brain.TargetsPlayer) && Quarry.IsLoud
        && Quarry.DistanceFrom(brain.Eye - Vector3.UnitY * Quarry.AimHeight) < brain.listenRange;

    private bool Sees(Entity target)
    {
        var point = target.Position + target.Up * brain.targetEyeHeight;
        var line = point - brain.Eye;
        if (line.Length() > brain.attackRangeAmt)
        {
            Log.Write("sight blocked");
            return false;
        }

        brain.playerIsBehind = brain.TargetsPlayer && IsCalm && Quarry.Walker is not { sprintActive: true }
            && Vector3.Dot(line.Unit(), brain.Entity.Forward) < BlindSpot;
        if (brain.playerIsBehind)
        {
            return false;
        }

        if (Sight.IsClear(brain.Entity, brain.Eye, target, point, Sight.Mask))
        {
            return HeedsPlayer || !brain.TargetsPlayer;
        }

        // A soldier out of sight gives himself away by firing.
        if (!brain.huntPlayer && brain.TargetAIComponent is { Combat.IsHoldingStill: true } && line.Length() < brain.listenRange)
        {
            (brain.heardTarget, brain.timeout) = (true, Clock.Time + AI.AlarmTime);
        }

        return false;
    }
}
