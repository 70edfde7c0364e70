using Harrowfield.Game.Menu;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Match.Levels.Panels;

/// <summary>
/// The completion panel: pays coins and experience and unlocks modes when the level is won, shows what was paid once it
/// opens, and doubles the coins for a video.
/// </summary>
public sealed class CompletePanelStats : Behaviour
{
    /// <summary>The panel opens on the win, and counts up once the player has taken it in.</summary>
    private const float CountDelay = 1.3f;

    /// <summary>How long the title waits after the fanfare, and how long the experience bar takes to fill.</summary>
    private const float TitleDelay = 2, ExperienceFillSeconds = 2;

    private const float GrantNoticeSeconds = 2.3f;
    private const float CounterVolume = 0.3f, PanelVolume = 0.11f, CoinVolume = 0.5f;

    /// <summary>Each doubled sum bounces up to this scale over a second, and the next follows a second later.</summary>
    private const float DoubledScale = 1.5f, DoubledBounceSeconds = 1, DoubledRowSeconds = 1;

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
        CallLater(GrantRewardedPanel.Hide, GrantNoticeSeconds);
        Run(ShowDoubling());
    }

    protected override void OnEnable() => CallLater(DelayedStart, CountDelay);

    protected override void OnFirstRun()
    {
        Live<CompletePanelStats>.Instance = this;
        VideoRewards.Register(RewardCode.DoubleReward, this, DoubleReward);
        Credit();
        xpSlider.Max = Global.GetMaximumtXp();
        xpSlider.Value = levelGained ? 0 : experienceBefore;

        // The rank that this win has just raised, which the menu and the other panels show: the match record keeps
        // a level of its own that no campaign screen names, and showing it here read as a rank lost on every win.
        CurrentPlayerLevelTxt.SetNumber(Global.GetPlayerLevel());

        (audioSource.Volume, audioSource.Group, levelcomnpleteAS.Volume) = (CounterVolume, SoundGroups.Effects, PanelVolume);
        texts.Show(new Earnings(earnings.killsAmount, earnings.headShotAmount, 0, 0, 0));
        texts.xpearnedTxt.SetNumber(0);
        doublereward.Entity.SetActive(Level.gameMode != GameMode.survival);
        doubleRewardShine.SetActive(Level.gameMode != GameMode.survival);
    }

    private void DelayedStart()
    {
        levelcomnpleteAS.PlayOneShot(winpanelsound);
        CallLater(levelcompleteTxt.Show, TitleDelay);
        texts.Show(earnings);
        texts.xpearnedTxt.SetNumber(pay.xpPoints);
        xpSlider.ValueTo(Global.GetCurrentXp(), ExperienceFillSeconds).Then(OfferButtons);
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
            UnlockOnReaching(ModeLock.TeamDeathmatch, surModeUnlocked);
            UnlockOnReaching(ModeLock.Frontline, FrontLineUnlocked);
            UnlockOnReaching(ModeLock.Survival, SurvialUnlocked);
            UnlockOnReaching(ModeLock.FreeForAll, FreeForAllUnlocked);
        }

        // Winning the level before the one at which the menu opens a mode opens it here, so that the two agree.
        void UnlockOnReaching(ModeLock mode, Entity notice)
        {
            if (Level.levelNumber + 1 >= mode.Level && Settings.GetInt(mode.UnlockedKey) == 0)
            {
                mode.Open();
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
            levelcomnpleteAS.PlayOneShot(updateCoinClip, CoinVolume);
            text.Entity.ScaleTo(DoubledScale, DoubledBounceSeconds).With(Ease.OutBounce).Then(() => text.Entity.LocalScale = Vector3.One);
            yield return Wait.Seconds(DoubledRowSeconds);
        }
    }
}
