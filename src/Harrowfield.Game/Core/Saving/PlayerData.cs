/*
 * Keeps bot-match progress in serialised fields, with unserialised properties for the game to use.
 * Changes made through SetAndSave store the whole record through the live DataManager, while plain
 * assignments wait for a later save.
 */
using System.Text.Json.Serialization;

namespace Harrowfield.Game.Core.Saving;

/// <summary>The level, experience and injections of bot matches. Writing a field directly saves nothing.</summary>
public sealed class PlayerData
{
    public int playerLevel;
    public int playerCurrentXP;
    public int playerMaximumXP = 5000;
    public int injectionAmo;

    [JsonIgnore]
    public int PlayerLevel { get => playerLevel; set => playerLevel = value; }

    [JsonIgnore]
    public int PlayerCurrentXP { get => playerCurrentXP; set => SetAndSave(ref playerCurrentXP, value); }

    [JsonIgnore]
    public int PlayerMaximumXP { get => playerMaximumXP; set => SetAndSave(ref playerMaximumXP, value); }

    [JsonIgnore]
    public int InjectionAmo { get => injectionAmo; set => injectionAmo = value; }

    /// <summary>
    /// Takes one off and saves in the same step, so 3 becomes 2. No lower limit is applied, so the
    /// caller must first see that one is left.
    /// </summary>
    public void UseInjection() => SetAndSave(ref injectionAmo, injectionAmo - 1);

    private static void SetAndSave<T>(ref T target, T value)
    {
        target = value;
        DataManager.instance?.SavePlayerData();
    }
}
