namespace Harrowfield.Engine.Storage;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it if the process dies.</summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>How Linux, macOS and Windows say that another process holds the file.</summary>
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>Creates the folder and locks it. Null when another copy holds it.</summary>
    public static DataFolderLock? TryAcquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(Path.Combine(folder, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written needs no lock; the first save tells the player about it.
            return HeldElsewhere.Contains(exception.HResult) ? null : new DataFolderLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
