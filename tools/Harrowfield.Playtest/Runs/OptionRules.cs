using System.CommandLine;
using System.Numerics;

namespace Harrowfield.Playtest.Runs;

/// <summary>Limits on what an option may be given, so that a value which means nothing is refused before a run starts.</summary>
internal static class OptionRules
{
    /// <summary>The exit code of a command line that was refused, apart from 1 for a run that failed.</summary>
    public const int Refused = 2;

    public static Option<T> AtLeast<T>(this Option<T> option, T least)
        where T : struct, INumber<T> =>
        option.Holding(value => value >= least, $"at least {least}");

    public static Option<T> Above<T>(this Option<T> option, T bound)
        where T : struct, INumber<T> =>
        option.Holding(value => value > bound, $"more than {bound}");

    public static Option<T?> AtLeast<T>(this Option<T?> option, T least)
        where T : struct, INumber<T>
    {
        option.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<T?>() is { } value && value < least)
            {
                result.AddError($"{option.Name} must be at least {least}, not {value}.");
            }
        });
        return option;
    }

    private static Option<T> Holding<T>(this Option<T> option, Func<T, bool> holds, string wanted)
        where T : struct
    {
        option.Validators.Add(result =>
        {
            var value = result.GetValueOrDefault<T>();
            if (!holds(value))
            {
                result.AddError($"{option.Name} must be {wanted}, not {value}.");
            }
        });
        return option;
    }

    /// <summary>
    /// Parses and runs a command line. A refused one prints each reason on a line of its own and exits with
    /// <see cref="Refused"/>.
    /// </summary>
    public static int Invoke(RootCommand root, string[] arguments)
    {
        var parsed = root.Parse(arguments);
        if (parsed.Errors.Count == 0)
        {
            return parsed.Invoke();
        }

        foreach (var error in parsed.Errors)
        {
            Console.Error.WriteLine(error.Message);
        }

        Console.Error.WriteLine("See --help for what each option takes.");
        return Refused;
    }
}
