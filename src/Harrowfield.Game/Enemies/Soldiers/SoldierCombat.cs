/*
 * Runs a soldier's fight as nested routines: Hunt repeats AttackTarget, which decides once a cycle
 * whether to wait, shoot or give up, and runs Shoot to its end before deciding again. Decide
 * checks the target and its distance, then hands over to Engage if the target is seen and to
 * Pursue if not. They share the soldier's knowledge, where a null target means that the fight is
 * over and the timeout says how long a lost target is still sought.
 */
using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>A soldier's fight: closing in, facing the target, firing, and searching when it is lost.</summary>
internal sealed class SoldierCombat(AI brain)
{
    private const float TurnSpeed = 20;
    private const float HoldAfterShot = 2;
    private const float LongestHesitation = 0.75f;

    /// <summary>Nobody opens fire in the first second of a level, while it settles.</summary>
    private const float SettlingTime = 1;

    private readonly SoldierKnowledge knows = brain.Knows;
    private readonly SoldierPost post = brain.Post;

    /// <summary>
    /// The end of the pause after a shot, not the time of the shot: firing at 10 seconds sets it to
    /// 12.
    /// </summary>
    private float attackTime = float.NegativeInfinity;

    private enum Next
    {
        Wait,
        Shoot,
        GiveUp,
    }

    /// <summary>A cut scene is playing, or the tutorial's cards still hide the player's health.</summary>
    public static bool IsCeasefire =>
        GamePlay_Controller.instance is { isCamAnim_NotAttact: true } || TutorialScript.instance is { HidesHud: true };

    /// <summary>
    /// False from the start of Shoot until its last wait is over. Meanwhile no new shot is chosen,
    /// and losing sight of the target neither starts a search nor ends the fight.
    /// </summary>
    public bool attackFinished { get; private set; } = true;

    /// <summary>
    /// MoveFireAI reads this and dodges only while it is true.
    /// </summary>
    public bool IsFighting { get; private set; }

    /// <summary>Whether it has only just fired.</summary>
    public bool IsHoldingStill => Clock.Time < attackTime;

    private SoldierLegs Legs => brain.Legs;

    /// <summary>Goes after the player until death. A player who is switched off, as in a cut scene, is waited for.</summary>
    public IEnumerator<Wait> Hunt()
    {
        while (true)
        {
            if (Quarry.IsPresent)
            {
                brain.TargetPlayer();
                if (knows.targetVisible)
                {
                    Log.Chatter("target visible before attack");
                }

                // Returns when the fight is given up. The loop then targets the player afresh, so
                // for a hunter giving up is only a pause.
                yield return Wait.For(brain.Run(AttackTarget()));
                Legs.Stop();
            }

            yield return Wait.Seconds(SoldierDuty.Cycle);
        }
    }

    /// <summary>Fights until the target is gone, out of range or lost.</summary>
    public IEnumerator<Wait> AttackTarget()
    {
        while (true)
        {
            Log.Chatter("attack target");
            if (brain.allowLeftRightMovement)
            {
                yield return Wait.NextFrame;
            }

            // Waits a full second rather than the remainder: a fight begun at 0.4 seconds goes on
            // at 1.4.
            if (Clock.SceneTime < SettlingTime)
            {
                yield return Wait.Seconds(SettlingTime);
            }

            var next = Decide();
            IsFighting = next != Next.GiveUp;
            if (!IsFighting)
            {
                yield break;
            }

            if (next == Next.Shoot)
            {
                // Shared by all soldiers, so one soldier's decision to shoot lets the others dodge
                // too.
                MoveFireAI.allowLeftRightMovement = true;
                yield return Wait.For(brain.Run(Shoot()));
            }

            yield return Legs.NextCycle;
        }
    }

    public IEnumerator<Wait> Shoot()
    {
        // Leaves before attackFinished is cleared, so the soldier is ready to shoot as soon as the
        // ceasefire ends.
        if (IsCeasefire)
        {
            yield break;
        }

        var animator = brain.AnimatorComponent;
        attackFinished = false;
        Legs.Stop();
        animator.SetInteger(SoldierAnimation.State, SoldierAnimation.Attack);
        animator.SetTrigger(brain.crouchfire ? SoldierAnimation.FireCrouched : SoldierAnimation.FireStanding);
        yield return Wait.Seconds(brain.delayShootTime);

        brain.NPCAttackComponent.Fire();
        if (brain.sounds.cancelAttackTaunt)
        {
            brain.Voice.Stop();
        }

        attackTime = Clock.Time + HoldAfterShot;
        // The random part, up to 0.75 seconds, varies the rhythm of the shots.
        yield return Wait.Seconds(brain.delayShootTime + brain.shotDuration + Rng.Range(0, LongestHesitation));

        attackFinished = true;
        animator.SetInteger(SoldierAnimation.State, SoldierAnimation.Attack);
    }

