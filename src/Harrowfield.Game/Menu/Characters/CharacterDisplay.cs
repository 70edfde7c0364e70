/*
 * Lets the player look through characters, unlock one with coins or watched videos, and store an
 * unlocked one as the choice. OnClickCharacter puts a character on show and sets currentIndex,
 * which the buy button and the video reward then act on. Unlocks are stored as flags in Settings,
 * and UpdateCharacterUnlock copies them into each entry's isUnlocked, so it has to run after a
 * flag is set. The choice itself is stored only in OnClickCharacter.
 */
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Menu.Characters;

/// <summary>The character screen: a character is unlocked with coins or two videos, and can then be chosen.</summary>
public sealed class CharacterDisplay : Behaviour
{
    public const int VideosNeeded = 2;

    private const string Continue = "Continue";

    public required IReadOnlyList<CharacterBase> character;
    public required Label nameText;
    public required Label priceText;
    public required Label rewardVideoText;

    /// <summary>The offer to unlock the character on show.</summary>
    public required Entity getThisCharacter;

    public required Entity coinImage;

    /// <summary>Raised when another character is on show, or one has been unlocked.</summary>
    public event Action? Changed;

    public static CharacterDisplay? instance => Live<CharacterDisplay>.Instance;

    /// <summary>The character that the buy and video buttons act on. It lasts for the run.</summary>
    public static int currentIndex { get => RunState<Cursor>.Value.Index; private set => RunState<Cursor>.Value.Index = value; }

    /// <summary>The stored choice, or the first character if that is not one the player has.</summary>
    public int Chosen =>
        Settings.GetInt(StoredKeys.SelectedCharacter) is var index && index < character.Count && IsUnlocked(index) ? index : 0;

    public static bool IsUnlocked(int index) => index == 0 || Settings.GetFlag(StoredKeys.CharacterUnlocked(index));

    public void OnClickCharacter(int index)
    {
        var clicked = character[index];
        Highlight(clicked);
        ShowOffer(clicked);
        // Clicking a locked character shows its offer but leaves the stored choice as it was.
        if (clicked.isUnlocked)
        {
            Store(StoredKeys.SelectedCharacter, index);
        }

        currentIndex = index;
        ShowVideos(Settings.GetInt(StoredKeys.CharacterVideos(index)));
        // Raised last, so that handlers read the new currentIndex and stored choice.
        Changed?.Invoke();
    }

    public void OnClickBuyButton()
    {
        var wanted = character[currentIndex];
        // For an unlocked character the button reads Continue, and it leads to the home tab
        // instead of spending.
        if (wanted.isUnlocked)
        {
            MainMenuUI.instance?.ModeSelection(MainMenuUI.HomeTab);
        }
        else if (CashManager.TrySpend(wanted.price))
        {
            Store(StoredKeys.CharacterUnlocked(currentIndex), 1);
            Log.Chatter("Successfully Purchase");
            UpdateCharacterUnlock();
        }
        else
        {
            MainMenuUI.instance?.ModeSelection(MainMenuUI.CoinsTab);
            Log.Chatter("You Don't Have Money, You are Poor");
        }
    }

    /// <summary>
    /// Only asks for the video; the count moves when UnlockCharacter, registered in OnWake under
    /// the same code, is called.
    /// </summary>
    public void RewardVideoCallUnlockcharacter() => AdController.Instance?.ShowRewardedVideoAd(RewardCode.CharacterStep);

    /// <summary>Counts a watched video. The last one needed unlocks the character and chooses it.</summary>
    public void UnlockCharacter()
    {
        var key = StoredKeys.CharacterVideos(currentIndex);
        var watched = Settings.GetInt(key) + 1;
        // From a stored 0, the first video stores 1 and shows 1/2; the second makes 2, which falls
        // through to the unlock.
        if (watched < VideosNeeded)
        {
            Store(key, watched);
            ShowVideos(watched);
            return;
        }

        Settings.SetFlag(StoredKeys.CharacterUnlocked(currentIndex));
        // Clears the count, and the save inside Store also covers the flag set just above.
        Store(key, 0);
        Log.Chatter("Character Unlocked via Reward!");
        // Must come before OnClickCharacter, which stores the choice only if isUnlocked is already
        // true.
        UpdateCharacterUnlock();
        OnClickCharacter(currentIndex);
    }

    /// <summary>A developer's short cut, which no button offers to players.</summary>
    public void UnlockAllCharacters()
    {
        for (var index = 0; index < character.Count; index++)
        {
            Settings.SetFlag(StoredKeys.CharacterUnlocked(index));
        }

        Settings.Save();
        Log.Chatter("All characters unlocked successfully!");
        UpdateCharacterUnlock();
    }

    protected override void OnWake()
    {
        Live<CharacterDisplay>.Instance = this;
        VideoRewards.Register(RewardCode.CharacterStep, this, UnlockCharacter);
    }

    protected override void OnFirstRun()
    {
        ShowVideos(0);
        UpdateCharacterUnlock();
        Highlight(character[Chosen]);
    }

    private static void Store(string key, int value)
    {
        Settings.SetInt(key, value);
        Settings.Save();
    }

    private void UpdateCharacterUnlock()
    {
        Settings.SetFlag(StoredKeys.CharacterUnlocked(0));
        foreach (var entry in character.Where((_, index) => IsUnlocked(index)))
        {
            entry.isUnlocked = true;
            entry.lockIcon.Hide();
            // Each unlocked entry redraws the one shared offer. Character 0 is always among them,
            // so the offer ends up hidden and the price text reads Continue.
            ShowOffer(entry);
        }

        Changed?.Invoke();
    }

    private void Highlight(CharacterBase shown)
    {
        foreach (var entry in character)
        {
            // Compared by reference, so two characters with the same name and price are not both
            // marked.
            entry.selectedIcon.SetActive(entry == shown);
        }

        nameText.Text = shown.name;
    }

    private void ShowOffer(CharacterBase shown)
    {
        priceText.Text = shown.isUnlocked ? Continue : $"{shown.price}";
        coinImage.SetActive(!shown.isUnlocked);
        getThisCharacter.SetActive(!shown.isUnlocked);
    }

    private void ShowVideos(int watched) => rewardVideoText.Write($"{watched}/{VideosNeeded}");

    private sealed class Cursor
    {
        public int Index;
    }
}
