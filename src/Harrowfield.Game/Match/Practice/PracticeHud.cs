using Harrowfield.Game.Match.Arena;

namespace Harrowfield.Game.Match.Practice;

/// <summary>The widgets that a <see cref="gameplay"/> drives.</summary>
public sealed class PracticeHud
{
    public required Entity startcounterPanel, gameplayPanel, statscontainer, settingsPanel;
    public required Label DelayTimer;
    public required ClockFace TeamClock;
    public required TeamScore BlueScore, RedScore;

    public required Entity respawnCounterPanel;

    /// <summary>Without it the respawn count stands still.</summary>
    public Label? respawnCounterTxt;

    public required Entity victoryTxtObj, defeatTxtObj, endPanel, RateUsPannel, loadingPanel;
    public required Label resultText;

    // For a HUD that is shared with the campaign.
    public Entity? settingsButtonobj, damageindicator, pauseButton, enemiesAliveobj, enemiesKilledobj;

    /// <summary>Swaps the campaign's pause button and counters for what a match needs.</summary>
    public void ShowMatchControls()
    {
        settingsButtonobj?.Show();
        damageindicator?.Show();
        pauseButton?.Hide();
        enemiesAliveobj?.Hide();
        enemiesKilledobj?.Hide();
    }
}
