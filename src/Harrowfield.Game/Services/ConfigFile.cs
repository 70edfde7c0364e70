using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Harrowfield.Game.Services;

/// <summary>
/// Reads the optional, hand-written files of the data folder. A faulty one is left in place for its author to mend.
/// </summary>
internal static class ConfigFile
{
    /// <summary>A missing file is no fault and gives null. A fault is told to the player in one line.</summary>
    public static bool TryRead<T>(string name, JsonTypeInfo<T> format, out T? value) where T : class
    {
        value = null;
        var path = App.Current.Setup.DataFolder is { } folder ? Path.Combine(folder, name) : null;
        try
        {
            value = File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllText(path), format) : null;
            return true;
        }
        catch (JsonException fault)
        {
            var place = $"line {fault.LineNumber + 1}, column {fault.BytePositionInLine + 1} ({fault.Path})";
            Log.Notice($"{path} is not understood at {place}; the defaults are used.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Notice($"{path} cannot be read; the defaults are used. {fault.Message}");
        }

        return false;
    }
}
