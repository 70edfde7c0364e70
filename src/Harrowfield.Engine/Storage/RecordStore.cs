using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Harrowfield.Engine.Storage;

/// <summary>Whole records by key, a file for each, so that damage to one costs none of the others.</summary>
public sealed class RecordStore(SaveFolder folder)
{
    /// <summary>The files of the given records, each with the test of a text that it can be read from.</summary>
    public static Dictionary<string, Func<string, bool>> Files(IReadOnlyDictionary<string, JsonTypeInfo> records) =>
        records.ToDictionary(record => FileName(record.Key), record => Accepts(record.Value));

    /// <summary>The stored record, or null when there is none that can be read.</summary>
    public T? Load<T>(string key, JsonTypeInfo<T> format) where T : class =>
        folder.Read(FileName(key), text => JsonSerializer.Deserialize(text, format));

    public void Save<T>(string key, T record, JsonTypeInfo<T> format) =>
        folder.Write(FileName(key), JsonSerializer.Serialize(record, format));

    private static string FileName(string key) => key + ".json";

    private static Func<string, bool> Accepts(JsonTypeInfo format) => text => JsonSerializer.Deserialize(text, format) is not null;
}
