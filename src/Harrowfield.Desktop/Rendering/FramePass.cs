namespace Harrowfield.Desktop.Rendering;

/// <summary>The stretches of a frame that the driver's work is told apart by, in the order they are drawn.</summary>
public enum FramePass
{
    /// <summary>The sun's depth over the scenery, drawn only when the scenery or the sun changes.</summary>
    Shadow,

    /// <summary>The clearing, and the solids of every camera.</summary>
    World,

    Sky,

    /// <summary>Paint on surfaces, contact shadows, lamp glares, particles and all else that is seen through.</summary>
    Effects,

    /// <summary>The picture's copy to the window, and the streaks of motion blur.</summary>
    Screen,

    Interface,
}

/// <summary>What one pass cost the driver in a frame, on average.</summary>
/// <param name="DriverMs">The driver's own timing of the pass's work; null where it keeps no time.</param>
/// <param name="Fragments">Fragment shader runs; null where the driver does not count them.</param>
public readonly record struct PassCost(FramePass Pass, double? DriverMs, double? Fragments);
