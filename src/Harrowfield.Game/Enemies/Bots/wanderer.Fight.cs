namespace Harrowfield.Game.Enemies.Bots;

// How the mover fights: closing in, facing the enemy, strafing and standing to reload.
public sealed partial class wanderer
{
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
        agent.Speed = MathF.Min(agent.Speed, HoldingSpeed);
    }

    private void OnReloadingEnds() => ReloadingAnimState(false);

    private void Fight()
    {
        animatorcontroller.SetBool(BotMotion.Attack, true);
        animatorcontroller.SetFloat(BotMotion.FireAngle, 0);
        if (AIComponent.target is { } enemy)
        {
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
            setDestination = true;
            agent.SetDestination(enemy);
            agent.Speed = runingFireSpeed;
            animatorcontroller.Speed = runingAnimatorSpeed;
            Step(0, 1);
        }
    }

    private void Face(Vector3 toEnemy)
    {
        animatorcontroller.SetFloat(BotMotion.FireAngle, toEnemy.Y <= DeepestAim ? 0 : MathF.Min(toEnemy.Y, HighestAim));
        Entity.Rotation = Rotations.FromYaw(toEnemy.Yaw());
    }
}
