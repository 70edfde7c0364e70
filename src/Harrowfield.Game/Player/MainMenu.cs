/*
 * Enabling the component takes the developer-menu time hold and shows the panel; disabling it
 * gives both back, so Resume only has to clear Enabled.
 */
namespace Harrowfield.Game.Player;

/// <summary>The developers' menu. It is open while this component is enabled, which nothing in the game does.</summary>
public sealed class MainMenu : Component
{
    public required FPSPlayer player;
    public required Entity panel;

    public void Resume() => Enabled = false;

    public void RestartMap()
    {
        Resume();
        player.RestartMap();
    }

    public void RestartAs(int gameType)
    {
        // Stored before the restart, so that the new game type is already set when the map begins
        // again.
        Settings.SetInt(StoredKeys.GameType, gameType);
        RestartMap();
    }

    public void GiveAllWeapons() => player.PlayerWeaponsComponent.GiveAllWeaponsAndAmmo();

    public void ToggleInvulnerable() => player.invulnerable = !player.invulnerable;

    public void ExitGame() => App.RequestClose();

    protected override void OnEnable()
    {
        TimeKeeper.Current.Hold(TimeHold.DeveloperMenu);
        panel.Show();
    }

    protected override void OnDisable()
    {
        TimeKeeper.Current.Release(TimeHold.DeveloperMenu);
        // OrNull lets the hiding be skipped when no panel is left.
        panel.OrNull()?.Hide();
    }
}
