namespace Harrowfield.Game.Core;

/// <summary>A reason to stop game time altogether. While any is held the time scale is 0, whatever the pace.</summary>
public enum TimeHold
{
    /// <summary>The level's pause panel.</summary>
    Pause,

    /// <summary>A panel that asks for the player's attention over the level, such as the rating request.</summary>
    Panel,

    /// <summary>The dip to black between a level's intro and play.</summary>
    CutSceneFade,

    /// <summary>The developers' menu.</summary>
    DeveloperMenu,
}
