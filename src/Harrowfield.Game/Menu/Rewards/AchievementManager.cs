/*
 * Fills and shows the claim panel when a row's claim button is pressed; rows reach it through the
 * live instance that OnWake registers.
 */
namespace Harrowfield.Game.Menu.Rewards;

/// <summary>Owns the panel that tells the player what a claim has paid.</summary>
public sealed class AchievementManager : Behaviour
{
    public required Entity claimedRewardPanel;
    public required Label ClaimedName;
    public required Label ClaimedAmount;
    public required Picture ClaimedIcon;

    public static AchievementManager? instance => Live<AchievementManager>.Instance;

    public void Announce(AchievementList row)
    {
        ClaimedName.Text = row.achievementName;
        // Uses the whole-number Reward that is paid, so a rewardAmount of 7.5 shows +7.
        ClaimedAmount.Write($"+{row.Reward.Amount}");
        ClaimedIcon.Sprite = row.rewardIconSprite;
        claimedRewardPanel.Show();
    }

    protected override void OnWake() => Live<AchievementManager>.Instance = this;
}
