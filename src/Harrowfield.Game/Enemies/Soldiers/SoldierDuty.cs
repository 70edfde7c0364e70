/*
 * Runs a soldier's routine between fights as coroutines that replace one another. TakeUp chooses
 * between Patrol and StandWatch, Patrol passes over to StandWatch when its route or an order is
 * done, and both start the brain's SpawnNPC once huntPlayer is set. Each round calls IsAlarmed
 * first and waits out an attack before walking on. SoldierPost.startPosition is the place that
 * KeepPost returns to, so it is moved when a patrol starts and when its route ends.
 */
namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>What a soldier does between fights: stand watch, patrol, or run for cover.</summary>
internal sealed class SoldierDuty(AI brain)
{
    /// <summary>Seconds between a soldier's decisions.</summary>
    public const float Cycle = 0.3f;

    /// <summary>How much farther a soldier looks after being hit.</summary>
    private const float AlarmedReach = 6;

    private const float RangeFromCover = 999;

    private readonly SoldierKnowledge knows = brain.Knows;
    private readonly SoldierPost post = brain.Post;

    private int curWayPoint;
    private bool countBackwards;

    private SoldierLegs Legs => brain.Legs;
    private IReadOnlyList<Entity> Route => brain.waypointGroup.OrNull()?.wayPoints ?? [];

    public IEnumerator<Wait> TakeUp()
    {
        // firstWaypoint counts from 1, so 0 gives -1 and means no patrol. On a route of three, 3
        // starts at index 2, while 4 falls outside and the soldier stands watch.
        curWayPoint = brain.firstWaypoint - 1;
        if (brain.standWatch || curWayPoint < 0 || curWayPoint >= Route.Count)
        {
            Legs.TravelToPoint(post.startPosition);
            return StandWatch();
        }

        post.startPosition = Route[curWayPoint].Position;
        Legs.TravelToPoint(post.startPosition, brain.runSpeed);
        return Patrol();
    }

    private IEnumerator<Wait> StandWatch()
    {
        while (!brain.huntPlayer)
        {
            if (IsAlarmed())
            {
                yield return Wait.For(brain.Run(brain.Combat.AttackTarget()));
            }

            if (!brain.Combat.IsHoldingStill)
            {
                KeepPost();
            }

            yield return Legs.NextCycle;
        }

        brain.Run(brain.SpawnNPC());
    }

    private IEnumerator<Wait> Patrol()
    {
        while (!brain.huntPlayer)
        {
            // Route is read anew each round and is empty without a group; the index is then past
            // its end, and the patrol ends at the post.
            var point = curWayPoint < Route.Count ? Route[curWayPoint].Position : post.startPosition;
            var arrived = IsAt(point);
            var isTheEnd = curWayPoint == Route.Count - 1 && (brain.patrolOnce || Route.Count == 1);
            if (curWayPoint >= Route.Count || (arrived && isTheEnd))
            {
                EndPatrol(point);
                yield break;
            }

            if (arrived)
            {
                // The local point keeps the waypoint just reached, so the new index counts only
                // from the next round.
                PickNextWaypoint();
                brain.walkOnPatrol |= brain.spawned;
            }

            if (IsAlarmed())
            {
                yield return Wait.For(brain.Run(brain.Combat.AttackTarget()));
            }
            else if (!brain.Combat.IsHoldingStill && !WalkOn(point))
            {
                brain.Run(StandWatch());
                yield break;
            }

            yield return Wait.Seconds(Cycle);
        }

        brain.Run(brain.SpawnNPC());
    }

    /// <summary>Looks and listens, and picks someone to look out for if there is nothing to fight yet.</summary>
    private bool IsAlarmed()
    {
        // Set before looking, because SoldierSenses measures sight against this range. An
        // attackRange of 20 becomes 120 until AlarmTime has passed since the last hit.
        post.attackRangeAmt = brain.attackRange * (Clock.Time < knows.attackedTime + AI.AlarmTime ? AlarmedReach : 1);
        brain.CanSeeTarget();
        if ((knows.target != null && knows.targetVisible) || knows.heardPlayer || knows.heardTarget)
        {
            return true;
        }

        // Whatever this finds can raise the alarm at the next call at the earliest.
        brain.NPCRegistryComponent?.FindClosestTarget(brain, brain.Entity.Position, post.attackRangeAmt, brain.factionNum);
        return false;
    }

    private void KeepPost()
    {
        if (brain.followPlayer && !brain.Orders.orderedMove)
        {
            brain.Orders.Follow();
        }
        else if (IsAt(post.startPosition))
        {
            Legs.Stop();
        }
        else
        {
            Legs.RestartAnimation();
            Legs.TravelToPoint(post.startPosition, brain.Orders.orderedMove ? brain.runSpeed : brain.walkSpeed);
        }
    }

    /// <summary>False when an order has taken the soldier off the patrol and has been carried out.</summary>
    private bool WalkOn(Vector3 waypoint)
    {
        var ordered = brain.Orders.orderedMove;
        // Equal flags keep him on the route. With only followPlayer set, KeepPost follows the
        // player and the patrol stays open; with only orderedMove set, the patrol ends once he
        // reaches the post.
        if (ordered == brain.followPlayer)
        {
            Legs.TravelToPoint(waypoint, brain.walkOnPatrol ? brain.walkSpeed : brain.runSpeed);
            return true;
        }

        KeepPost();
        return !ordered || !IsAt(post.startPosition);
    }

    private void PickNextWaypoint()
    {
        // Turns round at either end: three waypoints are visited as 0, 1, 2, 1, 0, 1. A route of
        // one would step to -1, but Patrol ends such a route on arrival instead.
        countBackwards = countBackwards ? curWayPoint > 0 : curWayPoint == Route.Count - 1;
        curWayPoint += countBackwards ? -1 : 1;
    }

    private void EndPatrol(Vector3 end)
    {
        (Legs.speedAmt, post.startPosition) = (0, end);
        if (!brain.moveToCoverPoint)
        {
            brain.Run(StandWatch());
            return;
        }

        brain.huntPlayer = true;
        // Overwrites attackRange itself, so the wide reach outlasts this call.
        brain.shootRange = post.attackRangeAmt = brain.attackRange = brain.listenRange = RangeFromCover;
        brain.Run(brain.SpawnNPC());
        if (Quarry.IsPresent)
        {
            brain.TargetPlayer();
            brain.Combat.FaceTarget();
            brain.MovingFire();
        }
    }

    private bool IsAt(Vector3 point) => brain.Entity.Position.DistanceTo(point) < brain.pickNextDestDist;
}
