namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>Makes a soldier dodge left and right across the player's line of fire, shooting at every change of side.</summary>
public sealed class MoveFireAI : Behaviour
{
    private const float Stride = 15;

    /// <summary>Keeps a soldier who has no room to either side from changing sides, and firing, in every frame.</summary>
    private const float LeastMoveTime = 0.75f;

    private float timeSincelastmoved;
    private bool onceright;

    public required AI myAIscript;

    /// <summary>What is turned to face the player.</summary>
    public required Entity mybody;

    public float maxPositionHoldTime;

    /// <summary>Set for the rest of the run by the first shot of any soldier.</summary>
    public static bool allowLeftRightMovement
    {
        get => RunState<Shared>.Value.Allowed;
        set => RunState<Shared>.Value.Allowed = value;
    }

    protected override void OnFrame()
    {
        // One who has not noticed the player has nobody to dodge, and nowhere to aim.
        if (!allowLeftRightMovement || myAIscript is not { IsRunning: true, TargetsPlayer: true, Combat.IsFighting: true })
        {
            return;
        }

        Log.Chatter("allow left right movement");
        var agent = myAIscript.agent;
        mybody.Rotation = Rotations.FromYaw((myAIscript.Knows.target!.Position - mybody.Position).Yaw());
        var held = Clock.Time - timeSincelastmoved;
        if (held > (agent.HasPath ? maxPositionHoldTime : LeastMoveTime))
        {
            ChangeSides(agent);
        }
    }

    private void ChangeSides(NavAgent agent)
    {
        if (myAIscript.Knows.targetVisible && !SoldierCombat.IsCeasefire)
        {
            myAIscript.MovingFire();
            myAIscript.NPCAttackComponent.Fire();
        }

        myAIscript.AnimatorComponent.SetBool(SoldierAnimation.Strafing, true);
        myAIscript.AnimatorComponent.SetLayerWeight(SoldierAnimation.StrafingLayer, 1);
        agent.IsStopped = false;
        agent.SetDestination(mybody.Position + mybody.Right * (onceright ? Stride : -Stride));
        (onceright, timeSincelastmoved) = (!onceright, Clock.Time);
    }

    private sealed class Shared
    {
        public bool Allowed;
    }
}
