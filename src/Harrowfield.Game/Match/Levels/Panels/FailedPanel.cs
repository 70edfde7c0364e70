using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Match.Levels.Panels;

/// <summary>The failure panel: pays coins for the kills made, and offers to skip the level for a video.</summary>
public sealed class FailedPanel : Behaviour
{
    private const float ScorePerKill = 1.5f;

    public required LevelPay pay;

    /// <summary>The last of these shows a score, since a failure grants no experience.</summary>
    public required EarningsTexts texts;

    public required Slider xpSlider;
    public required Button skipLevelButton;
    public required Entity skipLevelShine;
    public required SoundSource audioSource;
    public SoundClip? failedpanelsound;

    public void WatchVideo() => AdController.Instance?.ShowRewardedVideoAd(RewardCode.SkipLevel);

    protected override void OnEnable()
    {
        var level = GamePlay_Controller.instance!;
        var earnings = pay.For(level.currentkillCount, GamePlay_Controller.headshots);
        CashManager.instance?.DebitCoins(earnings.totalAmount);

        audioSource.Group = SoundGroups.Effects;
        audioSource.PlayOneShot(failedpanelsound);
        texts.Show(earnings);
        texts.xpearnedTxt.Write($"{earnings.killsAmount * ScorePerKill}");
        // Before the first rank nothing is stored; out of 0 the bar would hold the experience earned at 0.
        xpSlider.Max = Global.GetMaximumtXp();
        xpSlider.Value = Global.GetCurrentXp();

        skipLevelButton.Entity.SetActive(level.gameMode != GameMode.survival);
        skipLevelButton.Interactable = level.levelNumber < LevelProgress.LastOfferedLevel;
        skipLevelShine.SetActive(skipLevelButton.Interactable);
    }
}
