namespace Harrowfield.Engine;

/// <summary>Everything an application is told by its host before it starts.</summary>
public sealed record AppSetup
{
    /// <summary>The scenes in build order.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public int Seed { get; init; }

    /// <summary>Where progress and logs are kept. Without one, nothing outlives the run.</summary>
    public string? DataFolder { get; init; }

    public DeviceFacts Device { get; init; } = new();

    /// <summary>Opens links and shows notices. Without one, both are ignored.</summary>
    public IDesktopShell? Shell { get; init; }

    /// <summary>The date and time of day.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Whether the player asked for the log.</summary>
    public bool LogRequested { get; init; }

    public TextWriter LogOutput { get; init; } = Console.Error;

    /// <summary>
    /// The files that the game keeps in the data folder besides the settings, each with the test of a text that its store
    /// accepts. A journal may name no others.
    /// </summary>
    public IReadOnlyDictionary<string, Func<string, bool>> StoredFiles { get; init; } = new Dictionary<string, Func<string, bool>>();
}
