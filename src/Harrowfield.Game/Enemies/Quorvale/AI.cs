using Harrowfield.Game.Enemies.Soldiers;

namespace Harrowfield.Game.Enemies.Quorvale;

/// <summary>
/// The brain of a cover soldier. He follows a route to his cover, fires from there and moves on to other cover after a
/// reload. Once alerted he hunts the player instead.
/// </summary>
public sealed partial class AI : Behaviour
{
    private const float CivilianHitPoints = 100;
    private const float BlindTime = 1;

    /// <summary>A hunter stops this far short of the player.</summary>
    private const float ArmsLength = 3;

    public AgentType agentType;
    public bool huntPlayer;

    /// <summary>Cleared, a gun without a target turns on a soldier of the other type.</summary>
    public bool attackOnPlayer = true;

    public bool patrol, patrolOnce, standWatch;
    public WaypointGroup? wayPoints, CoverPoints;

    /// <summary>The route point he is making for, counted from 0.</summary>
    public int firstWaypoint;

    /// <summary>The pause at each route point.</summary>
    public float waitingTime;

    /// <summary>How near to a point counts as being there.</summary>
    public float pickNextDestDist = 2.5f;

    /// <summary>Once cleared, he keeps the cover he has.</summary>
    public bool canMovetoNextWaypoint = true;

    public float attackRange = 100, shootRange = 50;
    public float eyeHeight = 0.4f;

    private float spawnTime;
    private float waypointReachedTime;
    private bool isUnderWay, onceAttackCalled, hasStood;

    /// <summary>Raised at the end of a one-way route.</summary>
    public event Action? OnreachedLastWayPoint;

    /// <summary>The cursor that all cover soldiers share, so that they spread over the cover points.</summary>
    public static int coverPoint { get => RunState<Cursor>.Value.Index; set => RunState<Cursor>.Value.Index = value; }

    public int currentCoverPoint { get; private set; }

    /// <summary>Whether he is running to a cover point.</summary>
    public bool checkReachedAtDest { get; private set; }

    public bool targetVisible { get; private set; }
    public Health myHealth => field ??= Entity.Get<Health>();
    public EnemyGunScript myGunScript => field ??= Entity.Get<EnemyGunScript>();
    public NavAgent agent => field ??= Entity.Get<NavAgent>();

    private float DistanceToCover =>
        CoverPoints is { wayPoints: { Count: > 0 } points } ? Entity.Position.DistanceTo(points[currentCoverPoint].Position) : 0;

    public void SetAlert() => huntPlayer = true;

    public void CanSeeTarget() =>
        targetVisible = Clock.Time >= spawnTime + BlindTime
            && Quarry.IsSeenBy(Entity, Entity.Position + Vector3.UnitY * eyeHeight, attackRange);

    public void MovetoNextCoverPoint()
    {
        if (checkReachedAtDest || !agent.Enabled || huntPlayer || myHealth.die || !canMovetoNextWaypoint
            || CoverPoints is not { wayPoints: { Count: > 0 } points })
        {
            return;
        }

        currentCoverPoint = ++coverPoint;
        Log.Chatter($"current coverpoint{currentCoverPoint}");
        if (currentCoverPoint >= points.Count)
        {
            currentCoverPoint = coverPoint = 0;
        }

        myGunScript.EndEngage();
        agent.SetDestination(points[currentCoverPoint].Position);
        SetAgentSpeed(runSpeed);
        checkReachedAtDest = true;
    }

    protected override void OnFirstRun()
    {
        spawnTime = waypointReachedTime = Clock.Time;
        SetUpLegs();
        if (agentType == AgentType.Civilian)
        {
            myHealth.totalHeatlh = CivilianHitPoints;
        }
    }

    protected override void OnFrame()
    {
        if (!agent.IsOnGround)
        {
            return;
        }

        if (patrol && !standWatch && !huntPlayer && wayPoints is { wayPoints: { Count: > 0 } route })
        {
            FollowRoute(route);
        }
        else if (huntPlayer)
        {
            Hunt();
        }
        else if (!hasStood)
        {
            hasStood = true;
            SetAgentSpeed(0);
        }

        if (checkReachedAtDest && !huntPlayer && DistanceToCover <= pickNextDestDist)
        {
            checkReachedAtDest = false;
            StandAndFight();
        }

        PlayFootsteps();
    }

    private void FollowRoute(IReadOnlyList<Entity> route)
    {
        var point = route[firstWaypoint].Position;
        var distance = Entity.Position.DistanceTo(point);
        if (distance > pickNextDestDist)
        {
            waypointReachedTime = Clock.Time;
            if (!isUnderWay)
            {
                isUnderWay = true;
                agent.SetDestination(point);
                SetAgentSpeed(run && !walk ? runSpeed : walkSpeed);
            }

            ConsiderSlide(distance);
        }
        else if (Clock.Time < waypointReachedTime + waitingTime)
        {
            SetAgentSpeed(0);
        }
        else
        {
            isUnderWay = false;
            LeaveRoutePoint(isLast: firstWaypoint >= route.Count - 1);
        }
    }

    private void LeaveRoutePoint(bool isLast)
    {
        if (isLast && patrolOnce)
        {
            OnreachedLastWayPoint?.Invoke();
            patrol = false;
            StandAndFight();
        }
        else
        {
            firstWaypoint = isLast ? 0 : firstWaypoint + 1;
        }
    }

    private void StandAndFight()
    {
        SetAgentSpeed(0);
        myGunScript.SetAware();
    }

    private void Hunt()
    {
        CanSeeTarget();
        var canShoot = targetVisible && DistanceToCover < attackRange && DistanceToCover <= shootRange;
        if (canShoot && !onceAttackCalled)
        {
            myGunScript.SetAware();
        }
        else if (!canShoot && Quarry.Entity is { } player)
        {
            myGunScript.EndEngage();
            agent.StoppingDistance = ArmsLength;
            agent.SetDestination(player.Position);
            SetAgentSpeed(runSpeed);
        }

        onceAttackCalled = canShoot;
    }

    private sealed class Cursor
    {
        public int Index;
    }
}
