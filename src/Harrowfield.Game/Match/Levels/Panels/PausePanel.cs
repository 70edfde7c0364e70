namespace Harrowfield.Game.Match.Levels.Panels;

/// <summary>Shows the player's level and experience on the pause screen.</summary>
public sealed class PausePanel : Behaviour
{
    public required Slider xpSlider;
    public required Label maxXP, currentXP, playerLevel;

    protected override void OnFirstRun()
    {
        playerLevel.SetNumber(Global.GetPlayerLevel());
        // Before the first rank nothing is stored; out of 0 the bar would hold the experience earned at 0.
        xpSlider.Max = Global.GetMaximumtXp();
        xpSlider.Value = Global.GetCurrentXp();
        maxXP.Write($"/{xpSlider.Max}");
        currentXP.Write($"{xpSlider.Value}");
    }
}
