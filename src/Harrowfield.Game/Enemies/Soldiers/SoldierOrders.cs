namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>What a friendly soldier does when told to follow, to stay or to go ahead.</summary>
internal sealed class SoldierOrders(AI brain)
{
    private const float LeastOrderGap = 0.5f;
    private const float TurnSpeed = 10;

    /// <summary>How long a follower keeps running after catching up.</summary>
    private const float RunOn = 2;

    private readonly SoldierPost post = brain.Post;

    private float commandedTime = float.NegativeInfinity;
    private float talkedTime = float.NegativeInfinity;
    private float jokeEnds;
    private int jokeCount;
    private float lastRunTime;

    /// <summary>It has been sent to its post at a run.</summary>
    public bool orderedMove { get; set; }

    /// <summary>A guide trigger has sent it somewhere and it has not got there yet.</summary>
    public bool followed { get; set; }

    /// <summary>Switches between following and staying.</summary>
    public void Command()
    {
        if (brain.factionNum != Factions.Friendly || !brain.followOnUse)
        {
            return;
        }

        if (Clock.Time > commandedTime + LeastOrderGap)
        {
            Obey();
        }

        jokeCount = Clock.Time < talkedTime + LeastOrderGap ? jokeCount + 1 : 0;
        talkedTime = Clock.Time;
        if (jokeCount > brain.sounds.jokeActivate)
        {
            (jokeEnds, jokeCount) = (Clock.Time + brain.Voice.Say(brain.sounds.jokeFx, brain.sounds.vocalVol), 0);
        }
    }

    public void Follow()
    {
        var (legs, distance) = (brain.Legs, Quarry.DistanceFrom(brain.Entity.Position));
        if (distance <= brain.pickNextDestDist || Quarry.Entity is not { } player)
        {
            legs.Stop();
            return;
        }

        lastRunTime = distance > 2 * brain.pickNextDestDist ? Clock.Time : lastRunTime;
        legs.RestartAnimation();
        legs.TravelToPoint(player.Position, Clock.Time < lastRunTime + RunOn ? brain.runSpeed : brain.walkSpeed);
    }

    public void FacePlayer()
    {
        if (Quarry.Entity is { } player)
        {
            brain.Legs.RotateTowards(player.Position, TurnSpeed, attacking: false);
        }
    }

    private void Obey()
    {
        (commandedTime, orderedMove) = (Clock.Time, false);
        if (brain.Combat.attackFinished && !brain.Legs.turning)
        {
            FacePlayer();
        }

        brain.followPlayer = !brain.followPlayer;
        if (!brain.followPlayer)
        {
            post.startPosition = brain.Entity.Position;
        }

        if (Clock.Time >= jokeEnds)
        {
            brain.Voice.Say(brain.followPlayer ? brain.sounds.followFx : brain.sounds.stayFx, brain.sounds.vocalVol);
        }
    }
}
