namespace Harrowfield.Engine.Platform;

/// <summary>What the game may know about the machine it runs on.</summary>
public sealed record DeviceFacts
{
    public int MemoryMb { get; init; } = 8192;
    public string Model { get; init; } = "Desktop";
    public string AppVersion { get; init; } = typeof(DeviceFacts).Assembly.GetName().Version!.ToString(3);
}
