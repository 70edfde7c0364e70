using System.Runtime.InteropServices;

namespace Harrowfield.Desktop.Hosting;

internal static class NativeCalls
{
    /// <summary>The address of a call in one of Linux's own libraries; 0 elsewhere, or where it is missing.</summary>
    public static nint OnLinux(string file, string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad(file, out var library)
        && NativeLibrary.TryGetExport(library, name, out var call) ? call : 0;
}
