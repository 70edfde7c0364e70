namespace Harrowfield.Game.Core.Saving;

/// <summary>The settings of a fresh install. Their readers take a missing key for 0, which would mean silence.</summary>
public static class DefaultSettings
{
    public const float MouseSensitivity = 0.7f;

    /// <summary>The range of every sensitivity slider. At 0 the view could not be turned at all.</summary>
    public const float LeastSensitivity = 0.1f, MostSensitivity = 2;

    private static readonly (string Key, float Value)[] Values =
    [
        (StoredKeys.MusicVolume, 0.75f),
        (StoredKeys.VoiceVolume, 1),
        (StoredKeys.EffectsVolume, 1),
        (StoredKeys.MouseSensitivity, MouseSensitivity),
    ];

    /// <summary>Writes what is missing, and brings a sensitivity that no slider could have set back into range.</summary>
    public static void SeedMissing()
    {
        foreach (var (key, value) in Values.Where(setting => !Settings.Has(setting.Key)))
        {
            Settings.SetFloat(key, value);
        }

        var sensitivity = Settings.GetFloat(StoredKeys.MouseSensitivity);
        Settings.SetFloat(StoredKeys.MouseSensitivity, Math.Clamp(sensitivity, LeastSensitivity, MostSensitivity));
    }
}
