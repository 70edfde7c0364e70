/*
 * Gathers the subcommands under one root command and hands them the arguments; what
 * OptionRules.Invoke returns becomes the exit code.
 */
using System.CommandLine;
using Harrowfield.Playtest.Checking;
using Harrowfield.Playtest.Commands;
using Harrowfield.Playtest.Journeying;
using Harrowfield.Playtest.Monkeying;
using Harrowfield.Playtest.Packaging;
using Harrowfield.Playtest.Runs;
using Harrowfield.Playtest.Sweeping;
using Harrowfield.Playtest.Touring;

// A command can be reached from the command line only once it is in this list.
var commands = new RootCommand("Plays the game by itself, takes pictures and measures.")
{
    WeaponsCommand.Create(),
    LevelCommands.Campaign(),
    LevelCommands.Survival(),
    MatchCommand.Create(),
    JourneyCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
    WallsCommand.Create(),
    TourCommand.Create(),
    ShadersCommand.Create(),
    SweepCommand.Create(),
    IconCommand.Create(),
};
return OptionRules.Invoke(commands, args);
