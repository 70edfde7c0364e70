namespace Harrowfield.Game.Services.Advertising;

// The screens keep their shared counters on the controller, which lives across scenes.
public sealed partial class AdController
{
    /// <summary>What the screens of different scenes remember between them; the controller reads none of it.</summary>
    public AdScreenMemory Screens { get; } = new();
}
