/*
 * Moves a bot according to the state that TdmAI sets. MultiplayerManager's events start and end
 * its part in the match; in between, OnFrame runs Fight or Wander, and neither once the match is
 * over or the bot is dead. Wander heads for the flag, the next route point or a random place,
 * through GotoPosition, which also resets the step count and range that a fight left. Fight closes
 * in, faces the enemy and hands the steps to Strafing. The agent's speed doubles as a signal: a
 * low one tells Wander that the bot was held and must be set running again.
 */
using Harrowfield.Game.Match.Arena;

namespace Harrowfield.Game.Enemies.Bots;

/// <summary>A bot's mover: it runs from point to point or to its flag, and in a fight faces the enemy and strafes.</summary>
public sealed class wanderer : Behaviour
{
    /// <summary>The agent's speed while the bot's clips move it, or nothing does.</summary>
    public const float HoldingSpeed = 0.1f;

    /// <summary>An agent slower than this is being held.</summary>
    internal const float MovingSpeed = 0.2f;

    private const float RunSpeed = 3.5f;
    private const float StalledRunnerSpeed = 0.3f;
    private const float FlagReach = 2;
    private const float FlagRunnerSight = 80, FlagRunnerView = 360;
    private const float StepInterval = 0.25f, LeastStepJitter = 0.01f, MostStepJitter = 0.05f;
    private const float NearestWander = 2;
    private const float RemovalDelay = 3;
    private const float StoppingDistance = 1;

    public required SoundSource audiosourceStepsound;
    public required SoundClip stepSound;

    /// <summary>How far off the random destinations of a bot without a route may lie.</summary>
    public float wanderRadius;

    public WanderPoints? wanderPoint;
    public bool caprtureFlag;
    public Entity? _flagToCapture;
    public float sprintAnimspeed;
    public AiStates currentAiState = AiStates.Idle;

    private Routine? footsteps;

    /// <summary>The match has released the bots.</summary>
    public bool shouldwander { get; private set; }

    /// <summary>The next point of the route.</summary>
    public int currentIndex { get; private set; }

    private TdmAI AIComponent => field ??= Entity.Get<TdmAI>();
    private NavAgent agent => AIComponent.agent;
    private Animator animatorcontroller => AIComponent.animatorController;
    private bool NeedsDestination => agent.RemainingDistance <= agent.StoppingDistance || agent.PathStatus == PathStatus.Invalid;

    public void StartWandering()
    {
        currentAiState = AiStates.Wandering;
        // Opens FieldofView's loop: the bot takes no looks until this is set, and nothing here
        // clears it again.
        shouldwander = true;
    }

    public void StopEngaging()
    {
        AIComponent.target = null;
        // Halts the bots' frame code, so the animator parameters must be cleared here.
        // NavAgentRootMotion then turns the agent off and no longer writes Speed.
        TdmAI.gameEnd = true;
        AIComponent.myattackComponent.Stopfiring();
        animatorcontroller.SetBool(BotMotion.Attack, false);
        animatorcontroller.SetFloat(BotMotion.Horizontal, 0);
        animatorcontroller.SetFloat(BotMotion.Vertical, 0);
        animatorcontroller.SetFloat(BotMotion.Speed, 0);
        CallLater(DeactiveAI, RemovalDelay);
    }

    protected override void OnEnable()
    {
        // The events belong to the manager, so OnDisable has to take each handler off; otherwise a
        // bot switched off and on would answer twice.
        MultiplayerManager.onStartWander += StartWandering;
        MultiplayerManager.onGameEnd += StopEngaging;
        animatorcontroller.ClipEvent += OnClipEvent;
    }

    protected override void OnDisable()
    {
        MultiplayerManager.onStartWander -= StartWandering;
        MultiplayerManager.onGameEnd -= StopEngaging;
        animatorcontroller.ClipEvent -= OnClipEvent;
    }

    protected override void OnFirstRun()
    {
        agent.StoppingDistance = StoppingDistance;
        // FieldofView compares against half the angle, 180 degrees, so a flag runner sees all
        // round, out to 80.
        if (caprtureFlag)
        {
            (AIComponent.fovComponent.viewRadius, AIComponent.fovComponent.viewAngle) = (FlagRunnerSight, FlagRunnerView);
        }
    }

