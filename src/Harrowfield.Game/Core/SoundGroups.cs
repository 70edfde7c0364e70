namespace Harrowfield.Game.Core;

/// <summary>The mixer's volume controls. Both are linear, so a slider's value is used as it stands.</summary>
public static class SoundGroups
{
    /// <summary>Guns, steps, impacts and every other effect.</summary>
    public static SoundGroup Effects => Mixer.Group("SFXVolume");

    /// <summary>What soldiers shout, the announcements and the radio.</summary>
    public static SoundGroup Enemies => Mixer.Group("EnemyVolume");
}
