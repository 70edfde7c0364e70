/*
 * Holds the match choices, the last result and the difficulty as plain fields, which are what gets
 * serialised, with properties over them for the running game. Setters that go through SetAndSave
 * write the whole record at once; a value changed in any other way stays in memory until a later
 * save. DataManager loads the record, then has it replace undefined enum values before play
 * begins.
 */
using System.Text.Json.Serialization;

namespace Harrowfield.Game.Core.Saving;

/// <summary>The chosen mode and environment and the bots' difficulty. Writing a field directly saves nothing.</summary>
public sealed class GameData
{
    /// <summary>
    /// Needs its own default because the zero value of the enum is Frontline.
    /// </summary>
    public MPModes multiplayerMode = MPModes.TeamDeathMatch;
    public MPEnvironment multiplayerEnv;
    public CurrentFpsEnvironment currentfpsenv;
    public bool hasfailedmatch;
    public bool shouldIncreaseDifficulty;
    public int gamedifficulty;
    public bool waitforSplashAssetsLoad = true;

    /// <summary>
    /// The fields are already serialised, so without this attribute the same value would be stored
    /// twice under two names.
    /// </summary>
    [JsonIgnore]
    public MPModes MultiplayerMode { get => multiplayerMode; set => multiplayerMode = value; }

    [JsonIgnore]
    public MPEnvironment MultiplayerEnv { get => multiplayerEnv; set => SetAndSave(ref multiplayerEnv, value); }

    [JsonIgnore]
    public CurrentFpsEnvironment CurrentEnv { get => currentfpsenv; set => SetAndSave(ref currentfpsenv, value); }

    [JsonIgnore]
    public bool Hasfailedmatch { get => hasfailedmatch; set => SetAndSave(ref hasfailedmatch, value); }

    [JsonIgnore]
    public bool ShouldIncreaseDifficulty
    {
        get => shouldIncreaseDifficulty;
        set => SetAndSave(ref shouldIncreaseDifficulty, value);
    }

    [JsonIgnore]
    public int DifficultyLevel { get => gamedifficulty; set => SetAndSave(ref gamedifficulty, value); }

    [JsonIgnore]
    public bool WaitforSplashAssetsLoad { get => waitforSplashAssetsLoad; set => SetAndSave(ref waitforSplashAssetsLoad, value); }

    /// <summary>A file may hold any number where a choice belongs.</summary>
    internal void ResetUnknownChoices()
    {
        // A stored 7 matches no mode and becomes TeamDeathMatch; in the two lines below it would
        // become DeadTrap and fpsEnvDay, the zero values.
        multiplayerMode = Enum.IsDefined(multiplayerMode) ? multiplayerMode : MPModes.TeamDeathMatch;
        multiplayerEnv = Enum.IsDefined(multiplayerEnv) ? multiplayerEnv : default;
        currentfpsenv = Enum.IsDefined(currentfpsenv) ? currentfpsenv : default;
    }

    /// <summary>
    /// Assigns before saving, so that the file gets the new value. The save writes the record held
    /// by the live DataManager, so the object being changed must be that one.
    /// </summary>
    private static void SetAndSave<T>(ref T target, T value)
    {
        target = value;
        DataManager.instance?.SaveGameData();
    }
}
