namespace Harrowfield.Game.Menu;

/// <summary>The campaign's player level and experience as the top bar and the settings panel show them.</summary>
public sealed record ExperienceReadout(Slider xpSlider, Label currentPlayerLevelTxt, Label currentXPTxt, Label maxXPTxt)
{
    public void Refresh()
    {
        xpSlider.Max = Math.Max(0, Global.GetMaximumtXp());
        xpSlider.Value = Global.GetCurrentXp();
        xpSlider.Interactable = false;
        currentPlayerLevelTxt.Write($"{Global.GetPlayerLevel():00}");
        currentXPTxt.Write($"{xpSlider.Value}");
        maxXPTxt.Write($"/{xpSlider.Max}");
    }
}
