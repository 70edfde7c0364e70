using System.Text;
using System.Text.Json;

namespace Harrowfield.Engine.Storage;

/// <summary>
/// The batch of files that was being swapped in, put down whole before the first of them. A journal comes from the disk,
/// so it is checked as any outside input would be: it may name only the stores' own files, each with a text that its
/// store accepts, or it is refused whole.
/// </summary>
internal static class Journal
{
    public const string FileName = "journal.json";

    /// <summary>The stores' files are a few kilobytes each; a journal far larger than all of them is not one of ours.</summary>
    private const long LargestJournal = 16 << 20;

    /// <summary>The most of a refused name that is repeated in the log.</summary>
    private const int ShownNameLength = 40;

    public static string Text(IReadOnlyDictionary<string, string> files)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            foreach (var (name, text) in files)
            {
                writer.WriteString(name, text);
            }

            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>
    /// The files of the journal at <paramref name="path"/>. Throws <see cref="JsonException"/> with the reason where it is
    /// refused, and the usual file faults where it cannot be read.
    /// </summary>
    public static Dictionary<string, string> Read(string path, IReadOnlyDictionary<string, Func<string, bool>> owned)
    {
        if (Directory.Exists(path))
        {
            throw new JsonException("it is a folder");
        }

        if (new FileInfo(path).Length > LargestJournal)
        {
            throw new JsonException("it is far too large");
        }

        try
        {
            return Parse(File.ReadAllBytes(path), owned);
        }
        catch (InvalidOperationException exception)
        {
            // A text with a broken escape reads as JSON but not as a string.
            throw new JsonException("it holds a text that cannot be read", exception);
        }
    }

    private static Dictionary<string, string> Parse(byte[] bytes, IReadOnlyDictionary<string, Func<string, bool>> owned)
    {
        using var document = JsonDocument.Parse(bytes);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("it holds no files");
        }

        var files = new Dictionary<string, string>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // Only the stores' own files, matched whole: no other name can place or replace anything in the folder or beyond.
            if (!owned.TryGetValue(entry.Name, out var accepts))
            {
                throw new JsonException($"it names \"{Shown(entry.Name)}\", which is no file of the game's");
            }

            if (entry.Value.ValueKind != JsonValueKind.String || !Accepts(accepts, entry.Value.GetString()!))
            {
                throw new JsonException($"its {entry.Name} is damaged");
            }

            files[entry.Name] = entry.Value.GetString()!;
        }

        return files;
    }

    private static bool Accepts(Func<string, bool> accepts, string text)
    {
        try
        {
            return accepts(text);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>A name as it may go into a line of the log: printable, and short.</summary>
    private static string Shown(string name)
    {
        var printable = string.Concat(name.Take(ShownNameLength).Select(letter => char.IsControl(letter) ? '?' : letter));
        return name.Length > ShownNameLength ? printable + "..." : printable;
    }
}
