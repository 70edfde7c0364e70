/*
 * Defines the tour command by declaring its options and an action that passes their values to
 * Tour.Run. The action runs when the command is invoked, not when Create is called. It prints one
 * line of JSON after the stops' own lines, and its return value is the exit code.
 */
using System.CommandLine;
using System.Text.Json;
using Harrowfield.Desktop.Hosting;

namespace Harrowfield.Playtest.Touring;

internal static class TourCommand
{
    public static Command Create()
    {
        var folder =
            new Option<string>("--out") { Description = "The folder for the pictures", HelpName = "DIR", Required = true };
        var only = new Option<string>("--only") { Description = "Only the stops whose names start so", HelpName = "PREFIX" };
        var size = LaunchOptions.SizeOption();
        var smooth = new Option<bool>("--smooth")
        {
            Description = "Smooths edges, textures and shadows as a graphics card does, even without one",
        };
        var whole = new Option<bool>("--whole")
        {
            Description = "Draws all that is in view, leaving out nothing that walls hide, to compare with",
        };
        var command = new Command("tour", "Writes a PNG of every screen, map, weapon and character")
        {
            folder, only, size, smooth, whole,
        };
        command.SetAction(given =>
        {
            // Without --only the prefix is empty, which matches every stop.
            var exceptions = Tour.Run(
                given.GetRequiredValue(folder), given.GetValue(only) ?? "", given.GetValue(size) ?? GameWindow.UsualSize,
                given.GetValue(smooth), given.GetValue(whole));
            // The tour measures neither time nor kills, so both stay 0 and only exceptions varies.
            Console.WriteLine(JsonSerializer.Serialize(new { outcome = "done", gameSeconds = 0, kills = 0, exceptions }));
            return exceptions == 0 ? 0 : 1;
        });
        return command;
    }
}
