/*
 * Holds the state that a bot's components share: its enemy, whether that enemy is seen, and the
 * range. FieldofView sets target and then calls IsTargetVisible, which switches the mover's state,
 * the firing flag and the range. Between looks, OnFrame checks the enemy's marker every 0.2
 * seconds and either engages or lets the enemy go, and wanderer acts on the resulting state.
 * RespawnAI puts a bot back into play in timed stages. The gameEnd flag is shared by the bots, so
 * setting it once halts this frame code in each of them.
 */
using Harrowfield.Game.Match.Arena;

namespace Harrowfield.Game.Enemies.Bots;

/// <summary>A match bot's brain: it keeps the current enemy and chooses between attacking and wandering.</summary>
public sealed class TdmAI : Behaviour
{
    private const float TargetCheckInterval = 0.2f;

    /// <summary>How much the range shrinks while an enemy is seen, and grows while none is.</summary>
    private const float RangeMargin = 5;

    private const float HiddenAfterRespawn = 1;
    private const float HealedAfterRespawn = 2;

    public required Animator animatorController;
    public required NavAgent agent;
    public required Target myTargetComponent;
    public required Entity soldierMesh;
    public required Entity weaponMesh;
    public required Entity leftsholderGlow;
    public required Entity rightsholderGlow;

    /// <summary>An enemy further off than this is let go once, and attacked if it is then seen again.</summary>
    public float shootRange = 15;

    public bool reloading;

    private float origionShootrange;
    private float findplayerInterval;
    private Target? opponentTargetComponent;
    private bool outofrange;

    /// <summary>The match is over for every bot.</summary>
    public static bool gameEnd
    {
        get => RunState<Shared>.Value.GameEnd;
        set => RunState<Shared>.Value.GameEnd = value;
    }

    public PlayerStatsInfo statsInfo => field ??= Entity.Get<PlayerStatsInfo>();
    public DamageAI myDamageAIComponent => field ??= Entity.Get<DamageAI>();
    public AIAttack myattackComponent => field ??= Entity.Get<AIAttack>();
    public wanderer wandererComponent => field ??= Entity.Get<wanderer>();
    public FieldofView fovComponent => field ??= Entity.Get<FieldofView>();

    /// <summary>The object that carries the current enemy's marker.</summary>
    public Entity? target { get => field.OrNull(); set; }

    public bool targetVisible { get; private set; }
    public int teamId => myTargetComponent.teamId;
    public bool IsDead => myDamageAIComponent.check;

    /// <summary>The other bots that it has killed in a free-for-all.</summary>
    public int mykillScore { get; private set; }

    /// <summary>The sight's report after each look.</summary>
    public void IsTargetVisible(bool visible)
    {
        var mover = wandererComponent;
        targetVisible = myattackComponent.allowFire = visible;
        // With a configured range of 15 this gives 10 while an enemy is seen and 20 while none is.
        // It starts from the saved value each time, so repeated looks do not add up.
        shootRange = origionShootrange + (visible ? -RangeMargin : RangeMargin);
        if (visible)
        {
            mover.currentAiState = AiStates.Attacking;
            agent.Speed = wanderer.HoldingSpeed;
            mover.SetFirinAnim(true);
        }
        else
        {
            // Makes wanderer.CloseIn measure the distance afresh when the bot next fights.
            mover.allowStrafing = false;
            if (mover.shouldwander)
            {
                mover.currentAiState = AiStates.Wandering;
            }
        }
    }

    public void ResetShootRange() => shootRange = origionShootrange;

    public void CreditKillOfPlayer()
    {
        statsInfo.kills++;
        target = null;
    }

    public void IncreamentKills()
    {
        if (MultiplayerManager.instance is { multiplayerModes.currentMPMode: MPModes.FreeForAll } match)
        {
            mykillScore++;
            Log.Chatter($"Bot of team {teamId} has scored {mykillScore}");
            // Kills past the amount meet this test too, so each of them reports its higher score.
            if (mykillScore >= match._FFATargetAmount)
            {
                match.UpdateScore(false, mykillScore);
            }
        }
    }

    public void RespawnAI()
    {
        agent.Enabled = false;
        // Without a match the bot comes back where it is.
        Entity.Position = MultiplayerManager.instance?.multiplayerModes.GetSpawnPoint(teamId).Position ?? Entity.Position;
        agent.Enabled = true;
        // At 0.1 the agent is under the speeds that wanderer takes for a stalled bot, 0.2 on a
        // route and 0.3 for a flag runner, so wandering sets it running again.
        agent.Speed = wanderer.HoldingSpeed;

        target = null;
        targetVisible = myattackComponent.allowFire = wandererComponent.allowStrafing = false;
        Enabled = myTargetComponent.taregtAble = true;
        wandererComponent.currentAiState = AiStates.Wandering;
        ResetShootRange();
        myattackComponent.SetDifficulty();

        // The body stays hidden while it gets back on its feet.
        SoldierMeshActive(false);
        animatorController.SetInteger(BotMotion.Die, 0);
        CallLater(ShowSoldierMesh, HiddenAfterRespawn);
        // HitLocation.IsLive needs hitPoints above zero, so a bot brought down to zero has no live
        // hit boxes until this call, a second after its body is shown.
        CallLater(Health, HealedAfterRespawn);
    }

    public void SoldierMeshActive(bool shown)
    {
        soldierMesh.SetActive(shown);
        weaponMesh.SetActive(shown);
        leftsholderGlow.SetActive(shown);
        rightsholderGlow.SetActive(shown);
    }

    protected override void OnFirstRun()
    {
        // Must be saved before a sight report changes shootRange, since the later ranges are
        // worked out from it.
        origionShootrange = shootRange;
        gameEnd = false;
    }

    protected override void OnFrame()
    {
        if (gameEnd)
        {
            return;
        }

        CheckTarget();
        if (target is not { } enemy)
        {
            return;
        }

        if (targetVisible && opponentTargetComponent is { taregtAble: true }
            && Entity.Position.DistanceTo(enemy.Position) <= shootRange)
        {
            Engage();
        }
        else if (!outofrange)
        {
            // Losing sight, marker or range lets the enemy go, but only once, as outofrange stays
            // set until Engage clears it. An enemy that the sight hands back from beyond the range
            // is therefore kept, and IsTargetVisible has already set the bot attacking.
            outofrange = true;
            target = null;
            wandererComponent.currentAiState = AiStates.Wandering;
        }
    }

    private void CheckTarget()
    {
        if (Clock.Time <= findplayerInterval)
        {
            return;
        }

        findplayerInterval = Clock.Time + TargetCheckInterval;
        if (target is { } enemy)
        {
            opponentTargetComponent = enemy.Find<Target>();
            // An enemy without a marker is kept here; only one whose marker says it cannot be
            // targeted is dropped.
            target = opponentTargetComponent is { taregtAble: false } ? null : enemy;
        }
    }

    private void Engage()
    {
        outofrange = false;
        myattackComponent.allowFire = true;
        // The sight's report sets Attacking itself, so this runs only if the state was changed
        // since. The range, 30 for a configured 15, lasts until the next report or reset.
        if (wandererComponent.currentAiState != AiStates.Attacking)
        {
            wandererComponent.currentAiState = AiStates.Attacking;
            shootRange = 2 * origionShootrange;
        }
    }

    private void ShowSoldierMesh() => SoldierMeshActive(true);

    private void Health() => myDamageAIComponent.hitPoints = myDamageAIComponent.maxHitpoints;

    private sealed class Shared
    {
        public bool GameEnd;
    }
}
