/*
 * Exposes the player card to the menu: the fields hold the parts on screen, and each method passes
 * straight to profile, which does the work.
 */
using Harrowfield.Game.Match.Arena;

namespace Harrowfield.Game.Menu;

// The player card's parts and entries. The card itself keeps them.
public sealed partial class MainMenuUI
{
    public const int StarterCoins = 200, StarterGrenades = 5, StarterInjections = 10;

    /// <summary>
    /// Built in the constructor with this menu as its owner, before an object initialiser has
    /// filled the required parts, so its own constructor must not read them.
    /// </summary>
    private readonly MenuProfile profile;

    public required Entity userProfile;
    public required Entity editplayerNamePanel;
    public required IReadOnlyList<Sprite> avatarList;
    public required Entity[] selectedIcon;
    public required Picture playerProfileImage;
    public required TextField playerInput;
    public required Button saveButton;
    public required PlayerProfile mainPlayer;
    public required Entity starterOffer;
    public List<TopBar> topBars = [];
    public List<Label> coinsText = [];

    public void OnClickUserProfile() => profile.Open();

    public void CloseUserProfile() => profile.Close();

    public void OnclickAvatarIcon(int index) => profile.ChooseAvatar(index);

    public void EnableSaveButton() => profile.EnableSaveButton();

    public void SavePlayerName() => profile.SaveName();

    public void UpdateTopBarData() => profile.UpdateTopBars();

    /// <summary>
    /// On the first run the menu passes the CashManager balance, or 0 when there is no CashManager.
    /// </summary>
    public void UpdateCoinsUI(int coins) => profile.ShowCoins(coins);

    public void OnCollectOneTime() => profile.CollectStarter();

    public void mainChange() => profile.SwapWeapons();
}
