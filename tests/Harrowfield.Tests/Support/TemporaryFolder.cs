/*
 * Creates a uniquely named folder under the system's temporary path, offers it as an app's data
 * folder, and deletes it with its contents on disposal.
 */
namespace Harrowfield.Tests.Support;

/// <summary>An empty data folder that is deleted afterwards.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("harrowfield-test-").FullName;

    public AppSetup Setup => new() { DataFolder = Path };

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
