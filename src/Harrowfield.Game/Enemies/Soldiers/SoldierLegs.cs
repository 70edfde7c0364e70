/*
 * Turns orders to travel or face a point into nav agent settings, animation states and footsteps.
 * TravelToPoint and Chase both end in Travel, which may ignore the order; otherwise SetSpeed
 * derives stepInterval from the pace. Update reads that interval to swing the model and time the
 * steps, and carries out the turn that RotateTowards stored. speedAmt outlasts an order, so a
 * TravelToPoint without a speed reuses it.
 */
namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>A soldier's walking and turning, with the animation and footsteps that go with them.</summary>
internal sealed class SoldierLegs(AI brain)
{
    private const float Acceleration = 60;
    private const float TurnTime = 2;
    private const float ModelYawSpeed = 180;

    /// <summary>A chase ends this far short. From inside the player a soldier could neither hit nor be hit.</summary>
    private const float ArmsLength = 1.5f;

    /// <summary>The step sounds fade to nothing here, although half of each is heard without direction.</summary>
    private const float StepEarshot = 15;

    private const float StepDirectionality = 0.5f;

    private readonly SoldierKnowledge knows = brain.Knows;

    private SoundSource? footstepsFx;
    /// <summary>
    /// 0 while standing, which Update also takes as the sign to use the idle yaw.
    /// </summary>
    private float stepInterval;
    private float nextStepTime;
    private float yawAmt;
    private bool animInit, animInitialized;
    private (Vector3 Point, float Speed, bool Attacking, float Until) turn;

    /// <summary>The speed of the next travel order.</summary>
    public float speedAmt { get; set; } = 1;

    public bool turning => Clock.Time < turn.Until;

    /// <summary>The wait until the next decision, which is cut short as a soldier first sets off.</summary>
    public Wait NextCycle => animInit ? Wait.NextFrame : Wait.Seconds(SoldierDuty.Cycle);

    private NavAgent Agent => brain.agent;

    public bool FindGround()
    {
        Agent.Enabled = false;
        Agent.Enabled = true;
        (Agent.Speed, Agent.Acceleration) = (brain.runSpeed, Acceleration);
        return Agent.IsOnGround;
    }

    /// <summary>
    /// The first call sets animInit and the second clears it. In StandWatch the first move towards
    /// the post is therefore followed by a decision in the next frame, and a second one by the
    /// usual 0.3 seconds.
    /// </summary>
    public void RestartAnimation() => (animInit, animInitialized) = (!animInitialized, true);

    public void TravelToPoint(Vector3 position, float speed)
    {
        speedAmt = speed;
        TravelToPoint(position);
    }

    public void TravelToPoint(Vector3 position) => Travel(position, stoppingDistance: 0);

    public void Chase(Entity target)
    {
        speedAmt = brain.runSpeed;
        Travel(target.Position, ArmsLength);
    }

    /// <summary>Shows and sounds a pace, without changing the agent's.</summary>
    public void SetSpeed(float speed)
    {
        // A speed without a path counts as standing, and exactly walkSpeed as walking.
        var (moving, running) = (speed > 0 && Agent.HasPath, speed > brain.walkSpeed);
        stepInterval = !moving ? 0 : running ? brain.sounds.runStepTime : brain.sounds.walkStepTime;
        if (moving)
        {
            brain.AnimatorComponent.SetInteger(SoldierAnimation.State, running ? SoldierAnimation.Run : SoldierAnimation.Walk);
        }
        else if (brain.Combat.attackFinished && !brain.Combat.IsHoldingStill)
        {
            brain.AnimatorComponent.SetInteger(SoldierAnimation.State, SoldierAnimation.Idle);
        }
    }

    public void Stop()
    {
        // A later TravelToPoint without a speed would travel at this 0.
        speedAmt = 0;
        Agent.IsStopped = true;
        SetSpeed(0);
    }

    /// <summary>Halts and keeps turning to a point for a while; when attacking, to the target wherever that goes.</summary>
    public void RotateTowards(Vector3 position, float rotationSpeed, bool attacking)
    {
        turn = (position, rotationSpeed, attacking, Clock.Time + TurnTime);
        Agent.IsStopped = true;
        SetSpeed(0);
    }

    public void StopTurning() => turn = default;

    public void Update()
    {
        // The agent must not steer the body while Turn does, or both would write its rotation.
        Agent.TurnsObject = !turning && !brain.allowLeftRightMovement;
        if (turning)
        {
            Turn();
        }

        // False only when all three yaws agree. At 180 a second, a swing of 90 takes half a
        // second.
        if (brain.objectWithAnims is { } model && (yawAmt != brain.idleYaw || yawAmt != brain.movingYaw))
        {
            yawAmt = Scalar.MoveTowards(yawAmt, stepInterval > 0 ? brain.movingYaw : brain.idleYaw, ModelYawSpeed * Clock.Delta);
            model.LocalRotation = Rotations.FromYaw(yawAmt);
        }

        // nextStepTime survives a halt, so stopping and starting quickly does not crowd the steps.
        if (stepInterval > 0 && Clock.Time >= nextStepTime && brain.sounds.footSteps.Length > 0)
        {
            nextStepTime = Clock.Time + stepInterval;
            PlayFootStep();
        }
    }

    private void Travel(Vector3 position, float stoppingDistance)
    {
        // An order that arrives during an attack is dropped, not queued, so callers have to repeat
        // it, as SoldierDuty does in its rounds. speedAmt may have changed all the same.
        if (brain.Combat.attackFinished && Agent.Enabled && !brain.allowLeftRightMovement)
        {
            (Agent.IsStopped, Agent.Speed, Agent.StoppingDistance) = (false, speedAmt, stoppingDistance);
            Agent.SetDestination(position);
            // Comes after SetDestination, since SetSpeed asks whether the agent has a path.
            SetSpeed(speedAmt);
        }
    }

    private void Turn()
    {
        // The aim is read from knows.lastVisibleTargetPosition in both cases, so a turn that is no
        // attack overwrites the remembered place of the target with its own point.
        if (turn.Attacking && brain.HasLiveTarget)
        {
            brain.NoteTargetPosition();
        }
        else
        {
            knows.lastVisibleTargetPosition = turn.Point;
        }

        var body = brain.Entity;
        var towards = (knows.lastVisibleTargetPosition - body.Position).Flat();
        // A point straight above or below has no direction once flattened, and the body then keeps
        // its heading.
        if (towards != default)
        {
            var share = Scalar.ApproachShare(turn.Speed, Clock.Delta);
            body.Rotation = Rotations.Slerp(body.Rotation, Rotations.FromYaw(towards.Yaw()), share);
        }
    }

    private void PlayFootStep()
    {
        footstepsFx ??= brain.Entity.Add(new SoundSource
        {
            SpatialBlend = StepDirectionality,
            Volume = brain.sounds.footStepVol,
            MaxDistance = StepEarshot,
            Falloff = Falloff.Linear,
            Group = SoundGroups.Effects,
        });
        // At a distance of 12 nearness is 0.2 and the step plays at 0.4; within 7.5 it plays at 1,
        // and from 15 outwards not at all.
        var nearness = 1 - Quarry.DistanceFrom(brain.Entity.Position) / StepEarshot;
        if (nearness > 0)
        {
            footstepsFx.PlayOneShot(CosmeticRng.Pick(brain.sounds.footSteps), MathF.Min(1, 2 * nearness));
        }
    }
}
