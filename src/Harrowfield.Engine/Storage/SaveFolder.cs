using System.Text.Json;

namespace Harrowfield.Engine.Storage;

/// <summary>
/// The files of the data folder. Whatever is written in one frame is one batch, which is written in the background and
/// reaches the disk whole or not at all: a batch of several files is first put down as one journal, and a start that
/// finds a journal finishes it. Each file is swapped in whole, with the copy before it kept. A batch that cannot be
/// written is kept and tried again, and so is everything while one of the files cannot be read. Without a path, nothing
/// is read or written.
/// </summary>
public sealed class SaveFolder
{
    /// <summary>The batch that was being swapped in, while it is not all in place.</summary>
    public const string JournalName = Journal.FileName;

    private const string LastGoodSuffix = ".bak";
    private const string TemporarySuffix = ".tmp";
    private const string DamagedMark = "damaged";
    private const string UnreadMark = "unread";

    /// <summary>A full disk or a locked folder is tried again this often, so that the latest state lands once it can.</summary>
    private const double RetrySeconds = 3;

    private readonly string? path;
    private readonly Logger log;
    private readonly IReadOnlyDictionary<string, Func<string, bool>> owned;
    private readonly Lock gate = new();

    /// <summary>What this frame has written so far.</summary>
    private readonly Dictionary<string, string> batch = [];

    /// <summary>Whole batches that are not on the disk yet, merged. Each text is the whole file, so a newer one wins.</summary>
    private readonly Dictionary<string, string> unwritten = [];

    /// <summary>
    /// Copies that must be out of the way before anything is written, by path: ones that could not be read, whose
    /// contents a write would replace unseen, and damaged ones that could not be set aside yet.
    /// </summary>
    private readonly Dictionary<string, Obstacle> obstacles = [];

    private readonly List<string> setAside = [];

    private Task writing = Task.CompletedTask;
    private bool writerQueued;
    private double secondsToRetry;
    private volatile string? trouble;

    /// <param name="path">The folder, or null for none.</param>
    /// <param name="log">Where faults are reported.</param>
    /// <param name="files">
    /// The files that the stores keep here, each with the test of a text that its store accepts. A journal may name only
    /// these.
    /// </param>
    public SaveFolder(string? path, Logger log, IReadOnlyDictionary<string, Func<string, bool>>? files = null)
    {
        (this.path, this.log, owned) = (path, log, files ?? new Dictionary<string, Func<string, bool>>());
        if (path is not null)
        {
            FinishJournal();
        }
    }

    public string? Path => path;

    /// <summary>Why progress is not reaching the disk, or null while it is.</summary>
    public string? Trouble => trouble;

    /// <summary>For the player, a line for each file that was moved out of the way in this run, and where it went.</summary>
    public IReadOnlyList<string> SetAside
    {
        get
        {
            lock (gate)
            {
                return [.. setAside];
            }
        }
    }

    /// <summary>How many lines <see cref="SetAside"/> holds, read every frame without copying them.</summary>
    public int SetAsideCount
    {
        get
        {
            lock (gate)
            {
                return setAside.Count;
            }
        }
    }

    /// <summary>The files whose latest text is not on the disk yet.</summary>
    public IReadOnlyList<string> Unsaved
    {
        get
        {
            lock (gate)
            {
                return [.. unwritten.Keys.Union(batch.Keys).Order(StringComparer.Ordinal)];
            }
        }
    }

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
        if (path is null)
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
            var due = trouble is not null && (unwritten.Count > 0 || obstacles.Count > 0) && (secondsToRetry -= seconds) <= 0;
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
        if ((unwritten.Count > 0 || obstacles.Count > 0) && !writerQueued && (trouble is null || force))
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
            // Writing the file now would replace what it holds unseen, so nothing is written until it can be read.
            lock (gate)
            {
                obstacles[file] = new Obstacle(UnreadMark, "could not be read when the game started", MustRead: true);
            }

