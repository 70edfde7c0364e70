namespace Harrowfield.Game.Player.Weapons.Firing;

/// <summary>
/// Hands out the slots in which a weapon may fire. Fast weapons keep to a grid on the audio clock, so that their shots
/// sound even whatever the frame rate.
/// </summary>
public sealed class Cadence(float fireRate)
{
    /// <summary>Weapons slower than this gain nothing from the audio clock.</summary>
    private const float SlowestScheduledRate = 0.3f;

    /// <summary>How long before its slot a shot may leave.</summary>
    private const double schedulingTime = 0.1;

    private const float ShortestGap = 0.8f;

    private double lastFireTime = double.NegativeInfinity;
    private double lastShotInGameTime = double.NegativeInfinity;
    private bool audioDisabled;

    /// <summary>Takes the next slot if it has come, and gives the audio time at which the shot is to be heard.</summary>
    public bool TryTakeSlot(out double playTime)
    {
        playTime = 0;
        if (Clock.Scale <= 0 || Clock.Delta <= 0)
        {
            return false;
        }

        var time = ReadClock();
        var nextFireTime = lastFireTime + fireRate;
        var slowMotionHolds = Clock.Scale < 1 && Clock.PreciseTime < lastShotInGameTime + fireRate;
        if (time < lastFireTime + ShortestGap * fireRate || time <= nextFireTime - schedulingTime || slowMotionHolds)
        {
            return false;
        }

        // A slot that passed during this very frame is kept, or a low frame rate would slow the gun down.
        lastFireTime = time - Clock.Delta > nextFireTime ? time : nextFireTime;
        lastShotInGameTime = Clock.PreciseTime;
        playTime = audioDisabled ? Mixer.Time : lastFireTime;
        return true;
    }

    private double ReadClock()
    {
        var onGameTime = fireRate >= SlowestScheduledRate || Clock.Scale != 1;
        var time = onGameTime ? Clock.PreciseTime : Mixer.Time;
        if (onGameTime != audioDisabled)
        {
            // The two clocks cannot be compared: only the time since the last shot carries over.
            audioDisabled = onGameTime;
            lastFireTime = time - (Clock.PreciseTime - lastShotInGameTime);
        }

        return time;
    }
}
