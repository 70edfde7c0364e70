/*
 * Turns a played run into one line of JSON on standard output and an exit code, with complaints
 * going to standard error. Play runs the given delegate, checks the saved settings, finishes the
 * recording, then gathers figures and tables. PlaytestFailure carries its outcome word up to Play,
 * which catches no other exception type.
 */
using System.Text.Json.Nodes;

namespace Harrowfield.Playtest.Runs;

/// <summary>A run that went wrong in a way the game itself raised no exception for.</summary>
internal sealed class PlaytestFailure(string outcome, string message) : Exception(message)
{
    public const string Timeout = "timeout";
    public const string Broken = "broken";

    public string Outcome { get; } = outcome;

    public static void Unless(bool holds, string complaint)
    {
        if (!holds)
        {
            throw new PlaytestFailure(Broken, complaint);
        }
    }
}

internal static class Report
{
    /// <summary>Plays a run, prints its one line of JSON and returns the exit code.</summary>
    public static int Play(Run run, Func<string> play)
    {
        string outcome;
        var ended = false;
        try
        {
            outcome = play();
            if (run.HasStarted)
            {
                run.ExpectOnDisk();
            }

            ended = true;
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            run.Shoot("failure");
            outcome = failure.Outcome;
        }

        // Finished even after a failure, so the sound file is written and its figures reach the
        // loop below; the complaint counts only if play ended well, so an earlier outcome stands.
        if (run.FinishRecording() is { } complaint && ended)
        {
            Console.Error.WriteLine(complaint);
            (outcome, ended) = (PlaytestFailure.Broken, false);
        }

        // Three distinct traces at most are printed, yet one logged exception is enough for exit
        // code 1.
        foreach (var exception in run.Exceptions.DistinctBy(exception => exception.StackTrace).Take(3))
        {
            Console.Error.WriteLine(exception);
        }

        var line = new JsonObject
        {
            ["outcome"] = outcome,
            ["gameSeconds"] = Math.Round(run.GameSeconds, 1),
            ["kills"] = run.Kills,
            ["exceptions"] = run.ExceptionCount,
        };
        foreach (var (name, figure) in run.Figures)
        {
            line[name] = Math.Round(figure, 2);
        }

        foreach (var (name, table) in run.Tables)
        {
            // A JsonNode can have only one parent, so a copy is attached.
            line[name] = table.DeepClone();
        }

        Console.WriteLine(line.ToJsonString());
        return ended && run.ExceptionCount == 0 ? 0 : 1;
    }
}