            Stall($"{file} cannot be read: {exception.Message}");
            return null;
        }
    }

    private T? ParseOrSetAside<T>(string file, Func<string, T?> parse) where T : class
    {
        if (ParseOrNull(File.ReadAllText(file), parse) is { } parsed)
        {
            return parsed;
        }

        PutAside(file, DamagedMark, "was damaged");
        return null;
    }

    /// <summary>Sets a copy aside now, or, where the folder will not let it go yet, before the next write.</summary>
    private void PutAside(string file, string mark, string why)
    {
        try
        {
            MoveAside(file, mark, why);
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            lock (gate)
            {
                obstacles[file] = new Obstacle(mark, why, MustRead: false);
            }

            Stall($"{file} {why} and cannot be set aside: {exception.Message}");
        }
    }

    /// <summary>Moves a copy to a free numbered name beside it, and tells the player and the error file where it went.</summary>
    private void MoveAside(string file, string mark, string why)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{file}.{mark}{n}").First(free => !SafeFile.Taken(free));
        if (Directory.Exists(file) && !SafeFile.IsLink(file))
        {
            Directory.Move(file, aside);
        }
        else
        {
            File.Move(file, aside);
        }

        SafeFile.FlushFolder(path!);
        var (name, asideName) = (System.IO.Path.GetFileName(file), System.IO.Path.GetFileName(aside));
        lock (gate)
        {
            setAside.Add($"{name} {why}, and is kept as {asideName}");
        }

        log.Fault($"{file} {why} and was set aside as {aside}.");
    }

    /// <summary>Call from the writer only: clears what stands in the way of writing, or throws where it still cannot be.</summary>
    private void ClearObstacles()
    {
        KeyValuePair<string, Obstacle>[] waiting;
        lock (gate)
        {
            waiting = [.. obstacles];
        }

        foreach (var (file, obstacle) in waiting)
        {
            if (SafeFile.Taken(file))
            {
                if (obstacle.MustRead)
                {
                    try
                    {
                        using var readable = File.OpenRead(file);
                    }
                    catch (Exception exception) when (IsFileFault(exception))
                    {
                        throw new IOException($"{file} cannot be read: {exception.Message}", exception);
                    }
                }

                // Once a file can be read it could be loaded, but this run has gone on without it: it is kept whole instead.
                MoveAside(file, obstacle.Mark, obstacle.Why);
            }

            lock (gate)
            {
                obstacles.Remove(file);
            }
        }
    }

    /// <summary>Marks the folder as failing, once, and tells the player and the error file why.</summary>
    private void Stall(string reason)
    {
        lock (gate)
        {
            secondsToRetry = RetrySeconds;
            if (trouble is null)
            {
                trouble = reason;
                log.Fault($"Progress cannot be saved in {path}: {reason}");
            }
        }
    }

    /// <summary>Puts the files of a batch that an earlier run left unfinished in place, or keeps them for the next write.</summary>
    private void FinishJournal()
    {
        var journal = System.IO.Path.Combine(path!, JournalName);
        if (!SafeFile.Taken(journal))
        {
            return;
        }

        Dictionary<string, string> files;
        try
        {
            if (SafeFile.IsLink(journal))
            {
                // A link leads out of the folder, so neither it nor what it leads to is read; removing it loses nothing.
                File.Delete(journal);
                log.Fault($"{journal} was a link, which is no journal of the game's, and was removed.");
                return;
            }

            files = Journal.Read(journal, owned);
        }
        catch (JsonException exception)
        {
            PutAside(journal, DamagedMark, $"could not be used, as {exception.Message}");
            return;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            PutAside(journal, UnreadMark, $"could not be read ({exception.Message})");
            return;
        }

        // A file that is already in place stays as it is, so that its last good copy is still the one from before.
        var remaining = files.Where(file => !InPlace(file.Key, file.Value)).ToDictionary();

        // A save cut short may have written a file's new copy beside it and not yet put it in place, when the text was
        // the same as before; the copy of a file that is written again goes with the write.
        foreach (var name in files.Keys.Where(name => !remaining.ContainsKey(name)))
        {
            TryDelete(System.IO.Path.Combine(path!, name) + TemporarySuffix);
        }
        if (remaining.Count == 0)
        {
            try
            {
                File.Delete(journal);
                SafeFile.FlushFolder(path!);
            }
            catch (Exception exception) when (IsFileFault(exception))
            {
                // It names only what is in place, so leaving it costs nothing; the next batch replaces it.
            }

            return;
        }

        lock (gate)
        {
            foreach (var (name, text) in remaining)
            {
                unwritten[name] = text;
            }
        }

        WriteUnwritten();
    }

    private bool InPlace(string name, string text)
    {
        try
        {
            return File.ReadAllText(System.IO.Path.Combine(path!, name)) == text;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            return false;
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

        try
        {
            ClearObstacles();
            if (files.Count > 0)
            {
                WriteBatch(files);
            }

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
            }

            Stall(exception.Message);
        }
    }

    private void WriteBatch(Dictionary<string, string> files)
    {
        Directory.CreateDirectory(path!);
        var journal = System.IO.Path.Combine(path!, JournalName);
        var journaled = files.Count > 1 || SafeFile.Taken(journal);
        if (journaled)
        {
            SwapIn(journal, Journal.Text(files), keepLastGood: false);
        }

        foreach (var (name, text) in files)
        {
            SwapIn(System.IO.Path.Combine(path!, name), text, keepLastGood: true);
        }

        if (journaled)
        {
            File.Delete(journal);
            SafeFile.FlushFolder(path!);
        }
    }

    private void SwapIn(string file, string text, bool keepLastGood)
    {
        var temporary = file + TemporarySuffix;
        try
        {
            SafeFile.WriteNew(temporary, text);
            if (keepLastGood && File.Exists(file))
            {
                File.Replace(temporary, file, file + LastGoodSuffix);
            }
            else
            {
                File.Move(temporary, file, overwrite: true);
            }

            SafeFile.FlushFolder(path!);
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

    /// <summary>A copy that stands in the way of writing, and how it is to be set aside once it can be.</summary>
    private readonly record struct Obstacle(string Mark, string Why, bool MustRead);
}
