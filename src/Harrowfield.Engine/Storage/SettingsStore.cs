using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Harrowfield.Engine.Storage;

/// <summary>
/// Whole numbers, fractions and texts by key. A change reaches the disk within a second, and in the same batch as any
/// record written in its frame, so that one action lands in both or in neither.
/// </summary>
public sealed class SettingsStore
{
    public const string FileName = "settings.json";

    /// <summary>Changes are gathered for this long, so that dragging a slider is not one write a frame.</summary>
    private const double GatherSeconds = 0.25;

    /// <summary>The file is for people as well: names and dates are written as they read, not as escapes.</summary>
    private static readonly JsonWriterOptions Layout =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly SaveFolder folder;
    private readonly Dictionary<string, Value> values;
    private bool changed;
    private double secondsUnsaved;

    internal SettingsStore(SaveFolder folder)
    {
        this.folder = folder;
        values = folder.Read(FileName, Parse) ?? [];
    }

    /// <summary>Whether a text can be read as the settings file.</summary>
    public static bool Accepts(string text) => Parse(text) is not null;

    /// <summary>Every key that holds a value.</summary>
    public IEnumerable<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Number(key) is { } number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) => Number(key) is { } number ? (float)number : fallback;

    public string GetString(string key) => values.GetValueOrDefault(key).Text ?? "";

    /// <summary>Whether a key holds 1.</summary>
    public bool GetFlag(string key) => GetInt(key) == 1;

    public void SetInt(string key, int value) => Set(key, new Value(value, null));

    public void SetFloat(string key, float value) => Set(key, new Value(float.IsFinite(value) ? value : 0, null));

    public void SetString(string key, string value) => Set(key, new Value(0, value));

    public void SetFlag(string key) => SetInt(key, 1);

    public void Delete(string key) => changed |= values.Remove(key);

    /// <summary>Sends what has changed to the disk now, without waiting for it.</summary>
    public void Save()
    {
        if (changed)
        {
            (changed, secondsUnsaved) = (false, 0);
            folder.Write(FileName, ToJson());
        }
    }

    internal void Advance(double seconds)
    {
        if (changed && (folder.HasBatch || (secondsUnsaved += seconds) >= GatherSeconds))
        {
            Save();
        }
    }

    private static Dictionary<string, Value>? Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            return null;
        }

        var parsed = new Dictionary<string, Value>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            parsed[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => new Value(0, entry.Value.GetString()),
                JsonValueKind.Number when float.IsFinite((float)entry.Value.GetDouble()) =>
                    new Value(entry.Value.GetDouble(), null),
                _ => throw new JsonException($"{entry.Name} is neither a number nor a text."),
            };
        }

        return parsed;
    }

    private double? Number(string key) => values.TryGetValue(key, out var value) && value.Text is null ? value.Number : null;

    private void Set(string key, Value value)
    {
        changed |= !values.TryGetValue(key, out var old) || old != value;
        values[key] = value;
    }

    private string ToJson()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, Layout))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value.Text is not null)
                {
                    writer.WriteString(key, value.Text);
                }
                else if (double.IsInteger(value.Number))
                {
                    writer.WriteNumber(key, value.Number);
                }
                else
                {
                    writer.WriteNumber(key, (float)value.Number);
                }
            }

            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private readonly record struct Value(double Number, string? Text);
}
