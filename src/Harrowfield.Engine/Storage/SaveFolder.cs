using System.Text;
using System.Text.Json;

namespace Harrowfield.Engine.Storage;

/// <summary>
/// The files of the data folder. Whatever is written in one frame is one batch, which is written in the background and
/// reaches the disk whole or not at all: a batch of several files is first put down as one journal, and a start that
/// finds a journal finishes it. Each file is swapped in whole, with the copy before it kept. A batch that cannot be
/// written is kept and tried again. Without a path, nothing is read or written.
/// </summary>
public sealed class SaveFolder
{
    /// <summary>The batch that was being swapped in, while it is not all in place.</summary>
    public const string JournalName = "journal.json";

    private const string LastGoodSuffix = ".bak";
    private const string TemporarySuffix = ".tmp";

    /// <summary>A full disk or a locked folder is tried again this often, so that the latest state lands once it can.</summary>
    private const double RetrySeconds = 3;

    private readonly string? path;
    private readonly Logger log;
    private readonly Lock gate = new();

    /// <summary>What this frame has written so far.</summary>
    private readonly Dictionary<string, string> batch = [];

    /// <summary>Whole batches that are not on the disk yet, merged. Each text is the whole file, so a newer one wins.</summary>
    private readonly Dictionary<string, string> unwritten = [];

    /// <summary>Files that are there but could not be read or set aside. Writing one would lose what it holds.</summary>
    private readonly HashSet<string> untouchable = [];

    private Task writing = Task.CompletedTask;
    private bool writerQueued;
    private double secondsToRetry;
    private volatile string? trouble;

    public SaveFolder(string? path, Logger log)
    {
        (this.path, this.log) = (path, log);
        if (path is not null)
        {
            FinishJournal();
        }
    }

    public string? Path => path;

    /// <summary>Why progress is not reaching the disk, or null while it is.</summary>
    public string? Trouble => trouble;

    /// <summary>Whether something has been written in this frame.</summary>
    public bool HasBatch
    {
        get
        {
            lock (gate)
            {
                return batch.Count > 0;
            }
        }
    }

    /// <summary>
    /// Reads a JSON file, or its last good copy when it is missing or damaged; null when neither will do. A text that is
    /// waiting to be written counts as the file. <paramref name="parse"/> refuses a text by throwing
    /// <see cref="JsonException"/> or returning null.
    /// </summary>
    public T? Read<T>(string name, Func<string, T?> parse) where T : class
    {
        if (path is null)
        {
            return null;
        }

        string? waiting;
        lock (gate)
        {
            unwritten.TryGetValue(name, out waiting);
        }

        return (waiting is null ? null : ParseOrNull(waiting, parse))
            ?? ReadCopy(name, "", parse) ?? ReadCopy(name, LastGoodSuffix, parse);
    }

    /// <summary>Adds a file to this frame's batch. A newer text replaces one that is still waiting.</summary>
    public void Write(string name, string text)
    {
        if (path is null || untouchable.Contains(name))
        {
            return;
        }

        lock (gate)
        {
            batch[name] = text;
        }
    }

    /// <summary>Ends the frame: hands its batch to the writer, and tries a failed write again when it is time.</summary>
    public void EndFrame(double seconds)
    {
        lock (gate)
        {
            var due = trouble is not null && unwritten.Count > 0 && (secondsToRetry -= seconds) <= 0;
            if (batch.Count > 0 || due)
            {
                Commit(force: due);
            }
        }
    }

    /// <summary>Waits until everything written so far is on the disk, or has failed once more.</summary>
    public void Flush()
    {
        lock (gate)
        {
            Commit(force: true);
        }

        writing.Wait();
    }

