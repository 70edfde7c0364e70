namespace Harrowfield.Game.Match.Arena.Results;

/// <summary>The level and experience that matches earn, as the result screens show them.</summary>
public sealed record MatchExperience(Slider xpSlider, Label currentXPTxt, Label maxXPTxt, Label currentPlayerLevelTxt)
{
    public void Show(PlayerData player)
    {
        xpSlider.Max = Math.Max(1, player.playerMaximumXP);
        xpSlider.Value = player.playerCurrentXP;
        currentXPTxt.SetNumber(player.playerCurrentXP);
        maxXPTxt.Text = $"/{player.playerMaximumXP}";
        currentPlayerLevelTxt.SetNumber(player.playerLevel);
    }
}