    protected override void OnFrame()
    {
        // Comes before the checks so that a pause runs out in whatever state the bot is, and
        // before Fight so that Strafe is back on in the same frame.
        strafing.ResumeStrafing(this);
        if (TdmAI.gameEnd || AIComponent.IsDead)
        {
            return;
        }

        if (currentAiState == AiStates.Attacking)
        {
            Fight();
        }
        else if (currentAiState == AiStates.Wandering)
        {
            Wander();
        }
    }

    private void DeactiveAI() => Entity.Hide();

    private void Wander()
    {
        animatorcontroller.SetBool(BotMotion.Attack, false);
        animatorcontroller.SetFloat(BotMotion.FireAngle, 0);
        if (caprtureFlag && _flagToCapture is { } flag)
        {
            HoldFlag(flag.Position);
            return;
        }

        // A fight can leave the agent at 0.1 or 0.01, at which it would creep. Entering the run
        // state leaves the destination as it is.
        if (agent.Speed < MovingSpeed)
        {
            EnterRunState();
        }

        if (NeedsDestination)
        {
            SetNextDestination();
        }
    }

    private void HoldFlag(Vector3 flag)
    {
        if (Entity.Position.DistanceTo(flag) <= FlagReach)
        {
            Log.Chatter("Should switch to attack animation");
            // Overrides the false that Wander wrote earlier in this frame, so a bot at its flag
            // keeps the Attack flag without an enemy.
            animatorcontroller.SetBool(BotMotion.Attack, true);
            animatorcontroller.SetInteger(BotMotion.Strafe, 0);
            agent.ClearPath();
        }
        else if (NeedsDestination)
        {
            GotoPosition(flag);
        }
        else if (agent.Speed < StalledRunnerSpeed)
        {
            Log.Chatter("New condition");
            GotoPosition(flag);
        }
    }

    private void SetNextDestination() => GotoPosition(wanderPoint is { } route ? NextOf(route.wanderingpoints) : RandomPoint());

    private Vector3 NextOf(Entity[] route)
    {
        // A route of three runs 0, 1, 2, 0 and needs at least one point, or this lookup throws.
        // The index moves on when a point is handed out, not when it is reached, so a fight that
        // redirects the agent can leave that point out for the lap.
        var point = route[currentIndex].Position;
        Log.Chatter($"current index {currentIndex}");
        currentIndex = (currentIndex + 1) % route.Length;
        Log.Chatter($"current index {currentIndex}, heading for {point}");
        return point;
    }

    private Vector3 RandomPoint()
    {
        var wish = Entity.Position + Rng.InsideSphere() * wanderRadius;
        var point = OnGround(wish);
        // A spot less than 2 away is too near, so the wish is shifted by (2, 0, 2), about 2.8
        // along the ground, and sampled again. If that finds nothing either, the bot's own
        // position comes back, and the arrival test soon asks for another point.
        return point.DistanceTo(Entity.Position) < NearestWander
            ? OnGround(wish + new Vector3(NearestWander, 0, NearestWander))
            : point;

        Vector3 OnGround(Vector3 near) => Navigation.Sample(near, wanderRadius, out var found) ? found : Entity.Position;
    }

    private void GotoPosition(Vector3 destination)
    {
        strafing.ResetCount();
        AIComponent.ResetShootRange();
        EnterRunState();
        agent.SetDestination(destination);
    }

    private void EnterRunState()
    {
        // Clearing Attack stops NavAgentRootMotion from putting the clips' velocity in place of
        // the agent's.
        SetFirinAnim(false);
        agent.Speed = RunSpeed;
        animatorcontroller.Speed = sprintAnimspeed;
        // Started once and kept: the routine has no end, so a second one would double the sounds.
        footsteps ??= Run(PlayFootsteps());
    }

    private IEnumerator<Wait> PlayFootsteps()
    {
        // Drawn once per bot, between 0.26 and 0.30 seconds, which keeps a group from stepping in
        // time.
        var interval = Wait.Seconds(StepInterval + CosmeticRng.Range(LeastStepJitter, MostStepJitter));
        while (true)
        {
            yield return interval;
            if (!AIComponent.IsDead)
            {
                audiosourceStepsound.PlayOneShot(stepSound);
            }
        }
    }

    // How the mover fights: closing in, facing the enemy, strafing and standing to reload.
    private const float HighestAim = 6;

    /// <summary>The bot does not aim down at an enemy this far below it.</summary>
    private const float DeepestAim = -3;

    /// <summary>Strafing is on. The bot switches it off itself for a pause.</summary>
    public bool Strafe;

