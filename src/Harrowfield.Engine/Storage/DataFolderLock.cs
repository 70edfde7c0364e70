namespace Harrowfield.Engine.Storage;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it if the process dies.</summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>How Linux, macOS and Windows say that another process holds the file.</summary>
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    public const string FileName = "lock";

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>Creates the folder and locks it. Null when another copy holds it.</summary>
    public static DataFolderLock? TryAcquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(Open(Path.Combine(folder, FileName)));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written needs no lock; the first save tells the player about it.
            return HeldElsewhere.Contains(exception.HResult) ? null : new DataFolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();

    /// <summary>
    /// Opens the lock file without following a link: a link in its place is removed, and a new file is made with
    /// create-new semantics, so that nothing outside the folder is made or held.
    /// </summary>
    private static FileStream Open(string path)
    {
        if (SafeFile.IsLink(path))
        {
            File.Delete(path);
        }

        try
        {
            return new FileStream(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path) && !SafeFile.IsLink(path))
        {
            // The lock of an earlier run stays, as removing one that another copy holds would let both in.
            return new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        }
    }
}
