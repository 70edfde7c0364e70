using Harrowfield.Game.Enemies.Soldiers;

namespace Harrowfield.Game.Enemies.Quorvale;

/// <summary>
/// The brain of a cover soldier. He follows a route to his cover, fires from there and moves on to other cover after a
/// reload. Once alerted he hunts the player instead.
/// </summary>
public sealed class AI : Behaviour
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

    // Standing, walking, running and sliding, and how they sound.
    private const float walkStepinterval = 0.5f, runStepInterval = 0.3f;
    private const float SlideReach = 3, SlideChance = 0.3f, SlideSpeed = 10, SlideTime = 1.5f;
    private const float StepVolume = 0.3f, StepHearing = 15;

    /// <summary>The bounds of the random amount by which his run clip is faster than the template's, and twice it his agent.</summary>
    private const float LeastZeal = 0.1f, MostZeal = 0.3f;

    public required Animator myAnimatorComponent;

    /// <summary>Takes the place of the animator's graph when he starts.</summary>
    public AnimatorGraph? overridanimations;

    /// <summary>He runs his route only when <see cref="run"/> is set and <see cref="walk"/> is not.</summary>
    public bool walk, run;

    public float walkSpeed, runSpeed;
    public float walkAnimationSpeed = 1, runAnimationSpeed = 1;
    public SoundClip? stepSound;

    private SoundSource? audiosource;
    private float nextStepTime;
    private bool onceDive;

    public float currentSpeed { get; private set; }

    public void SetAgentSpeed(float speed)
    {
        var (state, pace, limit) = speed >= runSpeed ? (SoldierAnimation.Run, runAnimationSpeed, runSpeed)
            : speed >= walkSpeed ? (SoldierAnimation.Walk, walkAnimationSpeed, walkSpeed)
            : (SoldierAnimation.Idle, 1, 0);
        if (state == SoldierAnimation.Run)
        {
            Log.Chatter("animation state is set to running");
        }

        myAnimatorComponent.SetBool(SoldierAnimation.Alert, false);
        myAnimatorComponent.SetInteger(SoldierAnimation.State, state);
        (myAnimatorComponent.Speed, agent.Speed) = (pace, limit);
        nextStepTime = limit == currentSpeed ? nextStepTime : Clock.Time;
        currentSpeed = limit;
    }

    private void SetUpLegs()
    {
        audiosource = Entity.Add(new SoundSource
        {
            Volume = StepVolume,
            MaxDistance = StepHearing,
            SpatialBlend = 1,
            Group = SoundGroups.Effects,
        });

        if (overridanimations is not null)
        {
            myAnimatorComponent.Follow(overridanimations);
        }

        // No two run quite alike.
        var zeal = Rng.Range(LeastZeal, MostZeal);
        runAnimationSpeed += zeal;
        runSpeed += 2 * zeal;
    }

    private void PlayFootsteps()
    {
        if (currentSpeed > 0 && agent.HasPath && Clock.Time >= nextStepTime)
        {
            nextStepTime = Clock.Time + (currentSpeed >= runSpeed ? runStepInterval : walkStepinterval);
            audiosource?.PlayOneShot(stepSound);
        }
    }

    /// <summary>He has one chance in his life to slide, on nearing his first route point.</summary>
    private void ConsiderSlide(float distance)
    {
        if (!onceDive && distance < pickNextDestDist + SlideReach)
        {
            onceDive = true;
            if (Rng.Chance(SlideChance))
            {
                myAnimatorComponent.SetBool(SoldierAnimation.Slide, true);
                agent.Speed = SlideSpeed;
                CallLater(EndSlide, SlideTime);
            }
        }
    }

    private void EndSlide()
    {
        myAnimatorComponent.SetBool(SoldierAnimation.Slide, false);

        // One who has slid right into his place stays there.
        SetAgentSpeed(currentSpeed > 0 ? runSpeed : 0);
    }

    private sealed class Cursor
    {
        public int Index;
    }
}
