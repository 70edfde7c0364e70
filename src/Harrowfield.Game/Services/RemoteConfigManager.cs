/*
 * Supplies the two interstitial timers, from the fields' defaults until the remote configuration
 * is active and from the cloud after that. The one instance that wins the claim outlives scene
 * changes and runs Fetch once. Fetch sets defaults, requests the values and leads to Activate,
 * which raises isRemoteConfigReady. The cloud may call back on any thread, so both callbacks go
 * through App.Post.
 */
using Harrowfield.Game.Services.Advertising;
using Harrowfield.Game.Services.Providers;

namespace Harrowfield.Game.Services;

/// <summary>Fetches the two interstitial timers, in seconds, and keeps them for the run.</summary>
public sealed class RemoteConfigManager : Behaviour
{
    private const string CooldownKey = "Int_CooldownTimer";
    private const string FirstDelayKey = "FirstInter_Showtime";

    private static readonly TimeSpan CacheAge = TimeSpan.FromHours(12);

    public required ICloud cloud;
    public int defaultInterCooldown = 35;
    public int defaultFirstInterstitialDelay = 45;

    public static RemoteConfigManager? Instance => Live<RemoteConfigManager>.Instance;

    public bool isRemoteConfigReady { get; private set; }

    public int GetInterCooldown() => Read(CooldownKey, defaultInterCooldown);

    public int GetFirstInterstitialDelay() => Read(FirstDelayKey, defaultFirstInterstitialDelay);

    protected override void OnWake()
    {
        if (Live<RemoteConfigManager>.Claim(this))
        {
            Entity.KeepAcrossScenes();
        }
        else
        {
            Enabled = false;
            Entity.Destroy();
        }
    }

    protected override void OnFirstRun() => Run(Fetch());

    /// <summary>
    /// A value too large for an int is clamped, not wrapped: 3000000000 is read as 2147483647, not
    /// as a negative time.
    /// </summary>
    private int Read(string key, int fallback) => isRemoteConfigReady ? int.CreateSaturating(cloud.GetValue(key)) : fallback;

    private IEnumerator<Wait> Fetch()
    {
        // Waits only for an AdController that exists and is not ready; without one the pattern
        // fails to match and the fetch starts at once.
        while (AdController.Instance is { cloudReady: false })
        {
            yield return Wait.NextFrame;
        }

        cloud.SetDefault("Inter_CoolDown_timer", defaultInterCooldown);
        cloud.SetDefault("FirstInterstitial_Delay", defaultFirstInterstitialDelay);

        // Without defaults under the keys that are read, both timers would be 0 and every pause would bring an interstitial.
        cloud.SetDefault(CooldownKey, defaultInterCooldown);
        cloud.SetDefault(FirstDelayKey, defaultFirstInterstitialDelay);
        cloud.Fetch(CacheAge, fetched => App.Post(() => Activate(fetched)));
    }

    private void Activate(bool fetched)
    {
        if (!fetched)
        {
            Log.Chatter("Remote Config fetch failed, using defaults");
        }

        // Activation follows a failed fetch too, so reads then go to the cloud, where the defaults
        // set above answer for missing values.
        cloud.Activate(() => App.Post(() =>
        {
            isRemoteConfigReady = true;
            Log.Chatter("Remote Config activated");
        }));
    }
}