    /// <summary>Whether it strafes sideways, and not forward and back.</summary>
    public bool sideStrafe;

    /// <summary>The enemy is within <see cref="strafingLimit"/>.</summary>
    public bool allowStrafing = true;

    /// <summary>Beyond this distance the bot closes in, once in a match.</summary>
    public float strafingLimit;

    public float runingFireSpeed = 3;
    public float runingAnimatorSpeed = 1.3f;
    public float reloadingAnimSpeed;

    /// <summary>What a strafing step cannot pass.</summary>
    public LayerMask Obstacles = LayerMask.Of(Layers.Scenery, Layers.Railings);

    private readonly Strafing strafing = new();

    /// <summary>The one run at a distant enemy has been made.</summary>
    private bool setDestination;

    public void SetFirinAnim(bool firing)
    {
        animatorcontroller.SetBool(BotMotion.Attack, firing);
        animatorcontroller.SetBool(BotMotion.Strafe, firing && !AIComponent.reloading);
    }

    public void ReloadingAnimState(bool reloading)
    {
        AIComponent.reloading = reloading;
        animatorcontroller.SetBool(BotMotion.Reloading, reloading);
        animatorcontroller.SetBool(BotMotion.Strafe, !reloading);
        if (reloading)
        {
            animatorcontroller.Speed = reloadingAnimSpeed;
        }
    }

    /// <summary>Sets the way that the bot's clips carry it: right and forward, each -1 to 1.</summary>
    internal void Step(float horizontal, float vertical)
    {
        animatorcontroller.SetFloat(BotMotion.Horizontal, horizontal);
        animatorcontroller.SetFloat(BotMotion.Vertical, vertical);
        animatorcontroller.SetInteger(BotMotion.Strafe, 1);
    }

    private void OnClipEvent(string name)
    {
        if (name == BotMotion.ReloadStarts)
        {
            OnReloadingStarts();
        }
        else if (name == BotMotion.ReloadEnds)
        {
            OnReloadingEnds();
        }
    }

    private void OnReloadingStarts()
    {
        ReloadingAnimState(true);
        // The minimum can only slow the agent: 3 drops to 0.1, but the 0.01 of a strafing pause
        // stays.
        agent.Speed = MathF.Min(agent.Speed, HoldingSpeed);
    }

    private void OnReloadingEnds() => ReloadingAnimState(false);

    private void Fight()
    {
        animatorcontroller.SetBool(BotMotion.Attack, true);
        animatorcontroller.SetFloat(BotMotion.FireAngle, 0);
        if (AIComponent.target is { } enemy)
        {
            // CloseIn may set allowStrafing, which the test further down reads in this same frame.
            CloseIn(enemy.Position);
            Face(enemy.Position - Entity.Position);
        }

        if (!allowStrafing || AIComponent.reloading)
        {
            return;
        }

        if (caprtureFlag)
        {
            // A flag runner takes no steps, so nothing else would end the run with which it closed in.
            Step(0, 0);
        }
        else
        {
            strafing.Update(this, agent, AIComponent.target);
        }
    }

    private void CloseIn(Vector3 enemy)
    {
        // Once the bot is within the limit, the distance is not measured again until sight is lost
        // or the bot respawns, as those clear the flag.
        if (allowStrafing)
        {
            return;
        }

        if (Entity.Position.DistanceTo(enemy) < strafingLimit)
        {
            agent.Speed = HoldingSpeed;
            allowStrafing = true;
        }
        else if (!setDestination && !AIComponent.reloading)
        {
            // A reload puts the run off without using it up. The flag then stays set, so a later
            // enemy beyond the limit is fought from where the bot stands.
            setDestination = true;
            agent.SetDestination(enemy);
            agent.Speed = runingFireSpeed;
            animatorcontroller.Speed = runingAnimatorSpeed;
            Step(0, 1);
        }
    }

    private void Face(Vector3 toEnemy)
    {
        // Heights of 9, 4, -2 and -3 give 6, 4, -2 and 0. The turn takes only the yaw, so the body
        // stays upright when the enemy is higher or lower.
        animatorcontroller.SetFloat(BotMotion.FireAngle, toEnemy.Y <= DeepestAim ? 0 : MathF.Min(toEnemy.Y, HighestAim));
        Entity.Rotation = Rotations.FromYaw(toEnemy.Yaw());
    }
}
