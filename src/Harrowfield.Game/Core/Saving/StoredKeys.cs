/*
 * Supplies the text under which each setting is stored: fixed keys as constants, and keys that
 * exist once per mode, character, achievement or weapon as methods that join a prefix to their
 * argument. Nothing here touches the store; callers pass the key on, as SoundsManager does to
 * Settings.GetFloat. A built key finds its value only if reading and writing pass the same
 * argument. A constant's name and its text can differ widely, so a search for one may miss the
 * other.
 */
namespace Harrowfield.Game.Core.Saving;

/// <summary>The keys of the settings store. Players' saved files hold these, so their spelling must not change.</summary>
public static class StoredKeys
{
    // Currencies. The experience keys are in Global.
    public const string Cash = "cash";
    public const string Diamonds = "dimond";
    public const string Gold = "gold";

    // Level flow
    public const string GameMode = "GameMode";
    public const string LastRandomLevel = "lastrandomlevel";
    public const string UnlockPanelRequested = "onceunlockPanel";
    /// <summary>
    /// The stored text says "health" although the constant speaks of injections, so go by the
    /// constant when tracing its use.
    /// </summary>
    public const string Injections = "health";
    public const string Grenades = "gernade";

    // Squads
    public const string SquadLevel = "LevelCount";
    public const string SquadDeaths = "TempEnemy";
    public const string SquadEnemiesKilled = "EnemyKilled";

    // Mode unlocks
    public const string TeamDeathmatchUnlocked = "tdmunlcoked";
    public const string SurvivalUnlocked = "survivalunlocked";
    public const string FrontlineUnlocked = "frontlineunlocked";
    public const string FreeForAllUnlocked = "Freeforallunlocked";

    // Tutorials already shown
    public const string TeamDeathmatchTutorial = "tdmTutorial";
    public const string SurvivalTutorial = "survivalTutorial";
    public const string FrontlineTutorial = "frontlineTutorial";
    public const string FreeForAllTutorial = "FreeforallTutorial";
    public const string CampaignTutorial = "chapter1Tutorial";
    public const string LoadoutTutorial = "chapterTutorial";
    public const string LevelSelectionTutorial = "levelTutorial";
    /// <summary>
    /// Differs from InstallDefaultsWritten only in the case of the first letter, so the two stay
    /// apart only where keys are compared case-sensitively.
    /// </summary>
    public const string MenuTutorial = "firstInstall";

    // Settings and profile
    public const string MusicVolume = "MusicVolume";
    public const string EffectsVolume = "SoundValue";
    public const string VoiceVolume = "voiceover";
    public const string MouseSensitivity = "MouseSensitivity";
    public const string SoundOff = "GameMusic";
    public const string FireMode = "FireMode";
    public const string Avatar = "AvatarIconIndex";
    public const string PlayerName = "playername";
    public const string StarterReward = "startReward";

    // Services
    public const string HasLaunchedBefore = "HasLaunchedBefore";
    public const string LastInterstitialTime = "LastInterstitialTime";
    public const string FirstLaunchDate = "FirstLaunchDate";
    public const string RateUs = "RateUS";
    public const string RateOnStore = "RateOnStore";
    public const string Rated = "rated";
    public const string Consent = "Consent";

    // Characters, daily reward and energy
    public const string SelectedCharacter = "SelectedCharacterIndex";
    public const string InstallDefaultsWritten = "FirstInstall";
    public const string LastReward = "LastRewardOpen";
    public const string Energy = "energy";
    public const string EnergyTime = "energyTime";
    /// <summary>
    /// HighestLevel starts its keys with this same text and adds the mode's name, as in
    /// "levelmultiplayer". Renaming a member of the mode enum would therefore change that mode's
    /// keys.
    /// </summary>
    public const string InstallLevel = "level";
    public const string InstallMusic = "MusicValue";
    public const string InstallQuality = "QualityLevel";

    // Older screens. The keys of single weapons and stats are in ShopWeapon and CatalogueStat.
    public const string WeaponOnShow = "Rifle";
    public const string EquippedRifle = "EquippedRifle";
    public const string EquippedSniper = "EquippedSniper";
    public const string NewPrimary = "NewPrimary";
    public const string NewSecondary = "NewSecondary";
    public const string EquippedCatalogueWeapon = "equipedWeapon";
    public const string RatingPanelShown = "RateUsPannel";
    public const string GameType = "Game Type";
    public const string PrimaryWeapon = "PrimaryWeapon";
    public const string SecondaryWeapon = "SecondaryWeapon";

    /// <summary>The highest unlocked level of a mode.</summary>
    public static string HighestLevel(GameMode mode) => $"level{mode}";

    /// <summary>The level of a mode to play next.</summary>
    public static string LevelToPlay(GameMode mode) => $"LevelCount{mode}";

    /// <summary>
    /// Index 2 gives "CharacterUnlocked_2". A character moved to another index would leave its
    /// stored unlock to whichever one takes the old index.
    /// </summary>
    public static string CharacterUnlocked(int index) => $"CharacterUnlocked_{index}";

    public static string CharacterVideos(int index) => $"CharacterVideoCount_{index}";

    /// <summary>
    /// The name goes into the key unchanged, so a renamed achievement no longer finds its stored
    /// claim.
    /// </summary>
    public static string AchievementClaimed(string name) => $"caimed{name}";

    /// <summary>
    /// Index 3 gives "weapon3". This is separate from WeaponStoreData, which records ownership in a
    /// dictionary by weapon number.
    /// </summary>
    public static string CatalogueWeaponOwned(int index) => $"weapon{index}";
}
