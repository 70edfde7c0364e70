/*
 * Splits a bot's movement between two drivers. In each frame the agent's desired velocity feeds
 * the Speed parameter and, while the bot may not fire, its turning. After the frame, a set Attack
 * flag puts the animator's root velocity in place of the agent's own.
 */
namespace Harrowfield.Game.Enemies.Bots;

/// <summary>Joins a bot's agent to its animator: the agent steers a run, and the clips carry the bot in a fight.</summary>
public sealed class NavAgentRootMotion : Behaviour
{
    private const float SpeedDamping = 0.1f;
    private const float TurnRate = 5;

    private TdmAI AIComponent => field ??= Entity.Get<TdmAI>();
    private NavAgent Agent => AIComponent.agent;
    private Animator Animator => AIComponent.animatorController;

    /// <summary>
    /// The agent must not turn the bot as well, or it would work against the rotation set here and
    /// in wanderer.Face.
    /// </summary>
    protected override void OnFirstRun() => Agent.TurnsObject = false;

    protected override void OnFrame()
    {
        if (TdmAI.gameEnd)
        {
            Agent.Enabled = false;
            return;
        }

        var desired = Agent.DesiredVelocity;
        Animator.SetFloat(BotMotion.Speed, Entity.DirectionToLocal(desired).Z, SpeedDamping, Clock.Delta);
        if (desired != Vector3.Zero && !AIComponent.myattackComponent.allowFire)
        {
            var share = Scalar.ApproachShare(TurnRate, Clock.Delta);
            Entity.Rotation = Rotations.Slerp(Entity.Rotation, Rotations.FromYaw(desired.Yaw()), share);
        }
    }

    protected override void OnAfterFrame()
    {
        if (Agent.Enabled && Animator.GetBool(BotMotion.Attack))
        {
            Agent.Velocity = Animator.RootVelocity;
        }
    }
}
