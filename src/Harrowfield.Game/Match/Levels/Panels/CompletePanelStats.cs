using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Match.Levels.Panels;

/// <summary>
/// The completion panel: pays coins and experience and unlocks modes when the level is won, shows what was paid once it
/// opens, and doubles the coins for a video.
/// </summary>
public sealed class CompletePanelStats : Behaviour
{
    public required LevelPay pay;
    public required EarningsTexts texts;
    public required Label CurrentPlayerLevelTxt;
    public required Slider xpSlider;
    public required Entity levelcompleteTxt, buttonsObj, doubleRewardShine, GrantRewardedPanel;
    public required Button next, doublereward;

    /// <summary>The notices of the unlocked modes: team deathmatch, frontline, survival and free-for-all.</summary>
    public required Entity surModeUnlocked, FrontLineUnlocked, SurvialUnlocked, FreeForAllUnlocked;

    /// <summary>For the counter's loop, and for the panel's other sounds.</summary>
    public required SoundSource audioSource, levelcomnpleteAS;

    public SoundClip? counterclip, updateCoinClip, winpanelsound;

    private readonly List<Entity> unlockNotices = [];
    private Earnings earnings;
    private int experienceBefore;
    private bool credited, levelGained, doubled;

    public static CompletePanelStats? instance => Live<CompletePanelStats>.Instance;

    private static GamePlay_Controller Level => GamePlay_Controller.instance!;

    /// <summary>The button stays until a video has really been watched.</summary>
    public void WatchVideo() => AdController.Instance?.ShowRewardedVideoAd(RewardCode.DoubleReward);

    /// <summary>Pays for the won level and unlocks what it earns. Only the first call pays.</summary>
    public void Credit()
    {
        if (credited)
        {
            return;
        }

        credited = true;
        earnings = pay.For(Level.totalEnemiesToKill, GamePlay_Controller.headshots);
        CashManager.instance?.DebitCoins(earnings.totalAmount);
        experienceBefore = Global.GetCurrentXp();
        levelGained = Global.AddExperience(pay.xpPoints);
        UnlockModes();
    }

    public void DoubleReward()
    {
        if (doubled)
        {
            return;
        }

        doubled = true;
        doublereward.Interactable = false;
        CashManager.instance?.DebitCoins(earnings.totalAmount);
        doubleRewardShine.Hide();
        GrantRewardedPanel.Show();
        CallLater(GrantRewardedPanel.Hide, 2.3f);
        Run(ShowDoubling());
    }

    protected override void OnEnable() => CallLater(DelayedStart, 1.3f);

    protected override void OnFirstRun()
    {
        Live<CompletePanelStats>.Instance = this;
        VideoRewards.Register(RewardCode.DoubleReward, this, DoubleReward);
        Credit();
        xpSlider.Max = Global.GetMaximumtXp();
        xpSlider.Value = levelGained ? 0 : experienceBefore;
        CurrentPlayerLevelTxt.SetNumber(DataManager.Current.playerData.playerLevel);

        (audioSource.Volume, audioSource.Group, levelcomnpleteAS.Volume) = (0.3f, SoundGroups.Effects, 0.11f);
        texts.Show(new Earnings(earnings.killsAmount, earnings.headShotAmount, 0, 0, 0));
        texts.xpearnedTxt.SetNumber(0);
        doublereward.Entity.SetActive(Level.gameMode != GameMode.survival);
        doubleRewardShine.SetActive(Level.gameMode != GameMode.survival);
    }

    private void DelayedStart()
    {
        levelcomnpleteAS.PlayOneShot(winpanelsound);
        CallLater(levelcompleteTxt.Show, 2);
        texts.Show(earnings);
        texts.xpearnedTxt.SetNumber(pay.xpPoints);
        xpSlider.ValueTo(Global.GetCurrentXp(), 2).Then(OfferButtons);
        unlockNotices.ForEach(notice => notice.Show());
        (audioSource.Clip, audioSource.Loop) = (counterclip, true);
        audioSource.Play();
    }

    private void OfferButtons()
    {
        audioSource.Stop();
        buttonsObj.Show();
        next.Entity.SetActive(Level.levelNumber < LevelProgress.LastOfferedLevel);
    }

    /// <summary>Stores the modes that this level unlocks; their notices wait for the panel.</summary>
    private void UnlockModes()
    {
        if (Level.gameMode == GameMode.compaign)
        {
            UnlockAfter(2, StoredKeys.TeamDeathmatchUnlocked, surModeUnlocked);
            UnlockAfter(7, StoredKeys.FrontlineUnlocked, FrontLineUnlocked);
            UnlockAfter(5, StoredKeys.SurvivalUnlocked, SurvialUnlocked);
            UnlockAfter(10, StoredKeys.FreeForAllUnlocked, FreeForAllUnlocked);
        }

        void UnlockAfter(int level, string key, Entity notice)
        {
            if (Level.levelNumber > level && Settings.GetInt(key) == 0)
            {
                Settings.SetFlag(key);
                unlockNotices.Add(notice);
            }
        }
    }

    private IEnumerator<Wait> ShowDoubling()
    {
        (Label Text, int Reward)[] rows =
        [
            (texts.headshotRewardTxt, earnings.headshotReward),
            (texts.killsRewardTxt, earnings.killReward),
            (texts.levelBonusTxt, earnings.bonusReward),
        ];
        foreach (var (text, reward) in rows)
        {
            text.SetNumber(reward * 2);
            levelcomnpleteAS.PlayOneShot(updateCoinClip, 0.5f);
            text.Entity.ScaleTo(1.5f, 1).With(Ease.OutBounce).Then(() => text.Entity.LocalScale = Vector3.One);
            yield return Wait.Seconds(1);
        }
    }
}
