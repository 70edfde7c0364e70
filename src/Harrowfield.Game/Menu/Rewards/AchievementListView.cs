/*
 * Draws one achievement and pays its reward. AchievementsPanel supplies the row and sets the
 * unlocked flag, then calls Refresh, which fills the widgets from them. A press on the claim
 * button runs ShowClaimedReward, which announces the prize, pays it and redraws the row.
 */
namespace Harrowfield.Game.Menu.Rewards;

/// <summary>One row of the achievements screen.</summary>
public sealed class AchievementListView : Behaviour
{
    public required Label achievementNameText;
    public required Label achievementDescriptionText;
    public required Slider achievementSlider;
    public required Label rewardAmountText;
    public required Label totalAmntTxt;
    public required Picture sprite;
    public required Picture Emblem;
    public required Button claimButton;
    /// <summary>
    /// Refresh and ClaimReward go by this copy, not by IsEarned, so whoever changes it must call
    /// Refresh afterwards.
    /// </summary>
    public bool unlocked;

    /// <summary>The row shown. The panel sets it as soon as it has made the view.</summary>
    public AchievementList achievements = null!;

    /// <summary>Raised whenever the row has been redrawn.</summary>
    public event Action? Refreshed;

    public enum RewardType
    {
        /// <summary>Paid in coins.</summary>
        Silver,
        Gold,
    }

    public void Refresh()
    {
        var row = achievements;
        (achievementNameText.Text, achievementDescriptionText.Text) = (row.achievementName, row.description);
        (sprite.Sprite, Emblem.Sprite) = (row.rewardIconSprite, row.Emblem);
        rewardAmountText.Write($"{row.rewardAmount}");

        (achievementSlider.Min, achievementSlider.Max) = (row.minSliderValue, row.maxSliderValue);
        // An unlocked row shows a full bar even if its progress now reads lower: 12 of 50 still
        // shows 50/50.
        achievementSlider.Value = unlocked ? row.maxSliderValue : row.Progress();
        totalAmntTxt.Write($"{(int)achievementSlider.Value}/{row.maxSliderValue}");

        claimButton.Interactable = unlocked && !row.IsClaimed;
        if (row.IsClaimed)
        {
            claimButton.Label?.Text = "Claimed";
        }

        Refreshed?.Invoke();
    }

    public void ShowClaimedReward()
    {
        // Without a live manager the reward is still paid, only not announced.
        AchievementManager.instance?.Announce(achievements);
        ClaimReward();
    }

    public void ClaimReward()
    {
        // The stored claim flag makes a second call pay nothing. It is set before Refresh, which
        // reads it to disable the button.
        if (unlocked && !achievements.IsClaimed)
        {
            Settings.SetFlag(achievements.ClaimKey);
            achievements.Reward.Earn();
            Refresh();
        }
    }

    protected override void OnFirstRun() => claimButton.OnClick(ShowClaimedReward);
}
