namespace Harrowfield.Game.Player;

/// <summary>Eases the game into slow motion and out again. It leaves alone a time scale that something else has set.</summary>
public sealed class BulletTime : Behaviour
{
    /// <summary>How fast the time scale moves, for each second of game time.</summary>
    private const float EaseRate = 3;

    private const float CloseEnough = 0.05f;

    /// <summary>How often, in game time, a timed slow motion looks whether it is over.</summary>
    private const float EndCheckInterval = 0.1f;

    public required FPSPlayer player;
    public bool allowBulletTime = true;
    public bool bulletTimeActive;

    /// <summary>The time scale while slowed.</summary>
    public float bulletTimeSpeed = 0.35f;

    /// <summary>How much faster the player walks after switching it on by hand.</summary>
    public float sloMoMoveSpeed = 2;

    /// <summary>Whether the time scale is down because of this, and so is this behaviour's to bring back.</summary>
    private bool slowed;

    private bool announced;

    public override UpdateOrder Order => UpdateOrder.Player;

    public void ActivateFor(float duration)
    {
        if (!bulletTimeActive && IsRunning)
        {
            bulletTimeActive = true;
            Run(EndAfter(duration));
        }
    }

    protected override void OnFrame()
    {
        if (!allowBulletTime)
        {
            return;
        }

        if (player.InputComponent.bulletTimePress)
        {
            bulletTimeActive = !bulletTimeActive;
            player.FPSWalkerComponent.moveSpeedMult = bulletTimeActive ? MathF.Max(1, sloMoMoveSpeed) : 1;
        }

        player.otherfx.Pitch = Clock.Scale;
        if (Clock.Scale > 0 && !player.restarting)
        {
            Announce();
            EaseTimeScale();
            Clock.PhysicsStep = GameClock.BasePhysicsStep * Clock.Scale;
        }
    }

    protected override void OnDisable()
    {
        if (slowed && Clock.Scale > 0)
        {
            TimeKeeper.Current.FullSpeed();
        }

        Clock.PhysicsStep = GameClock.BasePhysicsStep;
        bulletTimeActive = slowed = announced = false;
        player.FPSWalkerComponent.moveSpeedMult = 1;
    }

    private void Announce()
    {
        if (announced == bulletTimeActive)
        {
            return;
        }

        announced = bulletTimeActive;
        player.otherfx.PlayOneShot(announced ? player.sounds.enterBulletTimeFx : player.sounds.exitBulletTimeFx);
        if (!announced)
        {
            player.FPSWalkerComponent.moveSpeedMult = 1;
        }
    }

    private void EaseTimeScale()
    {
        if (bulletTimeActive)
        {
            slowed = true;
            TimeKeeper.Current.SetPace(TimePace.BulletTime, Scalar.MoveTowards(Clock.Scale, bulletTimeSpeed, EaseRate * Clock.Delta));
        }
        else if (slowed)
        {
            slowed = MathF.Abs(1 - Clock.Scale) > CloseEnough;
            TimeKeeper.Current.SetPace(slowed ? TimePace.BulletTime : TimePace.Normal, Scalar.MoveTowards(Clock.Scale, 1, EaseRate * Clock.Delta));
        }
    }

    private IEnumerator<Wait> EndAfter(float duration)
    {
        for (var start = Clock.Time; Clock.Time - start <= duration;)
        {
            yield return Wait.Seconds(EndCheckInterval);
        }

        bulletTimeActive = false;
    }
}
