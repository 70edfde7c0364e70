using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Match.Levels;

// The buttons that leave the level scene, which its own part keeps.
public sealed partial class GamePlay_Controller
{
    private readonly LevelExits exits;

    /// <summary>The page of the game that the pause screen recommends.</summary>
    public string LinkToOpen { get => exits.LinkToOpen; init => exits.LinkToOpen = value; }

    public void OnNext() => exits.OnNext();

    public void OnRestart() => exits.OnRestart();

    public void OnMainMenu() => exits.OnMainMenu();

    public void OnMainMenuFromMultiPlayerPanel() => exits.OnMainMenuFromMultiPlayerPanel();

    public void ShowLoadOut() => exits.ShowLoadOut();

    public void ReplayTdm() => exits.ReplayTdm();

    public void OpenGameLink() => exits.OpenGameLink();

    public void interAd() => AdController.Instance?.ShowInterstitialAd();
}
