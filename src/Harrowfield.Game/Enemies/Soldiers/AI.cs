using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>
/// The brain of a campaign or survival soldier. It holds the settings that the soldier is made with; what it learns of
/// the fight and where it is posted are kept apart, and its parts keep watch, perceive, fight and walk.
/// </summary>
public sealed class AI : Behaviour
{
    /// <summary>How long a soldier stays alarmed after being hit, and keeps looking after losing the target.</summary>
    public const float AlarmTime = 6;

    private const float SpawnDelay = 0.1f;
    private const float HunterRange = 2048;

    /// <summary>A soldier running for cover hears only what is at his elbow.</summary>
    private const float CoverRunnerHearing = 1;

    public required NavAgent agent;
    public required Animator AnimatorComponent;

    /// <summary>The model, when it is a child that may be turned apart from the soldier.</summary>
    public Entity? objectWithAnims;

    /// <summary>The renderer that <see cref="EnableOutline"/> picks out.</summary>
    public MeshRenderer? outline;

    public SoldierSounds sounds = new();
    public int factionNum = Factions.Friendly;
    public float randomSpawnChance = 1;

    /// <summary>Made by an <see cref="NPCSpawner"/>, which starts it off itself.</summary>
    public bool spawned;

    public float runSpeed = 6;
    public float walkSpeed = 1;
    public float idleYaw;
    public float movingYaw;

    public bool huntPlayer;
    public bool standWatch;
    public WaypointGroup? waypointGroup;

    /// <summary>Counted from 1.</summary>
    public int firstWaypoint = 1;

    public bool walkOnPatrol = true;
    public bool patrolOnce;

    /// <summary>Runs its patrol once, heedless of noise, and then fights from where that ends.</summary>
    public bool moveToCoverPoint;

    /// <summary>How near to a post or waypoint counts as being there.</summary>
    public float pickNextDestDist = 2.5f;

    public bool followPlayer;
    public bool followOnUse;

    /// <summary>Leaves all walking to a <see cref="MoveFireAI"/>.</summary>
    public bool allowLeftRightMovement;

    public float shootRange = 15;
    public float attackRange = 30;
    public float listenRange = 30;

    /// <summary>The share of the attack range within which a crouching player is noticed.</summary>
    public float sneakRangeMod = 0.4f;

    public float eyeHeight = 0.4f;

    /// <summary>Degrees that it may be facing away from the target and still fire.</summary>
    public float shootAngle = 3;

    public float delayShootTime = 0.35f;
    public float shotDuration;
    public bool crouchfire;

    /// <summary>Makes a friendly soldier heed the player as an enemy would.</summary>
    public bool playerAttacked;

    private Vector3 startingPoint;

    public AI()
    {
        Legs = new SoldierLegs(this);
        Senses = new SoldierSenses(this);
        Duty = new SoldierDuty(this);
        Combat = new SoldierCombat(this);
        Voice = new SoldierVoice(this);
        Orders = new SoldierOrders(this);
    }

    public NPCAttack NPCAttackComponent => field ??= Entity.Get<NPCAttack>();
    public NPCRegistry? NPCRegistryComponent { get; private set; }
    public Vector3 Eye => Entity.Position + Vector3.UnitY * eyeHeight;
    public bool TargetsPlayer => Knows.target != null && Knows.target == Quarry.Entity;

    /// <summary>Whether the target is the player or a soldier who is still in the fight.</summary>
    public bool HasLiveTarget => TargetsPlayer || (Knows.target != null && Knows.TargetAIComponent.OrNull() is { Enabled: true });

    /// <summary>What the soldier has learnt of the fight, written by its senses, its combat and its damage.</summary>
    public SoldierKnowledge Knows { get; } = new();

    /// <summary>Where it is posted, written by its duty and its orders.</summary>
    public SoldierPost Post { get; } = new();
    internal SoldierLegs Legs { get; }
    internal SoldierSenses Senses { get; }
    internal SoldierDuty Duty { get; }
    internal SoldierCombat Combat { get; }
    internal SoldierVoice Voice { get; }
    internal SoldierOrders Orders { get; }

    public void HuntPlayer() => huntPlayer = true;

    /// <summary>The outline of a soldier who is to be found first.</summary>
    public static readonly Colour PickedOut = new(1, 0.25f, 0.15f);

    public void EnableOutline() => outline?.Outline = PickedOut;

    public void ChangeFaction(int faction) => (Knows.target, factionNum) = (null, faction);

    public void CommandNPC() => Orders.Command();

    public void GoToPosition(Vector3 position, bool run)
    {
        (Orders.orderedMove, Post.startPosition) = (run, position);
        Legs.StopTurning();
    }

    public void ChangeCoverPoint() => Legs.TravelToPoint(startingPoint);

    public void MovingFire() => Run(Combat.Shoot());

    public void CanSeeTarget() => Senses.Update();

    /// <summary>Finds its feet and takes up the hunt, its patrol or its post.</summary>
    public IEnumerator<Wait> SpawnNPC()
    {
        Log.Chatter("SpawnNPC");
        yield return Wait.Seconds(SpawnDelay);
        if (!Legs.FindGround())
        {
            yield return Wait.NextFrame;
            if (!Legs.FindGround())
            {
                Log.Chatter("<color=red>NPC can't find Navmesh:</color> "
                    + "Please bake Navmesh for this scene or reposition NPC closer to navmesh.");
                yield break;
            }
        }

        Senses.Blind();
        if (huntPlayer)
        {
            // The range in force too, or one who is shot from beyond it on his way to cover would stand there blind.
            (factionNum, attackRange, Post.attackRangeAmt) = (Factions.Hostile, HunterRange, HunterRange);
            Run(Combat.Hunt());
        }
        else
        {
            Run(Duty.TakeUp());
        }
    }

    internal void TargetPlayer() =>
        (Knows.target, Knows.TargetAIComponent, Knows.targetEyeHeight) = (Quarry.Entity, null, Quarry.AimHeight);

    internal void NoteTargetPosition() =>
        Knows.lastVisibleTargetPosition = Knows.target!.Position + Knows.target.Up * Knows.targetEyeHeight;

    protected override void OnEnable()
    {
        (Post.startPosition, Post.attackRangeAmt) = (Entity.Position, attackRange);
        (Knows.timeout, Knows.attackedTime) = (0, float.NegativeInfinity);
        AnimatorComponent.SetInteger(SoldierAnimation.State, SoldierAnimation.Idle);
        if (!spawned)
        {
            StopRoutines();
            Run(SpawnNPC());
        }
    }

    protected override void OnFirstRun()
    {
        if (GamePlay_Controller.instance is { gameMode: GameMode.compaign })
        {
            NPCRegistryComponent = NPCRegistry.instance;
            NPCRegistryComponent?.Npcs.Add(this);
        }

        if (Rng.Value() > randomSpawnChance)
        {
            Entity.Destroy();
        }

        if (moveToCoverPoint)
        {
            (patrolOnce, listenRange) = (true, CoverRunnerHearing);
        }

        startingPoint = Entity.Position;
    }

    protected override void OnFrame() => Legs.Update();
}
