using Harrowfield.Game.Match.Arena;

namespace Harrowfield.Game.Menu;

// The player card's parts and entries. The card itself keeps them.
public sealed partial class MainMenuUI
{
    public const int StarterCoins = 200, StarterGrenades = 5, StarterInjections = 10;

    private readonly MenuProfile profile;

    public required Entity userProfile { get => profile.userProfile; init => profile.userProfile = value; }
    public required Entity editplayerNamePanel
    {
        get => profile.editplayerNamePanel;
        init => profile.editplayerNamePanel = value;
    }
    public required IReadOnlyList<Sprite> avatarList { get => profile.avatarList; init => profile.avatarList = value; }
    public required Entity[] selectedIcon { get => profile.selectedIcon; init => profile.selectedIcon = value; }
    public required Picture playerProfileImage { get => profile.playerProfileImage; init => profile.playerProfileImage = value; }
    public required TextField playerInput { get => profile.playerInput; init => profile.playerInput = value; }
    public required Button saveButton { get => profile.saveButton; init => profile.saveButton = value; }
    public required PlayerProfile mainPlayer { get => profile.mainPlayer; init => profile.mainPlayer = value; }
    public required Entity starterOffer { get => profile.starterOffer; init => profile.starterOffer = value; }
    public List<TopBar> topBars { get => profile.topBars; init => profile.topBars = value; }
    public List<Label> coinsText { get => profile.coinsText; init => profile.coinsText = value; }

    public void OnClickUserProfile() => profile.Open();

    public void CloseUserProfile() => profile.Close();

    public void OnclickAvatarIcon(int index) => profile.ChooseAvatar(index);

    public void EnableSaveButton() => profile.EnableSaveButton();

    public void SavePlayerName() => profile.SaveName();

    public void UpdateTopBarData() => profile.UpdateTopBars();

    public void UpdateCoinsUI(int coins) => profile.ShowCoins(coins);

    public void OnCollectOneTime() => profile.CollectStarter();

    public void mainChange() => profile.SwapWeapons();
}
