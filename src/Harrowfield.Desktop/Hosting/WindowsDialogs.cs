using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Harrowfield.Desktop.Hosting;

/// <summary>The one Windows dialog that the game needs: a box that says why it cannot go on.</summary>
[SupportedOSPlatform("windows")]
internal static partial class WindowsDialogs
{
    private const uint OkButton = 0x0, ErrorIcon = 0x10, TopMost = 0x40000;

    public static void ShowError(string title, string text) => MessageBox(0, text, title, OkButton | ErrorIcon | TopMost);

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint type);
}
