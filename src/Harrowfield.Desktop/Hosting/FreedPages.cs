namespace Harrowfield.Desktop.Hosting;

/// <summary>
/// Hands back to the system the pages that Linux's C library holds free between its blocks. A scene's meshes and
/// pictures leave many such holes when the driver frees them, and the next scene fills only some of them.
/// </summary>
internal static unsafe class FreedPages
{
    /// <summary>By then the driver has let go of what the last scene drew with, and the next has made most of its own.</summary>
    public const int FramesIntoScene = 10;

    private static readonly nint Trim = NativeCalls.OnLinux("libc.so.6", "malloc_trim");

    public static void GiveBack()
    {
        if (Trim != 0)
        {
            ((delegate* unmanaged[Cdecl]<nuint, int>)Trim)(0);
        }
    }
}
