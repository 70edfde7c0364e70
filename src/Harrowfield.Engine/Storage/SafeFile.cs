using System.Runtime.InteropServices;
using System.Text;

namespace Harrowfield.Engine.Storage;

/// <summary>
/// The file operations of the data folder that must survive a power cut and never reach past the folder: a new file is
/// never written through a link, and the folder's own list of names is flushed after each rename.
/// </summary>
internal static partial class SafeFile
{
    /// <summary>Windows flushes a file on its way to the disk; elsewhere the flush before the rename does the same.</summary>
    private static readonly FileOptions WriteOptions = OperatingSystem.IsWindows() ? FileOptions.WriteThrough : FileOptions.None;

    /// <summary>Whether anything at all stands at a path: a file, a folder, or a link that may lead nowhere.</summary>
    public static bool Taken(string path) => Path.Exists(path) || IsLink(path);

    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>
    /// Writes a file that did not exist, flushed to the disk. What stood there is removed first, and the file is made
    /// with create-new semantics, so a link put in its place meanwhile makes the write fail instead of being followed.
    /// </summary>
    public static void WriteNew(string file, string text)
    {
        File.Delete(file);
        using var stream = new FileStream(file, FileMode.CreateNew, FileAccess.Write, FileShare.None, 4096, WriteOptions);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Makes the renames and removals in a folder reach the disk in the order they were made. Windows keeps its own log
    /// of names, and a rename within one folder is never a copy there, so only Linux and macOS need this.
    /// </summary>
    public static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // A folder or file system that cannot be flushed is still written; the flush only orders what reaches the disk.
        var handle = Open(folder, 0);
        if (handle >= 0)
        {
            _ = Fsync(handle);
            _ = Close(handle);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Fsync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
