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

    /// <summary>A fault that the player should see and that belongs in the error file, where that can be written.</summary>
    public void Fault(string line)
    {
        Notice(line);
        if (dataFolder is not null)
        {
            AppendToErrorFile(Path.Combine(dataFolder, ErrorFileName), line, echo: false);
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
            AppendToErrorFile(Path.Combine(dataFolder, ErrorFileName), exception.ToString(), echo: true);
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

    /// <summary>Where the file cannot be written, <paramref name="echo"/> puts the text on the terminal instead.</summary>
    private void AppendToErrorFile(string path, string text, bool echo)
    {
        try
        {
            File.AppendAllText(path, $"{DateTime.UtcNow:O} {text}{Environment.NewLine}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (echo)
            {
                Notice(text);
            }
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
