/*
 * Runs the menu's player card and starter offer on the widgets of the MainMenuUI that owns it. A
 * chosen avatar or name goes both to Settings and to owner.mainPlayer, and Restore later brings
 * the stored values back. The only state held here is the pair of weapon numbers that SwapWeapons
 * falls back on.
 */
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Menu;

/// <summary>The menu's player card: avatar, name, balances and the one-time starter offer.</summary>
internal sealed class MenuProfile(MainMenuUI owner)
{
    private const int StarterCollected = -1;
    private const int LastOlderWeapon = 10;

    private int primaryNumber, secondaryNumber;

    private static bool StarterIsOffered => Settings.GetInt(StoredKeys.StarterReward) != StarterCollected;

    public void Open()
    {
        owner.userProfile.Show();
        MenuAds.SwapToRectangle();
        owner.PlayClick();
    }

    public void Close()
    {
        owner.userProfile.Hide();
        MenuAds.SwapToBanner();
        owner.PlayClick();
    }

    public void ChooseAvatar(int index)
    {
        // An index outside the list becomes 0, so a stored avatar that the list no longer holds is
        // replaced, in the store too. The list must hold at least one avatar.
        index = index >= 0 && index < owner.avatarList.Count ? index : 0;
        owner.selectedIcon.ShowOnly(index);
        owner.playerProfileImage.Sprite = owner.mainPlayer.teamPlayerAvatar = owner.avatarList[index];
        Settings.SetInt(StoredKeys.Avatar, index);
        owner.PlayClick();
    }

    /// <summary>
    /// The length counts after cleaning, so four spaces come to 0 and do not enable the button. A
    /// button that is already on stays on.
    /// </summary>
    public void EnableSaveButton() =>
        owner.saveButton.Interactable |= PlayerName.Clean(owner.playerInput.Text).Length >= PlayerName.Shortest;

    public void SaveName()
    {
        AdController.Instance?.HideRect();
        // A name that is empty after cleaning leaves the old one in place, yet the panel still
        // closes.
        if (PlayerName.Clean(owner.playerInput.Text) is { Length: > 0 } name)
        {
            Settings.SetString(StoredKeys.PlayerName, name);
            owner.mainPlayer.teamPlayerName = name;
        }

        owner.editplayerNamePanel.Hide();
        UpdateTopBars();
    }

    public void UpdateTopBars() => owner.topBars.ForEach(bar => bar.UpdateTopBarData());

    public void ShowCoins(int coins)
    {
        foreach (var text in owner.coinsText)
        {
            text.SetNumber(coins);
        }
    }

    /// <summary>Tops coins, grenades and injections up to the starter amounts, once.</summary>
    public void CollectStarter()
    {
        owner.PlayClick();
        if (!StarterIsOffered)
        {
            return;
        }

        Settings.SetInt(StoredKeys.StarterReward, StarterCollected);
        TopUp(StoredKeys.Cash, MainMenuUI.StarterCoins);
        TopUp(StoredKeys.Grenades, MainMenuUI.StarterGrenades);
        TopUp(StoredKeys.Injections, MainMenuUI.StarterInjections);
        owner.starterOffer.Hide();
        ShowCoins(Settings.GetInt(StoredKeys.Cash));
        UpdateTopBars();

        // Raises a balance to the amount but never lowers it: with an amount of 500, 200 becomes
        // 500 and 900 stays 900.
        static void TopUp(string key, int amount) => Settings.SetInt(key, Math.Max(Settings.GetInt(key), amount));
    }

    /// <summary>Swaps the two weapons of the older weapon screens.</summary>
    public void SwapWeapons()
    {
        // Both numbers are read before either is written, or the second read would see the swapped
        // value. Stored 3 and 7 become 7 and 3; a number outside 1 to 10 is replaced by the last
        // valid one seen, or 0 if there was none.
        primaryNumber = Remember(StoredKeys.PrimaryWeapon, primaryNumber);
        secondaryNumber = Remember(StoredKeys.SecondaryWeapon, secondaryNumber);
        Settings.SetInt(StoredKeys.PrimaryWeapon, secondaryNumber);
        Settings.SetInt(StoredKeys.SecondaryWeapon, primaryNumber);

        static int Remember(string key, int before) => Settings.GetInt(key) is >= 1 and <= LastOlderWeapon and var held
            ? held
            : before;
    }

    public void Restore()
    {
        ChooseAvatar(Settings.GetInt(StoredKeys.Avatar));
        owner.mainPlayer.teamPlayerName = PlayerName.Carried;
        owner.starterOffer.SetActive(StarterIsOffered);
    }
}
