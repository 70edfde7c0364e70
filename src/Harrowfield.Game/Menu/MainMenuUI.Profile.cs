using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Menu;

// The player's avatar, name and balances.
public sealed partial class MainMenuUI
{
    public const int StarterCoins = 200, StarterGrenades = 5, StarterInjections = 10;

    private const int StarterCollected = -1;
    private const int LastOlderWeapon = 10;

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

    private int primaryNumber, secondaryNumber;

    private static bool StarterIsOffered => Settings.GetInt(StoredKeys.StarterReward) != StarterCollected;

    public void OnClickUserProfile()
    {
        userProfile.Show();
        MenuAds.SwapToRectangle();
        PlayClick();
    }

    public void CloseUserProfile()
    {
        userProfile.Hide();
        MenuAds.SwapToBanner();
        PlayClick();
    }

    public void OnclickAvatarIcon(int index)
    {
        index = index >= 0 && index < avatarList.Count ? index : 0;
        selectedIcon.ShowOnly(index);
        playerProfileImage.Sprite = mainPlayer.teamPlayerAvatar = avatarList[index];
        Settings.SetInt(StoredKeys.Avatar, index);
        PlayClick();
    }

    public void EnableSaveButton() => saveButton.Interactable |= PlayerName.Clean(playerInput.Text).Length >= PlayerName.Shortest;

    public void SavePlayerName()
    {
        AdController.Instance?.HideRect();
        if (PlayerName.Clean(playerInput.Text) is { Length: > 0 } name)
        {
            Settings.SetString(StoredKeys.PlayerName, name);
            mainPlayer.teamPlayerName = name;
        }

        editplayerNamePanel.Hide();
        UpdateTopBarData();
    }

    public void UpdateTopBarData() => topBars.ForEach(bar => bar.UpdateTopBarData());

    public void UpdateCoinsUI(int coins)
    {
        foreach (var text in coinsText)
        {
            text.SetNumber(coins);
        }
    }

    /// <summary>Tops coins, grenades and injections up to the starter amounts, once.</summary>
    public void OnCollectOneTime()
    {
        PlayClick();
        if (!StarterIsOffered)
        {
            return;
        }

        Settings.SetInt(StoredKeys.StarterReward, StarterCollected);
        TopUp(StoredKeys.Cash, StarterCoins);
        TopUp(StoredKeys.Grenades, StarterGrenades);
        TopUp(StoredKeys.Injections, StarterInjections);
        starterOffer.Hide();
        UpdateCoinsUI(Settings.GetInt(StoredKeys.Cash));
        UpdateTopBarData();

        static void TopUp(string key, int amount) => Settings.SetInt(key, Math.Max(Settings.GetInt(key), amount));
    }

    /// <summary>Swaps the two weapons of the older weapon screens.</summary>
    public void mainChange()
    {
        primaryNumber = Remember(StoredKeys.PrimaryWeapon, primaryNumber);
        secondaryNumber = Remember(StoredKeys.SecondaryWeapon, secondaryNumber);
        Settings.SetInt(StoredKeys.PrimaryWeapon, secondaryNumber);
        Settings.SetInt(StoredKeys.SecondaryWeapon, primaryNumber);

        static int Remember(string key, int before) => Settings.GetInt(key) is >= 1 and <= LastOlderWeapon and var held
            ? held
            : before;
    }

    private void RestoreProfile()
    {
        OnclickAvatarIcon(Settings.GetInt(StoredKeys.Avatar));
        mainPlayer.teamPlayerName = PlayerName.Carried;
        starterOffer.SetActive(StarterIsOffered);
    }
}
