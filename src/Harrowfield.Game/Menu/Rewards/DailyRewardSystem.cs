using System.Globalization;

namespace Harrowfield.Game.Menu.Rewards;

/// <summary>Keeps the reward and spin buttons locked, and counts down, until the wait after a reward is over.</summary>
public sealed class DailyRewardSystem : Behaviour
{
    /// <summary>So long ago that the first reward is ready at once.</summary>
    private const long NeverRewarded = 5000;

    private const double MillisecondsPerSecond = 1000;

    /// <summary>The music volume that a first start stores for the installation.</summary>
    private const float InstallMusicVolume = 0.75f;

    public required Label RewardTimer;
    public required Button RewardButton;
    public required Button SpinButton;
    public required Entity SpinPanel;

    /// <summary>The wait between rewards, in milliseconds.</summary>
    public required float RewardWaitTime;

    /// <summary>The time of the last reward, in ticks of universal time, so that a new time zone moves nothing.</summary>
    private long LastRewardOpen;

    public bool IsReady => SecondsLeft() < 0;

    private static long Now => Running.Calendar.GetUtcNow().UtcTicks;

    /// <summary>The wait that is left, never more than the whole wait, however far ahead the stored time lies.</summary>
    private double SecondsLeft()
    {
        // A reward taken "in the future" was taken under a clock that has since been put back: its wait starts now.
        if (LastRewardOpen > Now)
        {
            StoreLastReward(Now);
        }

        return ((double)RewardWaitTime - (Now - LastRewardOpen) / TimeSpan.TicksPerMillisecond) / MillisecondsPerSecond;
    }

    public void RewardClick() => SpinPanel.Show();

    /// <summary>Takes the reward, which starts the wait.</summary>
    public void RewardClick2()
    {
        StoreLastReward(Now);
        Refresh();
    }

    protected override void OnFirstRun()
    {
        if (Settings.GetInt(StoredKeys.InstallDefaultsWritten) == 0)
        {
            WriteInstallDefaults();
        }

        var stored = Settings.GetString(StoredKeys.LastReward);
        LastRewardOpen = long.TryParse(stored, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
            && ticks <= DateTime.MaxValue.Ticks ? ticks : NeverRewarded;
        Refresh();
    }

    protected override void OnFrame()
    {
        if (!RewardButton.Interactable)
        {
            Refresh();
        }
    }

    private void WriteInstallDefaults()
    {
        StoreLastReward(NeverRewarded);
        Settings.SetFlag(StoredKeys.InstallDefaultsWritten);
        Settings.SetInt(StoredKeys.InstallLevel, 1);
        Settings.SetFloat(StoredKeys.InstallMusic, InstallMusicVolume);
        Settings.SetFloat(StoredKeys.EffectsVolume, 1);
        Settings.SetString(StoredKeys.InstallQuality, "Medium");
    }

    private void StoreLastReward(long ticks)
    {
        LastRewardOpen = ticks;
        Settings.SetString(StoredKeys.LastReward, ticks.ToString(CultureInfo.InvariantCulture));
    }

    private void Refresh()
    {
        var left = SecondsLeft();
        RewardButton.Interactable = SpinButton.Interactable = left < 0;
        if (left < 0)
        {
            RewardTimer.Text = "Get Reward";
            return;
        }

        var wait = TimeSpan.FromSeconds((long)left);
        RewardTimer.Write($"{(int)wait.TotalHours}h:{wait.Minutes:00}m:{wait.Seconds:00}s");
    }
}
