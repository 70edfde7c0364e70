using Harrowfield.Content;

namespace Harrowfield.Desktop.Hosting;

/// <summary>
/// Tells the player why the game stopped before its window could. A program opened from the desktop has no terminal
/// to read, so the reason is also kept in the error file of the data folder and, on Windows, shown in a message box.
/// </summary>
public sealed class FailureNotice(string dataFolder, Action<string> showBox)
{
    public FailureNotice(string dataFolder)
        : this(dataFolder, ShowSystemBox)
    {
    }

    /// <summary>The notice of the game's own executable; other programs that open a window, such as the playtest tool, have none.</summary>
    public static FailureNotice? OfThisProgram { get; set; }

    /// <summary>Tells the notice of this program, or only the terminal where there is none.</summary>
    public static void Tell(string reason)
    {
        if (OfThisProgram is { } notice)
        {
            notice.Report(reason);
        }
        else
        {
            Console.Error.WriteLine(reason);
        }
    }

    public void Report(string reason, bool alreadyOnTerminal = false)
    {
        if (!alreadyOnTerminal)
        {
            Console.Error.WriteLine(reason);
        }

        try
        {
            Directory.CreateDirectory(dataFolder);
            File.AppendAllText(Path.Combine(dataFolder, Logger.ErrorFileName), $"{DateTime.UtcNow:O} {reason}{Environment.NewLine}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The box, or the terminal, still says it.
        }

        showBox(reason);
    }

    private static void ShowSystemBox(string reason)
    {
        if (OperatingSystem.IsWindows())
        {
            WindowsDialogs.ShowError(GameApp.Title, reason);
        }
    }
}
