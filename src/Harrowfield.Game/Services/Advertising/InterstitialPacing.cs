/*
 * Decides whether an interstitial may appear now, from the game clock and two limits that come
 * from remote config. BeginSession settles which limit applies: the first-session delay for a new
 * player, the cool-down for a returning one. LoadTimers fills in the limits later, and Stamp
 * restarts the cool-down when an interstitial closes.
 */
namespace Harrowfield.Game.Services.Advertising;

/// <summary>Keeps interstitials out of a new player's first minute and apart from each other, by the game clock.</summary>
internal sealed class InterstitialPacing
{
    private const float Never = -999;
    private const float TimerDelay = 6;

    private bool isFirstSession;
    private float lastInterstitialTime = Never;
    private float firstInterstitialDelay;
    private float interstitialCooldown;

    public void BeginSession()
    {
        lastInterstitialTime = Settings.GetFloat(StoredKeys.LastInterstitialTime, Never);
        isFirstSession = Settings.GetInt(StoredKeys.HasLaunchedBefore) == 0;
        if (isFirstSession)
        {
            Settings.SetFlag(StoredKeys.HasLaunchedBefore);
        }
        else
        {
            // A returning player's cool-down runs from the start of the session, in place of the
            // stored time read above.
            Stamp();
        }
    }

    public IEnumerator<Wait> LoadTimers()
    {
        yield return Wait.Seconds(TimerDelay);
        while (RemoteConfigManager.Instance is not { isRemoteConfigReady: true })
        {
            yield return Wait.NextFrame;
        }

        firstInterstitialDelay = RemoteConfigManager.Instance.GetFirstInterstitialDelay();
        interstitialCooldown = RemoteConfigManager.Instance.GetInterCooldown();
        Log.Chatter($"Timers loaded: FirstDelay={firstInterstitialDelay}, Cooldown={interstitialCooldown}");
    }

    public bool Admit()
    {
        var now = Clock.Time;
        if (isFirstSession)
        {
            // Asking can end the first session. With a delay of 60, a call at 45 is refused; one
            // at 60 is admitted without the cool-down test, which applies from the next call on.
            isFirstSession = now < firstInterstitialDelay;
            if (isFirstSession)
            {
                Log.Chatter("[RC]: First session: waiting for firstInterstitialDelay");
            }

            return !isFirstSession;
        }

        // With a cool-down of 30 and a last time of 100, a call at 129 is blocked and one at 130
        // passes.
        if (now - lastInterstitialTime < interstitialCooldown)
        {
            var (last, cooldown) = (lastInterstitialTime, interstitialCooldown);
            Log.Chatter($"[RC]:Blocked by cooldownlastInterstitialTime{last}interstitialCooldown{cooldown}currentTime{now}");
            return false;
        }

        return true;
    }

    /// <summary>Starts the cool-down.</summary>
    public void Stamp()
    {
        lastInterstitialTime = Clock.Time;
        Settings.SetFloat(StoredKeys.LastInterstitialTime, lastInterstitialTime);
    }
}