    private static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static T? ParseOrNull<T>(string text, Func<string, T?> parse) where T : class
    {
        try
        {
            return parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Call with the gate held.</summary>
    private void Commit(bool force)
    {
        foreach (var (name, text) in batch)
        {
            unwritten[name] = text;
        }

        batch.Clear();
        if (unwritten.Count > 0 && !writerQueued && (trouble is null || force))
        {
            writerQueued = true;
            writing = writing.ContinueWith(_ => WriteUnwritten(), TaskScheduler.Default);
        }
    }

    private T? ReadCopy<T>(string name, string suffix, Func<string, T?> parse) where T : class
    {
        var file = System.IO.Path.Combine(path!, name + suffix);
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
            log.Notice($"{file} is damaged and was set aside as {System.IO.Path.GetFileName(aside)}.");
            return null;
        }
    }

    /// <summary>Puts the files of a batch that an earlier run left unfinished in place, or keeps them for the next write.</summary>
    private void FinishJournal()
    {
        var journal = System.IO.Path.Combine(path!, JournalName);
        Dictionary<string, string>? files;
        try
        {
            files = File.Exists(journal) ? ParseJournal(File.ReadAllText(journal)) : null;
        }
        catch (Exception exception) when (IsFileFault(exception) || exception is JsonException)
        {
            // A journal is swapped in whole, so one that cannot be read was never finished either.
            log.Notice($"{journal} cannot be used and is left as it is: {exception.Message}");
            return;
        }

        if (files is not null)
        {
            lock (gate)
            {
                foreach (var (name, text) in files)
                {
                    unwritten[name] = text;
                }
            }

            WriteUnwritten();
        }
    }

    private void WriteUnwritten()
    {
        Dictionary<string, string> files;
        lock (gate)
        {
            files = new(unwritten);
            unwritten.Clear();
            writerQueued = false;
        }

        if (files.Count == 0)
        {
            return;
        }

        try
        {
            WriteBatch(files);
            if (trouble is not null)
            {
                trouble = null;
                log.Notice($"Progress is saved again in {path}.");
                log.RetryErrorFile();
            }
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            lock (gate)
            {
                // What was written meanwhile is newer, and still includes this batch's changes.
                foreach (var (name, text) in files)
                {
                    unwritten.TryAdd(name, text);
                }

                secondsToRetry = RetrySeconds;
                if (trouble is null)
                {
                    trouble = exception.Message;
                    log.Fault($"Progress cannot be saved in {path}: {exception.Message}");
                }
            }
        }
    }

    private void WriteBatch(Dictionary<string, string> files)
    {
        Directory.CreateDirectory(path!);
        var journal = System.IO.Path.Combine(path!, JournalName);
        var journaled = files.Count > 1 || File.Exists(journal);
        if (journaled)
        {
            SwapIn(journal, JournalText(files), keepLastGood: false);
        }

        foreach (var (name, text) in files)
        {
            SwapIn(System.IO.Path.Combine(path!, name), text, keepLastGood: true);
        }

        if (journaled)
        {
            File.Delete(journal);
        }
    }

    private static void SwapIn(string file, string text, bool keepLastGood)
    {
        var temporary = file + TemporarySuffix;
        try
        {
            using (var stream = File.Create(temporary))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            if (keepLastGood && File.Exists(file))
            {
                File.Replace(temporary, file, file + LastGoodSuffix);
            }
            else
            {
                File.Move(temporary, file, overwrite: true);
            }
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            // A half-written temporary file only takes up the room that a full disk lacks.
            TryDelete(temporary);
            throw;
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
        }
    }

    private static bool IsOwnFile(string name) =>
        name is not ("" or JournalName) && name[0] != '.' && System.IO.Path.GetFileName(name) == name;

    private static string JournalText(Dictionary<string, string> files)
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

    private static Dictionary<string, string> ParseJournal(string text)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("It holds no files.");
        }

        var files = new Dictionary<string, string>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // Only the game's own files, in this folder: a journal never places a file anywhere else.
            if (entry.Value.ValueKind != JsonValueKind.String || !IsOwnFile(entry.Name))
            {
                throw new JsonException($"{entry.Name} is not a file of the data folder.");
            }

            files[entry.Name] = entry.Value.GetString()!;
        }

        return files;
    }
}
