using System.ComponentModel;
using System.Diagnostics;

namespace Harrowfield.Desktop.Hosting;

/// <summary>Opens links and shows notices through the desktop's own helper programs, never through a command shell.</summary>
public sealed class DesktopShell(Action<ProcessStartInfo> start) : IDesktopShell
{
    public DesktopShell()
        : this(StartIfInstalled)
    {
    }

    public void OpenLink(Uri address)
    {
        if (address is { IsAbsoluteUri: true, Scheme: "http" or "https" or "mailto" })
        {
            // On Windows this asks the system for the link's handler; no command line is put together.
            start(OperatingSystem.IsWindows()
                ? new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true }
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]));
        }
    }

    public void ShowNotice(string title, string text)
    {
        if (OperatingSystem.IsLinux())
        {
            start(new ProcessStartInfo("notify-send", ["--", title, text]));
        }
        else if (OperatingSystem.IsMacOS())
        {
            const string Script = "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";
            start(new ProcessStartInfo("osascript", ["-e", Script, "--", title, text]));
        }
    }

    private static void StartIfInstalled(ProcessStartInfo program)
    {
        try
        {
            Process.Start(program)?.Dispose();
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine($"Could not start {program.FileName}.");
        }
    }
}
