namespace Harrowfield.Game.Core;

/// <summary>Who set the speed that game time runs at while nothing holds it.</summary>
public enum TimePace
{
    /// <summary>Full speed.</summary>
    Normal,

    /// <summary>A level's intro, in slow motion.</summary>
    CutScene,

    /// <summary>Bullet time, by the player's key, a chosen kill or a match's winning kill.</summary>
    BulletTime,

    /// <summary>The bullet camera coming back up to speed.</summary>
    KillCamera,
}
