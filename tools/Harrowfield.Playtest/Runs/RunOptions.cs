/*
 * Builds the commands that play the game and carries their parsed options. Command declares the
 * shared options, adds the caller's own, and on invocation packs the shared values into a
 * RunOptions, opens a Run with it and hands both to Report.Play, whose result is the exit code.
 * Choice makes options whose typed word maps to a value, held together as a Word.
 */
using System.CommandLine;

namespace Harrowfield.Playtest.Runs;

/// <summary>The options that every command which plays the game shares.</summary>
internal sealed record RunOptions(
    int Seed, int Fps, string? DataFolder, bool Window, string? Shots, bool Invulnerable, bool Idle, double IdleFor = 0,
    string? Record = null, bool Speaker = false)
{
    /// <summary>A command with these options. <paramref name="play"/> returns the outcome.</summary>
    public static Command Command(string name, string description, Func<Run, ParseResult, string> play, params Option[] own)
    {
        // Each start of the game within a run gets this same seed, a restart included.
        var seed = new Option<int>("--seed")
        {
            Description = "The seed of the run",
            HelpName = "S",
            DefaultValueFactory = _ => 1,
        };
        var fps = new Option<int>("--fps")
        {
            Description = "The simulated frame rate",
            HelpName = "N",
            DefaultValueFactory = _ => 60,
        };
        // Left out, it reads as null, and Run then makes a temporary folder that it deletes when
        // disposed.
        var data = new Option<string>("--data-dir")
        {
            Description = "The data folder; a fresh one unless given",
            HelpName = "DIR",
        };
        var window = new Option<bool>("--window") { Description = "Draw every frame in a window" };
        // A folder here makes Run open a window even without --window, since pictures need one to
        // be drawn in.
        var shots = new Option<string>("--shots") { Description = "Save a picture every few seconds", HelpName = "DIR" };
        var invulnerable = new Option<bool>("--invulnerable") { Description = "The player takes no damage" };
        var idle = new Option<bool>("--idle") { Description = "Start play, then touch nothing" };
        var idleFor = new Option<double>("--idle-for")
        {
            Description = "Touch nothing for this long once play starts, as a player reading the cards does",
            HelpName = "SECONDS",
        };
        var record = new Option<string>("--record")
        {
            Description = "Write what the speaker would play to a WAV file, and measure the mix",
            HelpName = "FILE",
        };
        var speaker = new Option<bool>("--speaker") { Description = "Play the sound through the sound device as well" };
        // Run.Step advances 1.0 / fps seconds, so this bound keeps a step to 0.1 s at most and
        // rules out dividing by zero.
        fps.AtLeast(10);
        idleFor.AtLeast(0);

        var command = new Command(name, description) { seed, fps, data, window, shots, invulnerable, idle, idleFor, record, speaker };
        Array.ForEach(own, command.Options.Add);
        command.SetAction(given =>
        {
            // The arguments go by position, and neighbours share types: seed and fps swapped would
            // still compile. The run is disposed only after the report is printed, because the
            // report still reads from it and its data folder.
            using var run = new Run(new RunOptions(
                given.GetValue(seed), given.GetValue(fps), given.GetValue(data), given.GetValue(window), given.GetValue(shots),
                given.GetValue(invulnerable), given.GetValue(idle), given.GetValue(idleFor), given.GetValue(record),
                given.GetValue(speaker)));
            return Report.Play(run, () => play(run, given));
        });
        return command;
    }

    /// <summary>An option whose words stand for values. The first is the default, and help names it by its word.</summary>
    public static Option<Word<T>> Choice<T>(string name, string description, params (string Word, T Value)[] choices) =>
        new Option<Word<T>>(name)
        {
            Description = description,
            DefaultValueFactory = _ => new(choices[0].Word, choices[0].Value),
            CustomParser = result =>
            {
                // An exact, case-sensitive match: "night" for --env gives the night environment.
                // An unlisted word yields a null word and a default value here instead of
                // throwing, and AcceptOnlyFromAmong below refuses it.
                var (word, value) = choices.FirstOrDefault(choice => choice.Word == result.Tokens[0].Value);
                return new(word, value);
            },
        }.AcceptOnlyFromAmong([.. choices.Select(choice => choice.Word)]);

    /// <summary>
    /// Day comes first and is therefore what a command gets when --env is left out.
    /// </summary>
    public static Option<Word<CurrentFpsEnvironment>> EnvironmentOption() => Choice(
        "--env",
        "Where to play",
        ("day", CurrentFpsEnvironment.fpsEnvDay),
        ("night", CurrentFpsEnvironment.fpsEnvNight),
        ("desert", CurrentFpsEnvironment.desert));
}

/// <summary>A value picked by the word that a user types for it.</summary>
internal readonly record struct Word<T>(string Text, T Value)
{
    /// <summary>
    /// Help prints a default through this, so it shows "day" and not the record's full field
    /// listing.
    /// </summary>
    public override string ToString() => Text;
}
