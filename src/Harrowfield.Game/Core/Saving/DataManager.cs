/*
 * Owns the saved game, player and weapon store records, and is the way they reach storage. On
 * waking, the first instance claims the shared slot, survives scene changes, loads each record and
 * only then marks itself loaded. The save methods write a whole record under its key, and do
 * nothing until that mark is set. Setters in the records call back into these methods through the
 * static instance.
 */
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Harrowfield.Game.Core.Saving;

/// <summary>Loads the three saved records once and keeps them for the whole run.</summary>
public sealed class DataManager : Behaviour
{
    /// <summary>
    /// Records are looked up by these keys, so changing one would leave existing saves unfound and
    /// the defaults in force.
    /// </summary>
    public const string GameDataKey = "quorvale";
    public const string PlayerDataKey = "playerdata";
    public const string WeaponStoreKey = "weaponstoredata";

    /// <summary>The three records by key, with the format of each.</summary>
    public static readonly IReadOnlyDictionary<string, JsonTypeInfo> Formats = new Dictionary<string, JsonTypeInfo>
    {
        [GameDataKey] = RecordFormats.Default.GameData,
        [PlayerDataKey] = RecordFormats.Default.PlayerData,
        [WeaponStoreKey] = RecordFormats.Default.WeaponStoreData,
    };

    public GameData gameData = new();
    public PlayerData playerData = new();
    public WeaponStoreData weaponStoreData = new();

    /// <summary>
    /// Set at the very end of waking, so no save can overwrite a stored record with defaults before
    /// it has been read.
    /// </summary>
    private bool loaded;

    public static DataManager? instance => Live<DataManager>.Instance;

    /// <summary>The manager, for code that only runs after the first scene has made it.</summary>
    public static DataManager Current => instance ?? throw new InvalidOperationException("The saved records are not loaded.");

    /// <summary>
    /// The pattern is false for a null instance too, so callers need no separate check.
    /// </summary>
    public static bool recordsLoaded => instance is { loaded: true };

    public void SaveGameData() => Save(GameDataKey, gameData, RecordFormats.Default.GameData);

    public void SavePlayerData() => Save(PlayerDataKey, playerData, RecordFormats.Default.PlayerData);

    public void SaveWeaponStoreData() => Save(WeaponStoreKey, weaponStoreData, RecordFormats.Default.WeaponStoreData);

    protected override void OnWake()
    {
        // A later scene may bring its own copy. It must return here, or it would go on to load a
        // second set of records.
        if (!Live<DataManager>.Claim(this))
        {
            Entity.Destroy();
            return;
        }

        Entity.KeepAcrossScenes();
        // When nothing is loaded, the record made by the field initialiser stays, so the three
        // fields are not null after this.
        gameData = Records.Load(GameDataKey, RecordFormats.Default.GameData) ?? gameData;
        playerData = Records.Load(PlayerDataKey, RecordFormats.Default.PlayerData) ?? playerData;
        weaponStoreData = Records.Load(WeaponStoreKey, RecordFormats.Default.WeaponStoreData) ?? weaponStoreData;
        // Must follow the load, since it repairs the values just read from the file.
        gameData.ResetUnknownChoices();
        DefaultSettings.SeedMissing();
        loaded = true;
    }

    private static void Save<T>(string key, T record, JsonTypeInfo<T> format)
    {
        if (recordsLoaded)
        {
            Records.Save(key, record, format);
        }
    }
}

[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(GameData))]
[JsonSerializable(typeof(PlayerData))]
[JsonSerializable(typeof(WeaponStoreData))]
internal sealed partial class RecordFormats : JsonSerializerContext;
