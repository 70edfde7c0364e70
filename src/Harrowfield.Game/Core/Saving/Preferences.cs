/*
 * Puts one property over each stored setting, so that a settings screen need not know who uses the
 * value. A getter reads the store afresh, and a setter writes the store first and then updates the
 * live object or mixer group. ShowOn copies the stored values to sliders, and ApplyToMixer pushes
 * them to the mixer without storing anything.
 */
namespace Harrowfield.Game.Core.Saving;

/// <summary>The settings that the menu and both pause screens offer. Setting one stores it and puts it into effect.</summary>
public static class Preferences
{
    /// <summary>
    /// The getter tests only for zero, so any other number would also read as off.
    /// </summary>
    private const int SoundOffValue = 5;

    public static float MusicVolume
    {
        get => Settings.GetFloat(StoredKeys.MusicVolume);
        set
        {
            Settings.SetFloat(StoredKeys.MusicVolume, value);
            // With no sounds manager alive only the stored value changes, and ApplyToMixer does
            // not cover music either.
            SoundsManager.instance?.audioSourceBG.Volume = value;
        }
    }

    public static float EffectsVolume
    {
        get => Settings.GetFloat(StoredKeys.EffectsVolume);
        set
        {
            Settings.SetFloat(StoredKeys.EffectsVolume, value);
            SoundGroups.Effects.Volume = value;
        }
    }

    public static float VoiceVolume
    {
        get => Settings.GetFloat(StoredKeys.VoiceVolume);
        set
        {
            Settings.SetFloat(StoredKeys.VoiceVolume, value);
            // One slider drives two outputs, the enemies' group and the voice-over source, so both
            // must be set together.
            SoundGroups.Enemies.Volume = value;
            SoundsManager.instance?.audioSourceVO.Volume = value;
        }
    }

    public static float Sensitivity
    {
        get => Settings.GetFloat(StoredKeys.MouseSensitivity);
        set
        {
            Settings.SetFloat(StoredKeys.MouseSensitivity, value);
            Player.Movement.SmoothMouseLook.instance?.sensitivity = value;
        }
    }

    public static bool SoundOn
    {
        // The stored flag is inverted: 0 means on, so a player who has never touched the switch
        // hears sound.
        get => Settings.GetInt(StoredKeys.SoundOff) == 0;
        set
        {
            Settings.SetInt(StoredKeys.SoundOff, value ? 0 : SoundOffValue);
            Mixer.Paused = !value;
        }
    }

    /// <summary>Moves a settings screen's sliders to what is stored.</summary>
    public static void ShowOn(Slider music, Slider effects, Slider voices, Slider sensitivity) =>
        (music.Value, effects.Value, voices.Value, sensitivity.Value) = (MusicVolume, EffectsVolume, VoiceVolume, Sensitivity);

    /// <summary>Makes the mixer agree with what is stored.</summary>
    public static void ApplyToMixer()
    {
        Mixer.Paused = !SoundOn;
        SoundGroups.Effects.Volume = EffectsVolume;
        SoundGroups.Enemies.Volume = VoiceVolume;
    }
}