    public void FaceTarget()
    {
        brain.NoteTargetPosition();
        // A turn already under way is left to finish; only the noted position is refreshed.
        if (!Legs.turning)
        {
            Legs.RotateTowards(knows.lastVisibleTargetPosition, TurnSpeed, attacking: true);
        }
    }

    private Next Decide()
    {
        // A fallen comrade or foe ends the fight for all but a hunter, who is turned back to the
        // player below.
        if (knows.target == null || (knows.TargetAIComponent is { IsRunning: false } && !brain.huntPlayer))
        {
            (knows.TargetAIComponent, knows.timeout, knows.heardPlayer, knows.heardTarget) = (null, 0, false, false);
            return Next.GiveUp;
        }

        brain.Voice.CallOut();
        Legs.RestartAnimation();
        if (brain.huntPlayer && Quarry.Entity is { } player)
        {
            // Renewed each cycle, as something else may have become the target since. This must
            // come before the distance is measured.
            brain.TargetPlayer();
            Legs.speedAmt = brain.runSpeed;
            if (!brain.moveToCoverPoint)
            {
                Legs.Chase(player);
            }
        }
        else if ((knows.heardPlayer && brain.TargetsPlayer) || knows.heardTarget)
        {
            SearchTarget();
        }

        var distance = brain.Entity.Position.DistanceTo(knows.target.Position);
        // Out of range the target is forgotten outright, without the search that follows a mere
        // loss of sight.
        if (!brain.huntPlayer && distance > post.attackRangeAmt)
        {
            (Legs.speedAmt, knows.target) = (brain.walkSpeed, null);
            return Next.GiveUp;
        }

        brain.NoteTargetPosition();
        brain.CanSeeTarget();
        return knows.targetVisible && knows.target != null ? Engage(distance) : Pursue();
    }

    private Next Engage(float distance)
    {
        // Each cycle with the target in sight renews the alarm, so Pursue counts from the last
        // sighting.
        knows.timeout = Clock.Time + AI.AlarmTime;
        // Seen but too far to shoot, the target is approached. A hunter needs no order here, since
        // Decide has dealt with his legs.
        if (distance > brain.shootRange)
        {
            if (!brain.huntPlayer)
            {
                SearchTarget();
            }

            return Next.Wait;
        }

        FaceTarget();
        if (!brain.allowLeftRightMovement)
        {
            // A reload releases the agent, so only having no speed keeps it where it is.
            Legs.Stop();
            brain.agent.Speed = 0;
        }

        Legs.speedAmt = brain.runSpeed;
        // The direction is flattened so that a target higher or lower than the eye does not count
        // as off aim.
        var offAim = brain.Entity.Forward.AngleTo((knows.lastVisibleTargetPosition - brain.Eye).Flat());
        return offAim < brain.shootAngle && attackFinished ? Next.Shoot : Next.Wait;
    }

    private Next Pursue()
    {
        // A hunter never gives up for want of seeing the player, and a shot in progress is
        // finished first.
        if (brain.huntPlayer || !attackFinished)
        {
            return Next.Wait;
        }

        if (Clock.Time <= knows.timeout)
        {
            SearchTarget();
            return Next.Wait;
        }

        (knows.heardPlayer, knows.heardTarget, knows.target) = (false, false, null);
        brain.Voice.CalmDown();
        if (!brain.allowLeftRightMovement)
        {
            Legs.Stop();
        }

        return Next.GiveUp;
    }

    private void SearchTarget()
    {
        Log.Chatter("SearchTarget");
        if (brain.huntPlayer || !attackFinished)
        {
            return;
        }

        if (brain.HasLiveTarget)
        {
            Legs.Chase(knows.target!);
        }
        else
        {
            // Already in the past, so the next Pursue by a soldier who is free to search gives up
            // instead of waiting out the alarm.
            knows.timeout = 0;
        }
    }
}
