using System.Text;
using System.Text.Json;

namespace Harrowfield.Engine.Storage;

/// <summary>
/// The files of the data folder. A file is written in the background, to a temporary name, and swapped in whole with the
/// copy before it kept, so that a process killed at any moment leaves the old state or the new one. Without a path,
/// nothing is read or written.
/// </summary>
public sealed class SaveFolder(string? path, Logger log)
{
    private const string LastGoodSuffix = ".bak";

    private readonly Lock gate = new();
    private readonly Dictionary<string, string> unwritten = [];

    /// <summary>Files that are there but could not be read or set aside. Writing one would lose what it holds.</summary>
    private readonly HashSet<string> untouchable = [];

    private Task writing = Task.CompletedTask;
    private bool failureReported;

    /// <summary>
    /// Reads a JSON file, or its last good copy when it is missing or damaged; null when neither will do.
    /// <paramref name="parse"/> refuses a text by throwing <see cref="JsonException"/> or returning null.
    /// </summary>
    public T? Read<T>(string name, Func<string, T?> parse) where T : class =>
        path is null ? null : ReadCopy(name, "", parse) ?? ReadCopy(name, LastGoodSuffix, parse);

    /// <summary>Queues a file for writing and returns at once. A newer text replaces one that is still waiting.</summary>
    public void Write(string name, string text)
    {
        if (path is null || untouchable.Contains(name))
        {
            return;
        }

        lock (gate)
        {
            var alreadyQueued = unwritten.ContainsKey(name);
            unwritten[name] = text;
            if (!alreadyQueued)
            {
                writing = writing.ContinueWith(_ => WriteQueued(name), TaskScheduler.Default);
            }
        }
    }

    /// <summary>Waits until everything queued is on the disk.</summary>
    public void Flush() => writing.Wait();

    private static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private T? ReadCopy<T>(string name, string suffix, Func<string, T?> parse) where T : class
    {
        var file = Path.Combine(path!, name + suffix);
        try
        {
            return File.Exists(file) ? ParseOrSetAside(file, parse) : null;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            untouchable.Add(name);
            log.Notice($"{file} cannot be used and is left as it is: {exception.Message}");
            return null;
        }
    }

    private T? ParseOrSetAside<T>(string file, Func<string, T?> parse) where T : class
    {
        try
        {
            return parse(File.ReadAllText(file)) ?? throw new JsonException("It holds nothing.");
        }
        catch (JsonException)
        {
            var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.damaged{n}").First(free => !File.Exists(free));
            File.Move(file, aside);
            log.Notice($"{file} is damaged and was set aside as {Path.GetFileName(aside)}.");
            return null;
        }
    }

    private void WriteQueued(string name)
    {
        string? text;
        lock (gate)
        {
            unwritten.Remove(name, out text);
        }

        try
        {
            Directory.CreateDirectory(path!);
            SwapIn(Path.Combine(path!, name), text!);
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            if (!failureReported)
            {
                failureReported = true;
                log.Notice($"Progress cannot be saved in {path}: {exception.Message}");
            }
        }
    }

    private static void SwapIn(string file, string text)
    {
        var temporary = file + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(file))
        {
            File.Replace(temporary, file, file + LastGoodSuffix);
        }
        else
        {
            File.Move(temporary, file);
        }
    }
}
