namespace Harrowfield.Game.Match.Levels.Panels;

/// <summary>What a level pays: coins for each kill, each head shot and again for each kill as a bonus, and experience.</summary>
public sealed record LevelPay(int killPoints, int headshotpoints, int levelBonus, int xpPoints = 0)
{
    public Earnings For(int kills, int headshots) =>
        new(kills, headshots, kills * killPoints, headshots * headshotpoints, kills * levelBonus);
}

public readonly record struct Earnings(int killsAmount, int headShotAmount, int killReward, int headshotReward, int bonusReward)
{
    public int totalAmount => killReward + headshotReward + bonusReward;
}

/// <summary>The rows of figures that both result panels have.</summary>
public sealed record EarningsTexts(
    Label killsCountTxt, Label killsRewardTxt, Label headshotCountTxt, Label headshotRewardTxt,
    Label levelBonusTxt, Label xpearnedTxt)
{
    public void Show(Earnings earnings)
    {
        killsCountTxt.SetNumber(earnings.killsAmount);
        headshotCountTxt.SetNumber(earnings.headShotAmount);
        killsRewardTxt.SetNumber(earnings.killReward);
        headshotRewardTxt.SetNumber(earnings.headshotReward);
        levelBonusTxt.SetNumber(earnings.bonusReward);
    }
}
