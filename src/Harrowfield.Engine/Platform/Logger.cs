using System.Globalization;
using System.Runtime.CompilerServices;

namespace Harrowfield.Engine.Platform;

/// <summary>How much a line matters, from the rules' running commentary up to a fault.</summary>
public enum LogLevel
{
    Chatter,
    Info,
    Warning,
    Error,
}

/// <summary>
/// The log. Each line carries its time and level. Lines below the level shown cost nothing, not even their text;
/// exceptions are always counted and written down.
/// </summary>
public sealed class Logger(string? dataFolder)
{
    public const string ErrorFileName = "errors.log";

    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    private const int MostExceptionsKept = 100;

    private readonly List<Exception> exceptions = [];
    private readonly List<string> unwrittenFaults = [];
    private readonly Lock faultGate = new();

    /// <summary>The least level written; none while the log is off.</summary>
    public LogLevel? Shown { get; set; }

    /// <summary>On shows every line, the rules' commentary too.</summary>
    public bool Enabled
    {
        get => Shown is not null;
        set => Shown = value ? LogLevel.Chatter : null;
    }

    public TextWriter Output { get; set; } = Console.Error;
    public int ExceptionCount { get; private set; }

    /// <summary>The first exceptions of the run.</summary>
    public IReadOnlyList<Exception> Exceptions => exceptions;

    public bool Shows(LogLevel level) => level >= Shown;

    public void Write(string line) => Write(LogLevel.Info, line);

    public void Write([InterpolatedStringHandlerArgument("")] ref LogLine line)
    {
        if (Shows(LogLevel.Info))
        {
            Put(LogLevel.Info, line.Finish());
        }
    }

    /// <summary>The rules' own running commentary, which may come every frame.</summary>
    public void Chatter(string line) => Write(LogLevel.Chatter, line);

    public void Chatter([InterpolatedStringHandlerArgument("")] ref ChatterLine line)
    {
        if (Shows(LogLevel.Chatter))
        {
            Put(LogLevel.Chatter, line.Finish());
        }
    }

    public void Write(LogLevel level, string line)
    {
        if (Shows(level))
        {
            Put(level, line);
        }
    }

    /// <summary>A line that the player should see whether or not the log is on.</summary>
    public void Notice(string line) => Put(LogLevel.Warning, line);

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
        Write(LogLevel.Error, exception.ToString());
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

    private void Put(LogLevel level, string line) =>
        Output.WriteLine($"{DateTime.UtcNow:HH:mm:ss.fff} {Tags[(int)level]} {line}");

    private static readonly string[] Tags = ["chatter", "info   ", "warning", "error  "];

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

/// <summary>Builds an interpolated line of information only while the log shows it.</summary>
[InterpolatedStringHandler]
public ref struct LogLine
{
    private DefaultInterpolatedStringHandler text;

    public LogLine(int literalLength, int formattedCount, Logger log, out bool wanted)
    {
        wanted = log.Shows(LogLevel.Info);
        text = wanted ? new(literalLength, formattedCount, CultureInfo.InvariantCulture) : default;
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string Finish() => text.ToStringAndClear();
}

/// <summary>The same for the rules' commentary, which is built only while the log shows everything.</summary>
[InterpolatedStringHandler]
public ref struct ChatterLine
{
    private DefaultInterpolatedStringHandler text;

    public ChatterLine(int literalLength, int formattedCount, Logger log, out bool wanted)
    {
        wanted = log.Shows(LogLevel.Chatter);
        text = wanted ? new(literalLength, formattedCount, CultureInfo.InvariantCulture) : default;
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string Finish() => text.ToStringAndClear();
}
