/*
 * Walks the shader catalogue and writes the vertex and fragment source of each entry to its own
 * file, then prints one line of JSON with the number of programs. It neither starts the game nor
 * compiles a shader.
 */
using System.CommandLine;
using System.Text.Json;
using Harrowfield.Desktop.Rendering;

namespace Harrowfield.Playtest.Checking;

/// <summary>Writes out every shader program that the game may compile, so that a strict compiler can check each one.</summary>
internal static class ShadersCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the shaders", HelpName = "DIR", Required = true };
        var command = new Command("shaders", "Writes each shader program's two stages as NAME.vert and NAME.frag") { folder };
        command.SetAction(given =>
        {
            // An existing folder is accepted: files of the same name are overwritten, and others
            // left from an earlier export stay.
            var written = Directory.CreateDirectory(given.GetRequiredValue(folder));
            var programs = 0;
            foreach (var source in ShaderCatalogue.Every)
            {
                File.WriteAllText(Path.Combine(written.FullName, $"{source.Name}.vert"), source.Vertex);
                File.WriteAllText(Path.Combine(written.FullName, $"{source.Name}.frag"), source.Fragment);
                programs++;
            }

            // Only the program count is measured here; the other figures are constants, as no game
            // is played.
            Console.WriteLine(JsonSerializer.Serialize(new { outcome = "done", gameSeconds = 0, kills = 0, exceptions = 0, programs }));
            return 0;
        });
        return command;
    }
}
