using System.Text.Json.Nodes;
using Harrowfield.Engine.Storage;

namespace Harrowfield.Playtest.Runs;

/// <summary>Holds the data folder to what the game has in memory, as a player would find it after pulling the plug.</summary>
internal static class SavedState
{
    /// <summary>A change is meant to be on the disk within a second.</summary>
    private const double SavingSeconds = 1;

    /// <summary>Plays on for as long as saving may take, then compares the settings file with the settings in memory.</summary>
    public static void ExpectOnDisk(this Run run)
    {
        run.Wait(SavingSeconds);
        run.App.Saves.Flush();
        var file = Path.Combine(run.DataFolder, SettingsStore.FileName);
        var onDisk = File.Exists(file) ? JsonNode.Parse(File.ReadAllText(file))!.AsObject() : [];
        var settings = run.App.Settings;
        var lost = settings.Keys.Where(key => !Agrees(settings, key, onDisk[key])).Order(StringComparer.Ordinal).ToList();
        lost.AddRange(onDisk.Select(entry => entry.Key).Where(key => !settings.Has(key)));
        PlaytestFailure.Unless(
            lost.Count == 0, $"{SavingSeconds} s on, {file} does not hold what the game holds: {string.Join(", ", lost)}.");
    }

    private static bool Agrees(SettingsStore settings, string key, JsonNode? stored) => stored is JsonValue value
        && (value.TryGetValue<string>(out var text)
            ? settings.GetString(key) == text
            : settings.GetString(key) == "" && (float)value.GetValue<double>() == settings.GetFloat(key));
}
