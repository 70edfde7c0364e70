using System.Globalization;
using System.Runtime.CompilerServices;

namespace Harrowfield.Engine.Platform;

/// <summary>The log. Ordinary lines cost nothing while it is off; exceptions are always counted and written down.</summary>
public sealed class Logger(string? dataFolder)
{
    public const string ErrorFileName = "errors.log";

    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    private const int MostExceptionsKept = 100;

    private readonly List<Exception> exceptions = [];
    private readonly List<string> unwrittenFaults = [];
    private readonly Lock faultGate = new();

    public bool Enabled { get; set; }
    public TextWriter Output { get; set; } = Console.Error;
    public int ExceptionCount { get; private set; }

    /// <summary>The first exceptions of the run.</summary>
    public IReadOnlyList<Exception> Exceptions => exceptions;

    public void Write(string line)
    {
        if (Enabled)
        {
            Output.WriteLine(line);
        }
    }

    public void Write([InterpolatedStringHandlerArgument("")] ref LogLine line)
    {
        if (Enabled)
        {
            Output.WriteLine(line.Finish());
        }
    }

    /// <summary>A line that the player should see whether or not the log is on.</summary>
    public void Notice(string line) => Output.WriteLine(line);

    /// <summary>
    /// A fault that the player should see and that belongs in the error file. Where the file cannot be written yet, the
    /// line waits for <see cref="RetryErrorFile"/>.
    /// </summary>
    public void Fault(string line)
    {
        Notice(line);
        lock (faultGate)
        {
            if (unwrittenFaults.Count < MostExceptionsKept)
            {
                unwrittenFaults.Add($"{DateTime.UtcNow:O} {line}");
            }

            WriteFaults();
        }
    }

    /// <summary>Writes the faults that found the error file out of reach, now that the folder may take them.</summary>
    public void RetryErrorFile()
    {
        lock (faultGate)
        {
            WriteFaults();
        }
    }

    public void Exception(Exception exception)
    {
        if (++ExceptionCount > MostExceptionsKept)
        {
            return;
        }

        exceptions.Add(exception);
        Write($"{exception}");
        if (dataFolder is not null)
        {
            AppendToErrorFile(dataFolder, exception);
        }
    }

    /// <summary>Runs an action; an exception ends that action only and is logged. Returns whether it ran through.</summary>
    public bool Guard(Action? action) => action is null || Guard(action, static guarded => guarded());

    /// <summary>The same, handing the action its state so that no closure is needed.</summary>
    public bool Guard<TState>(TState state, Action<TState> action)
    {
        try
        {
            action(state);
            return true;
        }
        catch (Exception exception)
        {
            Exception(exception);
            return false;
        }
    }

    /// <summary>The error file's path, with any link in its place removed, so that its lines never land outside the folder.</summary>
    private static string ErrorFile(string dataFolder)
    {
        var path = Path.Combine(dataFolder, ErrorFileName);
        if (Storage.SafeFile.IsLink(path))
        {
            File.Delete(path);
        }

        return path;
    }

    private void AppendToErrorFile(string dataFolder, Exception exception)
    {
        try
        {
            File.AppendAllText(ErrorFile(dataFolder), $"{DateTime.UtcNow:O} {exception}{Environment.NewLine}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Notice(exception.ToString());
        }
    }

    /// <summary>Call with the fault gate held.</summary>
    private void WriteFaults()
    {
        if (dataFolder is null || unwrittenFaults.Count == 0)
        {
            return;
        }

        try
        {
            File.AppendAllLines(ErrorFile(dataFolder), unwrittenFaults);
            unwrittenFaults.Clear();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // They were on the terminal already, and wait here for a folder that takes them.
        }
    }
}

/// <summary>Builds an interpolated log line only while the log is on.</summary>
[InterpolatedStringHandler]
public ref struct LogLine
{
    private DefaultInterpolatedStringHandler text;

    public LogLine(int literalLength, int formattedCount, Logger log, out bool wanted)
    {
        wanted = log.Enabled;
        text = wanted ? new(literalLength, formattedCount, CultureInfo.InvariantCulture) : default;
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string Finish() => text.ToStringAndClear();
}
