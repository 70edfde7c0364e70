using System.CommandLine;
using Harrowfield.Playtest.Touring;

var commands = new RootCommand("Plays the game by itself, takes pictures and measures.")
{
    TourCommand.Create(),
};
return commands.Parse(args).Invoke();
