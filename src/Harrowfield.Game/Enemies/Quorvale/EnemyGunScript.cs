using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Enemies.Volleys;

namespace Harrowfield.Game.Enemies.Quorvale;

/// <summary>A cover soldier's gun. It keeps him facing its target, and sends him to other cover after a reload.</summary>
public sealed class EnemyGunScript : VolleyGun
{
    /// <summary>With no more hit points than this he stays where he is.</summary>
    private const float TooWeakToMove = 10;
    private const float StandingReloadChance = 0.5f;

    /// <summary>With one, shots and reloads are acted out, and the first reload pins him to his cover.</summary>
    public Animator? myAnimatorComponent;

    /// <summary>Raised at every shot that is acted out.</summary>
    public event Action? onFire;

    private AI myai => field ??= Entity.Get<AI>();

    protected override void OnAfterFrame()
    {
        if (stopFiring)
        {
            myai.agent.IsStopped = true;
        }
        else if (aware && LOSTargetTransform == null)
        {
            LOSTargetTransform = FindOpponent();
        }
        else if (aware)
        {
            Entity.LookAt(LOSTargetTransform!.Position);
            KeepFiring();
        }
    }

    protected override void OnNoTarget() => targetTransform = myai.attackOnPlayer ? null : FindOpponent();

    protected override void OnShot()
    {
        if (myAnimatorComponent is { } animator)
        {
            animator.SetBool(SoldierAnimation.Strafing, true);
            animator.SetTrigger(SoldierAnimation.FireStanding);
            onFire?.Invoke();
        }
    }

    protected override void OnReloadStart()
    {
        if (myAnimatorComponent is { } animator)
        {
            animator.SetBool(Rng.Chance(StandingReloadChance) ? SoldierAnimation.Reloading : SoldierAnimation.ReloadingCrouched, true);
            myai.canMovetoNextWaypoint = false;
        }
    }

    protected override void OnReloadEnd()
    {
        myAnimatorComponent?.SetBool(SoldierAnimation.Reloading, false);
        myAnimatorComponent?.SetBool(SoldierAnimation.ReloadingCrouched, false);
        if (myai.myHealth.totalHeatlh > TooWeakToMove)
        {
            reloadingCounter = 0;
            myai.MovetoNextCoverPoint();
        }
    }

    private Entity? FindOpponent() => Director.All<AI>().FindLast(other => other.agentType != myai.agentType)?.Entity;
}
